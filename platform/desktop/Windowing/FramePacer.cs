namespace Kelvra.Desktop;

/// <summary>How much of the player a window has: they are using it, it is merely in view, or it is out of sight.</summary>
internal enum Attention { Full, Passing, None }

/// <summary>
/// Says when the loop's next frame is due, and cuts the time since the last one into steps of the usual length,
/// so that the game runs alike however seldom it is drawn.
/// </summary>
/// <param name="drawsInSoftware">Such drawing gets fewer frames, as it would keep several cores busy without rest.</param>
internal sealed class FramePacer(bool drawsInSoftware = false)
{
    private const int UsualRate = 60;
    private const int SoftwareRate = 30;
    private const int PassingRate = 20;
    private const int HiddenRate = 10;

    private TimeSpan? m_LastFrame;

    public TimeSpan NextFrame { get; private set; }

    public (int Steps, float Seconds) BeginFrame(TimeSpan now, int targetRate, Attention attention)
    {
        int stepRate = targetRate > 0 ? targetRate : UsualRate;
        int frameRate = attention switch
        {
            Attention.Full => drawsInSoftware ? Math.Min(stepRate, SoftwareRate) : stepRate,
            Attention.Passing => Math.Min(stepRate, PassingRate),
            _ => HiddenRate,
        };

        // Counting from when this frame was due keeps the rate exact, although every sleep runs a little over.
        var period = TimeSpan.FromSeconds(1.0 / frameRate);
        bool onTime = now >= NextFrame && now < NextFrame + period;
        NextFrame = (onTime ? NextFrame : now) + period;

        float elapsed = m_LastFrame is { } last ? (float)(now - last).TotalSeconds : 1f / stepRate;
        elapsed = MathF.Min(elapsed, attention == Attention.Full ? Time.MaxDelta : Time.LongestGap);
        m_LastFrame = now;
        int steps = Math.Max(1, (int)MathF.Round(elapsed * stepRate));
        return (steps, elapsed / steps);
    }
}

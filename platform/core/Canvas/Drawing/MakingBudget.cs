namespace Kelvra;

/// <summary>
/// How long one frame may spend on making new pictures, by the host's clock, so that a window full of them comes in
/// over a few frames instead of stalling one. A frame always makes at least one, however long it takes.
/// </summary>
internal sealed class MakingBudget
{
    /// <summary>About a third of a frame on the software renderer, and half of one at 60 Hz.</summary>
    private static readonly TimeSpan s_PerFrame = TimeSpan.FromMilliseconds(8);

    private long m_Frame = -1;
    private TimeSpan m_Spent;

    public bool CanMake()
    {
        if (m_Frame != Time.FrameCount)
        {
            (m_Frame, m_Spent) = (Time.FrameCount, TimeSpan.Zero);
        }

        return m_Spent < s_PerFrame;
    }

    public long Start() => Time.Clock.GetTimestamp();

    public void Spend(long start) => m_Spent += Time.Clock.GetElapsedTime(start);
}

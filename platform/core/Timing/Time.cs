namespace Kelvra;

/// <summary>Frame time, in seconds, and the host's wall clock as the frame read it.</summary>
public static class Time
{
    /// <summary>A longer frame (a stall, a laptop's sleep) counts as this long, so that nothing leaps.</summary>
    public const float MaxDelta = 1f / 3;

    /// <summary>
    /// Seconds of wall clock that a loop may make up for between two steps; the host's clock running further ahead
    /// of the steps than this means the process did not run, as in a sleep, a stop or a clock set forward.
    /// </summary>
    public const float LongestGap = 2;

    private static readonly FrameClock s_Clock = new();

    private static DateTimeOffset? s_LastStep;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the start. A double, because a float stops resolving frames within a day.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    public static long FrameCount { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>
    /// The host's clock, whose wall time is read once a step and then stands still until the next: whatever reads
    /// it during a frame sees that frame's moment. Its timestamps run on, for measuring work within a frame.
    /// </summary>
    public static TimeProvider Clock => s_Clock;

    /// <summary>For what counts calendar days: it moves with the time zone and with summer time.</summary>
    public static DateTime LocalNow => s_Clock.GetLocalNow().DateTime;

    /// <summary>For what counts lengths of time, across runs and time zones alike.</summary>
    public static DateTime UtcNow => s_Clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// The wall-clock time before this step that no step accounted for, when longer than <see cref="LongestGap"/>;
    /// otherwise zero. The step itself is still cut to <see cref="MaxDelta"/>.
    /// </summary>
    public static TimeSpan Missed { get; private set; }

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, MaxDelta);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        FrameCount++;

        var wall = s_Clock.Read();
        var missed = s_LastStep is { } last ? wall - last - TimeSpan.FromSeconds(Math.Max(seconds, 0)) : TimeSpan.Zero;
        Missed = missed.TotalSeconds > LongestGap ? missed : TimeSpan.Zero;
        s_LastStep = wall;
    }

    internal static void Reset()
    {
        (Delta, UnscaledDelta, Now, UnscaledNow, FrameCount, Scale) = (0, 0, 0, 0, 0, 1);
        (Missed, s_LastStep) = (TimeSpan.Zero, null);
        s_Clock.Forget();
    }
}

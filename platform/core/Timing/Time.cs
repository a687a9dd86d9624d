namespace Kelvra;

/// <summary>Frame time, in seconds, and the host's wall clock.</summary>
public static class Time
{
    /// <summary>A longer frame (a stall, a laptop's sleep) counts as this long, so that nothing leaps.</summary>
    public const float MaxDelta = 1f / 3;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the start. A double, because a float stops resolving frames within a day.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    public static long FrameCount { get; private set; }

    public static float Scale { get; set; } = 1;

    public static TimeProvider Clock => Engine.Current.Host.Clock;

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, MaxDelta);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        FrameCount++;
    }

    internal static void Reset() => (Delta, UnscaledDelta, Now, UnscaledNow, FrameCount, Scale) = (0, 0, 0, 0, 0, 1);
}

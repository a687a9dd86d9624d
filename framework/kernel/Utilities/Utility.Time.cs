namespace GameFrame;

public static partial class Utility
{
    /// <summary>
    /// The wall clock, which the engine side hands to the kernel: the frame's reading of it, so that a day turns
    /// over here at the same instant as for the game.
    /// </summary>
    public static class Time
    {
        private static TimeProvider? s_Clock;

        internal static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

        private static TimeProvider Clock => s_Clock ?? throw new GameFrameException("You must set clock first.");

        public static void SetClock(TimeProvider? clock) => s_Clock = clock;

        /// <summary>Whether a local moment, in ticks, lies on another calendar day than now.</summary>
        public static bool IsNeedReset(long ticks) =>
            ticks / TimeSpan.TicksPerDay != Clock.GetLocalNow().Ticks / TimeSpan.TicksPerDay;
    }
}

using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Bench;

/// <summary>Plays a game for hours in long frames, and weighs the managed heap on the way.</summary>
public static class HeapGrowth
{
    private const int FramesPerHour = (int)(3600 / Time.MaxDelta);

    /// <summary>How much the heap after the last hour outweighs that after the first, in percent.</summary>
    public static double Measure(Player game, int hours, Action<string> progress)
    {
        game.Step(FramesPerHour, Time.MaxDelta);
        long first = Weigh();
        progress($"heap after 1 h: {first / 1e6:F1} MB");
        game.Step(FramesPerHour * (hours - 1), Time.MaxDelta);
        long last = Weigh();
        progress($"heap after {hours} h: {last / 1e6:F1} MB, gold {game.Gold:G3}");
        return 100.0 * (last - first) / first;
    }

    private static long Weigh()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}

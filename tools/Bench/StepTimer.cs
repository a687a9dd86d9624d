using System.Diagnostics;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Bench;

/// <summary>Times whole frames of a game with no drawing, and counts what they allocate.</summary>
public static class StepTimer
{
    private const int Rounds = 11;
    private const int FramesPerRound = 1000;

    /// <summary>The median of the rounds' mean milliseconds, so that a busy moment of the machine does not count.</summary>
    /// <returns>Also the mean bytes allocated by a frame, over all the rounds.</returns>
    public static (double Milliseconds, double Bytes) Measure(HeadlessRun game)
    {
        var milliseconds = new double[Rounds];
        long allocated = 0;
        var clock = new Stopwatch();
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            game.Step(FramesPerRound);
            clock.Stop();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            milliseconds[round] = clock.Elapsed.TotalMilliseconds / FramesPerRound;
        }

        Array.Sort(milliseconds);
        return (milliseconds[Rounds / 2], (double)allocated / (Rounds * FramesPerRound));
    }
}

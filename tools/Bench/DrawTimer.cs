using System.Diagnostics;
using Kelvra.Desktop;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Bench;

/// <summary>Times whole drawn frames of a game in a window, each waited for, beside frames that only clear it.</summary>
public static class DrawTimer
{
    private const int Frames = 200;

    /// <summary>Medians in milliseconds, and the draw calls of the last drawn frame.</summary>
    public static (double Frame, double Empty, int DrawCalls) Measure(Player game, DesktopWindow window)
    {
        var drawn = new double[Frames];
        var empty = new double[Frames];
        var clock = new Stopwatch();
        for (int i = 0; i < Frames; i++)
        {
            clock.Restart();
            game.Step(draw: () => window.DrawAndWait(game.Engine));
            drawn[i] = clock.Elapsed.TotalMilliseconds;
            clock.Restart();
            window.DrawAndWait(null);
            empty[i] = clock.Elapsed.TotalMilliseconds;
        }

        return (Median(drawn), Median(empty), window.DrawCalls);
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }
}

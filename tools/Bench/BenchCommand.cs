/*
 * Runs the benchmark's stages one after another on a single prepared save: start-up in a child
 * process, plain frames, crowded frames, heap growth, then drawing. Each stage that plays in this
 * process starts its own game from a snapshot and disposes it before the next begins. Logged
 * errors in those games throw, so the JSON line appears only if all the stages got through. The
 * same command also serves as the child process, when the hidden option names a save folder.
 */
using System.CommandLine;
using Kelvra.Desktop;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Bench;

/// <summary>
/// Measures what the game costs while it plays the third world with everything bought: prints its progress, and
/// then its figures as one line of JSON, last.
/// </summary>
public static class BenchCommand
{
    private const int World = 3;
    private const float WarmUpSeconds = 30;
    private const int Hours = 8;

    public static Command Create()
    {
        var startFrom = new Option<string>(StartChild.Option) { Hidden = true };
        var command = new Command("bench", "Measure the speed and the memory of the game.") { startFrom };
        command.SetAction(given => given.GetValue(startFrom) is { } folder ? StartChild.Run(folder) : Run());
        return command;
    }

    private static int Run()
    {
        // The runner sets a marker in the environment of the process it starts, so that one finds
        // itself inside and goes on to measure instead of starting another.
        if (!VirtualScreen.IsInside && VirtualScreen.CanStart)
        {
            return VirtualScreen.RunInside("bench");
        }

        Say($"Saving world {World} with everything bought");
        var save = Saves.InWorld(World, Saves.EverythingBought);

        var (startSeconds, residentMb) = StartTimer.Measure(save, Say);
        Say($"A new process can be played after {startSeconds:F2} s, and holds {residentMb:F0} MB once playing");

        var (stepMs, bytes) = TimeSteps(save, assets: null);
        Say($"A frame takes {stepMs:F4} ms and allocates {bytes:F0} bytes");

        var (tenfoldMs, tenfoldBytes) = TimeSteps(save, CrowdedWorld.Content());
        Say($"With ten times the workers, cars and deposits, {tenfoldMs:F4} ms and {tenfoldBytes:F0} bytes");

        double growth;
        using (var game = Start(save))
        {
            growth = HeapGrowth.Measure(game, Hours, Say);
            CheckErrors(game);
        }

        var drawing = TimeDrawing(save);
        // Memory that the system does not tell arrives as NaN, passes through the rounding
        // unchanged and is still written.
        var report = new BenchReport
        {
            StepMs = Math.Round(stepMs, 4),
            BytesPerFrame = Math.Round(bytes, 1),
            StepMsTenfold = Math.Round(tenfoldMs, 4),
            FrameMs = Math.Round(drawing.Frame, 2),
            EmptyFrameMs = Math.Round(drawing.Empty, 2),
            DrawCalls = drawing.DrawCalls,
            StartSeconds = Math.Round(startSeconds, 2),
            ResidentMb = Math.Round(residentMb, 1),
            HeapGrowthPercent = Math.Round(growth, 2),
        };
        Console.WriteLine(report.ToJson());
        return 0;
    }

    private static (double Milliseconds, double Bytes) TimeSteps(PreferenceStore save, AssetCatalog? assets)
    {
        using var game = Start(save, assets);
        // Given assets mean the crowded world. The extra workers are hired here because that needs
        // a world already up, and before the warm-up so that they are at work when timing starts.
        if (assets is not null)
        {
            CrowdedWorld.HireMore(game);
            Say($"{CrowdedWorld.Workers(game)} workers, {game.Stations.Cars.Count} cars, {CrowdedWorld.Deposits(game)} deposits");
        }

        game.Run(WarmUpSeconds);
        var measured = StepTimer.Measure(game);
        CheckErrors(game);
        return measured;
    }

    private static (double Frame, double Empty, int DrawCalls) TimeDrawing(PreferenceStore save)
    {
        using var window = DesktopWindow.Open("Tarqoon") ?? throw new InvalidOperationException("There is no window to draw in.");
        window.Show();
        using var game = Start(save, screen: window.ScreenSize);
        game.Run(WarmUpSeconds);
        // Draws 60 frames untimed, so that the cost of the first drawn ones stays out of the
        // figures.
        game.Step(60, draw: () => window.DrawAndWait(game.Engine));
        var measured = DrawTimer.Measure(game, window);
        var size = window.ScreenSize;
        Say($"At {size.X}x{size.Y} a drawn frame takes {measured.Frame:F2} ms, a cleared one {measured.Empty:F2} ms");
        CheckErrors(game);
        return measured;
    }

    private static Player Start(PreferenceStore save, AssetCatalog? assets = null, Vector2? screen = null)
    {
        // A snapshot of its own keeps one stage's play from changing the save that the next starts
        // from.
        var options = new RunOptions { Store = Saves.With(save.Snapshot()) };
        var game = new Player(screen is { } size ? options with { ScreenSize = size } : options, assets);
        game.WaitForWorld();
        if (game.Form<Win_MainWindow>() is null)
        {
            throw new InvalidOperationException("The main screen is not up.");
        }

        return game;
    }

    private static void CheckErrors(HeadlessRun game)
    {
        // Checked after measuring, so that figures from a game that logged errors are never
        // reported.
        if (game.Errors.Count > 0)
        {
            throw new InvalidOperationException($"The game logged {game.Errors.Count} errors, the first: {game.Errors[0]}");
        }
    }

    private static void Say(string progress) => Console.WriteLine(progress);
}

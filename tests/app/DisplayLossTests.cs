/*
 * Takes the display away from the running game in two ways and checks that it exits with code 1
 * and still saves the last seconds played. The test and the game meet in the save folder, where
 * PlayTime reads the clock that the game writes. Times read before and after the loss prove that
 * one more write was made.
 */
using System.Diagnostics;

namespace Tarqoon.Tests.App;

/// <summary>The display going away under the real program: the server ends, or another program destroys the window.</summary>
public sealed class DisplayLossTests : IDisposable
{
    private readonly SaveFolder m_Disk = new();

    public void Dispose() => m_Disk.Dispose();

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastChangesAreSavedAndTheExitIsNoSuccess(bool serverEnds)
    {
        // Without a server of its own, the game opens on the display the tests run on. Declared
        // before the game, the server is disposed after it.
        using var server = serverEnds ? OwnDisplay.Start() : null;
        using var game = new WindowedProgram(
            "Tarqoon", ("XDG_DATA_HOME", m_Disk.DataHome), ("DISPLAY", server?.Name ?? Environment.GetEnvironmentVariable("DISPLAY")));
        game.WaitForLine("load end");
        game.WaitUntil("a save", () => PlayTime() > 0);
        float first = PlayTime();
        // A changed clock means a write has just landed, so the next regular one is a whole
        // interval away and cannot pass for the last save.
        game.WaitUntil("the clock's next write", () => PlayTime() != first);
        float saved = PlayTime();

        // Long enough for frames to pass, far shorter than the game waits before it writes its clock again.
        Thread.Sleep(1000);
        if (server is not null)
        {
            server.End();
        }
        else
        {
            game.DestroyWindow();
        }

        Assert.Equal(1, game.WaitForExit());
        Assert.True(PlayTime() > saved, $"{PlayTime()} after {saved}");
        Assert.Contains(game.Lines, line => line.Contains("The game stops."));
    }

    private float PlayTime() => m_Disk.Read()?.Floats.GetValueOrDefault("gamePlayTime") ?? 0;

    /// <summary>An X server of the test's own, which it can end.</summary>
    private sealed class OwnDisplay(Process server, string name) : IDisposable
    {
        public string Name { get; } = name;

        public static OwnDisplay Start()
        {
            var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x1500x24", "-nolisten", "tcp"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var server = Process.Start(start)!;
            // Error output is read and dropped, because a full pipe would block the server.
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            // The server prints its display number once it can be used, so this read also waits
            // for it: 99 becomes the name :99.
            return new OwnDisplay(server, $":{server.StandardOutput.ReadLine()}");
        }

        public void End()
        {
            server.Kill();
            server.WaitForExit();
        }

        public void Dispose()
        {
            if (!server.HasExited)
            {
                End();
            }

            server.Dispose();
        }
    }
}

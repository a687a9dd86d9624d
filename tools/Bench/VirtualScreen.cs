using System.Diagnostics;

namespace Tarqoon.Tools.Bench;

/// <summary>
/// Gives the benchmark a screen of its own, big enough for a window at the size the screens are designed for,
/// on which drawing is always done in software, so that its figures do not hang on the machine's graphics card.
/// </summary>
public static class VirtualScreen
{
    private const string Runner = "xvfb-run";
    private const string InsideMarker = "TARQOON_BENCH_SCREEN";

    public static bool IsInside => Environment.GetEnvironmentVariable(InsideMarker) == "1";

    public static bool CanStart =>
        OperatingSystem.IsLinux()
        && (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, Runner)));

    /// <summary>Runs the program again with these arguments on the screen, and returns its exit code.</summary>
    public static int RunInside(params string[] arguments)
    {
        var start = Self.CommandUnder(Runner, ["-a", "-s", "-screen 0 1600x1500x24"], arguments);
        start.Environment[InsideMarker] = "1";
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}

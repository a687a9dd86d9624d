using System.Diagnostics;
using System.Globalization;

namespace Tarqoon.Tools.Bench;

/// <summary>Starts the game afresh in a process of its own, from a save, and times it until its world can be played.</summary>
public static class StartTimer
{
    public const string PlayableLine = "playable";
    public const string ResidentLine = "resident ";

    /// <summary>Seconds from the start of the process, and its megabytes in RAM once it has played a moment.</summary>
    public static (double Seconds, double ResidentMb) Measure(PreferenceStore save)
    {
        var folder = Directory.CreateTempSubdirectory("tarqoon-bench-");
        try
        {
            using (var file = SaveFile.Open(folder.FullName))
            {
                save.Snapshot().CopyTo(file.Loaded);
                using var store = new PreferenceStore(file);
                store.Save();
            }

            var start = Self.Command("bench", StartChild.Option, folder.FullName);
            start.RedirectStandardOutput = true;
            var clock = Stopwatch.StartNew();
            using var child = Process.Start(start)!;
            var (seconds, resident) = (double.NaN, double.NaN);
            for (string? line; (line = child.StandardOutput.ReadLine()) is not null;)
            {
                if (line == PlayableLine)
                {
                    seconds = clock.Elapsed.TotalSeconds;
                }
                else if (line.StartsWith(ResidentLine, StringComparison.Ordinal))
                {
                    resident = double.Parse(line[ResidentLine.Length..], CultureInfo.InvariantCulture);
                }
            }

            child.WaitForExit();
            return (seconds, resident);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

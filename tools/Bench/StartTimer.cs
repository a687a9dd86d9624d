using System.Diagnostics;
using System.Globalization;

namespace Tarqoon.Tools.Bench;

/// <summary>Starts the game afresh in a process of its own, from a save, and times it until its world can be played.</summary>
public static class StartTimer
{
    public const string PlayableLine = "playable";
    public const string ResidentLine = "resident ";

    /// <summary>Followed by the longest wait between frames in the first seconds of play.</summary>
    public const string SettlingLine = "settling ";

    /// <summary>Followed by the window's name, the longest wait between frames while it came in, and that before.</summary>
    public const string OpeningLine = "opening ";

    /// <summary>Seconds from the start of the process, and its megabytes in RAM once it has played a moment.</summary>
    /// <param name="progress">Hears how smoothly windows opened for the first time.</param>
    public static (double Seconds, double ResidentMb) Measure(PreferenceStore save, Action<string> progress)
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
                else if (line.StartsWith(SettlingLine, StringComparison.Ordinal))
                {
                    progress($"In the first seconds of play the longest wait between frames is {line[SettlingLine.Length..]} ms");
                }
                else if (line.Split(' ') is [var opening, var name, var longest, var before] && opening == OpeningLine.Trim())
                {
                    progress($"Opening the {name} for the first time, the longest wait between frames is {longest} ms"
                        + $", before it {before} ms");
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

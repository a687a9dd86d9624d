using System.Diagnostics;
using Tarqoon.Sample;

namespace Tarqoon.Tests.Platform;

public sealed class KilledWriterTests
{
    [Fact]
    public void EveryKillLeavesASaveThatLoadsAndReallyExisted()
    {
        using var disk = new SaveFolder();
        string[] command = [typeof(StoreWriter).Assembly.Location, "write-store", disk.Folder];
        var moments = new Random(1);
        int lastLevel = 0;
        for (int kill = 0; kill < 100; kill++)
        {
            using (var writer = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!)
            {
                Assert.Equal("Writing", writer.StandardOutput.ReadLine());
                Thread.Sleep(moments.Next(25));
                writer.Kill();
                writer.WaitForExit();
            }

            using var file = SaveFile.Open(disk.Folder);
            int level = file.Loaded.Ints["level"];
            Assert.Null(file.Notice);
            Assert.True(level > lastLevel, $"Kill {kill} took the level from {lastLevel} to {level}.");
            Assert.Equal(Enumerable.Repeat($"{-level}", StoreWriter.Keys), file.Loaded.Strings.Values);
            lastLevel = level;
        }
    }
}

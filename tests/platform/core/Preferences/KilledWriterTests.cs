/*
 * Kills a separate process while it writes saves, and checks that what is left on the disk is one
 * whole save. StartWriter runs StoreWriter through dotnet, either until it is killed from here or
 * until it dies at a named WriteStep. LoadWhole then opens the folder as the game would and
 * returns the level found.
 */
using System.Diagnostics;
using Tarqoon.Sample;

namespace Tarqoon.Tests.Platform;

public sealed class KilledWriterTests
{
    /// <summary>
    /// A process ended by signal 9 reports 128 + 9 = 137.
    /// </summary>
    private const int KilledExitCode = 128 + 9;

    [Fact]
    public void EveryKillLeavesASaveThatLoadsAndReallyExisted()
    {
        using var disk = new SaveFolder();
        var moments = new Random(1);
        int lastLevel = 0;
        for (int kill = 0; kill < 100; kill++)
        {
            using (var writer = StartWriter(disk))
            {
                // Waits for the writer's word, so that the kill falls among its writes and not in
                // its start; the seeded delay is 0 to 24 ms.
                Assert.Equal("Writing", writer.StandardOutput.ReadLine());
                Thread.Sleep(moments.Next(25));
                writer.Kill();
                writer.WaitForExit();
            }

            int level = LoadWhole(disk);
            Assert.True(level > lastLevel, $"Kill {kill} took the level from {lastLevel} to {level}.");
            lastLevel = level;
        }
    }

    [Theory]
    [InlineData(WriteStep.Create)]
    [InlineData(WriteStep.Write)]
    [InlineData(WriteStep.Flush)]
    [InlineData(WriteStep.Replace)]
    public void ADeathAtAnyStepLeavesTheWriteBeforeAndNothingInTheWayOfTheNext(WriteStep step)
    {
        using var disk = new SaveFolder();
        using (var writer = StartWriter(disk, $"{step}"))
        {
            writer.WaitForExit();
            Assert.Equal(KilledExitCode, writer.ExitCode);
        }

        int level = LoadWhole(disk);
        using (var store = new PreferenceStore(SaveFile.Open(disk.Folder)))
        {
            // Disposing the store writes this, which proves that leftovers of the dead writer do
            // not block it.
            store.SetInt("level", level + 1);
        }

        Assert.Equal(level + 1, disk.Read()!.Ints["level"]);
    }

    private static Process StartWriter(SaveFolder disk, params string[] dieAt)
    {
        string[] command = [typeof(StoreWriter).Assembly.Location, "write-store", disk.Folder, .. dieAt];
        return Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
    }

    /// <summary>The level of a save that loads as it was written, with every key of the same frame.</summary>
    private static int LoadWhole(SaveFolder disk)
    {
        using var file = SaveFile.Open(disk.Folder);
        int level = file.Loaded.Ints["level"];
        Assert.Null(file.Notice);
        // At level 12 every text must be "-12"; a mix of two frames would show here.
        Assert.Equal(Enumerable.Repeat($"{-level}", StoreWriter.Keys), file.Loaded.Strings.Values);
        return level;
    }
}

namespace Tarqoon.Tests.App;

/// <summary>Files and signals, tried on the real program in its window.</summary>
public sealed class SaveSafetyTests : IDisposable
{
    private const string Playing = "load end";

    private readonly SaveFolder m_Disk = new();

    public void Dispose() => m_Disk.Dispose();

    [WindowFact]
    public void EachWayOfStoppingSavesAndAKillLeavesNoLock()
    {
        using (var killed = Start())
        {
            killed.WaitUntil("a save", () => m_Disk.Read() is not null);
            killed.Stop("KILL");
        }

        foreach (string signal in new[] { "TERM", "INT" })
        {
            float before = PlayTime();
            using var game = Start();
            game.WaitForLine(Playing);

            Assert.Equal(0, game.Stop(signal));
            Assert.True(PlayTime() > before);
        }
    }

    [WindowFact]
    public void ASecondCopyIsRefusedAndEndsByItself()
    {
        using var first = Start();
        first.WaitForLine(Playing);
        using var second = Start();

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", second.Lines[0]);
        Assert.Equal(0, first.Stop());
    }

    [WindowFact]
    public void ANewerOrUnreadableSaveIsLeftUntouched()
    {
        void AssertRefused(string reason)
        {
            using var game = Start();
            game.WaitForLine(reason);
            game.MoveTo(game.Size / 2);
            Assert.Equal(1, game.Stop());
        }

        File.WriteAllText(m_Disk.Save, """{"version":2}""");
        AssertRefused("newer version");
        Assert.Equal("""{"version":2}""", File.ReadAllText(m_Disk.Save));

        // Permissions do not stop root, but nobody can read a folder as a file.
        File.Delete(m_Disk.Save);
        Directory.CreateDirectory(m_Disk.Save);
        AssertRefused("cannot be read");
    }

    [WindowFact]
    public void ADamagedSaveIsKeptAndTheGameGoesOnFromTheBackup()
    {
        File.WriteAllText(m_Disk.Save, """{"version":1,"in""");
        File.WriteAllText(m_Disk.Backup, SaveFolder.WithGold(7));
        using var game = Start();
        game.WaitForLine("goes on from its backup");
        game.WaitForLine(Playing);
        game.Stop();

        Assert.Equal(7, m_Disk.Read()!.Ints["gold"]);
        Assert.Equal("""{"version":1,"in""", File.ReadAllText(m_Disk.Save + ".damaged-1"));
    }

    [WindowFact]
    public void OnAFullDiskTheGamePlaysOnSaysSoOnceAndSavesWhenItCan()
    {
        File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(7));
        var fullDisk = File.CreateSymbolicLink(m_Disk.Save + ".tmp", "/dev/full");
        using var game = Start();
        game.WaitForLine("could not be saved");
        Assert.Equal(SaveFolder.WithGold(7), File.ReadAllText(m_Disk.Save));

        fullDisk.Delete();
        game.WaitUntil("a new save", () => PlayTime() > 0);

        Assert.Equal(0, game.Stop());
        Assert.Single(game.Lines, line => line.Contains("could not be saved"));
    }

    private WindowedProgram Start() => new("Tarqoon", ("XDG_DATA_HOME", m_Disk.DataHome));

    private float PlayTime() => m_Disk.Read()!.Floats.GetValueOrDefault("gamePlayTime");
}

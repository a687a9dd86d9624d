using System.Diagnostics;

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

        foreach (string way in new[] { "TERM", "INT", "close" })
        {
            float before = PlayTime();
            using var game = Start();
            game.WaitForLine(Playing);

            Assert.Equal(0, way == "close" ? game.Close() : game.Stop(way));
            Assert.True(PlayTime() > before, way);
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
    public void ANewerOrUnreadableSaveIsLeftUntouchedAndTheCardEndsTheProgram()
    {
        void AssertRefused(string reason)
        {
            using var game = Start();
            game.WaitForLine(reason);

            // The card's button ends the program long before it would end by itself.
            game.Click(new Vector2(game.Size.X / 2, game.Size.Y * 0.35f));
            var clicked = Stopwatch.StartNew();
            Assert.Equal(1, game.WaitForExit());
            Assert.InRange(clicked.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        }

        File.WriteAllText(m_Disk.Save, """{"version":2}""");
        AssertRefused("newer version");
        Assert.Equal("""{"version":2}""", File.ReadAllText(m_Disk.Save));

        File.Delete(m_Disk.Save);
        File.CreateSymbolicLink(m_Disk.Save, SaveFolder.Unreadable);
        AssertRefused("cannot be read");
        Assert.Equal(SaveFolder.Unreadable, new FileInfo(m_Disk.Save).LinkTarget);
    }

    [WindowTheory]
    [InlineData(true, "goes on from its backup")]
    [InlineData(false, "a new game begins")]
    public void ADamagedSaveIsKeptAndTheGameGoesOnFromTheBackupOrAnew(bool hasBackup, string told)
    {
        File.WriteAllText(m_Disk.Save, """{"version":1,"in""");
        if (hasBackup)
        {
            File.WriteAllText(m_Disk.Backup, SaveFolder.WithGold(7));
        }

        using var game = Start();
        game.WaitForLine(told);
        game.WaitForLine(Playing);
        game.Stop();

        Assert.Equal(hasBackup ? 7 : 0, m_Disk.Read()!.Ints.GetValueOrDefault("gold"));
        Assert.Equal("""{"version":1,"in""", File.ReadAllText(m_Disk.Save + ".damaged-1"));
    }

    [WindowFact]
    public void OnAFullDiskTheGamePlaysOnSaysSoOnceAndSavesWhenItCanAndSaysSoAgainWhenItFillsAnew()
    {
        File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(7));
        using var game = Start();
        bool Told(int times) => game.Lines.Count(line => line.Contains("could not be saved")) == times;
        using (var fullDisk = TroubledDisk.Full(game))
        {
            game.WaitUntil("three refused writes", () => fullDisk.Refusals >= 3);
            Assert.True(Told(1));
            Assert.Equal(SaveFolder.WithGold(7), File.ReadAllText(m_Disk.Save));
        }

        game.WaitUntil("a new save", () => PlayTime() > 0);
        using (var fullAgain = TroubledDisk.Full(game))
        {
            game.WaitUntil("a second notice", () => Told(2) && fullAgain.Refusals >= 3);
        }

        Assert.Equal(0, game.Stop());
        Assert.True(Told(2));
    }

    [WindowFact]
    public void ADiskThatStaysFullToTheEndIsNoSuccess()
    {
        File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(7));
        using var game = Start();
        using var fullDisk = TroubledDisk.Full(game);
        game.WaitForLine("could not be saved");

        Assert.Equal(1, game.Stop());
        Assert.Contains(game.Lines, line => line.Contains("could not be saved when the game closed"));
        Assert.Equal(SaveFolder.WithGold(7), File.ReadAllText(m_Disk.Save));
    }

    [WindowFact]
    public void ADiskThatStopsAnsweringIsToldAndCannotHoldUpTheEnd()
    {
        using var game = Start();
        game.WaitUntil("a save", () => m_Disk.Read() is not null);
        using (TroubledDisk.Hanging(game))
        {
            game.WaitForLine("has not finished writing");
            Process.Start("kill", ["-s", "TERM", $"{game.Id}"]).WaitForExit();
            game.WaitForLine("could not be saved when the game closed: the disk did not answer");
        }

        // Until the disk answers, the system keeps the process for the call that hangs; then it ends as it said.
        Assert.Equal(1, game.WaitForExit());
        Assert.NotNull(m_Disk.Read());
    }

    [WindowFact]
    public void ADiskThatIsOnlySlowStillTakesTheLastChangesAtTheEnd()
    {
        using var game = Start();
        game.WaitUntil("a save", () => m_Disk.Read() is not null);
        using var slowDisk = TroubledDisk.Slow(game);

        // Writes come faster than such a disk takes them, so one is under way when the game is told to end.
        game.WaitUntil("two slow writes", () => slowDisk.Delays >= 4);
        float before = PlayTime();

        Assert.Equal(0, game.Stop());
        Assert.True(PlayTime() > before);
        Assert.DoesNotContain(game.Lines, line => line.Contains("could not be saved"));
    }

    [WindowFact]
    public void AHiddenWindowPlaysOnAtFullSpeedAndSavesItsClockWithinTenSeconds()
    {
        using var game = Start();
        game.WaitForLine(Playing);
        float shown = Clocks()?.Play ?? float.NegativeInfinity;
        game.Hide();

        // Each save holds the game's two clocks of one frame: the seconds played, and the moment stamped for the
        // length of the next break. The first save after the long first frame of play may come while the game makes
        // up for it, when the play clock trails the stamp, so the span starts at the next. The stamp is renewed once
        // a second and may trail its frame by as much; the span is long to make that small, and the save made at the
        // end has both exact.
        var first = NextWrite(game, after: shown);
        List<(float Play, DateTime Stamp)> saves = [first, NextWrite(game, after: first.Play)];
        while (saves[^1].Play < saves[1].Play + 30)
        {
            saves.Add(NextWrite(game, after: saves[^1].Play));
        }

        Assert.Equal(0, game.Stop());
        var (play, stamp) = Clocks()!.Value;
        double speed = (play - saves[1].Play) / (stamp - saves[1].Stamp).TotalSeconds;
        string seen = $"{string.Join(", ", saves.Select(save => $"{save.Play:F2} s at {save.Stamp:mm:ss.fff}"))}; "
            + $"{play:F2} s at {stamp:mm:ss.fff} at the end: {speed:F3}× full speed";
        Assert.True(saves.Zip(saves.Skip(1)).All(pair => pair.Second.Play - pair.First.Play <= 10), seen);
        Assert.True(speed is >= 0.9 and <= 1.1, seen);
    }

    private WindowedProgram Start() => new("Tarqoon", ("XDG_DATA_HOME", m_Disk.DataHome));

    private float PlayTime() => m_Disk.Read()!.Floats.GetValueOrDefault("gamePlayTime");

    /// <summary>The seconds played and the moment stamped, in the save on the disk, once it has both.</summary>
    private (float Play, DateTime Stamp)? Clocks() =>
        m_Disk.Read() is { } save
        && save.Floats.TryGetValue("gamePlayTime", out float play)
        && save.Strings.TryGetValue("OfflineTime", out string? stamp)
            ? (play, new DateTime(long.Parse(stamp)))
            : null;

    /// <summary>The clocks of the first save with more play in it than given.</summary>
    private (float Play, DateTime Stamp) NextWrite(WindowedProgram game, float after)
    {
        (float Play, DateTime Stamp)? clocks = null;
        game.WaitUntil($"a save with more than {after} s of play", () => (clocks = Clocks())?.Play > after);
        return clocks!.Value;
    }
}

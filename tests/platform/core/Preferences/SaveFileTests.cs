/*
 * Drives SaveFile and PreferenceStore against a real folder: restarts, damaged or foreign files,
 * slow, full and hanging disks, and the close. Most tests lay out files through SaveFolder, open
 * the save, change values through a store and read the disk again. Writes go on beside the frames,
 * so tests that wait for one poll with SpinWait, often while stepping a TestStage. BeforeStep lets
 * a test fail or hold a write at a chosen WriteStep. An open save holds its lock, so a store must
 * be closed before the folder can be opened again.
 */
using System.Diagnostics;
using System.Net.Sockets;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests.Platform;

public sealed class SaveFileTests : IDisposable
{
    private readonly SaveFolder m_Disk = new();

    public void Dispose() => m_Disk.Dispose();

    [Fact]
    public void ValuesSurviveARestartAndTheSaveBeforeBecomesTheBackup()
    {
        File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(1));
        using (var store = new PreferenceStore(SaveFile.Open(m_Disk.Folder)))
        {
            // The key held a whole number before; setting a text replaces it, which is why only
            // two keys are counted after the restart.
            store.SetString("gold", "1E+20 \"金\"");
            store.SetFloat("<Root>.time", 0.1f);
        }

        using var again = new PreferenceStore(SaveFile.Open(m_Disk.Folder));
        Assert.Equal(("1E+20 \"金\"", 0.1f, 2), (again.GetString("gold"), again.GetFloat("<Root>.time"), again.Keys.Count()));
        Assert.Equal(SaveFolder.WithGold(1), File.ReadAllText(m_Disk.Backup));
    }

    [Theory]
    [InlineData("gold", 0, 2)]
    [InlineData("clock", 5, 10)]
    public void AChangeReachesTheDiskByItself(string key, float notBefore, float within)
    {
        // An ordinary key must be written within 2, here after 0 + 1.5. A clock key must wait past
        // 5 and be written within 10, here after 5 + 4.5.
        using var store = new PreferenceStore(SaveFile.Open(m_Disk.Folder)) { ClockKeys = { "clock" } };
        using var stage = new TestStage(store: store);
        store.SetInt(key, 5);
        stage.Run(notBefore);
        // The 100 ms of real time give a write begun too early the chance to show itself.
        Assert.False(SpinWait.SpinUntil(() => File.Exists(m_Disk.Save), 100));

        stage.Run(within - notBefore - 0.5f);
        Assert.True(SpinWait.SpinUntil(() => m_Disk.Read()?.Ints[key] == 5, 10_000));
    }

    [Fact]
    public void AChangeReachesTheDiskInTimeThoughTheFramesComeSlowly()
    {
        using var store = new PreferenceStore(SaveFile.Open(m_Disk.Folder));
        using var stage = new TestStage(store: store);
        store.SetInt("gold", 5);
        for (int frame = 0; frame < 2; frame++)
        {
            // A frame that took a second counts as a short one in the game.
            stage.Clock.Advance(TimeSpan.FromSeconds(1 - Time.MaxDelta));
            stage.Step(seconds: Time.MaxDelta);
        }

        Assert.True(SpinWait.SpinUntil(() => m_Disk.Read()?.Ints["gold"] == 5, 10_000));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("""{"version":1,"ints":{"gold":""", true)]
    [InlineData("\0\u0001garbage", false)]
    [InlineData("[1]", false)]
    [InlineData("""{"version":"1","ints":{},"floats":{},"strings":{}}""", true)]
    [InlineData("""{"version":1e400,"ints":{},"floats":{},"strings":{}}""", false)]
    [InlineData("""{"version":1.5,"ints":{},"floats":{},"strings":{}}""", false)]
    public void ADamagedSaveIsSetAsideAndTheGameGoesOn(string damaged, bool hasBackup)
    {
        File.WriteAllText(m_Disk.Save, damaged);
        // The first name for a damaged save is already taken, so the new one must go under another
        // and leave this file as it is.
        File.WriteAllText(m_Disk.Save + ".damaged-1", "from an earlier day");
        File.WriteAllText(m_Disk.Backup, hasBackup ? SaveFolder.WithGold(7) : "damaged too");

        var file = SaveFile.Open(m_Disk.Folder);
        using (var store = new PreferenceStore(file))
        {
            store.SetInt("gold", store.GetInt("gold") + 1);
        }

        Assert.Equal(hasBackup ? SaveTrouble.RestoredBackup : SaveTrouble.StartedAnew, file.Notice!.Trouble);
        // With the backup 7 + 1 = 8; without one the count starts at 0 and gives 1.
        Assert.Equal(hasBackup ? 8 : 1, m_Disk.Read()!.Ints["gold"]);
        Assert.Equal(damaged, File.ReadAllText(file.Notice.Path));
        Assert.Equal("from an earlier day", File.ReadAllText(m_Disk.Save + ".damaged-1"));
    }

    [Fact]
    public void ASaveThatIsInUseNewerOrUnreadableIsRefusedAndLeftAlone()
    {
        SaveTrouble Refusal() => Assert.Throws<SaveRefusedException>(() => SaveFile.Open(m_Disk.Folder)).Notice.Trouble;

        File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(1));
        // A second open must leave no trace, so the folder's files are compared before and after
        // the refusal.
        using (SaveFile.Open(m_Disk.Folder))
        {
            var before = m_Disk.Files();
            Assert.Equal(SaveTrouble.InUse, Refusal());
            Assert.Equal(before, m_Disk.Files());
        }

        // A newer save is not a damaged one: it is refused and stays in place, where a version
        // that cannot be read is set aside.
        File.WriteAllText(m_Disk.Save, """{"version":2}""");
        Assert.Equal(SaveTrouble.NewerVersion, Refusal());
        Assert.Equal("""{"version":2}""", File.ReadAllText(m_Disk.Save));

        File.Delete(m_Disk.Save);
        File.CreateSymbolicLink(m_Disk.Save, SaveFolder.Unreadable);
        Assert.Equal(SaveTrouble.Unreadable, Refusal());
        Assert.Equal(SaveFolder.Unreadable, new FileInfo(m_Disk.Save).LinkTarget);
    }

    [Fact]
    public void OneBadValueIsLoggedAndHarmsNoOther()
    {
        // A value nested a thousand deep has to be passed over without harm to the keys after it.
        string deep = new string('[', 1000) + new string(']', 1000);
        File.WriteAllText(m_Disk.Save, $$$"""
            {"version":1,"ints":{"a":"x","b":1.5,"good":3,"\ud800":4},"floats":{"c":1e99,"f":{{{deep}}}},"strings":{"d":null,"e":"4"}}
            """);
        // The stage comes first, so that it catches the errors logged while the save is opened.
        using var stage = new TestStage();
        using var store = new PreferenceStore(SaveFile.Open(m_Disk.Folder));

        // "a" was dropped on loading and "e" is a text, so both give the fallback 9; the text "4"
        // is not turned into a number.
        Assert.Equal((9, 9, 3), (store.GetInt("a", 9), store.GetInt("e", 9), store.GetInt("good")));
        Assert.Equal(["good", "e"], store.Keys);
        // The key is taken from between the quotes of each message. The key that is half a
        // surrogate pair cannot be quoted, hence "no text". "e" comes last because its error is
        // logged by GetInt and not by the loading.
        Assert.Equal(["a", "b", "no text", "c", "f", "d", "e"],
            stage.TakeErrors().Select(error => error.Contains('\'') ? error.Split('\'')[1] : "no text"));
    }

    [Theory]
    [InlineData("ints", null)]
    [InlineData("ints", "null")]
    [InlineData("floats", "[]")]
    [InlineData("floats", "[{\"time\":9}]")]
    [InlineData("strings", "\"name\"")]
    [InlineData("strings", "7")]
    public void ADamagedSectionLosesOnlyItsOwnKeys(string section, string? damaged)
    {
        Dictionary<string, string> sections = new()
        {
            ["ints"] = """{"gold":3}""",
            ["floats"] = """{"time":1.5}""",
            ["strings"] = """{"name":"Ann"}""",
        };
        // Null leaves the section out altogether; any other value takes its place.
        sections.Remove(section);
        if (damaged is not null)
        {
            sections[section] = damaged;
        }

        File.WriteAllText(m_Disk.Save, $$"""{"version":1,{{string.Join(',', sections.Select(pair => $"\"{pair.Key}\":{pair.Value}"))}}}""");
        using var stage = new TestStage();
        var file = SaveFile.Open(m_Disk.Folder);
        using var store = new PreferenceStore(file);

        Dictionary<string, object> kept = new() { ["ints"] = 3, ["floats"] = 1.5f, ["strings"] = "Ann" };
        // Setting a key that exists keeps its place in the dictionary, so the values still line up
        // with the order of the reads below.
        kept[section] = section switch { "ints" => -1, "floats" => -1f, _ => "none" };
        object[] read = [store.GetInt("gold", -1), store.GetFloat("time", -1), store.GetString("name", "none")];
        Assert.Equal(kept.Values, read);
        // A bad section costs one logged error. The save itself counts as sound and is not set
        // aside.
        Assert.Null(file.Notice);
        Assert.False(File.Exists(m_Disk.Save + ".damaged-1"));
        Assert.Contains($"The save's {section} are", Assert.Single(stage.TakeErrors()));
    }

    [Fact]
    public void ATextTooLongToBeWrittenAgainIsABadValueAndIsNeverTaken()
    {
        // Exactly at the limit, so one more letter makes a text too long.
        string longest = new('a', SaveFormat.MaxTextLength);
        File.WriteAllText(m_Disk.Save, $$$"""{"version":1,"ints":{"gold":3},"floats":{},"strings":{"long":"{{{longest}}}b"}}""");
        using var stage = new TestStage();
        using (var store = new PreferenceStore(SaveFile.Open(m_Disk.Folder)))
        {
            Assert.Equal((3, "none"), (store.GetInt("gold"), store.GetString("long", "none")));
            // One text and one key that are too long; both are refused, and the close still
            // succeeds.
            store.SetString("longer", longest + "b");
            store.SetInt(longest + "b", 1);
            store.SetString("longest", longest);
            store.SetInt("gold", 4);
            Assert.Null(store.Close());
        }

        // One error each for the text in the file, the text set and the key set. Only "gold" and
        // "longest" are left to be saved.
        Assert.Equal(3, stage.TakeErrors().Count);
        var saved = m_Disk.Read()!;
        Assert.Equal((4, SaveFormat.MaxTextLength, 2), (saved.Ints["gold"], saved.Strings["longest"].Length, saved.Keys.Count()));
    }

    [Theory]
    [InlineData(".tmp", "link")]
    [InlineData(".tmp", "pipe")]
    [InlineData(".tmp", "socket")]
    [InlineData(".tmp", "folder")]
    [InlineData(".bak", "folder")]
    [InlineData("lock", "link")]
    [InlineData("lock", "pipe")]
    [InlineData("lock", "socket")]
    [InlineData("lock", "folder")]
    public void WhatStandsWhereTheGameWritesIsNeitherFollowedNorInTheWay(string suffix, string kind)
    {
        File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(1));
        string path = suffix == "lock" ? m_Disk.Lock : m_Disk.Save + suffix;
        string elsewhere = Path.Combine(m_Disk.DataHome, "elsewhere");
        File.WriteAllText(elsewhere, "somebody's");
        // Null for the other kinds, which using allows; the socket has to stay bound while the
        // save is opened.
        using var socket = kind == "socket" ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) : null;
        if (kind == "link")
        {
            File.CreateSymbolicLink(path, elsewhere);
        }
        else if (kind == "pipe")
        {
            Process.Start("mkfifo", path).WaitForExit();
        }
        else if (socket is not null)
        {
            socket.Bind(new UnixDomainSocketEndPoint(path));
        }
        else
        {
            Directory.CreateDirectory(path);
            // A folder with something inside cannot simply be deleted or replaced, and its content
            // shows later whether it was kept.
            File.WriteAllText(Path.Combine(path, "inside"), "kept");
        }

        using (var store = new PreferenceStore(SaveFile.Open(m_Disk.Folder)))
        {
            store.SetInt("gold", 2);
            Assert.Null(store.Close());
        }

        Assert.Equal(2, m_Disk.Read()!.Ints["gold"]);
        Assert.Equal(SaveFolder.WithGold(1), File.ReadAllText(m_Disk.Backup));
        // Had the link been followed, the game's own bytes would be in this file.
        Assert.Equal("somebody's", File.ReadAllText(elsewhere));
        if (kind == "folder")
        {
            Assert.Equal("kept", File.ReadAllText(Path.Combine(path + ".damaged-1", "inside")));
        }

        // Whatever stood in the lock's place, the lock must still keep a second copy out.
        using (SaveFile.Open(m_Disk.Folder))
        {
            var second = Assert.Throws<SaveRefusedException>(() => SaveFile.Open(m_Disk.Folder));
            Assert.Equal(SaveTrouble.InUse, second.Notice.Trouble);
        }
    }

    [Fact]
    public void ADiskThatHangsStallsNoFrame()
    {
        using var disk = new ManualResetEventSlim();
        var file = SaveFile.Open(m_Disk.Folder);
        file.BeforeStep = step =>
        {
            if (step == WriteStep.Flush)
            {
                // The event is set only after the loop, so a write that reaches its flush hangs
                // while the frames go on. The 20 seconds end the wait should the loop itself get
                // stuck.
                disk.Wait(TimeSpan.FromSeconds(20));
            }
        };
        var slowest = TimeSpan.Zero;
        using (var store = new PreferenceStore(file))
        using (var stage = new TestStage(store: store))
        {
            for (int gold = 1; gold <= 100; gold++)
            {
                long start = Stopwatch.GetTimestamp();
                store.SetInt("gold", gold);
                store.Save();
                stage.Step();
                slowest = Stopwatch.GetElapsedTime(start) is var frame && frame > slowest ? frame : slowest;
            }

            // Let go before the store is disposed, as its last write must pass the same step. Only
            // the newest value, 100, has to arrive.
            disk.Set();
        }

        Assert.InRange(slowest, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        Assert.Equal(100, m_Disk.Read()!.Ints["gold"]);
    }

    [Theory]
    [InlineData(WriteStep.Create)]
    [InlineData(WriteStep.Write)]
    [InlineData(WriteStep.Flush)]
    [InlineData(WriteStep.Replace)]
    public void AFailingWriteKeepsTheOldSaveIsReportedOnceAndIsTriedAgain(WriteStep failing)
    {
        File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(1));
        int failures = 0;
        var file = SaveFile.Open(m_Disk.Folder);
        Action<WriteStep> fullDisk = step =>
        {
            if (step == failing)
            {
                // The write steps run beside the test's thread, which reads this count while it
                // plays.
                Interlocked.Increment(ref failures);
                throw new IOException("The disk is full.");
            }
        };
        file.BeforeStep = fullDisk;
        using var store = new PreferenceStore(file);
        using var stage = new TestStage(store: store);
        List<SaveNotice> notices = [];
        store.Troubled += notices.Add;
        bool PlayUntil(Func<bool> done) => SpinWait.SpinUntil(() =>
        {
            stage.Run(1);
            return done();
        }, 10_000);

        store.SetInt("gold", 2);
        // Waits for three failed tries, so that the single notice asserted below proves that
        // repeats are kept quiet.
        Assert.True(PlayUntil(() => failures >= 3 && notices.Count > 0));
        Assert.Equal(SaveFolder.WithGold(1), File.ReadAllText(m_Disk.Save));

        // The disk works again and gold is not set anew, so the value arrives only if the store
        // kept the change and tries again.
        file.BeforeStep = null;
        Assert.True(PlayUntil(() => m_Disk.Read()!.Ints["gold"] == 2));
        Assert.Equal("The disk is full.", Assert.Single(notices).Reason);

        // Once writes have recovered, a new failure is news again.
        file.BeforeStep = fullDisk;
        store.SetInt("gold", 3);
        Assert.True(PlayUntil(() => notices.Count == 2));
        Assert.Equal(2, m_Disk.Read()!.Ints["gold"]);
    }

    [Fact]
    public async Task AWriteThatHangsIsToldLikeAFailureAndCannotHoldUpTheClose()
    {
        File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(1));
        using var disk = new ManualResetEventSlim();
        var file = SaveFile.Open(m_Disk.Folder);
        file.BeforeStep = step =>
        {
            if (step == WriteStep.Flush)
            {
                // No time limit here: the write hangs until the test sets the event, after the
                // close has given up on it.
                disk.Wait();
            }
        };
        // The store and the stage share one clock, so the stage's steps and the store's wait for
        // an answer go by the same time.
        var clock = RunOptions.NewClock();
        var store = new PreferenceStore(file, clock);
        var stage = new TestStage(store: store, clock: clock);
        List<SaveNotice> notices = [];
        store.Troubled += notices.Add;
        store.SetInt("gold", 2);
        store.Save();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            stage.Step();
            return notices.Count > 0;
        }, 60_000));
        Assert.Equal((SaveTrouble.NoAnswer, true), (notices.Single().Trouble, notices.Single().Reason.Contains("5 seconds")));

        store.SetInt("gold", 3);
        // Runs on another thread with a limit, so that a close that never returns fails the test
        // and does not hang it.
        var lost = await Task.Run(() =>
        {
            stage.Dispose();
            return store.Close();
        }).WaitAsync(TimeSpan.FromSeconds(60));
        Assert.Equal(SaveTrouble.NoAnswerAtClose, lost?.Trouble);
        // The write is held at its flush, before the replace, so the old save is still in place.
        Assert.Equal(SaveFolder.WithGold(1), File.ReadAllText(m_Disk.Save));

        // The write that hangs keeps the save to itself, as long as it might still end.
        Assert.Equal(SaveTrouble.InUse, Assert.Throws<SaveRefusedException>(() => SaveFile.Open(m_Disk.Folder)).Notice.Trouble);
        disk.Set();
        // The write that hung carried gold = 2 and now ends. The 3 set later is what the close
        // reported as unanswered.
        Assert.True(SpinWait.SpinUntil(() => m_Disk.Read()?.Ints["gold"] == 2, 10_000));
        // The lock is let go some time after the write ends, so opening is tried until it no
        // longer throws; each file that opens is disposed at once.
        Assert.True(SpinWait.SpinUntil(() => Record.Exception(() => SaveFile.Open(m_Disk.Folder).Dispose()) is null, 10_000));
    }

    [Fact]
    public void ClosingSaysWhetherTheLastChangesReachedTheDisk()
    {
        File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(1));
        var file = SaveFile.Open(m_Disk.Folder);
        var store = new PreferenceStore(file);
        List<SaveNotice> raised = [];
        store.Troubled += raised.Add;
        using (var stage = new TestStage(store: store))
        {
            store.SetInt("gold", 2);
            // Set after the change and before the stage ends, so that any write from here on
            // fails.
            file.BeforeStep = step => throw new IOException("The disk is full.");
        }

        var lost = store.Close();
        Assert.Equal((SaveTrouble.LostAtClose, "The disk is full."), (lost?.Trouble, lost?.Reason));
        // The loss is handed back by Close and not raised as well, so it is not told twice.
        Assert.Empty(raised);
        Assert.Equal(SaveFolder.WithGold(1), File.ReadAllText(m_Disk.Save));
        // A second close has nothing more to tell, even though the first one lost a change.
        Assert.Null(store.Close());

        // Opens only if the failed close released the lock all the same.
        using var next = new PreferenceStore(SaveFile.Open(m_Disk.Folder));
        next.SetInt("gold", 3);
        Assert.Null(next.Close());
        Assert.Equal(3, m_Disk.Read()!.Ints["gold"]);
    }
}

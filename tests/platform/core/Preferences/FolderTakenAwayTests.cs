/*
 * Takes the save's folder or lock file away under a running PreferenceStore, and checks that the
 * store puts them back with every value and keeps a second copy out meanwhile. The constructor
 * brings a save with three keys to the disk, and each test then removes something and lets
 * PlayUntil run frames until the store has reacted. Notices gather in m_Notices, while lesser
 * events are looked for in the stage's log. AssertWhole compares the disk with the store's memory,
 * and AssertASecondCopyIsRefused tries to open the same save again.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tarqoon.Tests.Platform;

/// <summary>The save's folder, or its lock, taken away while the game runs, as a clean-up tool or a sync client may.</summary>
public sealed class FolderTakenAwayTests : IDisposable
{
    private readonly SaveFolder m_Disk = new();
    private readonly List<SaveNotice> m_Notices = [];

    /// <summary>Paces the store's look for a lost lock or folder, which only the tests of that look let come.</summary>
    private readonly FakeTimeProvider m_Clock = new();
    private readonly PreferenceStore m_Store;
    private readonly TestStage m_Stage;

    public FolderTakenAwayTests()
    {
        File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(1));
        m_Store = new PreferenceStore(SaveFile.Open(m_Disk.Folder), m_Clock);
        m_Store.Troubled += m_Notices.Add;
        m_Stage = new TestStage(store: m_Store);
        m_Store.SetFloat("time", 2.5f);
        m_Store.SetString("name", "Ann");
        m_Store.Save();
        // The tests may only begin once this write is on the disk, or a late first write could be
        // taken for the store's answer to the loss.
        PlayUntil(() => m_Disk.Read()?.Strings.ContainsKey("name") == true);
    }

    public enum Way { Deleted, Moved, ReplacedByAFile }

    public void Dispose()
    {
        // The stage still plays the store, so it ends first; the store then closes, and only after
        // that does its folder go.
        m_Stage.Dispose();
        m_Store.Close();
        m_Disk.Dispose();
    }

    [Theory]
    [InlineData(Way.Deleted)]
    [InlineData(Way.Moved)]
    [InlineData(Way.ReplacedByAFile)]
    public void ASecondCopyIsRefusedAtOnceAndTheNextWriteMakesTheFolderAgainWithTheWholeSave(Way way)
    {
        string? aside = TakeAway(way);
        // Nothing has been played since the loss, so the refusal cannot depend on the store having
        // noticed it.
        AssertASecondCopyIsRefused();

        m_Store.SetInt("gold", 2);
        if (way == Way.ReplacedByAFile)
        {
            // A file under the folder's name keeps the folder from being made, so the write has to
            // fail until that file is deleted below.
            PlayUntil(() => m_Notices.Count > 0);
            var failed = Assert.Single(m_Notices);
            // The last value is false because the old save went with the folder, so no whole save
            // is left on the disk.
            Assert.Equal((SaveTrouble.WriteFailed, SaveCause.FileInTheWay, false), (failed.Trouble, failed.Cause, failed.WholeSaveOnDisk));
            AssertASecondCopyIsRefused();
            File.Delete(m_Disk.Folder);
            m_Notices.Clear();
        }

        // No value is set again after a failed write: the store has to keep gold = 2 and retry by
        // itself.
        PlayUntil(() => m_Disk.Read()?.Ints["gold"] == 2 && m_Notices.Count > 0);
        AssertWhole();
        Assert.Equal(SaveTrouble.FolderRemade, Assert.Single(m_Notices).Trouble);
        AssertASecondCopyIsRefused();
        if (aside is not null)
        {
            // The folder that was moved away still holds gold = 1, which shows that the new write
            // went to the old path and did not follow the moved folder.
            Assert.Equal(1, SaveFormat.Read(File.ReadAllBytes(Path.Combine(aside, "save.json")))!.Ints["gold"]);
        }
    }

    [Theory]
    [InlineData(Way.Deleted)]
    [InlineData(Way.Moved)]
    public void AClosingWithNothingNewStillLeavesTheWholeSave(Way way)
    {
        TakeAway(way);

        // Null means that nothing was lost. No change was waiting, so the close itself has to find
        // the folder gone and write the save again.
        Assert.Null(m_Store.Close());
        AssertWhole();
        Assert.Contains(m_Stage.Log, line => line.Contains("made again"));
    }

    [Fact]
    public void TheFolderComesBackThoughNothingChanges()
    {
        TakeAway(Way.Deleted);
        // The fake clock stands still unless advanced, so this second is what makes the look due.
        m_Clock.Advance(TimeSpan.FromSeconds(1));
        PlayUntil(() => m_Notices.Count > 0);

        Assert.Equal(SaveTrouble.FolderRemade, Assert.Single(m_Notices).Trouble);
        AssertWhole();
    }

    /// <summary>Until the lock is taken again, a second copy could start; nothing but the look takes it.</summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("moved")]
    [InlineData("deleted with the whole data folder")]
    public void ALostLockIsTakenAgainWithinASecondThoughNothingChanges(string how)
    {
        bool wholeHome = how.Contains("data folder");
        if (wholeHome)
        {
            Directory.Delete(m_Disk.DataHome, recursive: true);
        }
        else if (how == "moved")
        {
            File.Move(m_Disk.Lock, m_Disk.Lock + ".old");
        }
        else
        {
            File.Delete(m_Disk.Lock);
        }

        if (OperatingSystem.IsLinux())
        {
            // Before the look: the guard still holds the save.
            AssertASecondCopyIsRefused();
        }

        m_Clock.Advance(TimeSpan.FromSeconds(1));
        PlayUntil(() => m_Stage.Log.Any(line => line.Contains("taken again")));

        AssertASecondCopyIsRefused();
        if (wholeHome)
        {
            PlayUntil(() => m_Notices.Count > 0);
            Assert.Equal(SaveTrouble.FolderRemade, Assert.Single(m_Notices).Trouble);
            AssertWhole();
        }
        else
        {
            // A lock taken again is only logged; a notice is raised when the folder had to be
            // remade.
            Assert.Empty(m_Notices);
        }
    }

    [Fact]
    public void ACopyThatTookTheLockWhileItWasGoneKeepsTheSaveUntilItEnds()
    {
        string before = File.ReadAllText(m_Disk.Save);
        File.Delete(m_Disk.Lock);
        using (HoldTheLockFile())
        {
            // The lock's file now belongs to the other handle, so this change must fail and leave
            // the save as it was, byte for byte.
            m_Store.SetInt("gold", 2);
            PlayUntil(() => m_Notices.Count > 0);
            var failed = Assert.Single(m_Notices);
            Assert.Equal((SaveTrouble.WriteFailed, SaveCause.InUse, m_Disk.Lock), (failed.Trouble, failed.Cause, failed.Path));
            Assert.Equal(before, File.ReadAllText(m_Disk.Save));
        }

        // The other handle is closed by now, and the change that failed goes through without being
        // set again.
        PlayUntil(() => m_Disk.Read()?.Ints["gold"] == 2);
        AssertWhole();
    }

    [Fact]
    public void AClosingWhileAnotherCopyHoldsTheLockSaysSoAndWritesNothing()
    {
        string before = File.ReadAllText(m_Disk.Save);
        File.Delete(m_Disk.Lock);
        // Held to the end of the method, and so during the whole of the close.
        using var other = HoldTheLockFile();
        m_Store.SetInt("gold", 2);

        var lost = m_Store.Close();
        // The change is lost, but the save before it is still complete on the disk, hence true.
        Assert.Equal((SaveTrouble.LostAtClose, SaveCause.InUse, true), (lost?.Trouble, lost?.Cause, lost?.WholeSaveOnDisk));
        Assert.Equal(before, File.ReadAllText(m_Disk.Save));
    }

    /// <summary>
    /// Returns the folder's new path when it was moved, and null when nothing is left of it to look
    /// at.
    /// </summary>
    private string? TakeAway(Way way)
    {
        if (way == Way.Moved)
        {
            string aside = Path.Combine(m_Disk.DataHome, "Tarqoon.old");
            Directory.Move(m_Disk.Folder, aside);
            return aside;
        }

        Directory.Delete(m_Disk.Folder, recursive: true);
        if (way == Way.ReplacedByAFile)
        {
            File.WriteAllText(m_Disk.Folder, "somebody's");
        }

        return null;
    }

    /// <summary>
    /// As a copy does that took the lock's file while it was gone, on a system with no guard to refuse it, or in a
    /// sandbox of its own that does not share the guard's names.
    /// </summary>
    private FileStream HoldTheLockFile() => new(m_Disk.Lock, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    /// <summary>By the same path, and where the guard holds the save, by a link to the same data folder too.</summary>
    private void AssertASecondCopyIsRefused()
    {
        Assert.Equal(SaveTrouble.InUse, Assert.Throws<SaveRefusedException>(() => SaveFile.Open(m_Disk.Folder)).Notice.Trouble);
        // Without the data folder the link would lead nowhere, so this half is left out once the
        // whole folder is deleted.
        if (OperatingSystem.IsLinux() && Directory.Exists(m_Disk.DataHome))
        {
            string link = m_Disk.DataHome + ".link";
            File.CreateSymbolicLink(link, m_Disk.DataHome);
            try
            {
                var refusal = Assert.Throws<SaveRefusedException>(() => SaveFile.Open(Path.Combine(link, "Tarqoon")));
                Assert.Equal(SaveTrouble.InUse, refusal.Notice.Trouble);
            }
            finally
            {
                File.Delete(link);
            }
        }
    }

    /// <summary>
    /// Only gold is changed by the tests, so the time and the name can be back on the disk only if
    /// the store writes all it holds and not just what changed.
    /// </summary>
    private void AssertWhole()
    {
        var saved = m_Disk.Read()!;
        var held = m_Store.Snapshot();
        Assert.Equal(held.Ints, saved.Ints);
        Assert.Equal(held.Floats, saved.Floats);
        Assert.Equal(held.Strings, saved.Strings);
    }

    /// <summary>
    /// Plays on while it waits, since the store does its work as frames pass, and fails the test
    /// after ten seconds of real time.
    /// </summary>
    private void PlayUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        m_Stage.Run(1);
        return done();
    }, 10_000));
}

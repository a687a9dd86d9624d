using Tarqoon.Content.Screens;

namespace Tarqoon.Tests.Platform;

/// <summary>What the player is told when writes fail: the cause that was found, and whether a save is left.</summary>
public sealed class WriteFailureTests : IDisposable
{
    private readonly SaveFolder m_Disk = new();

    public enum Situation
    {
        FolderReplacedByAFile,
        FolderMayNotBeMade,
        FolderMayNotBeWritten,
        DiskFull,
        DiskFullAfterTheFolderWasDeleted,
        ReadOnlyWithOnlyTheBackup,
        ReadOnlyWithNoSaveYet,
        AnotherCopyHoldsTheLock,
        NothingKnown,
    }

    /// <summary>Where the notice points the player.</summary>
    public enum Place { Folder, Save, Lock }

    public void Dispose() => m_Disk.Dispose();

    [Theory]
    [InlineData(Situation.FolderReplacedByAFile, SaveCause.FileInTheWay, false, Place.Folder)]
    [InlineData(Situation.FolderMayNotBeMade, SaveCause.FolderNotMade, false, Place.Folder)]
    [InlineData(Situation.FolderMayNotBeWritten, SaveCause.NotAllowed, true, Place.Folder)]
    [InlineData(Situation.DiskFull, SaveCause.DiskFull, true, Place.Save)]
    [InlineData(Situation.DiskFullAfterTheFolderWasDeleted, SaveCause.DiskFull, false, Place.Save)]
    [InlineData(Situation.ReadOnlyWithOnlyTheBackup, SaveCause.ReadOnly, true, Place.Save)]
    [InlineData(Situation.ReadOnlyWithNoSaveYet, SaveCause.ReadOnly, false, Place.Save)]
    [InlineData(Situation.AnotherCopyHoldsTheLock, SaveCause.InUse, true, Place.Lock)]
    [InlineData(Situation.NothingKnown, SaveCause.Unknown, true, Place.Save)]
    public void TheNoticeNamesTheCauseAndCallsASaveSafeOnlyWhenAWholeOneIsOnTheDisk(
        Situation situation, SaveCause cause, bool whole, Place place)
    {
        Before(situation);
        var file = SaveFile.Open(m_Disk.Folder);
        file.BeforeStep = Failing(situation);
        using var other = After(situation);
        var store = new PreferenceStore(file);
        List<SaveNotice> notices = [];
        store.Troubled += notices.Add;
        using (var stage = new TestStage(store: store))
        {
            store.SetInt("gold", 2);
            Assert.True(SpinWait.SpinUntil(() =>
            {
                stage.Run(1);
                return notices.Count > 0;
            }, 10_000));
        }

        string path = place switch
        {
            Place.Folder => m_Disk.Folder,
            Place.Save => m_Disk.Save,
            _ => m_Disk.Lock,
        };
        var closed = store.Close();
        foreach (var (notice, trouble) in new[] { (notices.Single(), SaveTrouble.WriteFailed), (closed!, SaveTrouble.LostAtClose) })
        {
            Assert.Equal((trouble, cause, whole, path), (notice.Trouble, notice.Cause, notice.WholeSaveOnDisk, notice.Path));
            Assert.Equal(whole, SaveNoticeCard.Describe(notice).Contains("is safe"));
        }
    }

    /// <summary>A failure already told is told again once the save that it called safe has gone from the disk.</summary>
    [Fact]
    public void AFullDiskIsToldAgainWhenTheSaveThatWasSafeGoesWithItsFolder()
    {
        File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(1));
        var file = SaveFile.Open(m_Disk.Folder);
        file.BeforeStep = Failing(Situation.DiskFull);
        List<SaveNotice> notices = [];
        using var store = new PreferenceStore(file);
        store.Troubled += notices.Add;
        using var stage = new TestStage(store: store);
        void PlayUntilTold(int count) => Assert.True(SpinWait.SpinUntil(() =>
        {
            stage.Run(1);
            return notices.Count >= count;
        }, 10_000));

        store.SetInt("gold", 2);
        PlayUntilTold(1);
        store.SetInt("gold", 3);
        stage.Run(10);
        Assert.Single(notices);

        // The writer may be making a file in it at the moment.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            try
            {
                Directory.Delete(m_Disk.Folder, recursive: true);
                return true;
            }
            catch (IOException)
            {
                return false;
            }
        }, 10_000));
        PlayUntilTold(2);
        Assert.Equal([true, false], notices.Select(notice => notice.WholeSaveOnDisk));
        Assert.All(notices, notice => Assert.Equal((SaveTrouble.WriteFailed, SaveCause.DiskFull), (notice.Trouble, notice.Cause)));
    }

    /// <summary>
    /// Where the disk lets no lock be taken, no write could ever be made, and a copy started once it does could take
    /// the save from under this one: the game does not start, and says why.
    /// </summary>
    [Fact]
    public void NoCopyStartsWhereNoLockCanBeTakenAndNothingIsTouched()
    {
        string home = Path.Combine(m_Disk.DataHome, "share");
        File.WriteAllText(home, "somebody's");

        var refusal = Assert.Throws<SaveRefusedException>(() => SaveFile.Open(Path.Combine(home, "Tarqoon"))).Notice;
        Assert.Equal((SaveTrouble.NoLock, SaveCause.FileInTheWay, home), (refusal.Trouble, refusal.Cause, refusal.Path));
        Assert.StartsWith("Tarqoon cannot keep your progress here: a file stands where a folder goes.", SaveNoticeCard.Describe(refusal));
        Assert.Equal("somebody's", File.ReadAllText(home));
    }

    private void Before(Situation situation)
    {
        switch (situation)
        {
            case Situation.ReadOnlyWithOnlyTheBackup:
                File.WriteAllText(m_Disk.Backup, SaveFolder.WithGold(1));
                break;
            case Situation.ReadOnlyWithNoSaveYet:
                break;
            default:
                File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(1));
                break;
        }
    }

    /// <summary>What befalls the disk once the game plays; the copy that holds the lock, if there is one.</summary>
    private FileStream? After(Situation situation)
    {
        switch (situation)
        {
            case Situation.FolderReplacedByAFile:
                Directory.Delete(m_Disk.Folder, recursive: true);
                File.WriteAllText(m_Disk.Folder, "somebody's");
                return null;
            case Situation.FolderMayNotBeMade or Situation.DiskFullAfterTheFolderWasDeleted:
                Directory.Delete(m_Disk.Folder, recursive: true);
                return null;
            case Situation.AnotherCopyHoldsTheLock:
                // A copy that took the lock's file while it was gone, where no guard refused it.
                File.Delete(m_Disk.Lock);
                return new FileStream(m_Disk.Lock, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            default:
                return null;
        }
    }

    /// <summary>
    /// The errors that the system gives, where they cannot be had for real: a test runs as root, whom permissions do
    /// not stop, and on a disk with room to spare. The folder is made after the first step begins.
    /// </summary>
    private static Action<WriteStep>? Failing(Situation situation)
    {
        Exception? error = situation switch
        {
            Situation.FolderMayNotBeMade or Situation.FolderMayNotBeWritten => new UnauthorizedAccessException("Access to the path is denied."),
            Situation.DiskFull or Situation.DiskFullAfterTheFolderWasDeleted => new IOException("No space left on device", 28),
            Situation.ReadOnlyWithOnlyTheBackup or Situation.ReadOnlyWithNoSaveYet => new IOException("Read-only file system", 30),
            Situation.NothingKnown => new IOException("Input/output error", 5),
            _ => null,
        };
        var failing = situation is Situation.DiskFull or Situation.DiskFullAfterTheFolderWasDeleted ? WriteStep.Write : WriteStep.Create;
        return error is null ? null : step =>
        {
            if (step == failing)
            {
                throw error;
            }
        };
    }
}

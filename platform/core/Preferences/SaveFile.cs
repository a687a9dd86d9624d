namespace Kelvra;

/// <summary>The steps of a write, in order.</summary>
public enum WriteStep { Create, Write, Flush, Replace, FlushFolder }

/// <summary>A save on the disk with its backup, held by one process. At every moment one of the two is whole.</summary>
public sealed class SaveFile : IDisposable
{
    private readonly SaveLock m_Lock;
    private volatile bool m_FolderSeen;
    private volatile bool m_WholeSaveOnDisk;

    private SaveFile(string folder)
    {
        Folder = Path.TrimEndingDirectorySeparator(folder);
        SavePath = Path.Combine(Folder, "save.json");

        // Beside the folder and not in it, so that it is held however the folder is taken away.
        m_Lock = new SaveLock(Folder + ".lock");
    }

    internal string Folder { get; }

    public string SavePath { get; }

    public string BackupPath => SavePath + ".bak";

    private string TemporaryPath => SavePath + ".tmp";

    public SaveData Loaded { get; private set; } = new();

    /// <summary>
    /// Whether a whole save, or its backup, was on the disk when last seen: at the start, after each write, and when
    /// it was looked for after a write that failed. Safe to ask from any thread, and asks nothing of the disk.
    /// </summary>
    internal bool WholeSaveOnDisk => m_WholeSaveOnDisk;

    internal string LockPath => m_Lock.Path;

    internal bool HoldsLock => m_Lock.IsHeld;

    /// <summary>Set when what was loaded is not the save as the player left it.</summary>
    public SaveNotice? Notice { get; private set; }

    /// <summary>Called on the writing thread before each step; tests throw from it.</summary>
    public Action<WriteStep>? BeforeStep { get; set; }

    /// <summary>Called on the writing thread as each step begins, before <see cref="BeforeStep"/>, to time it.</summary>
    internal Action? StepBegins { get; set; }

    /// <summary>The game's own folder in the user's data folder.</summary>
    public static string FolderFor(string game)
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        string data = OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData)
            : OperatingSystem.IsMacOS() ? Path.Combine(home, "Library", "Application Support")
            : DataHome(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), home);
        return Path.GetFullPath(Path.Combine(data, game));
    }

    /// <summary>
    /// Where a Linux user's data goes. A relative path is ignored, as the base-directory rules say: the save would
    /// follow the working folder, and seem to vanish when the game is started from another.
    /// </summary>
    public static string DataHome(string? chosen, string home) =>
        chosen is { Length: > 0 } && Path.IsPathFullyQualified(chosen) ? chosen : Path.Combine(home, ".local", "share");

    /// <exception cref="SaveRefusedException">The save is in use, of a newer version, or cannot be read.</exception>
    public static SaveFile Open(string folder)
    {
        var file = new SaveFile(folder);
        try
        {
            file.Lock();
            file.Load();
            file.m_WholeSaveOnDisk = file.HasWholeSave();
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Whether the lock's file or the save's folder has gone, and a write is wanted; safe to ask from any thread.</summary>
    internal bool SeemsTakenAway => m_Lock.SeemsLost() || (m_FolderSeen && !Directory.Exists(Folder));

    public void Dispose() => m_Lock.Dispose();

    private static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether a plain save or backup stands in the folder: the writes replace either whole, never in part.</summary>
    internal bool HasWholeSave() => Entries.KindOf(SavePath) == EntryKind.File || Entries.KindOf(BackupPath) == EntryKind.File;

    /// <summary>Looks again whether a whole save is on the disk, once a write has failed.</summary>
    internal bool LookForWholeSave() => m_WholeSaveOnDisk = HasWholeSave();

    /// <param name="movedAside">Gets a line to log for each thing that stood in the way and was moved aside.</param>
    /// <returns>
    /// True when the folder had been deleted or moved away, as a clean-up tool or a sync client may do, and has been
    /// made again with this save in it.
    /// </returns>
    /// <exception cref="IOException">Another copy holds the lock (<see cref="SaveLock.IsTaken"/>), or the disk refused.</exception>
    internal bool Write(ReadOnlySpan<byte> bytes, List<string> movedAside)
    {
        // Never a write without the lock: its file may have gone, alone or with the whole data folder, and another copy
        // may have taken a new one since.
        m_Lock.Acquire(movedAside);
        bool remade;
        try
        {
            remade = WriteInPlace(bytes, movedAside);
        }
        catch (Exception) when (m_FolderSeen && !Directory.Exists(Folder))
        {
            // Taken away in the middle of the write.
            m_Lock.Acquire(movedAside);
            remade = WriteInPlace(bytes, movedAside);
        }

        m_WholeSaveOnDisk = true;
        return remade;
    }

    /// <returns>True when the folder had been there before, and has been made again.</returns>
    private bool MakeFolder()
    {
        bool remade = false;
        if (!Directory.Exists(Folder))
        {
            Directory.CreateDirectory(Folder);
            remade = m_FolderSeen;
        }

        m_FolderSeen = true;
        return remade;
    }

    private bool WriteInPlace(ReadOnlySpan<byte> bytes, List<string> movedAside)
    {
        Begin(WriteStep.Create);
        bool remade = MakeFolder();

        // Made anew every time, so that nothing is written through a link or into a pipe that stands there. A folder
        // cannot simply go, and may hold somebody's files.
        if (Entries.KindOf(TemporaryPath) == EntryKind.Folder)
        {
            Entries.MoveOutOfTheWay(TemporaryPath, movedAside);
        }
        else
        {
            File.Delete(TemporaryPath);
        }

        using (var handle = File.OpenHandle(TemporaryPath, FileMode.CreateNew, FileAccess.Write))
        {
            Begin(WriteStep.Write);
            RandomAccess.Write(handle, bytes, 0);
            Begin(WriteStep.Flush);
            RandomAccess.FlushToDisk(handle);
        }

        Begin(WriteStep.Replace);
        if (File.Exists(SavePath))
        {
            // Whatever else stands where the backup goes is replaced; only a folder would stop every write.
            if (Entries.KindOf(BackupPath) == EntryKind.Folder)
            {
                Entries.MoveOutOfTheWay(BackupPath, movedAside);
            }

            File.Replace(TemporaryPath, SavePath, BackupPath);
        }
        else
        {
            File.Move(TemporaryPath, SavePath, overwrite: true);
        }

        Begin(WriteStep.FlushFolder);
        FolderFlush.Flush(Folder);
        return remade;
    }

    private void Begin(WriteStep step)
    {
        StepBegins?.Invoke();
        BeforeStep?.Invoke(step);
    }

    private void Lock()
    {
        List<string> movedAside = [];
        m_FolderSeen = Directory.Exists(Folder);
        try
        {
            m_Lock.Acquire(movedAside);
        }
        catch (Exception exception) when (SaveLock.IsTaken(exception))
        {
            throw new SaveRefusedException(new SaveNotice(SaveTrouble.InUse, SavePath));
        }
        catch (UnauthorizedAccessException exception) when (Entries.KindOf(m_Lock.Path) == EntryKind.File)
        {
            // A lock file that is there but may not be opened could be held by a copy that runs as somebody else, and
            // without the lock no write could ever be made.
            throw new SaveRefusedException(new SaveNotice(SaveTrouble.Unreadable, m_Lock.Path, exception.Message));
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // No write could be made without the lock, so a game played now would be lost; and a copy started once the
            // disk lets a lock be taken could take the save from under this one.
            var refused = WriteFailure.Of(exception, this);
            throw new SaveRefusedException(refused with { Trouble = SaveTrouble.NoLock });
        }
        finally
        {
            movedAside.ForEach(EngineLog.Warning);
        }
    }

    private void Load()
    {
        var (save, saveDamaged) = Read(SavePath);
        if (save is not null)
        {
            Loaded = save;
            return;
        }

        // Read both before moving either, so that a refusal leaves everything as it was. What is no plain file where the
        // backup goes is no backup either, and a folder there would stop every write.
        var (backup, backupDamaged) = Read(BackupPath);
        string? backupAside = backupDamaged ? SetAside(BackupPath) : null;
        string? aside = saveDamaged ? SetAside(SavePath) : backupAside;
        if (backup is not null)
        {
            Loaded = backup;
            Notice = new SaveNotice(SaveTrouble.RestoredBackup, aside ?? SavePath);
        }
        else if (aside is not null)
        {
            Notice = new SaveNotice(SaveTrouble.StartedAnew, aside);
        }
    }

    private static (SaveData? Data, bool Damaged) Read(string path)
    {
        try
        {
            if (SaveBytes.Read(path) is not { } bytes)
            {
                return (null, false);
            }

            var data = SaveFormat.Read(bytes);
            return (data, data is null);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return (null, false);
        }
        catch (NotSupportedException exception)
        {
            throw new SaveRefusedException(new SaveNotice(SaveTrouble.NewerVersion, path, exception.Message));
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            throw new SaveRefusedException(new SaveNotice(SaveTrouble.Unreadable, path, exception.Message));
        }
    }

    private static string SetAside(string path)
    {
        try
        {
            return Entries.SetAside(path);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // Playing on would overwrite it as soon as the folder can be written again.
            throw new SaveRefusedException(new SaveNotice(SaveTrouble.Unreadable, path, exception.Message));
        }
    }
}

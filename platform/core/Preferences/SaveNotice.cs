namespace Kelvra;

public enum SaveTrouble
{
    /// <summary>The save was damaged or gone, and the game goes on from the backup.</summary>
    RestoredBackup,

    /// <summary>The save was damaged and there is no good backup.</summary>
    StartedAnew,
    NewerVersion,
    Unreadable,

    /// <summary>Another copy of the game holds the save, and this one does not start.</summary>
    InUse,

    /// <summary>The disk lets no lock be taken (see the cause), and the game does not start, as it could keep nothing.</summary>
    NoLock,
    WriteFailed,

    /// <summary>A write has not finished in time, and the disk is taken not to answer.</summary>
    NoAnswer,

    /// <summary>The folder had been deleted or moved away; it has been made again with the whole save in it.</summary>
    FolderRemade,

    /// <summary>The last changes could not be written when the game closed.</summary>
    LostAtClose,

    /// <summary>The disk did not answer the last write when the game closed.</summary>
    NoAnswerAtClose,
}

/// <summary>Why a write failed, as far as the game could tell from the error and from what stands on the disk.</summary>
public enum SaveCause
{
    /// <summary>Nothing more than the system's own words.</summary>
    Unknown,

    /// <summary>A file stands where the save's folder, or a folder above it, goes.</summary>
    FileInTheWay,

    /// <summary>A folder that is missing may not be made.</summary>
    FolderNotMade,

    /// <summary>The folder is there, but may not be written.</summary>
    NotAllowed,
    DiskFull,
    ReadOnly,

    /// <summary>Another copy of the game has taken the lock.</summary>
    InUse,

    /// <summary>The save has grown larger than the game would read back, and is not written.</summary>
    TooLarge,
}

/// <summary>Something about the save that the player must be told, and the file or folder that it concerns.</summary>
/// <param name="Cause">For a failed write, what kept it from the disk.</param>
/// <param name="WholeSaveOnDisk">For a failed write, whether a whole save was still on the disk after it.</param>
public sealed record SaveNotice(
    SaveTrouble Trouble, string Path, string Reason = "", SaveCause Cause = SaveCause.Unknown, bool WholeSaveOnDisk = true)
{
    /// <summary>Whether the notice tells that a write failed, and so whether a save is left, and why.</summary>
    public bool IsFailedWrite => Trouble is SaveTrouble.WriteFailed or SaveTrouble.NoAnswer or SaveTrouble.LostAtClose or SaveTrouble.NoAnswerAtClose;
}

/// <summary>The game must not start, because playing could destroy a save that is perfectly good.</summary>
public sealed class SaveRefusedException(SaveNotice notice) : Exception($"{notice.Trouble}: {notice.Path}")
{
    public SaveNotice Notice { get; } = notice;
}

namespace Kelvra;

public enum SaveTrouble
{
    /// <summary>The save was damaged or gone, and the game goes on from the backup.</summary>
    RestoredBackup,

    /// <summary>The save was damaged and there is no good backup.</summary>
    StartedAnew,
    NewerVersion,
    Unreadable,
    /// <summary>Another copy of the game holds the save: at the start, or since the folder was taken away.</summary>
    InUse,
    WriteFailed,

    /// <summary>A write has not finished in time, and the disk is taken not to answer.</summary>
    NoAnswer,

    /// <summary>The folder had been deleted or moved away; it has been made again with the whole save in it.</summary>
    FolderRemade,

    /// <summary>The last changes could not be written when the game closed; the save from before them is whole.</summary>
    LostAtClose,

    /// <summary>The disk did not answer the last write when the game closed; the save from before it is whole.</summary>
    NoAnswerAtClose,
}

/// <summary>Something about the save that the player must be told, and the file that it concerns.</summary>
public sealed record SaveNotice(SaveTrouble Trouble, string Path, string Reason = "");

/// <summary>The game must not start, because playing could destroy a save that is perfectly good.</summary>
public sealed class SaveRefusedException(SaveNotice notice) : Exception($"{notice.Trouble}: {notice.Path}")
{
    public SaveNotice Notice { get; } = notice;
}

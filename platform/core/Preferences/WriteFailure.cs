namespace Kelvra;

/// <summary>
/// Makes what a failed write threw into what the player is told: the cause, as far as the error and the disk show
/// it, the path that it concerns, and whether a whole save is left.
/// </summary>
internal static class WriteFailure
{
    // The system's own numbers for the errors: inside an HRESULT on Windows, as they are elsewhere.
    private static readonly int[] s_Full = OperatingSystem.IsWindows() ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : OperatingSystem.IsMacOS() ? [28, 69]
        : [28, 122];

    private static readonly int[] s_ReadOnly = OperatingSystem.IsWindows() ? [unchecked((int)0x80070013)] : [30];

    public static SaveNotice Of(Exception exception, SaveFile file)
    {
        try
        {
            var (cause, path) = CauseOf(exception, file);
            return new SaveNotice(SaveTrouble.WriteFailed, path, exception.Message, cause, file.LookForWholeSave());
        }
        catch (Exception)
        {
            // A disk that refused the write may refuse the looks too; then the last look stands.
            return new SaveNotice(SaveTrouble.WriteFailed, file.SavePath, exception.Message, WholeSaveOnDisk: file.WholeSaveOnDisk);
        }
    }

    private static (SaveCause Cause, string Path) CauseOf(Exception exception, SaveFile file)
    {
        if (SaveLock.IsTaken(exception))
        {
            return (SaveCause.InUse, file.LockPath);
        }

        if (exception is SaveTooLargeException)
        {
            return (SaveCause.TooLarge, file.SavePath);
        }

        if (FileInTheWay(file.Folder) is { } blocking)
        {
            return (SaveCause.FileInTheWay, blocking);
        }

        if (exception is UnauthorizedAccessException)
        {
            return OutermostMissing(file.Folder) is { } missing ? (SaveCause.FolderNotMade, missing)
                : (SaveCause.NotAllowed, file.HoldsLock ? file.Folder : Path.GetDirectoryName(file.LockPath)!);
        }

        return (s_Full.Contains(exception.HResult) ? SaveCause.DiskFull
            : s_ReadOnly.Contains(exception.HResult) ? SaveCause.ReadOnly
            : SaveCause.Unknown, file.SavePath);
    }

    /// <summary>What is no folder where the folder or one above it goes, up to the first folder that is there.</summary>
    private static string? FileInTheWay(string folder)
    {
        for (string? path = folder; path is not null && !Directory.Exists(path); path = Path.GetDirectoryName(path))
        {
            if (Entries.KindOf(path) != EntryKind.Nothing)
            {
                return path;
            }
        }

        return null;
    }

    /// <summary>The outermost of the folder and those above it that are missing, which is the one that was to be made.</summary>
    private static string? OutermostMissing(string folder)
    {
        string? missing = null;
        for (string? path = folder; path is not null && !Directory.Exists(path); path = Path.GetDirectoryName(path))
        {
            missing = path;
        }

        return missing;
    }
}

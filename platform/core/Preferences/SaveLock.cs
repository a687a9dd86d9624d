namespace Kelvra;

/// <summary>
/// Keeps a second copy of the game off a save. The lock is the operating system's, held on an open file, so it ends
/// with the process however that dies; the file itself means nothing. Where the system allows, a
/// <see cref="SaveGuard"/> holds the save too, which stays while the file is deleted and taken again.
/// </summary>
internal sealed class SaveLock(string path) : IDisposable
{
    private Holding? m_Holding;
    private SaveGuard? m_Guard;

    public string Path => path;

    /// <summary>Whether the lock has been taken, and not been found lost since.</summary>
    public bool IsHeld => m_Holding is not null;

    /// <summary>What .NET reports for a file that someone else has locked.</summary>
    private static int TakenCode => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public static bool IsTaken(Exception exception) => exception is IOException && exception.HResult == TakenCode;

    /// <summary>
    /// The locked file has been deleted or moved away, alone or with a folder above it, while it was held: the lock
    /// no longer keeps anybody off the save. Safe to ask from any thread; one that does not write may find the lock in
    /// the middle of being taken again, and then takes it for held.
    /// </summary>
    public bool SeemsLost()
    {
        try
        {
            return m_Holding is { } holding && !holding.IsAt(path);
        }
        catch (ObjectDisposedException)
        {
            return false;
        }
    }

    /// <summary>Makes sure that the lock is held, taking it if it never was or has been lost.</summary>
    /// <param name="log">Gets a line to log for what stood in the lock's place and was moved away, and for a lock taken again.</param>
    /// <exception cref="IOException">Another copy holds the lock (<see cref="IsTaken"/>), or the disk refused.</exception>
    public void Acquire(List<string> log)
    {
        // First, so that a copy that is refused never touches the file that the other holds.
        m_Guard ??= SaveGuard.Take(path);
        bool lost = false;
        if (m_Holding is { } holding)
        {
            if (holding.IsAt(path))
            {
                return;
            }

            lost = true;
            m_Holding = null;
            holding.Dispose();
        }

        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);

        // The game only ever locks a plain file of its own, so nobody holds the lock on anything else; and opening a
        // pipe would wait until somebody wrote into it.
        if (Entries.KindOf(path) is EntryKind.Folder or EntryKind.Other)
        {
            Entries.MoveOutOfTheWay(path, log);
        }

        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        m_Holding = new Holding(file, Entries.NameOf(file.SafeFileHandle));
        if (lost)
        {
            log.Add($"The save's lock '{path}' had been deleted or moved away; it has been taken again.");
        }
    }

    public void Dispose()
    {
        m_Holding?.Dispose();
        m_Guard?.Dispose();
    }

    /// <summary>The open file that holds the lock, with the name that the system gave it when it was taken.</summary>
    private sealed record Holding(FileStream File, string? Name) : IDisposable
    {
        public bool IsAt(string path)
        {
            // Windows lets nobody delete or move a file held so, nor a folder above it.
            if (OperatingSystem.IsWindows())
            {
                return true;
            }

            if (Name is not null)
            {
                return Entries.NameOf(File.SafeFileHandle) == Name;
            }

            // Where the system names no open file, one made anew in its place was made later.
            return Entries.KindOf(path) == EntryKind.File
                && System.IO.File.GetCreationTimeUtc(path) == System.IO.File.GetCreationTimeUtc(File.SafeFileHandle);
        }

        public void Dispose() => File.Dispose();
    }
}

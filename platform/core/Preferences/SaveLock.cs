namespace Kelvra;

/// <summary>
/// Keeps a second copy of the game off a save. The lock is the operating system's, held on an open file, so it ends
/// with the process however that dies; the file itself means nothing.
/// </summary>
internal sealed class SaveLock(string path) : IDisposable
{
    private FileStream? m_Held;
    private bool m_Lost;

    public string Path => path;

    /// <summary>What .NET reports for a file that someone else has locked.</summary>
    private static int TakenCode => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public static bool IsTaken(Exception exception) => exception is IOException && exception.HResult == TakenCode;

    /// <summary>
    /// The locked file has been deleted or moved away, alone or with its folder, while it was held: the lock no
    /// longer keeps anybody off the save, and a second copy could start beside this one.
    /// </summary>
    public bool IsLost => m_Lost || (m_Held is not null && !Entries.IsAt(m_Held.SafeFileHandle, path));

    /// <summary>
    /// <see cref="IsLost"/> for a thread other than the one that writes: it may find the lock in the middle of being
    /// taken again, and then takes it for held.
    /// </summary>
    public bool SeemsLost()
    {
        try
        {
            return m_Held is { } held && !Entries.IsAt(held.SafeFileHandle, path);
        }
        catch (ObjectDisposedException)
        {
            return false;
        }
    }

    /// <param name="movedAside">Gets a line to log for what stood in the lock's place and was moved away.</param>
    /// <returns>True when a lost lock has been taken again, in a folder made anew where it had gone.</returns>
    public bool Acquire(List<string> movedAside)
    {
        m_Lost = IsLost;
        if (m_Held is not null && !m_Lost)
        {
            return false;
        }

        m_Held?.Dispose();
        m_Held = null;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);

        // The game only ever locks a plain file of its own, so nobody holds the lock on anything else; and opening a
        // pipe would wait until somebody wrote into it.
        if (Entries.KindOf(path) is EntryKind.Folder or EntryKind.Other)
        {
            Entries.MoveOutOfTheWay(path, movedAside);
        }

        m_Held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        (bool retaken, m_Lost) = (m_Lost, false);
        return retaken;
    }

    public void Dispose() => m_Held?.Dispose();
}

namespace Kelvra;

/// <summary>
/// Keeps a second copy of the game off a save. The lock is the operating system's, held on an open file, so it ends
/// with the process however that dies; the file itself means nothing.
/// </summary>
internal sealed class SaveLock(string path) : IDisposable
{
    private FileStream? m_Held;

    public string Path => path;

    /// <summary>What .NET reports for a file that someone else has locked.</summary>
    private static int TakenCode => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public static bool IsTaken(Exception exception) => exception is IOException && exception.HResult == TakenCode;

    /// <param name="movedAside">Gets a line to log for what stood in the lock's place and was moved away.</param>
    public void Acquire(List<string> movedAside)
    {
        if (m_Held is not null)
        {
            return;
        }

        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);

        // The game only ever locks a plain file of its own, so nobody holds the lock on anything else; and opening a
        // pipe would wait until somebody wrote into it.
        if (Entries.KindOf(path) is EntryKind.Folder or EntryKind.Other)
        {
            Entries.MoveOutOfTheWay(path, movedAside);
        }

        m_Held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    public void Dispose() => m_Held?.Dispose();
}

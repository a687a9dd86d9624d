namespace Kelvra;

/// <summary>
/// Keeps a second copy of the game off a save. The lock is the operating system's, held on an open file, so it ends
/// with the process however that dies; the file itself means nothing.
/// </summary>
internal sealed class SaveLock(string path) : IDisposable
{
    private FileStream? m_Held;

    /// <summary>What .NET reports for a file that someone else has locked.</summary>
    private static int TakenCode => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public static bool IsTaken(Exception exception) => exception is IOException && exception.HResult == TakenCode;

    public void Acquire()
    {
        if (m_Held is null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            m_Held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
    }

    public void Dispose() => m_Held?.Dispose();
}

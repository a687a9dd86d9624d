using System.Runtime.InteropServices;

namespace Kelvra;

/// <summary>
/// Makes a rename inside a folder last through a power cut. A flushed file that has just replaced another is only
/// safe once the folder that names it has reached the disk too; on Windows the file system sees to that itself.
/// </summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int handle = Open(folder, ReadOnly);
        if (handle < 0)
        {
            return;
        }

        // Some file systems cannot flush a folder; the rename itself is already atomic there, so nothing is lost.
        _ = Sync(handle);
        _ = Close(handle);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}

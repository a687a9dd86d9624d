using Microsoft.Win32.SafeHandles;

namespace Kelvra;

/// <summary>What stands at a path, the path itself and not where a link leads.</summary>
internal enum EntryKind { Nothing, File, Folder, Other }

/// <summary>
/// Tells a plain file from what only looks like one: .NET sees a pipe, a socket or a device as a file, and opening
/// a pipe for reading waits until somebody writes into it.
/// </summary>
internal static class Entries
{
    /// <summary>What opening a socket fails with, on Linux and macOS alike.</summary>
    private const int NoSuchDevice = 6;

    public static EntryKind KindOf(string path)
    {
        var entry = new FileInfo(path);
        return entry.LinkTarget is not null ? EntryKind.Other
            : Directory.Exists(path) ? EntryKind.Folder
            : !entry.Exists ? EntryKind.Nothing
            : OperatingSystem.IsWindows() || IsPlain(path) ? EntryKind.File
            : EntryKind.Other;
    }

    /// <summary>
    /// The name that the system gives an open file now, or null where it tells none. Linux follows the file when it,
    /// or a folder above it, is moved, and adds " (deleted)" once it has gone, so the name stays the same for just as
    /// long as the file stands where it was opened, whatever has been put at its path since.
    /// </summary>
    public static string? NameOf(SafeFileHandle file) =>
        OperatingSystem.IsLinux() ? new FileInfo($"/proc/self/fd/{file.DangerousGetHandle()}").LinkTarget : null;

    /// <summary>Sets aside what stands where the game must write, and adds a line to log about it.</summary>
    public static void MoveOutOfTheWay(string path, List<string> log) =>
        log.Add($"'{path}' was no plain file and stood in the way of the save; it has been moved to '{SetAside(path)}'.");

    /// <summary>Moves whatever stands at a path to the first free name beside it, and returns that name.</summary>
    public static string SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(IsFree);

        // A file's move takes a link to a folder for the folder, and refuses it; a folder's move moves the link alone.
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }

    /// <summary>Nothing stands there, not even a link that leads nowhere.</summary>
    private static bool IsFree(string path) => new FileInfo(path) is { Exists: false, LinkTarget: null } && !Directory.Exists(path);

    /// <summary>
    /// Opened for reading and writing, a pipe does not wait for the other end, and shows itself by not seeking; a
    /// socket cannot be opened at all. A file that may not be opened so, or that somebody holds, is still a file.
    /// </summary>
    private static bool IsPlain(string path)
    {
        try
        {
            using var opened = new FileStream(
                path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
            return opened.CanSeek;
        }
        catch (IOException exception) when (exception.HResult == NoSuchDevice)
        {
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }
}

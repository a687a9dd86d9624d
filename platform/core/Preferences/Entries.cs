using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kelvra;

/// <summary>What stands at a path, the path itself and not where a link leads.</summary>
internal enum EntryKind { Nothing, File, Folder, Other }

/// <summary>
/// Tells a plain file from what only looks like one: .NET sees a pipe, a socket or a device as a file, and opening
/// a pipe waits until somebody writes into it.
/// </summary>
internal static class Entries
{
    private const int TypeMask = 0xF000;
    private const int FileType = 0x8000;
    private const int FolderType = 0x4000;
    private const int DeviceOffset = 88;
    private const int NodeOffset = 104;

    public static EntryKind KindOf(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return KindByAttributes(path);
        }

        try
        {
            // The runtime's own portable stat, the one behind FileInfo: the same layout on every Unix, the mode second,
            // the device and the node further on.
            byte[] status = new byte[256];
            if (LinkStatus(path, status) != 0)
            {
                return EntryKind.Nothing;
            }

            return (BitConverter.ToInt32(status, 4) & TypeMask) switch
            {
                FileType => EntryKind.File,
                FolderType => EntryKind.Folder,
                _ => EntryKind.Other,
            };
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return KindByAttributes(path);
        }
    }

    /// <summary>
    /// Whether an open file is still the one at its path. It is not once it, or a folder above it, has been deleted
    /// or moved away, though it stays open; and whatever stands at the path since then is another file.
    /// </summary>
    public static bool IsAt(SafeFileHandle file, string path)
    {
        // Windows lets nobody delete or move a folder that holds an open file.
        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        try
        {
            byte[] open = new byte[256];
            byte[] named = new byte[256];
            return OpenStatus(file, open) == 0 && LinkStatus(path, named) == 0
                && open.AsSpan(DeviceOffset, 8).SequenceEqual(named.AsSpan(DeviceOffset, 8))
                && open.AsSpan(NodeOffset, 8).SequenceEqual(named.AsSpan(NodeOffset, 8));
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    /// <summary>Sets aside what stands where the game must write, and adds a line to log about it.</summary>
    public static void MoveOutOfTheWay(string path, List<string> log) =>
        log.Add($"'{path}' was no plain file and stood in the way of the save; it has been moved to '{SetAside(path)}'.");

    /// <summary>Moves whatever stands at a path to the first free name beside it, and returns that name.</summary>
    public static string SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}")
            .First(name => KindOf(name) == EntryKind.Nothing);
        if (KindOf(path) == EntryKind.Folder)
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }

    private static EntryKind KindByAttributes(string path) =>
        new FileInfo(path).LinkTarget is not null ? EntryKind.Other
        : Directory.Exists(path) ? EntryKind.Folder
        : File.Exists(path) ? EntryKind.File
        : EntryKind.Nothing;

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat")]
    private static extern int LinkStatus([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat")]
    private static extern int OpenStatus(SafeFileHandle file, [Out] byte[] status);
}

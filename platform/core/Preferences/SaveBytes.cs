namespace Kelvra;

/// <summary>
/// Reads what stands at a save's path, but only a plain file of a save's size. .NET takes a pipe, a socket or a
/// device for a file: opening a pipe waits until somebody writes into it, and a device such as /dev/zero never ends.
/// </summary>
internal static class SaveBytes
{
    /// <returns>
    /// Null when nothing is there. No bytes, which are damage as an empty save is, for what is there but no plain file
    /// (through any links), or a file larger than any save.
    /// </returns>
    public static ReadOnlyMemory<byte>? Read(string path)
    {
        if (Directory.Exists(path))
        {
            return ReadOnlyMemory<byte>.Empty;
        }

        FileSystemInfo entry = new FileInfo(path);
        try
        {
            // A link's own length is that of the name that it holds.
            entry = entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true)!;
        }
        catch (IOException)
        {
            // A link that leads round in a circle, or through too many others, leads to no save.
            return ReadOnlyMemory<byte>.Empty;
        }

        if (entry is not FileInfo { Exists: true } file)
        {
            return null;
        }

        // A pipe, a socket or a device has no length, and an empty file is no save either, so none of them is opened.
        return file.Length is > 0 and <= SaveFormat.MaxLength ? ReadAtMost(path, (int)file.Length) : ReadOnlyMemory<byte>.Empty;
    }

    /// <summary>The whole file, unless it has grown past a save's size since its length was read.</summary>
    private static ReadOnlyMemory<byte> ReadAtMost(string path, int length)
    {
        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read);

        // One byte more than was told, to find out whether the file ends there.
        byte[] bytes = new byte[length + 1];
        int read = 0;
        while (RandomAccess.Read(handle, bytes.AsSpan(read), read) is > 0 and var more)
        {
            read += more;
            if (read == bytes.Length)
            {
                if (bytes.Length > SaveFormat.MaxLength)
                {
                    return ReadOnlyMemory<byte>.Empty;
                }

                Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, SaveFormat.MaxLength + 1L));
            }
        }

        return bytes.AsMemory(0, read);
    }
}

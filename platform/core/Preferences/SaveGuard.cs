using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Kelvra;

/// <summary>
/// A second hold on the save, on Linux, that nothing on the disk can take away: a name among the system's sockets,
/// which no file operation reaches and which goes with the process however it ends. The lock's file can be deleted,
/// with the whole data folder, and another copy could take a new one before this one notices; it cannot take this.
/// </summary>
internal sealed class SaveGuard : IDisposable
{
    /// <summary>What <see cref="SaveLock.IsTaken"/> knows as a lock that someone else holds.</summary>
    private const int TakenCode = 11;

    /// <summary>As many links as the system follows in one path.</summary>
    private const int MaxHops = 40;

    private readonly Socket m_Socket;

    private SaveGuard(Socket socket) => m_Socket = socket;

    /// <summary>Null where the system has no such names, or does not let this process make one.</summary>
    /// <exception cref="IOException">Another copy holds the guard of the same lock.</exception>
    public static SaveGuard? Take(string lockPath)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        Socket? socket = null;
        try
        {
            // A sandbox may refuse the socket itself, or the process may have run out of handles.
            socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Bind(new UnixDomainSocketEndPoint(NameFor(lockPath)));
            return new SaveGuard(socket);
        }
        catch (SocketException exception)
        {
            socket?.Dispose();
            return exception.SocketErrorCode == SocketError.AddressAlreadyInUse
                ? throw new IOException($"Another copy of the game holds '{lockPath}'.", TakenCode)
                : null;
        }
    }

    public void Dispose() => m_Socket.Dispose();

    /// <summary>
    /// A leading zero puts the name outside the file system. The path is hashed, as a name holds only 107 bytes, and
    /// taken with its links resolved, so that two copies that reach one folder by different paths agree on it.
    /// </summary>
    private static string NameFor(string lockPath)
    {
        string resolved = Path.Combine(Resolved(Path.GetDirectoryName(Path.GetFullPath(lockPath))!), Path.GetFileName(lockPath));
        return "\0Kelvra save lock " + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(resolved)));
    }

    /// <summary>The folder's path with every link on the way to it followed, as far as the folders exist.</summary>
    /// <param name="hops">Links followed so far; a circle of them is cut short, as the system itself would refuse it.</param>
    private static string Resolved(string folder, int hops = 0)
    {
        string full = Path.GetFullPath(folder);
        string resolved = Path.GetPathRoot(full)!;
        foreach (string part in full[resolved.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            string next = Path.Combine(resolved, part);

            // The part before is resolved already, which is where a relative link leads from.
            resolved = hops < MaxHops && new FileInfo(next).LinkTarget is { } target
                ? Resolved(Path.Combine(resolved, target), hops + 1)
                : next;
        }

        return resolved;
    }
}

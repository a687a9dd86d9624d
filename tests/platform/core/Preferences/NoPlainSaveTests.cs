using System.Buffers;
using System.Diagnostics;
using System.Net.Sockets;

namespace Tarqoon.Tests.Platform;

/// <summary>What may stand where the save or its backup goes and is no plain file of a save's size.</summary>
public sealed class NoPlainSaveTests : IDisposable
{
    private readonly SaveFolder m_Disk = new();

    /// <summary>Its file goes when it is closed.</summary>
    private readonly Socket m_Socket = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

    public void Dispose()
    {
        m_Socket.Dispose();
        m_Disk.Dispose();
    }

    [Theory]
    [InlineData("", "folder")]
    [InlineData("", "pipe")]
    [InlineData("", "socket")]
    [InlineData("", "link to a device")]
    [InlineData("", "link to a folder")]
    [InlineData("", "link in a circle")]
    [InlineData("", "larger than a save")]
    [InlineData("", "empty")]
    [InlineData(".bak", "folder")]
    [InlineData(".bak", "pipe")]
    [InlineData(".bak", "socket")]
    [InlineData(".bak", "link to a device")]
    [InlineData(".bak", "larger than a save")]
    public void IsSetAsideAtOnceAsADamagedSaveIs(string suffix, string kind)
    {
        // The save stands beside a good backup, or the backup beside a damaged save.
        File.WriteAllText(suffix == "" ? m_Disk.Backup : m_Disk.Save, suffix == "" ? SaveFolder.WithGold(7) : "{");
        string path = m_Disk.Save + suffix;
        Make(path, kind);
        string type = TypeOf(path);

        var (file, allocated) = OpenAside();

        using (var store = new PreferenceStore(file))
        {
            store.SetInt("gold", store.GetInt("gold") + 1);
        }

        Assert.Equal(suffix == "" ? SaveTrouble.RestoredBackup : SaveTrouble.StartedAnew, file.Notice?.Trouble);
        Assert.Equal(m_Disk.Save + ".damaged-1", file.Notice?.Path);
        Assert.Equal(type, TypeOf(path + ".damaged-1"));
        Assert.Equal(suffix == "" ? 8 : 1, m_Disk.Read()!.Ints["gold"]);

        // Nothing was read of it: a device never ends, and a file larger than a save is no save.
        Assert.InRange(allocated, 0, 4 << 20);
    }

    [Fact]
    public void ASaveAsLargeAsASaveMayBeIsReadAgainAndALargerOneIsNeverWritten()
    {
        // Three bytes for each of the letters, and the keys and the frame of the save take the rest.
        var frame = new ArrayBufferWriter<byte>();
        SaveFormat.Write(new SaveData { Ints = { ["gold"] = 1 }, Strings = { ["largest"] = "" } }, frame);
        int room = SaveFormat.MaxLength - frame.WrittenCount;
        string largest = new string('金', room / 3) + new string('a', room % 3);
        using (var store = new PreferenceStore(SaveFile.Open(m_Disk.Folder)))
        {
            store.SetString("largest", largest);
            store.SetInt("gold", 1);
            Assert.Null(store.Close());
        }

        Assert.Equal(SaveFormat.MaxLength, new FileInfo(m_Disk.Save).Length);
        var file = SaveFile.Open(m_Disk.Folder);
        using (var store = new PreferenceStore(file))
        {
            Assert.Null(file.Notice);
            Assert.Equal(largest, store.GetString("largest"));
            // One byte more.
            store.SetInt("gold", 10);
            var lost = store.Close();
            Assert.Equal((SaveTrouble.LostAtClose, SaveCause.TooLarge, true), (lost?.Trouble, lost?.Cause, lost?.WholeSaveOnDisk));
            Assert.Contains($"{SaveFormat.MaxLength + 1:N0} bytes", lost?.Reason);
        }

        Assert.Equal(SaveFormat.MaxLength, new FileInfo(m_Disk.Save).Length);
    }

    /// <summary>Opens the save on a thread of its own, which a pipe opened by mistake would hold for good.</summary>
    /// <returns>The file, and how much the thread allocated in opening it.</returns>
    private (SaveFile File, long Allocated) OpenAside()
    {
        (SaveFile, long)? opened = null;
        Exception? failure = null;
        var opening = new Thread(() =>
        {
            try
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                var file = SaveFile.Open(m_Disk.Folder);
                opened = (file, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        });
        opening.IsBackground = true;
        opening.Start();
        Assert.True(opening.Join(TimeSpan.FromSeconds(10)), "The save's open did not return.");
        Assert.Null(failure);
        return opened!.Value;
    }

    private void Make(string path, string kind)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case "socket":
                m_Socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to a folder":
                File.CreateSymbolicLink(path, m_Disk.DataHome);
                break;
            case "link in a circle":
                File.CreateSymbolicLink(path, path);
                break;
            case "larger than a save":
                // Sparse, so that it takes no room on the disk.
                using (var file = File.Create(path))
                {
                    file.SetLength(SaveFormat.MaxLength + 1L);
                }

                break;
            default:
                File.WriteAllText(path, "");
                break;
        }
    }

    /// <summary>What the system calls the entry itself, not where a link leads.</summary>
    private static string TypeOf(string path)
    {
        using var stat = Process.Start(new ProcessStartInfo("stat", ["-c", "%F %s", path]) { RedirectStandardOutput = true })!;
        string type = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return type;
    }
}

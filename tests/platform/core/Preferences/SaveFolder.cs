namespace Tarqoon.Tests;

/// <summary>A temporary user data folder with the game's save in it.</summary>
public sealed class SaveFolder : IDisposable
{
    public SaveFolder() => Directory.CreateDirectory(Folder);

    /// <summary>What <c>XDG_DATA_HOME</c> is set to for a real program.</summary>
    public string DataHome { get; } = Directory.CreateTempSubdirectory("tarqoon-").FullName;

    public string Folder => Path.Combine(DataHome, "Tarqoon");

    public string Save => Path.Combine(Folder, "save.json");

    public string Backup => Save + ".bak";

    /// <summary>Beside the folder, where taking the folder away leaves it.</summary>
    public string Lock => Folder + ".lock";

    /// <summary>
    /// A plain file that nobody may open for reading, root included: write-only in the kernel's own file system, where
    /// permissions hold for everyone. A save that is a link to it cannot be read at all.
    /// </summary>
    public const string Unreadable = "/sys/bus/cpu/uevent";

    public static string WithGold(int gold) => $$$"""{"version":1,"ints":{"gold":{{{gold}}}},"floats":{},"strings":{}}""";

    /// <summary>Null while there is no whole save.</summary>
    public SaveData? Read() => File.Exists(Save) ? SaveFormat.Read(File.ReadAllBytes(Save)) : null;

    /// <summary>Each file of the game's folder with its size and time, to tell whether anything was touched.</summary>
    public SortedDictionary<string, string> Files() => new(Directory.GetFiles(Folder)
        .ToDictionary(path => Path.GetFileName(path), path => $"{new FileInfo(path).Length} {File.GetLastWriteTimeUtc(path):O}"));

    public void Dispose() => Directory.Delete(DataHome, recursive: true);
}

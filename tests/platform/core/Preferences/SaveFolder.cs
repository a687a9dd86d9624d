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

    public static string WithGold(int gold) => $$$"""{"version":1,"ints":{"gold":{{{gold}}}},"floats":{},"strings":{}}""";

    /// <summary>Null while there is no whole save.</summary>
    public SaveData? Read() => File.Exists(Save) ? SaveFormat.Read(File.ReadAllBytes(Save)) : null;

    public void Dispose() => Directory.Delete(DataHome, recursive: true);
}

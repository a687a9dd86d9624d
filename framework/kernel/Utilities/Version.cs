namespace GameFrame;

/// <summary>The kernel's version, and the game's if a helper supplies it.</summary>
public static class Version
{
    private const string KernelVersionString = "1.0.0";

    private static IVersionHelper? s_VersionHelper;

    /// <summary>Supplies the game's version.</summary>
    public interface IVersionHelper
    {
        string GameVersion { get; }

        int InternalGameVersion { get; }
    }

    public static string GameFrameVersion => KernelVersionString;

    public static string GameVersion => s_VersionHelper?.GameVersion ?? "";

    public static int InternalGameVersion => s_VersionHelper?.InternalGameVersion ?? 0;

    public static void SetVersionHelper(IVersionHelper? versionHelper) => s_VersionHelper = versionHelper;
}

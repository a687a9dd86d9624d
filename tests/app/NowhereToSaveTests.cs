namespace Tarqoon.Tests.App;

/// <summary>The real program where no save can be made at all: its data folder is a plain file.</summary>
public sealed class NowhereToSaveTests : IDisposable
{
    private readonly SaveFolder m_Disk = new();

    public void Dispose() => m_Disk.Dispose();

    [WindowFact]
    public void TheGamePlaysSaysWhyNothingIsSavedAndEndsWithNoSuccess()
    {
        string home = Path.Combine(m_Disk.DataHome, "share");
        File.WriteAllText(home, "somebody's");
        using var game = new WindowedProgram("Tarqoon", ("XDG_DATA_HOME", home));
        game.WaitForLine("load end");
        game.WaitForLine($"a file stands where a folder goes. Nothing could be saved yet, and the game will keep trying. ({home})");

        Assert.Equal(1, game.Stop());
        Assert.Contains(game.Lines, line => line.Contains("when the game closed: a file stands where a folder goes. No save is left on the disk."));
        Assert.DoesNotContain(game.Lines, line => line.Contains("is safe"));
        Assert.Equal("somebody's", File.ReadAllText(home));
    }
}

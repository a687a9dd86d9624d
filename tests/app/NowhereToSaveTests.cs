namespace Tarqoon.Tests.App;

/// <summary>The real program where no save can be made at all: its data folder is a plain file.</summary>
public sealed class NowhereToSaveTests : IDisposable
{
    private readonly SaveFolder m_Disk = new();

    public void Dispose() => m_Disk.Dispose();

    [WindowFact]
    public void TheGameDoesNotStartAndSaysWhy()
    {
        string home = Path.Combine(m_Disk.DataHome, "share");
        File.WriteAllText(home, "somebody's");
        using var game = new WindowedProgram("Tarqoon", ("XDG_DATA_HOME", home));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"cannot keep your progress here: a file stands where a folder goes. Nothing has been changed. Put that right, then start the game again. ({home})", game.Lines[0]);
        Assert.DoesNotContain(game.Lines, line => line.Contains("load end"));
        Assert.Equal("somebody's", File.ReadAllText(home));
    }
}

namespace Tarqoon.Tests.App;

/// <summary>The save's folder taken away from under the real program, as a clean-up tool or a sync client may.</summary>
public sealed class FolderGoneInPlayTests : IDisposable
{
    private readonly SaveFolder m_Disk = new();

    public void Dispose() => m_Disk.Dispose();

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFolderComesBackWithTheSaveAndTheLockAndTheEndKeepsIt(bool moved)
    {
        using var game = new WindowedProgram("Tarqoon", ("XDG_DATA_HOME", m_Disk.DataHome));
        game.WaitUntil("a save", () => PlayTime() > 0);
        if (moved)
        {
            Directory.Move(m_Disk.Folder, Path.Combine(m_Disk.DataHome, "Tarqoon.old"));
        }
        else
        {
            Directory.Delete(m_Disk.Folder, recursive: true);
        }

        game.WaitForLine("made it again");
        float remade = PlayTime();
        using (var second = new WindowedProgram("Tarqoon", ("XDG_DATA_HOME", m_Disk.DataHome)))
        {
            Assert.Equal(1, second.WaitForExit());
            Assert.Contains("already running", second.Lines[0]);
        }

        Assert.Equal(0, game.Stop());
        Assert.True(PlayTime() > remade);
        Assert.DoesNotContain(game.Lines, line => line.Contains("could not be saved"));
    }

    private float PlayTime() => m_Disk.Read()?.Floats.GetValueOrDefault("gamePlayTime") ?? 0;
}

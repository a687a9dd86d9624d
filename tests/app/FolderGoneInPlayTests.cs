/*
 * Removes the save folder while the game runs, in three ways, and checks that the game makes it
 * again and ends with a newer save in it. Between the loss and the repair a second copy is started
 * on the same data folder, which must still be turned away with code 1.
 */
namespace Tarqoon.Tests.App;

/// <summary>The save's folder taken away from under the real program, as a clean-up tool or a sync client may.</summary>
public sealed class FolderGoneInPlayTests : IDisposable
{
    private readonly SaveFolder m_Disk = new();

    public void Dispose() => m_Disk.Dispose();

    [WindowTheory]
    [InlineData("deleted")]
    [InlineData("moved")]
    [InlineData("replaced by a file")]
    public void ASecondCopyIsRefusedAtOnceAndTheFolderComesBackWithTheSaveThatTheEndKeeps(string how)
    {
        using var game = Start();
        game.WaitUntil("a save", () => PlayTime() > 0);
        if (how == "moved")
        {
            Directory.Move(m_Disk.Folder, Path.Combine(m_Disk.DataHome, "Tarqoon.old"));
        }
        else
        {
            Directory.Delete(m_Disk.Folder, recursive: true);
        }

        if (how == "replaced by a file")
        {
            File.WriteAllText(m_Disk.Folder, "somebody's");
        }

        using (var second = Start())
        {
            Assert.Equal(1, second.WaitForExit());
            Assert.Contains("already running", second.Lines[0]);
        }

        if (how == "replaced by a file")
        {
            // The folder cannot come back while a file holds its name, so the file is deleted only
            // after the game has complained of it.
            game.WaitForLine("a file stands where a folder goes. No save is on the disk now");
            File.Delete(m_Disk.Folder);
        }

        game.WaitForLine("made it again");
        // Read before the stop, so that only a later write can raise the clock above it.
        float remade = PlayTime();
        Assert.Equal(0, game.Stop());
        Assert.True(PlayTime() > remade);
        Assert.DoesNotContain(game.Lines, line => line.Contains("could not be saved when"));
    }

    private WindowedProgram Start() => new("Tarqoon", ("XDG_DATA_HOME", m_Disk.DataHome));

    private float PlayTime() => m_Disk.Read()?.Floats.GetValueOrDefault("gamePlayTime") ?? 0;
}

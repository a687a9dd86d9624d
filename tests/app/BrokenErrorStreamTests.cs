namespace Tarqoon.Tests.App;

/// <summary>The real program with its log going where nothing can be written: a full disk, or nowhere at all.</summary>
public sealed class BrokenErrorStreamTests : IDisposable
{
    private readonly SaveFolder m_Disk = new();

    public void Dispose() => m_Disk.Dispose();

    [WindowTheory]
    [InlineData("2>/dev/full")]
    [InlineData("2>&-")]
    public void The_game_plays_and_saves_without_its_log(string errors)
    {
        using var game = new WindowedProgram("Tarqoon", errors, ("XDG_DATA_HOME", m_Disk.DataHome));
        game.WaitUntil("a save", () => m_Disk.Read()?.Floats.GetValueOrDefault("gamePlayTime") > 0);
        game.Click(game.Size / 2, times: 20);

        Assert.Equal(0, game.Close());
    }
}

namespace Tarqoon.Tests.App;

/// <summary>The real program on a system without a library of cultures, as the runtime is told when there is none.</summary>
public sealed class NoCulturesTests : IDisposable
{
    private readonly SaveFolder m_Disk = new();

    public void Dispose() => m_Disk.Dispose();

    [WindowTheory]
    [InlineData("en_US.UTF-8")]
    [InlineData("zh_CN.UTF-8")]
    public void The_game_starts_plays_and_saves(string language)
    {
        using var game = new WindowedProgram(
            "Tarqoon",
            ("XDG_DATA_HOME", m_Disk.DataHome),
            ("DOTNET_SYSTEM_GLOBALIZATION_INVARIANT", "1"),
            ("LANG", language),
            ("LC_ALL", null),
            ("LC_MESSAGES", null));
        game.WaitForLine("load end");
        game.WaitUntil("a save", () => m_Disk.Read()?.Floats.GetValueOrDefault("gamePlayTime") > 0);

        Assert.Equal(0, game.Close());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("[Error]") || line.StartsWith("[Fatal]"));
    }
}

/*
 * Checks that SaveFile.DataHome takes a chosen folder only when its path is absolute, and
 * otherwise falls back to .local/share under the given home.
 */
namespace Tarqoon.Tests.Platform;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("/data", "/data")]
    [InlineData("data", "/home/ann/.local/share")]
    [InlineData("./data", "/home/ann/.local/share")]
    [InlineData("~/data", "/home/ann/.local/share")]
    [InlineData("", "/home/ann/.local/share")]
    [InlineData(null, "/home/ann/.local/share")]
    public void ARelativeChoiceIsIgnoredAsTheBaseDirectoryRulesSay(string? chosen, string used) =>
        Assert.Equal(used, SaveFile.DataHome(chosen, "/home/ann"));
}

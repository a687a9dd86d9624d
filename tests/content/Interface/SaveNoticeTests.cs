using System.Text.RegularExpressions;
using Tarqoon.Content.Screens;

namespace Tarqoon.Tests.Interface;

public class SaveNoticeTests
{
    /// <summary>The card may break its English where it reads best, but the terminal and the log get one line.</summary>
    [Fact]
    public void EveryNoticeIsDescribedInOneLineWithItsPathAndReason()
    {
        const string path = "/home/somebody/.local/share/Tarqoon/save.json";
        Assert.All(Enum.GetValues<SaveTrouble>(), trouble => Assert.Matches(
            $@"^\w.*[.!] \({Regex.Escape(path)}\) No space left on device$",
            SaveNoticeCard.Describe(new SaveNotice(trouble, path, "No space left on device"))));
    }
}

/*
 * Checks the vault where skills are unlocked and levelled with diamonds. OpenVault starts a game
 * from a save and opens the list, and OpenDetails opens the window of one skill from its cell. The
 * tests buy there and compare the diamonds, the skill data and the list behind.
 */
using static Tarqoon.Tools.Playing.Saves;

namespace Tarqoon.Tests.Screens;

public class SkillVaultTests
{
    [Fact]
    public void ASkillIsUnlockedAndLevelledUntilTheDiamondsRunOut()
    {
        using var game = OpenVault(InWorld(3, Diamonds(35)));
        Assert.Equal(["Your skills (0)", "To unlock (8)"], Titles(game));

        var details = OpenDetails(game, WorldSkillType.AdBoost);
        Assert.Equal("10%", details.lb_SkillValue.Text);
        game.Press("Btn_Unlock");
        Assert.Equal("10%><color=green>20%</color>", details.lb_SkillValue.Text);
        game.Press("Btn_Upgrade");
        game.Step(2);

        // Unlocking and one upgrade cost 30 together. The 5 diamonds left buy no further level, so
        // only btnClose is still live.
        Assert.Equal(5, Lauch.PlayerData.GetCount(GoodType.Diamond));
        Assert.Equal(0.2f, Lauch.Data.GetData<DataSkill>().GetRatio(WorldSkillType.AdBoost));
        Assert.Equal(["btnClose"], game.LiveButtons().Select(button => button.Object.Name));
        Assert.Equal(["Your skills (1)", "To unlock (7)"], Titles(game));
        // The unlocked skill has moved to the front of the list, and its cell must show the new
        // level without being opened again.
        var first = game.Shown<WorldSkill_Child>()[0].BindMonBehaviour;
        Assert.Equal((details.lb_lv.Text, false), (first.lb_lv.Text, first.ItemImage.Grey));
    }

    [Fact]
    public void ALockedSkillWaitsForItsPrice()
    {
        using var game = OpenVault(InWorld(3, Diamonds(10)));
        var cells = game.Shown<WorldSkill_Child>().ConvertAll(cell => cell.BindMonBehaviour);
        var affordable = cells.Where(cell => cell.lb_Cost.Color == cell.EnoughCostColor);
        // With 10 diamonds, only the two skills priced at 10 carry the colour for an affordable
        // cost.
        Assert.Equal(["10", "10"], affordable.Select(cell => cell.lb_Cost.Text));

        OpenDetails(game, WorldSkillType.AdBuffTime);
        Assert.False(game.CanPress("Btn_Unlock"));

        // The missing 5 arrive with the window open, and the button must react. The price is 15,
        // so nothing is left.
        Lauch.PlayerData.AddGoodCount(GoodType.Diamond, 5);
        game.Press("Btn_Unlock");
        Assert.Equal(0, Lauch.PlayerData.GetCount(GoodType.Diamond));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void EverySkillCanBeReadAndGoesNoFurtherThanItsTopLevel(string language)
    {
        // All eight skills are at level 10, their top. With 999 diamonds, a refused upgrade can
        // only come from the level.
        using var game = OpenVault(InWorld(3, Diamonds(999), Skills([.. Enumerable.Repeat(10, 8)])), language);
        foreach (var skill in Lauch.Data.GetData<DataSkill>().Skills)
        {
            var details = OpenDetails(game, skill.ConfigInfo.WorldEffect);
            Assert.All(details.Object.GetAllInChildren<Label>(), label => Assert.False(label.Overflows, label.Text));
            Assert.Equal("Max", details.Btn_Upgrade.textTaskImage!.lb_Text!.text);
            Assert.False(game.CanPress("Btn_Upgrade"));
            // The details must be closed before the next cell behind them can be pressed.
            game.Press("btnClose");
        }
    }

    private static Play OpenVault(PreferenceStore save, string language = "en")
    {
        var game = new Play(new() { Store = save, Language = language });
        game.Press("btnVault");
        game.Run(0.3f);
        return game;
    }

    private static Win_WorldSkillInfoBind OpenDetails(Play game, WorldSkillType type)
    {
        // Single makes the test fail if a skill has no cell or more than one. The button is taken
        // from that cell, so the press cannot land on another skill.
        var cell = game.Shown<WorldSkill_Child>().Single(each => each.model.ConfigInfo.WorldEffect == type);
        game.Press(cell.Object.GetInChildren<Button>()!);
        game.Run(0.3f);
        return game.Form<Win_WorldSkillInfo>()!.BindMonBehaviour;
    }

    private static IEnumerable<string> Titles(Play game) =>
        game.Shown<WorldSkill_ChildTitle>().Select(title => title.Object.GetInChildren<Label>()!.Text);
}

/*
 * Checks the upgrade list: its order by price, buying with gold, the free upgrade for an ad, and
 * buying a whole world empty. Rows returns the row objects now on show, and these are reused for
 * other upgrades as the list moves, so tests fetch them again after a change or hold on to a row's
 * model instead. Changes are read after a step or two of the game.
 */
using static Tarqoon.Tools.Playing.HeadlessRun;
using static Tarqoon.Tools.Playing.Saves;

namespace Tarqoon.Tests.Screens;

public class UpgradeListTests
{
    [Fact]
    public void GoldBuysFromTheCheapestOnAndTheRowsMoveUp()
    {
        using var game = Play.From(InWorld(1, Gold(20)));
        game.Press("btnLevel");
        Assert.Equal([7, 14, 30, 40, 140, 200], Rows(game).Select(PriceOf));

        game.Press(Rows(game)[1].BindMonBehaviour.btn_Level.btn!);
        game.Step(2);

        // The second row costs 14 of the 20 gold. The 6 left are below the cheapest price of 7, so
        // no level button can be pressed, and the 450 row moves into view.
        Assert.Equal(6, game.Gold);
        Assert.Equal(2.5f, game.World.GetProduceTime(1));
        Assert.Equal([7, 30, 40, 140, 200, 450], Rows(game).Select(PriceOf));
        Assert.False(game.CanPress("btn_Level"));
    }

    [Fact]
    public void OnlyTheTopRowOffersAnAdAndOnlyWhileTheGoldFallsShort()
    {
        using var game = OpenWithAdReady(InWorld(1));
        Assert.Equal([7], Rows(game).Where(OffersAd).Select(PriceOf));

        // Exactly the price of the top row, so gold suffices and the ad offer goes. Buying then
        // leaves 0 gold, and the offer returns on the next row, priced 14.
        game.World.GoldData.AddCount(7);
        game.Step(2);
        Assert.DoesNotContain(Rows(game), OffersAd);

        game.Press("btn_Level");
        game.Step(2);
        Assert.Equal([14], Rows(game).Where(OffersAd).Select(PriceOf));
    }

    [Fact]
    public void TheAdGrantsThePressedUpgradeThoughItsRowShowsAnotherByThen()
    {
        // With a ticket in the save, btn_free asks first whether to spend it; Btn_No chooses the
        // ad.
        using var game = OpenWithAdReady(InWorld(3, Goods(GoodType.NoAdTick, 1)));
        var row = Rows(game)[0];
        var pressed = row.model;
        game.Press("btn_free");
        game.Press("Btn_No");

        var list = game.Form<Win_LevelInfo>()!.BindMonBehaviour.Rvl.ScrollRect;
        // Scrolling while the ad runs makes the pressed row show another upgrade, so a reward
        // looked up through the row would go to the wrong one.
        foreach (float position in (float[])[0.5f, 0])
        {
            list.VerticalPosition = position;
            game.Step(2);
        }

        Assert.NotSame(pressed, row.model);
        game.RunUntil(() => pressed.UnlockData.IsUnlock.Value, within: Seconds(5));
        Assert.Equal([pressed], game.World.Upgrades.Where(upgrade => upgrade.UnlockData.IsUnlock.Value));
        Assert.Equal(0, game.Gold);
    }

    [Theory]
    [InlineData(1, "en")]
    [InlineData(2, "zh-CN")]
    [InlineData(4, "en")]
    public void EveryUpgradeOfAWorldCanBeReadAndBought(int world, string language)
    {
        using var game = new Play(new() { Store = InWorld(world, Gold(1e10)), Language = language });
        game.Press("btnLevel");
        // The loop only counts purchases. A bought row leaves the list, so index 0 is the next
        // upgrade each time, once the steps have refreshed the rows.
        foreach (var _ in game.World.Upgrades)
        {
            game.Step(2);
            var view = Rows(game)[0].BindMonBehaviour;
            Assert.All([view.lb_Title, view.lb_content], label => Assert.False(label.Overflows, label.Text));
            game.Press(view.btn_Level.btn!);
        }

        game.Step(2);
        Assert.Empty(Rows(game));
        Assert.True(game.Form<Win_LevelInfo>()!.BindMonBehaviour.AllBought.IsActive);
    }

    private static Play OpenWithAdReady(PreferenceStore save)
    {
        var game = Play.From(save);
        // Readiness comes before opening the list, so the ad buttons can be judged from the first
        // look.
        game.RunUntil(() => Lauch.Advertising.RewardADReady, within: Seconds(3));
        game.Press("btnLevel");
        return game;
    }

    private static List<Win_LevelInfo_Child> Rows(Play game) => game.Shown<Win_LevelInfo_Child>();

    private static double PriceOf(Win_LevelInfo_Child row) => row.model.UnlockData.GetUnlockCost();

    private static bool OffersAd(Win_LevelInfo_Child row) => row.BindMonBehaviour.btn_Free.Object.IsActive;
}

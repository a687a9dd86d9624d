/*
 * Checks the panel over a production line, where the line is unlocked, levelled up with gold or
 * given free levels. Most tests start from a save with lines at a chosen level, call Open to tap a
 * line, press a button and read the world's data and the panel. View, LevelOf and Badges do the
 * reading. Tapping the line that is already shown closes its panel, so the order of calls to Open
 * matters.
 */
using KelvraGameFrame;
using Tarqoon.Tools.Playing;
using static Tarqoon.Tools.Playing.HeadlessRun;
using static Tarqoon.Tools.Playing.Saves;

namespace Tarqoon.Tests.Screens;

public class ProductionPanelTests
{
    [Fact]
    public void ALineIsUnlockedOnceItsPriceIsCovered()
    {
        using var game = Play.From(InWorld(2, Gold(249)));
        Open(game, 2);
        Assert.False(game.CanPress("Btn_Lock"));

        // The price is 250: 249 is refused, and 249 + 3 leaves 2 after the purchase.
        game.World.GoldData.AddCount(3);
        game.Press("Btn_Lock");
        game.Step();

        Assert.True(game.World.Produces[1].ProduceUnlockData.IsUnlock.Value);
        Assert.Equal(2, game.Gold);
        Assert.False(View(game).Unlock.Object.IsActive || View(game).LevelInfo.Object.IsActive);
    }

    [Fact]
    public void ABadgeOffersWhatCanBeBoughtAndGivesWayToThePanel()
    {
        using var game = Play.From(InWorld(2, Gold(6)));
        Assert.Equal(["RedPoint"], Badges(game));
        game.Press("RedPoint");
        game.Run(0.2f);
        // Badges are hidden while the panel is open, even though the purchase they pointed to is
        // still possible.
        Assert.Empty(Badges(game));

        game.Press("Btn_Lock");
        game.Run(0.2f);
        Assert.Empty(Badges(game));

        game.TapSeatBox();
        game.Press("LevelPoint");
        game.Press("Btn_LevelUp");
        // The six gold cover the whole chain of purchases exactly, so no badge may be left with
        // nothing to spend.
        Assert.Equal((2, 0), (LevelOf(game, 1), game.Gold));
        Assert.Empty(Badges(game));
    }

    [Fact]
    public void ThePanelLetsGoOfALineThatIsTappedAgainOrLeftForTheGround()
    {
        // Level 14 in world 1 is chosen because the next level asks for a rating, which makes a
        // forgotten listener visible.
        using var game = Play.From(InWorld(1, LineAt(1, 14)));
        var part = View(game).LevelInfo.Object;
        Open(game, 1);
        Assert.True(part.IsActive);
        Open(game, 1);
        Assert.False(part.IsActive);

        Open(game, 1);
        game.Click(new Vector2(20, 220));
        game.Step(3);
        Assert.False(part.IsActive);

        // A listener that was left behind would ask for a rating now.
        game.World.Produces[0].ProduceLevelUp(1);
        Assert.Null(game.Form<Win_RateWindow>());
    }

    [Fact]
    public void LevelTenPaysDiamondsThatFlyToTheirCounter()
    {
        using var game = Play.From(InWorld(1, LineAt(1, 9), Gold(30)));
        var part = View(game).LevelInfo;
        Open(game, 1);
        game.Press("Btn_LevelUp");
        game.Run(0.3f);

        // The level costs 26 of the 30 gold.
        Assert.Equal((4, "Level 10"), (game.Gold, part.lb_Level.Text));
        var slots = part.StarParent.Children.Where(slot => slot.IsActive);
        // Two star slots are in use at level 10, and only the first is lit.
        Assert.Equal([true, false], slots.Select(slot => slot.Children[0].IsActive));
        Assert.True(part.BonusProfit.IsActive && part.BonusProduce.IsActive);
        var counters = game.Form<Win_CoinWindow>()!.BindMonBehaviour;
        Assert.Equal($"{Lauch.App.LevelStarRewardValue}", counters.TxtDiamond.text);

        var flyer = Lauch.Entity.GetEntity<CoinComponent>("diamond")!.Object;
        // Positions are compared on the screen, in pixels, because the flying diamond and its
        // counter need not share a parent.
        game.RunUntil(() => Vector2.Distance(ScreenPoints.Of(flyer), ScreenPoints.Of(counters.img_Diamond)) < 10, Seconds(1));
        game.Run(1);
        Assert.False(part.BonusProfit.IsActive || part.BonusProduce.IsActive);
    }

    /// <summary>
    /// The rating belongs to the step from 14 to 15. Going from 15 to 16, or reaching 15 in world
    /// 2, must not ask.
    /// </summary>
    [Theory]
    [InlineData(1, 14, true)]
    [InlineData(1, 15, false)]
    [InlineData(2, 14, false)]
    public void OnlyTheFirstWorldsLevelFifteenAsksForARating(int world, int level, bool asks)
    {
        using var game = Play.From(InWorld(world, LineAt(1, level), Gold(500)));
        Open(game, 1);
        game.Press("Btn_LevelUp");
        Assert.Equal(asks, game.Form<Win_RateWindow>() is not null);
    }

    [Fact]
    public void TheTopLevelEndsBothOffers()
    {
        using var game = Play.From(InWorld(1, LineAt(1, 24), Gold(1e6)));
        Open(game, 1);
        // The free offer has to be there first, or its absence after the last level would prove
        // nothing.
        game.RunUntil(() => game.CanPress("Btn_Free"), Seconds(3));
        game.Press("Btn_LevelUp");
        game.Step(2);

        var part = View(game).LevelInfo;
        Assert.False(game.CanPress("Btn_LevelUp") || game.CanPress("Btn_Free"));
        Assert.Equal(("Max", 1), (part.Btn_LevelUp.textTaskImage!.lb_Text!.text, part.Progress.FillAmount));
    }

    [Fact]
    public void FreeLevelsRunOutAfterFiveAndComeBackTheNextDay()
    {
        // Nine tickets for five uses, so the button is refused by the daily count and not for want
        // of tickets.
        using var game = Play.From(InWorld(2, LineAt(1, 1), Goods(GoodType.NoAdTick, 9)));
        Open(game, 1);
        for (int use = 1; use <= 5; use++)
        {
            game.Press("Btn_Free");
            game.Press("Btn_Yes");
            game.Run(0.5f);
            // Each use gives five levels: the first goes from 1 to 6, the fifth ends at 26.
            Assert.Equal((1 + 5 * use, $"{use}/5"), (LevelOf(game, 1), View(game).LevelInfo.lb_FreeLeftCount.text));
        }

        Assert.False(game.CanPress("Btn_Free"));

        using var tomorrow = game.Restart(away: TimeSpan.FromDays(1));
        // A day away brings up the offline window, which would cover the line, so it is closed
        // without collecting.
        Lauch.UI.CloseUIForm<Win_OfflineWindow>();
        Open(tomorrow, 1);
        tomorrow.RunUntil(() => tomorrow.CanPress("Btn_Free"), Seconds(3));
    }

    [Fact]
    public void AnAdsLevelsGoToTheLineThatWasPressed()
    {
        using var game = Play.From(InWorld(2, LineAt(1, 1), LineAt(2, 1), Goods(GoodType.NoAdTick, 1)));
        Open(game, 1);
        game.Press("Btn_Free");
        game.Press("Btn_No");

        var other = game.Stations.Lines[1];
        Lauch.Event.Fire(this, ShowProduceUIInfoEventArg.Create(other.BindMonBehaviour.UILevelInfo, other.Data.ProduceInfo));
        game.Run(4);

        Assert.Equal((6, 1), (LevelOf(game, 1), LevelOf(game, 2)));
        // The count of free uses is not kept per line: it reads 1/5 after the panel has moved.
        Assert.Equal("1/5", View(game).LevelInfo.lb_FreeLeftCount.text);
    }

    [Theory]
    [InlineData(506, 900)]
    [InlineData(1920, 1080)]
    public void ThePanelStaysOnTheScreenAndOverItsLine(int width, int height)
    {
        var save = InWorld(3, EverythingBought);
        using var game = new Play(new RunOptions { Store = save, ScreenSize = new(width, height) });
        var panel = View(game).LevelInfo.Object.Require<CanvasRect>();
        float counters = ScreenPoints.Of(game.Form<Win_CoinWindow>()!.BindMonBehaviour.img_jinbi).Y;
        foreach (var line in game.Stations.Lines)
        {
            Open(game, line.Data.ProduceInfo.ProduceID);
            var (min, max) = (panel.LocalToScreen(panel.Area.Min), panel.LocalToScreen(panel.Area.Max));
            // One pixel of slack allows for rounding at the sides. Y grows upwards, so the panel's
            // top must lie below the gold counter.
            Assert.True(min.X > -1 && max.X < width + 1 && max.Y < counters);
            Assert.InRange(Camera.Main!.WorldToScreen(line.BindMonBehaviour.UILevelInfo.Position).X, min.X, max.X);
            // The second tap closes the panel, so the next line starts from a closed one.
            Open(game, line.Data.ProduceInfo.ProduceID);
        }
    }

    private static Win_3DSceneUIBind View(Play game) => game.Form<Win_3DSceneUI>()!.BindMonBehaviour;

    /// <summary>
    /// Lines are numbered from 1 as on the screen, while the list starts at 0.
    /// </summary>
    private static int LevelOf(Play game, int line) => game.World.Produces[line - 1].ProduceGrowUpdate.CurrentLevel.Value;

    /// <summary>
    /// Counts just the badges on buttons that can be pressed now, so hidden or covered ones do not
    /// appear.
    /// </summary>
    private static IEnumerable<string> Badges(Play game) =>
        game.LiveButtons().Where(button => button.Object.Get<RedPointEntity>() is not null).Select(button => button.Object.Name);

    private static void Open(Play game, int line)
    {
        game.TapLine(line);
        game.Run(0.2f);
    }
}

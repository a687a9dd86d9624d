/*
 * Checks the window that offers gold for the time a player was away: when it opens, how much it
 * pays, and how long the offer lasts. Returning builds a save with an earning line and a time
 * away, and the tests answer the window with its plain, ad or diamond button. Restarts of the same
 * game show which times were saved.
 */
using static Tarqoon.Tools.Playing.HeadlessRun;
using static Tarqoon.Tools.Playing.Saves;

namespace Tarqoon.Tests.Screens;

public class OfflineWindowTests
{
    /// <summary>Half an hour at 0.21 gold a second.</summary>
    private const double HalfHourOfGold = 378;

    private static double DiamondsHeld => Lauch.PlayerData.GetCount(GoodType.Diamond);

    /// <summary>
    /// The rate is 0.21 a second, so a cap of 2 hours pays 7200 × 0.21 = 1512, four half hours.
    /// Night shift level 5 lifts the cap to 5 hours, or ten half hours.
    /// </summary>
    [Theory]
    [InlineData(1800, 0, "0.50h/2.00h", 0.25f, HalfHourOfGold)]
    [InlineData(3 * 86400, 0, "2.00h/2.00h", 1, 4 * HalfHourOfGold)]
    [InlineData(3 * 86400, 5, "5.00h/5.00h", 1, 10 * HalfHourOfGold)]
    public void PaysPlainlyUpToTheCap(int seconds, int nightShiftLevel, string time, float fill, double gold)
    {
        using var game = Returning(seconds, Skills(0, 0, 0, nightShiftLevel));
        var view = game.Form<Win_OfflineWindow>()!.BindMonBehaviour;
        Assert.Equal((time, fill), (view.lb_progress.Text, view.progress.FillAmount));

        game.Press("btnClose");

        Assert.Equal(gold, game.Gold);
        game.RunUntil(() => game.CanPress("btnLevel"), within: Seconds(1));
    }

    [Theory]
    [InlineData(0, "Collect x2", 2)]
    [InlineData(5, "Collect x3", 3)]
    public void TheAdPaysWhatItsButtonPromises(int skillLevel, string promise, double ratio)
    {
        using var game = Returning(1800, Skills(0, 0, 0, 0, 0, 0, skillLevel), Goods(GoodType.NoAdTick, 1));
        Assert.Equal(promise, game.Form<Win_OfflineWindow>()!.BindMonBehaviour.btn_Ad.textTaskImage!.lb_Text!.text);

        game.Press("btnAD");
        // Btn_No keeps the ticket, so the reward comes only after a wait; the gold must still be 0
        // here.
        game.Press("Btn_No");
        Assert.Equal(0, game.Gold);

        game.RunUntil(() => game.Form<Win_OfflineWindow>() is null, within: Seconds(5));
        Assert.Equal(HalfHourOfGold * ratio, game.Gold);
    }

    [Fact]
    public void DiamondsTripleIt()
    {
        using var game = Returning(1800, Diamonds(21));
        game.Press("btn_Diamond");
        // The offer costs 20 of the 21 diamonds and pays 3 × 378 = 1134 gold.
        Assert.Equal((3 * HalfHourOfGold, 1), (game.Gold, DiamondsHeld));
    }

    [Fact]
    public void DiamondsSpentInTheStoreMeanwhileNoLongerBuyTheOffer()
    {
        using var game = Returning(1800, Diamonds(20));
        game.Press("btnAD");
        game.Press("Btn_Yes");
        game.Press("btn_buy");
        game.Press("btnClose");
        game.Run(0.5f);

        // The store took 8 of the 20 diamonds. The 12 left are below the price of 20, so
        // btn_Diamond must be gone although it could be afforded when the window opened.
        Assert.Equal(["btnAD", "btnClose"], game.LiveButtons().Select(button => button.Object.Name).Order());
        Assert.Equal((0, 12), (game.Gold, DiamondsHeld));
    }

    [Fact]
    public void TheTimeAwayIsOfferedAgainUntilItIsTaken()
    {
        using var game = Returning(1800);
        game.Run(5);

        // The time played behind the window is not time away.
        using var again = game.Restart();
        Assert.Equal(1800, Lauch.OffLine.OfflineSec);
        again.Run(2);
        again.Press("btnClose");
        Assert.InRange(Time.UtcNow.Ticks - long.Parse(SavedTime(again)), 0, TimeSpan.TicksPerSecond / 10);

        // Thirty seconds are too short for an offer, so the saved time must move on again without
        // an answer from the player.
        using var after = again.Restart(away: Seconds(30));
        Assert.Null(after.Form<Win_OfflineWindow>());
        after.Run(2);
        Assert.InRange(Time.UtcNow.Ticks - long.Parse(SavedTime(after)), 0, TimeSpan.TicksPerSecond);
    }

    /// <summary>
    /// The limit is exclusive: 60 seconds open nothing, 61 do. Without an income even an hour opens
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(60, true, false)]
    [InlineData(61, true, true)]
    [InlineData(3600, false, false)]
    public void OpensOnlyAfterAMinuteAwayFromAWorldThatEarns(int seconds, bool earns, bool opens)
    {
        using var game = Play.From(InWorld(1, earns ? LineWithNoSeat : Gold(0), Away(Seconds(seconds))));
        Assert.Equal(opens, game.Form<Win_OfflineWindow>() is not null);
    }

    private static string SavedTime(Play game) => game.Engine.Store.GetString(DataOffLine.OffLineKey);

    /// <summary>It counts as income, but no delivery changes the gold during a test.</summary>
    private static void LineWithNoSeat(WorldInfo world) => world.Produces[0].ProduceUnlockData.UnlockPassGold();

    /// <summary>
    /// The caller's steps come after the two fixed ones, so a test names only what it adds, such as
    /// skills or diamonds.
    /// </summary>
    private static Play Returning(int seconds, params Action<WorldInfo>[] steps) =>
        Play.From(InWorld(1, [LineWithNoSeat, Away(Seconds(seconds)), .. steps]));
}

/*
 * Checks the window that lists what multiplies the profit, one row per source with its time left.
 * Tests set boosts directly, open the window with btn_Profit and read its title and rows through
 * the helpers.
 */
using GameBuff;
using static Tarqoon.Tools.Playing.OutfitSaves;
using static Tarqoon.Tools.Playing.Saves;

namespace Tarqoon.Tests.Screens;

public class ProfitSummaryTests
{
    [Fact]
    public void ListsEverySourceCountsDownAndDropsABoostThatEnds()
    {
        using var game = Play.From(InWorld(2, Outfit(DressType.Dress1, quality: 3, design: 1, worn: true)));
        // The extra 0.9 seconds keep the frames before the check from taking a whole second off:
        // 3725.9 still reads 1:02:05.
        Lauch.Buff.AddBuffTime(BuffType.Boost, 3725.9);
        Lauch.Buff.AddBuffTime(BuffType.BigBoost, 30.9);
        Lauch.Buff.AddBuffTime(BuffType.Speed, 90.9);

        game.Press("btn_Profit");
        game.Step(2);
        // 1.81 × 2 × 5 = 18.1. Rush Hour has a row but is no factor in the total; when the Mega
        // Boost ends, 1.81 × 2 = 3.62 remains.
        Assert.Equal("Total Profit x18.1", Title(game));
        Assert.Equal(["+81%", "x200%", "x500%", "x200%"], Rows(game).Select(row => row.lb_profit.text));
        Assert.Equal(["Gold Boost (1:02:05)", "Mega Boost (00:30)", "Rush Hour (01:30)"], Names(game).Skip(1));

        game.Clock.Advance(TimeSpan.FromSeconds(60));
        game.Step(2);
        Assert.Equal("Total Profit x3.62", Title(game));
        Assert.Equal(["Gold Boost (1:01:05)", "Rush Hour (00:30)"], Names(game).Skip(1));
    }

    [Fact]
    public void ARowThatShowedThePermanentBoostIsReusedForATimedOne()
    {
        using var game = Play.From(InWorld(2, _ => Lauch.World.ForeverBoost.Value = true));
        game.Press("btn_Profit");
        Assert.Equal(["Endless Boost"], Names(game));
        game.Press("btnClose");

        Lauch.World.ForeverBoost.Value = false;
        Lauch.Buff.AddBuffTime(BuffType.BigBoost, 600);
        game.Press("btn_Profit");

        // Only the start is compared, as a countdown follows the name. The old permanent name must
        // not remain from the first opening.
        Assert.StartsWith("Mega Boost", Assert.Single(Names(game)));
    }

    private static string Title(Play game) => game.Form<Win_AllProfit>()!.BindMonBehaviour.lb_name.Text;

    private static IEnumerable<AllProfitUIBind> Rows(Play game) =>
        game.Shown<AllProfitUIEntity>().Select(row => row.BindMonBehaviour);

    private static IEnumerable<string> Names(Play game) => Rows(game).Select(row => row.lb_Name.text);
}

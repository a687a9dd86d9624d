/*
 * Checks the window that leads from one world to the next, in a headless game started from a
 * prepared save. A press on btnChange opens it, btnBack returns to the same world, and btnEnter
 * goes on once both the lines and the gold allow it.
 */
using static Tarqoon.Tools.Playing.HeadlessRun;
using static Tarqoon.Tools.Playing.Saves;

namespace Tarqoon.Tests.Screens;

public class NextWorldTests
{
    /// <summary>
    /// Each row misses one condition: a million gold with only the first seat open, or everything
    /// bought with 2000 gold.
    /// </summary>
    [Theory]
    [InlineData(false, 1e6)]
    [InlineData(true, 2000)]
    public void RefusesUntilTheLinesAreAtTheirTopAndTheGoldIsThere(bool isLevelled, double gold)
    {
        using var game = Play.From(InWorld(1, isLevelled ? EverythingBought : FirstSeatOpen, Gold(gold)));
        game.Press("btnChange");
        game.Run(0.5f);

        Assert.Contains("level 25", game.Form<Win_NewWorldWindow>()!.BindMonBehaviour.lb_Tip.Text);
        Assert.Equal(["btnBack"], game.LiveButtons().Select(button => button.Object.Name));

        game.Press("btnBack");
        game.RunUntil(() => game.IsPlaying && game.CanPress("btnChange"), within: Seconds(2));
        Assert.Equal(1, game.World.WorldID);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void GoldThatArrivesWhileItIsOpenLeadsOnAndPaysTheReward(int world)
    {
        using var game = Play.From(InWorld(world, EverythingBought));
        game.Press("btnChange");
        // The price arrives with the window already open, so btnEnter must follow the balance and
        // not just its value at opening.
        game.World.GoldData.AddCount(WorldConfig.GetRow(world).PassCost);
        Assert.Equal("x2", game.Form<Win_NewWorldWindow>()!.BindMonBehaviour.RewardNode.GetInChildren<Label>()!.Text);

        game.Press("btnEnter");
        game.RunUntil(() => game.IsPlaying && game.CanPress("btnLevel"), within: Seconds(5));

        Assert.Equal(world + 1, game.World.WorldID);
        Assert.Equal(2, Lauch.PlayerData.GetCount(GoodType.SmallDressBox));
        Assert.Null(game.Form<Win_NewWorldWindow>());
    }
}

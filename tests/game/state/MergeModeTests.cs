/*
 * Checks the merge mode, where balls of equal grade combine: the merging itself, the price of each
 * kind of level, and a second mode in which ads can stand in for payment. Each test prepares a
 * save, loads a mode through Load, and compares counts, events or prices.
 */
using Compound;

namespace Tarqoon.Tests.Services;

public class MergeModeTests
{
    [Fact]
    public void Three_balls_of_the_lowest_grade_merge_and_the_top_grade_never_does()
    {
        using var game = StateStage.FromSave(("CompoundWorld", 2), ("<Root>.World2.Item_10", 3));
        var merged = game.Watch((ShowCompoundBallEventArg e) => (e.BeCompoundID, e.CompoundID, e.WorldID));
        var world = Load<Compound.DataWorld>().WorldInfo;
        // Three of the four balls have the top grade, yet -1 says that nothing can merge.
        Assert.Equal((4, -1), (world.GetCurrentItemCount(), world.GetCompoundItemID()));

        // Only six of the eight balls fit, as the total stops at 10. Those six make two merges of
        // three, and the third Compound finds just the top grade and does nothing.
        for (int ball = 0; ball < 8; ball++)
        {
            world.GM_AddBall(2);
        }

        Assert.Equal(10, world.GetCurrentItemCount());
        world.Compound();
        world.Compound();
        world.Compound();
        game.Step();

        Assert.Equal([(2, 3, 2), (2, 3, 2)], merged);
        string[] keys = ["Item_2", "Item_3", "MaxCompoundItemID", "AddLevel", "CompoundLevel"];
        // The default of -1 tells a key that was never written from a stored 0.
        Assert.Equal([0, 2, 3, 6, 2], keys.Select(key => game.Store.GetInt($"<Root>.World2.{key}", -1)));
    }

    [Theory]
    [InlineData(0, new[] { 40.0, 100, 40, 3000 })]
    [InlineData(7, new[] { 326.0, 1248, 2035, 45e6 })]
    [InlineData(10, new[] { 464.0, 1800, 3940, 0 })]
    public void Costs_grow_with_the_level_and_the_world(int level, double[] expected)
    {
        using var game = StateStage.FromSave(("CompoundWorld", 2));
        var world = Load<Compound.DataWorld>().WorldInfo;

        GrowUpdataWithGood[] levels = [world.AddLevelData, world.CompoundLevelData, world.IncomeLevelData, world.CapacityData];

        Assert.Equal(expected, levels.Select(data => data.GetLevelUpCost(level).Count));
    }

    [Fact]
    public void In_the_second_mode_a_ball_takes_two_ads_and_the_other_levels_one()
    {
        using var game = StateStage.FromSave(("CompoundWorld", 2));
        var balls = game.Watch((ShowCreateBallEventArg e) => (e.ItemID, e.WorldID));
        var mode = Load<DataWorld2>();

        // The first ad only raises the hand value to 1. The second completes the ball, and the
        // call without an ad makes another at once.
        mode.GeneraItem(isAd: true);
        Assert.Equal(1, mode.GetHandValue());
        mode.GeneraItem(isAd: true);
        mode.GeneraItem(isAd: false);
        mode.IncomeUp(isAd: true);
        mode.SpeedUp(isAd: true);
        game.Step();

        Assert.Equal([(1, 2), (1, 2)], balls);
        Assert.Equal(20 / (6 * 0.9625) * 3, mode.GetProduceSpeedSec(), 1e-4);
        GrowUpdataWithGood[] levels = [mode.AddLevelData, mode.IncomeLevelData, mode.SpeedLevelData];
        Assert.Equal([243000.0, 2400, 1400], levels.Select(data => data.GetLevelUpCost(6).Count));
    }

    /// <summary>The saves above put the merge mode in world 2, clear of the main mode's world 1.</summary>
    private static T Load<T>() where T : MergeData, new()
    {
        var mode = new T();
        // Reads the saves of the stage that is open, so it must be called after
        // StateStage.FromSave.
        mode.Load();
        return mode;
    }
}

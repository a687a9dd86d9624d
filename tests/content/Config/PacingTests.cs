/*
 * Holds the robot's play through worlds 1 to 3 against the intended pace and the worth of each
 * upgrade. Both tests read the record that RobotGame.World returns.
 */
using Tarqoon.Tests.Robot;

namespace Tarqoon.Tests.Content;

public class PacingTests
{
    [Theory]
    [InlineData(1, 6, 12, 60)]
    [InlineData(2, 20, 45, 150)]
    [InlineData(3, 60, 130, 240)]
    public void A_new_game_is_played_into_world_4_at_the_intended_pace(int id, int leastMinutes, int mostMinutes, int longestWait)
    {
        var world = RobotGame.World(id);

        Assert.InRange(world.Minutes, leastMinutes, mostMinutes);
        Assert.InRange(world.FirstGoldSeconds!.Value, 0, 45);
        Assert.InRange(world.LongestWaitSeconds, 0, longestWait);
        Assert.Equal((2 * id, 2 * id), (world.Sites, world.SiteSeconds.Count));
        // The last site must be finished in the second half of the world: at 300 seconds or later
        // in one that takes 600.
        Assert.InRange(world.SiteSeconds[^1] / world.Seconds, 0.5, 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_upgrade_is_bought_on_the_way_and_each_multiplier_adds_a_fifth_or_more(int id)
    {
        var purchases = RobotGame.World(id).Purchases;
        using var game = StateStage.InWorld(id);

        Assert.Equal(game.World.Upgrades.Count, purchases.Count(purchase => purchase.What.StartsWith("Add")));
        // Each multiplier is compared with the purchase just before it, so 100 gold an item must
        // become at least 120.
        Assert.All(
            purchases.Zip(purchases.Skip(1)).Where(step => step.Second.What.Contains("ProduceValue")),
            step => Assert.True(step.Second.ItemGold >= 1.2 * step.First.ItemGold));
    }
}

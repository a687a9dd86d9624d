/*
 * Checks the generated worlds against the game's tables and for playability. The first test
 * compares the number of stations with a fully upgraded game state, the second finds paths to the
 * spots where workers and cars go, and the third measures the room around deposits. World numbers
 * start at 1, so world id takes its plan from index id - 1.
 */
using Tarqoon.Content.Worlds;

namespace Tarqoon.Tests.Content.Worlds;

public sealed class WorldTemplateTests
{
    public static TheoryData<int> WorldIds => [.. WorldPlans.All.Select(plan => plan.World)];

    [Theory]
    [MemberData(nameof(WorldIds))]
    public void A_world_has_the_stations_that_its_tables_call_for(int id)
    {
        using var game = StateStage.InWorld(id);
        var world = WorldTemplates.Build(WorldPlans.All[id - 1]);
        var lines = game.World.Produces;
        // The counts below are those of a finished world, so all upgrades are completed first,
        // with gold added before each one.
        foreach (var upgrade in game.World.Upgrades)
        {
            game.Gold.AddCount(1e12);
            upgrade.Complete();
        }

        Assert.Equal(lines.Count, All<ProduceBind>(world).Count);
        Assert.Equal(game.World.GetAllCustomerCount(), All<CarBind>(world).Count);
        Assert.Equal(1 + game.World.Hires.Count, world.Require<WorldBind>().SpawnHire.Count);
        // Distinct keeps the order of first appearance, so materials must appear in the order of
        // the lines, though several sites may share one.
        Assert.Equal(lines.Select(line => line.ProduceID), All<MiningSiteBind>(world).Select(site => site.MaterialID).Distinct());

        // A site's first slot takes the material with the site's own number, so these cover what every seat makes.
        var sites = All<BuildBind>(world).Where(site => site.WorldID == id).Select(site => site.Index);
        // The order matters as well: the sites must be numbered 1, 2, 3 and so on as they are met
        // in the tree.
        Assert.Equal(Enumerable.Range(1, All<ProduceSeatBind>(world).Count), sites);
        Assert.Equal(WorldConfig.GetRow(id).BuildCountList.Count, sites.Count());
        // Counts sites of other WorldIDs too: 2 in world 1, 6 in world 2 and 12 in world 3.
        Assert.Equal(id * (id + 1), All<BuildBind>(world).Count);
    }

    [Theory]
    [MemberData(nameof(WorldIds))]
    public void Every_spot_that_a_worker_or_a_car_goes_to_is_reached_without_a_long_detour(int id)
    {
        using var stage = new TestStage();
        var world = stage.Add(WorldTemplates.Build(WorldPlans.All[id - 1]));
        var grid = NavGrid.Current!;
        // The scan does its work inside MoveNext, so the empty loop runs it to the end before the
        // grid is asked for paths.
        for (var scan = grid.Scan(); scan.MoveNext();)
        {
        }

        // Compares the number of path points with the straight distance from the origin: a goal 50
        // away may take up to 71.
        bool IsDetour(Vector3 goal) => grid.FindPath(Vector3.Zero, goal).Count > 1.3f * goal.Length() + 6;
        // Walkability is tested first, so no path is sought to a blocked spot.
        var faults = Destinations(world, id).Where(spot => !grid.IsWalkable(spot.At) || IsDetour(spot.At)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.False(grid.IsWalkable(Valley.Bridge.Position + new Vector3(12, 0, 0)), "The river can be forded.");
    }

    [Theory]
    [MemberData(nameof(WorldIds))]
    public void Deposits_leave_room_for_cars_and_tips(int id)
    {
        var plan = WorldPlans.All[id - 1];
        var valley = new Valley(plan);
        Spot[] deposits = [.. plan.Deposits.SelectMany(spots => spots)];
        Assert.All(deposits, deposit =>
        {
            Assert.True(Spot.DistanceToNearest(plan.Bays, deposit.Point) >= 35, "A bay is too near.");
            // The deposit itself is taken out, or the nearest distance would be 0.
            Assert.True(Spot.DistanceToNearest([.. deposits.Except([deposit])], deposit.Point) >= 14, "Tips land in rock.");
            // Twelve points on a circle of radius 10 stand for the places where a tip may land.
            Assert.DoesNotContain(Around(deposit.Position, 10), tip =>
                valley.Land[tip.XZ()] < 0 || valley.Heights[tip.XZ()] > -1);
        });
    }

    private static List<T> All<T>(SceneObject world) where T : class => world.GetAllInChildren<T>(includeInactive: true);

    /// <summary>
    /// Steps of 30 degrees that start at +Z and reach +X at i = 3.
    /// </summary>
    private static IEnumerable<Vector3> Around(Vector3 middle, float radius) =>
        Enumerable.Range(0, 12).Select(i => middle + radius * new Vector3(float.SinPi(i / 6f), 0, float.CosPi(i / 6f)));

    /// <summary>
    /// The names serve only to make the list of faults readable.
    /// </summary>
    private static IEnumerable<(string Name, Vector3 At)> Destinations(SceneObject world, int id)
    {
        static Vector3 Ahead(SceneObject node, float distance) => (node.Position + node.Forward * distance).WithY(0);

        var spawns = world.Require<WorldBind>().SpawnHire.Object.Children;
        var sites = All<BuildBind>(world).Where(site => site.WorldID == id);
        // For the way into the box, only points more than 1 behind the spawn in z are kept, which
        // leaves 5 of the 12 on the circle.
        return
        [
            .. spawns.Select(spawn => ("Spawn point", spawn.Position)),
            .. spawns.Select(spawn => ("Out of the box", Ahead(spawn, 5))),

            // A special hire flies home from the workshops or the town, and walks on into its box.
            .. Around(spawns[0].Position, 8).Where(at => at.Z < spawns[0].Position.Z - 1).Select(at => ("Leaving box", at)),
            .. All<CarBind>(world).Select(car => ("Bay", car.MoveCar.Position)),
            .. All<CarBind>(world).Select(car => ("Unloading", car.UnloadMaterialPos.Position)),
            .. All<ProduceSeatBind>(world).Select(seat => ("Intake", seat.SetMaterialPos.Position)),
            .. All<ProduceSeatBind>(world).Select(seat => ("Pallet", seat.GetMaterialPos.Position)),
            .. sites.Select(site => ("Site", site.BuildStand.Position)),
            .. sites.Select(site => ("Thrower", Ahead(site.PR_TrashBin, 10))),
            .. All<MiningSiteBind>(world).SelectMany(site => Around(site.Object.Position, 6)).Select(at => ("Digger", at)),
        ];
    }
}

/*
 * Plays a headless game and checks production seats from two sides: the cycle of one seat from its
 * worker to the pick-up of its product, and the materials a line hands out while its seats are
 * free, ordered or taken. Each test starts its own game from a prepared save and first sends the
 * workers away, so that only the test itself moves the seats.
 */
using Tarqoon.Tools.Playing;
using static Tarqoon.Tools.Playing.HeadlessRun;

namespace Tarqoon.Tests;

public sealed class SeatTests
{
    /// <summary>At the top level a cycle is shorter than the longest frames.</summary>
    [Theory]
    [InlineData(1f / 60, false)]
    [InlineData(1f / 3, false)]
    [InlineData(1f / 60, true)]
    [InlineData(1f / 3, true)]
    public void A_cycle_ends_with_one_piece_on_display_which_goes_with_its_pick_up(float frame, bool isUpgraded)
    {
        using var game = Play.From(Saves.InWorld(1, isUpgraded ? Saves.EverythingBought : Saves.FirstSeatOpen));
        Shown.DismissWorkers();
        game.FrameLength = () => frame;
        var seat = game.Stations.Lines[0].Seats[0];
        var animator = seat.Root.GetInChildren<Animator>()!;

        // The second pass proves that the pick-up leaves the seat fit for another cycle.
        for (int cycle = 0; cycle < 2; cycle++)
        {
            seat.AddWorker();
            game.Step();
            Assert.True(seat.BindMonBehaviour.ProgressShow.IsActive);
            // The state can only change on a frame, so a cycle may end up to one frame late, a
            // third of a second in the slowest case.
            game.RunUntil(() => seat.State == ProduceSeatState.End, within: Seconds(game.World.GetProduceTime(1) + frame));
            Assert.True(float.IsFinite(animator.Speed));
            Assert.Equal(1, Assert.Single(Shown.All<BuildMaterialEntity>()).Data.BuildMaterialID);
            Assert.False(seat.IsFree);

            game.World.MissionData.CompleteMission(Assert.Single(Shown.Missions(MissionType.GetItem)));
            game.Run(4);
            Assert.Empty(Shown.All<BuildMaterialEntity>());
            Assert.True(seat.IsFree);
            Assert.False(seat.BindMonBehaviour.ProgressShow.IsActive);
            Assert.Equal(Vector3.One, seat.Root.LocalScale);
        }
    }

    [Fact]
    public void A_load_is_offered_any_free_seat_of_its_own_line_and_no_other()
    {
        using var game = Play.From(Saves.InWorld(3, Saves.FirstSeatOpen));
        Shown.DismissWorkers();
        var (world, seats) = (game.Stations, game.Stations.Lines[2].Seats);
        // A single call gives a single choice, so 40 calls are reduced to the sorted set of
        // different answers; null means that no seat takes the material.
        List<int?> Offered(int material) =>
            [.. Enumerable.Range(0, 40).Select(_ => world.GetSetRawMaterial(material)?.BuildMaterialID).Distinct().Order()];

        Assert.Equal([1], Offered(1));
        Assert.Equal([null], Offered(3));

        game.World.GM_AddAllMax();
        Assert.Equal([5, 6], Offered(3));
        // Material 5 belongs to the first seat and 6 to the second, so an order on one and a
        // worker on the other leave nothing to offer.
        seats[0].IsOrder = true;
        Assert.Equal([6], Offered(3));
        seats[1].AddWorker();
        Assert.Equal([null], Offered(3));
    }
}

/*
 * Lets a fully upgraded world run for an hour of game time at steady and uneven frame rates, and
 * looks for stuck workers, lost gold and leaks. The first half hour fills the pools and sets the
 * yardstick, and the second must deliver about as much without adding noticeably more objects.
 * RunHalfAnHour checks for errors and stuck errands after every minute.
 */
using GameFrame;
using KelvraGameFrame;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests.World;

public sealed class EnduranceTests
{
    private const int Uneven = 0;

    /// <summary>No errand takes as many seconds, and in a busy world nobody waits as long for one.</summary>
    private const float StuckAfter = 120;

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    [InlineData(3, 10)]
    [InlineData(3, Uneven)]
    public void A_fully_upgraded_world_runs_for_an_hour(int world, int framesPerSecond)
    {
        using var game = Play.From(Saves.InWorld(world, Saves.EverythingBought));
        var dice = new Random(1);
        // One frame in 20 lasts up to half a second and the others up to a twentieth. The fixed
        // seed gives the same row of numbers on each run.
        game.FrameLength = () => framesPerSecond != Uneven ? 1f / framesPerSecond
            : dice.Next(20) == 0 ? dice.NextSingle() / 2
            : dice.NextSingle() / 20;
        var paid = game.WatchDeliveries();
        double gold = game.Gold;

        RunHalfAnHour(game);
        var (pooled, entities, deliveries) = (PooledObjects(), Entities(game), paid.Count);
        RunHalfAnHour(game);
        // Stops the game before the sums are compared.
        Lauch.Base.GameSpeed = 0;
        game.Step(2);

        // The payments are added one by one onto the starting gold, in the order they came,
        // because a different order of additions could round differently and break the exact
        // comparison.
        Assert.Equal(paid.Aggregate(gold, (sum, next) => sum + next), game.Gold);
        Assert.InRange(paid.Count - deliveries, deliveries * 0.7, deliveries * 1.3);

        // A busier moment than any before may still add a few; a leak would add one with every delivery.
        Assert.InRange(PooledObjects() - pooled, 0, 30);
        Assert.InRange(Entities(game) - entities, 0, 15);
    }

    private static void RunHalfAnHour(Play game)
    {
        for (int minute = 0; minute < 30; minute++)
        {
            game.Run(60);
            Assert.Empty(game.Errors);
            Assert.All(Crew.Workers, worker => Assert.True(worker.Fsm.CurrentStateTime < StuckAfter, worker.State().Name));
            // An idle car or a locked one may stay as it is for any length of time, so the limit
            // does not apply to it.
            Assert.All(Crew.Cars, car => Assert.True(
                car.IsIdle || car.Fsm!.CurrentState is Car.LockState || car.Fsm.CurrentStateTime < StuckAfter,
                $"Car {car.Data.Index} in {car.Fsm!.CurrentState}"));
        }
    }

    private static int PooledObjects() => ReferencePool.GetAllReferencePoolInfos().Sum(pool => pool.AddReferenceCount);

    private static int Entities(Play game) => game.Engine.Scene.FindAll<Entity>(includeInactive: true).Count;
}

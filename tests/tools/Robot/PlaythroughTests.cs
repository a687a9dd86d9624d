/*
 * Plays whole games through the robot and checks two promises: a seed decides the purchases, and
 * trouble ends a run with a report. Each game has its own playthrough, disposed before the next
 * starts.
 */
using Tarqoon.Tools.Playing;
using Tarqoon.Tools.Robot;

namespace Tarqoon.Tests.Robot;

public class PlaythroughTests
{
    [Fact]
    public void The_same_seed_gives_the_same_game_and_another_seed_another()
    {
        var game = FirstWorld(seed: 7).Purchases;

        Assert.Equal(game, FirstWorld(seed: 7).Purchases);
        Assert.NotEqual(game, FirstWorld(seed: 8).Purchases);
    }

    [Fact]
    public void A_logged_error_a_missing_text_and_a_stall_each_end_the_run_and_are_reported()
    {
        (Action Fault, string Message)[] cases =
        [
            (() => EngineLog.Error("Broken"), "Broken"),
            (() => Lauch.Localization.GetString("NoSuchText"), "NoSuchText"),
            (() => Lauch.App.CarMaxCapacity = int.MaxValue, "Stalled: no gold"),
        ];

        Assert.All(cases, one =>
        {
            using var playthrough = new Playthrough(new RunOptions());
            // The faults are delegates so that they strike only once the playthrough exists.
            one.Fault();

            // Two worlds are asked for, so a single report shows that the run ended in the first.
            var report = Assert.Single(playthrough.Play(worlds: 2));
            Assert.Contains(one.Message, Assert.Single(report.Errors));
            Assert.EndsWith("\"errors\":1}", report.ToJson());
        });
    }

    private static WorldReport FirstWorld(int seed)
    {
        using var playthrough = new Playthrough(new RunOptions { Seed = seed });
        return playthrough.Play(worlds: 1).Single();
    }
}

/*
 * Moves the clock by years or past midnight and checks that timed things end and the game plays
 * on. Both tests start from the mid-game save, whose boost and special hire have finish times that
 * the leap puts far off or long past. The clock belongs to the run's options, so it can be moved
 * before the game starts or while it runs.
 */
using System.Diagnostics;
using GameBuff;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests.Mishaps;

public class WrongClockTests
{
    [Theory]
    [InlineData(-40, false)]
    [InlineData(-40, true)]
    [InlineData(7000, false)]
    [InlineData(7000, true)]
    public void A_clock_that_leaps_by_years_leaves_nothing_stuck(int years, bool whilePlaying)
    {
        var options = new RunOptions { Store = Saves.With(MidGame.Save()) };
        // 7000 years ahead still fits below the year 9999, the last that DateTimeOffset can hold.
        void Leap() => options.Clock.AdjustTime(options.Clock.GetUtcNow().AddYears(years));
        if (!whilePlaying)
        {
            Leap();
        }

        using var game = new Play(options);
        if (whilePlaying)
        {
            Leap();
        }

        game.AssertPlayable();

        // After a leap back the stored finish time lies 40 years ahead, yet the boost must not run
        // on until then.
        Assert.False(Lauch.Buff.CheckActive(BuffType.Boost));
        game.RunUntil(() => Lauch.World.SpecialHireKeyList.Value.Count == 0, within: TimeSpan.FromMinutes(5));
    }

    [Fact]
    public void A_sleep_past_midnight_is_one_short_frame_and_the_new_day_begins_at_the_next_start()
    {
        static int FreeLevelsUsed() =>
            Lauch.Advertising.GetOrCreateDayResetDataByadType(DataAdvertising.FreeLevelADKey).CurrentCount.Value;
        using var game = Play.From(Saves.With(MidGame.Save()));
        game.AssertPlayable();
        double before = Time.Now;

        var frame = Stopwatch.StartNew();
        game.Step(seconds: 13 * TimeSpan.SecondsPerHour);

        Assert.InRange(frame.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        // Thirteen hours pass on the clock, but game time may move by one second at most. The
        // 600-second boost ends all the same.
        Assert.InRange(Time.Now - before, 0, 1);
        Assert.False(Lauch.Buff.CheckActive(BuffType.Boost));
        game.AssertPlayable();
        // The use from the save still counts after midnight; only the restart below brings it to
        // 0.
        Assert.Equal(1, FreeLevelsUsed());
        using var next = game.Restart();
        Assert.Equal(0, FreeLevelsUsed());
    }
}

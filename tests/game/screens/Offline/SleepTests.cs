/*
 * Checks that a jump of the clock during play is treated like time away between two starts. Sleep
 * moves the fake clock in one go and steps a frame, so the game sees a single long gap;
 * StopsAfterReading puts the gap inside a frame instead. The tests then read the seconds on offer
 * through Away, answer the window and compare the gold. Several restart the game to see what was
 * carried over in the save.
 */
using GameBuff;
using Microsoft.Extensions.Time.Testing;
using Tarqoon.Tools.Playing;
using static Tarqoon.Tools.Playing.HeadlessRun;
using static Tarqoon.Tools.Playing.Saves;

namespace Tarqoon.Tests.Screens;

/// <summary>The machine sleeps, or the process is stopped, with the game open: its clock jumps between two frames.</summary>
public class SleepTests
{
    private const double GoldPerSecond = 0.21;

    /// <summary>
    /// Whole seconds on offer in the running game, not cut to the cap. It reads static state, so
    /// after a restart it speaks of the new game.
    /// </summary>
    private static long Away => Lauch.OffLine.OfflineSec;

    /// <summary>
    /// 121 seconds show as 0.03h and pay floor(0.21 × 121) = 25 gold. Three hours stay 10800 in
    /// Away, but bar and pay stop at 7200 seconds.
    /// </summary>
    [Theory]
    [InlineData(30, null)]
    [InlineData(60, null)]
    [InlineData(121, "0.03h/2.00h")]
    [InlineData(3 * 3600, "2.00h/2.00h")]
    public void A_sleep_is_offered_as_time_away_is_at_a_start(int seconds, string? bar)
    {
        using var game = Earning();
        game.Run(3);
        Sleep(game, seconds);

        var window = game.Form<Win_OfflineWindow>();
        Assert.Equal(bar, window?.BindMonBehaviour.lb_progress.Text);
        // The rows of 30 and 60 seconds end here: they are too short for a window, so there is
        // nothing to collect.
        if (window is null)
        {
            return;
        }

        Assert.Equal(seconds, Away);
        game.Press("btnClose");
        Assert.Equal(Math.Floor(GoldPerSecond * Math.Min(seconds, 7200)), game.Gold);
    }

    /// <summary>
    /// The process stops in the middle of a frame, after the frame has read the clock: the whole stop falls between
    /// that reading and the next one, with or without an offer standing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, null)]
    [InlineData(0, 1800, 1800)]
    [InlineData(1800, 3, 1803)]
    [InlineData(1800, 1800, 3600)]
    public void A_stop_in_the_middle_of_a_frame_is_counted_whole(int standing, int seconds, int? offered)
    {
        var clock = new StopsAfterReading(RunOptions.NewClock().GetUtcNow());
        using var game = new Play(new RunOptions { Store = InWorld(1, LineWithNoSeat), Clock = clock });
        // The 5 seconds played behind the standing offer must not be added. The range checked
        // below is only one second wide and would show them.
        if (standing > 0)
        {
            Sleep(game, standing);
            game.Run(5);
        }

        clock.StopAfterNextReading(Seconds(seconds));
        // The first reading sets off the stop and still returns the old time, so a later reading
        // is needed to see the gap.
        game.Step(2);

        // The last such line is taken because the earlier sleep can have logged one as well.
        Assert.Equal($"The game did not run for {seconds} s.", game.Log.FindLast(line => line.Contains("did not run")));
        // A stop of 3 seconds is logged but opens nothing by itself. With 1800 seconds already on
        // offer it does count, giving 1803.
        Assert.Equal(offered is not null, game.Form<Win_OfflineWindow>() is not null);
        if (offered is { } away)
        {
            Assert.InRange(Away, away, away + 1);
            game.Press("btnClose");
            Assert.Equal(Math.Floor(GoldPerSecond * Away), game.Gold);
        }
    }

    [Fact]
    public void An_unanswered_offer_goes_to_the_next_start_without_the_time_played_behind_it()
    {
        using var game = Earning();
        Sleep(game, 1800);
        game.Run(5);

        using var again = game.Restart(away: Seconds(60));
        // 1800 slept and 60 closed make 1860; the 5 seconds played in between would give 1865 and
        // fail.
        Assert.InRange(Away, 1860, 1861);
        again.Press("btnClose");
        double gold = again.Gold;
        Assert.Equal(Math.Floor(GoldPerSecond * Away), gold);

        using var after = again.Restart(away: Seconds(30));
        Assert.Null(after.Form<Win_OfflineWindow>());
        Assert.Equal(gold, after.Gold);
    }

    [Fact]
    public void A_second_sleep_while_the_offer_stands_is_paid_in_the_same_offer()
    {
        using var game = Earning();
        Sleep(game, 1800);
        game.Run(5);
        Sleep(game, 1800);

        Assert.InRange(Away, 3600, 3601);
        Assert.Equal("1.00h/2.00h", game.Form<Win_OfflineWindow>()!.BindMonBehaviour.lb_progress.Text);
        game.Press("btnClose");
        Assert.Equal(Math.Floor(GoldPerSecond * Away), game.Gold);
        double gold = game.Gold;

        game.Run(2);
        // Once the offer is paid, half a minute asleep and half a minute closed must neither open
        // a window nor pay anything.
        Sleep(game, 30);
        using var after = game.Restart(away: Seconds(30));
        Assert.Null(after.Form<Win_OfflineWindow>());
        Assert.Equal(gold, after.Gold);
    }

    [Fact]
    public void A_sleep_while_the_paid_window_is_on_its_way_out_is_held_for_the_next_start()
    {
        using var game = Play.From(InWorld(1, LineWithNoSeat, Saves.Away(Seconds(1800))));
        game.Press("btnClose");
        double gold = game.Gold;
        // There is no step between the press and the sleep, so the window is still closing. The
        // 1800 seconds it paid are gone, and Away holds the new 3600 alone.
        Sleep(game, 3600);
        Assert.Equal(3600, Away);

        using var again = game.Restart(away: Seconds(60));
        Assert.InRange(Away, 3660, 3661);
        again.Press("btnClose");
        // The held time is paid on top of the first payment, so nothing is lost and nothing is
        // paid twice.
        Assert.Equal(gold + Math.Floor(GoldPerSecond * Away), again.Gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offer_waits_for_the_window_in_front_to_close(bool inStore)
    {
        using var game = Play.From(InWorld(inStore ? 2 : 1, LineWithNoSeat));
        string button = inStore ? "btnStore" : "btnLevel";
        game.RunUntil(() => game.CanPress(button), within: Seconds(5));
        game.Press(button);
        Sleep(game, 1800);
        game.Run(1);
        Assert.Null(game.Form<Win_OfflineWindow>());

        game.Press("btnClose");
        game.RunUntil(() => game.Form<Win_OfflineWindow>() is not null, within: Seconds(2));
        // The second played in front of the other window and the wait for it to close add nothing
        // to the 1800.
        Assert.Equal(1800, Away);
    }

    [Fact]
    public void A_clock_set_back_under_a_waiting_offer_takes_nothing_from_it()
    {
        using var game = Earning();
        game.RunUntil(() => game.CanPress("btnLevel"), within: Seconds(5));
        game.Press("btnLevel");
        Sleep(game, 1800);
        // The clock goes back by more than the sleep that is waiting. A plain difference of times
        // would turn negative here, yet the 1800 seconds must stay and the next 180 must be added.
        game.Clock.AdjustTime(game.Clock.GetUtcNow() - Seconds(3600));
        game.Step();
        Sleep(game, 180);

        game.Press("btnClose");
        game.RunUntil(() => game.Form<Win_OfflineWindow>() is not null, within: Seconds(2));
        Assert.Equal(1800 + 180, Away);
        game.Press("btnClose");
        Assert.Equal(Math.Floor(GoldPerSecond * Away), game.Gold);
    }

    [Fact]
    public void Boosts_badges_and_interstitials_come_out_of_a_sleep_as_out_of_a_close()
    {
        using var game = new StateStage();
        game.Run(200);
        Lauch.Buff.AddBuffTime(BuffType.Boost, 300);
        Lauch.FlyGold.GM_AddFlyGold(RewardType.SpeedBuff);
        var badge = Lauch.FlyGold.CurrentFlyGoldWorldInfo!.FlyRewardList[^1];
        Lauch.FlyGold.ChangeFlyGoldInfoState(badge, FlyState.CountDown);

        Sleep(game, 200);

        // Of the 300 seconds of boost, 200 pass in the sleep, which leaves 100.
        Assert.Equal(100, (new DateTime(Lauch.Buff.GetEndTime(BuffType.Boost)) - Time.UtcNow).TotalSeconds, tolerance: 0.1);
        Assert.DoesNotContain(Lauch.FlyGold.CurrentFlyGoldWorldInfo.FlyRewardList, gift => gift.State == FlyState.CountDown);
        // The wait for an interstitial starts anew after the sleep, despite the 200 seconds played
        // before it: refused after 59 seconds, shown after 59 + 1.5 = 60.5. The order matters,
        // since each check runs the same game on.
        Assert.Equal([false, true], ((float[])[59, 1.5f]).Select(seconds => ShowsInterstitialAfter(game, seconds)));
    }

    private static void Sleep(HeadlessRun game, int seconds)
    {
        // Advancing alone changes nothing in the game; the step gives it the frame in which it
        // notices the gap.
        game.Clock.Advance(Seconds(seconds));
        game.Step();
    }

    /// <summary>A clock under a process that is stopped once, just after it has been read.</summary>
    private sealed class StopsAfterReading(DateTimeOffset start) : FakeTimeProvider(start)
    {
        private TimeSpan? m_Stop;

        public void StopAfterNextReading(TimeSpan length) => m_Stop = length;

        public override DateTimeOffset GetUtcNow()
        {
            var now = base.GetUtcNow();
            if (m_Stop is { } stop)
            {
                // Cleared before the advance, so that a reading made while the clock moves cannot
                // set off the same stop again.
                m_Stop = null;
                Advance(stop);
            }

            return now;
        }
    }

    private static bool ShowsInterstitialAfter(StateStage game, float seconds)
    {
        game.Run(seconds);
        Lauch.Advertising.ShowInterstitialAD();
        bool shows = game.Ads.Showing == AdKind.Interstitial;
        game.Ads.Close();
        return shows;
    }

    /// <summary>It counts as income, but no delivery changes the gold during a test.</summary>
    private static void LineWithNoSeat(WorldInfo world) => world.Produces[0].ProduceUnlockData.UnlockPassGold();

    private static Play Earning() => Play.From(InWorld(1, LineWithNoSeat));
}

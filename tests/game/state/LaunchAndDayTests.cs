/*
 * Checks what happens around a launch and from day to day: analytics lines, time spent away,
 * repair of saved times and counters, daily sign-in and the prize wheel. Tests start from a new or
 * prepared save, move the clock through Run, Wait or Restart, and read the services again
 * afterwards, since Restart brings up a new set of them.
 */
namespace Tarqoon.Tests.Services;

public class LaunchAndDayTests
{
    private static DataSignIn SignIn => Lauch.Data.GetData<DataSignIn>();

    [Fact]
    public void The_first_launch_and_each_new_world_are_reported()
    {
        using var game = new StateStage();
        Assert.Equal(["Attribution level_Total_Count", "Design FactoryUnlock:0000"], Reported(game));

        using var next = game.Restart();
        Lauch.World.UnlockNextWorld();
        Assert.Equal(["Progression Complete 1", "Design Game_Success:1", "Attribution level_Total_Count"], Reported(next));
    }

    [Fact]
    public void An_event_with_too_many_values_is_an_error_but_is_sent()
    {
        using var stage = new TestStage();

        // Five values are passed, one above the limit of 4. The null is left out of the event's
        // text, while the other four are all sent.
        SDKBundle.TrackCustomEvent("e", 1, null, "c", 4, 5);

        Assert.Contains("More than  4 events count", Assert.Single(stage.TakeErrors()));
        Assert.Equal(["Design e:1:c:4:5"], Reported(stage));
    }

    /// <summary>
    /// Whole seconds are counted, so 60.9 gives 60. The 2.7 seconds played beforehand matter:
    /// counting from the last full second would give 61.6 and so 61. The last row is beyond the
    /// range of int.
    /// </summary>
    [Theory]
    [InlineData(60.9, 60)]
    [InlineData(61, 61)]
    [InlineData(3e10, 30_000_000_000)]
    public void Time_away_is_measured_from_the_last_frame(double away, long expected)
    {
        using var game = new StateStage();
        Assert.Equal(0, Lauch.OffLine.OfflineSec);
        game.Run(2.7f);

        using var next = game.Restart(TimeSpan.FromSeconds(away));
        next.Run(2);

        Assert.Equal(expected, Lauch.OffLine.OfflineSec);
    }

    [Fact]
    public void The_last_seen_time_follows_a_clock_that_was_set_back_and_costs_next_to_nothing()
    {
        using var game = StateStage.FromSave(("OfflineTime", DateTime.MaxValue.Ticks.ToString()));
        Assert.True(Lauch.OffLine.OfflineSec < 0);
        // Lets start-up work and its allocations pass before the measurement. After that the limit
        // is 200 bytes per second played, with the stored time at most one second old.
        game.Run(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(10);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10 * 200);
        Assert.InRange(Time.UtcNow.Ticks - long.Parse(game.Store.GetString("OfflineTime")), 0, TimeSpan.TicksPerSecond);
    }

    /// <summary>
    /// The value 9000000000000000000 still fits a long but exceeds DateTime.MaxValue.Ticks, so it
    /// parses and yet names no date. Whichever key is damaged, time away, sign-in day and free
    /// levels must read as in a new game.
    /// </summary>
    [Theory]
    [InlineData("OfflineTime", "-5")]
    [InlineData("OfflineTime", "9000000000000000000")]
    [InlineData("<Root>.lastSigininTime", "9000000000000000000")]
    [InlineData("<Root>.SiginDayInfo", -3)]
    [InlineData("<Root>.Adverstising_K508FreeLevelCount", int.MinValue)]
    [InlineData("<Root>.Adverstising_K508FreeLevelLastTime", "-1")]
    [InlineData("PLAYER_AD_COUNT", -1)]
    public void A_senseless_saved_value_is_logged_and_mended(string key, object value)
    {
        using var game = StateStage.FromSave((key, value));

        Assert.Contains(game.Log, line => line.Contains($"'{key}' cannot be"));
        Assert.Equal((0, 1), (Lauch.OffLine.OfflineSec, SignIn.CurrentSiginDay));
        Assert.Equal(5, Lauch.Advertising.GetOrCreateDayResetDataByadType(DataAdvertising.FreeLevelADKey).LeftCount);
    }

    [Fact]
    public void Signing_in_counts_once_a_day_round_a_week()
    {
        using var game = new StateStage();
        foreach (int day in (int[])[1, 2, 3, 4, 5, 6, 7, 1])
        {
            Assert.Equal((SiginState.Init, day), (SignIn.SiginState, SignIn.CurrentSiginDay));
            SignIn.Siginin();
            SignIn.Siginin();
            Assert.Equal((SiginState.SignIned, day), (SignIn.SiginState, SignIn.CurrentSiginDay));
            // The store holds completed days modulo 7, so day 7 is saved as 0 while the property
            // still shows 7 until the next day.
            Assert.Equal(day % 7, game.Store.GetInt("<Root>.SiginDayInfo"));
            game.Wait(TimeSpan.SecondsPerDay);
        }
    }

    [Fact]
    public void Every_wedge_can_be_won_and_every_prize_is_a_good_that_the_player_holds()
    {
        using var game = new StateStage();
        var won = Enumerable.Range(0, 200).Select(_ => Lauch.Data.GetData<DataSpin>().GetReward()).Distinct().ToList();
        var days = Lauch.DataTable.GetDataTable<SignInConfigInfo>()!;

        // Equal counts mean that the 200 draws hit every row of the wheel's table at least once.
        Assert.Equal(Lauch.DataTable.GetDataTable<SpinConfigInfo>()!.Count, won.Count);
        Assert.All(
            won.Select(row => row.RewardEnum).Concat(days.Select(day => RewardGoodsMap.GetFirstGoodStruct(day.RewardID).Type)),
            good => Assert.NotNull(Lauch.PlayerData.GetGoodInfo(good)));
    }

    private static IEnumerable<string> Reported(TestStage stage)
    {
        const string tag = "[Analytics] ";
        return stage.Log.Where(line => line.StartsWith(tag)).Select(line => line[tag.Length..]);
    }
}

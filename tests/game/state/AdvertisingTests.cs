/*
 * Checks when ads are shown, what they pay, and how daily limits, tickets and failed loads behave,
 * without playing through the screens. Tests drive a StateStage with Pass, ask for ads through the
 * static Advertising and read the ad on screen from game.Ads. Advertising and FreeLevels follow
 * the game that runs now, so after a Restart they speak for the new launch. Most tests begin with
 * PastCoolDown, since interstitials are refused for a while after a launch.
 */
using GameBuff;
using KelvraGameFrame;
using Pelmoro;
using Pelmoro.Bundles.Internal;

namespace Tarqoon.Tests.Services;

public class AdvertisingTests
{
    private const string FreeLevel = DataAdvertising.FreeLevelADKey;

    /// <summary>
    /// Counts payouts made by Reward. xUnit creates a new instance of the class for each test case,
    /// so it starts at 0.
    /// </summary>
    private int m_Rewards;

    private static DataAdvertising Advertising => Lauch.Advertising;

    private static DayResetData FreeLevels => Advertising.GetOrCreateDayResetDataByadType(FreeLevel);

    [Fact]
    public void Interstitials_keep_away_from_the_launch_from_each_other_and_from_rewards()
    {
        using var game = new StateStage();
        // The first launch keeps interstitials away for 180 s: refused at 179, shown at 180.5. The
        // next two calls find the 10 s gap between ads, 9 s being too short and 10.5 s enough, so
        // a refused request does not restart the wait.
        Assert.False(ShowsInterstitialAfter(game, 179));
        Assert.True(ShowsInterstitialAfter(game, 1.5f));
        Assert.False(ShowsInterstitialAfter(game, 9));
        Assert.True(ShowsInterstitialAfter(game, 1.5f));

        // After 11 s the gap has passed, so it is the rewarded ad on screen that blocks the
        // interstitial. A request 12 s after that ad started is still refused and one at 14 s
        // works: the 10 s do not count from its start.
        Pass(game, 11);
        Advertising.ShowRewardAD(Reward, mustShow: false);
        Advertising.ShowInterstitialAD();
        Assert.False(ShowsInterstitialAfter(game, 12));
        Assert.True(ShowsInterstitialAfter(game, 2));
        // Three interstitials were shown; refused requests add nothing to the stored count.
        Assert.Equal((1, 3), (m_Rewards, game.Store.GetInt("PLAYER_INTERSTITIAL_AD_COUNT")));

        // On a later launch the first wait is 60 s instead of 180.
        using var next = game.Restart();
        Assert.False(ShowsInterstitialAfter(next, 59));
        Assert.True(ShowsInterstitialAfter(next, 1.5f));
    }

    [Fact]
    public void A_launch_without_a_cool_down_still_keeps_interstitials_apart()
    {
        using var stage = new TestStage();
        // With both launch waits at 0, only the gap between ads is left to refuse a request. The
        // second request comes 5 s after the first ad and fails, the third comes 11 s after it and
        // works.
        var settings = new SDKBundleSettings { firstOpenInterstitialIntervalTime = 0, OpenInterstitialIntervalTime = 0 };
        AdManager.Instance.Init(settings);
        AdsHandler.Instance.Init(settings);
        var ads = (LocalAds)stage.Engine.Host.Ads;
        List<bool> shown = [];

        foreach (float seconds in (float[])[1.5f, 5, 6])
        {
            stage.Run(seconds);
            AdManager.Instance.ShowInterstitialAD();
            shown.Add(ads.Showing == AdKind.Interstitial);
            ads.Close();
        }

        Assert.Equal([true, false, true], shown);
    }

    [Fact]
    public void The_tenth_level_up_since_a_rewarded_ad_asks_for_an_interstitial()
    {
        using var game = PastCoolDown();
        // The rewarded ad has to clear these 5; if it did not, the interstitial would come at the
        // fifth level below instead of the tenth.
        Advertising.InterstitialAD.LevelUpCount = 5;
        Advertising.ShowRewardAD(mustShow: false);
        // Long enough for the rewarded ad to end and the gap after it to pass, so nothing but the
        // level count holds the interstitial back.
        Pass(game, 15);

        for (int level = 1; level <= 10; level++)
        {
            Assert.Null(game.Ads.Showing);
            GameHooks.Current!.CountButtonPress();
            // Raising the count is itself the trigger: no step runs between the tenth increment
            // and the check that the ad is showing.
            Advertising.InterstitialAD.LevelUpCount++;
        }

        Assert.Equal(AdKind.Interstitial, game.Ads.Showing);
        Assert.Equal((0, 0), (Advertising.InterstitialAD.LevelUpCount, Advertising.InterstitialAD.PressButtonCount));
    }

    [Fact]
    public void Presses_and_time_ask_for_interstitials_once_switched_on()
    {
        using var game = PastCoolDown();
        // The arguments are pairs of a switch and a threshold: every second press, the middle pair
        // off, and 20 s of time.
        Advertising.InitAutoShowADInfo(true, 2, false, 0, true, 20);

        GameHooks.Current!.CountButtonPress();
        Assert.Null(game.Ads.Showing);
        GameHooks.Current.CountButtonPress();
        Assert.Equal(AdKind.Interstitial, game.Ads.Showing);
        // The interstitial ends by itself within these 19 s; 21 s after it was shown, time alone
        // brings up the next.
        Pass(game, 19);
        Assert.Null(game.Ads.Showing);
        Pass(game, 2);
        Assert.Equal(AdKind.Interstitial, game.Ads.Showing);
    }

    /// <summary>
    /// The reason is a key written to the save with the value 1, except boost, which stands for a
    /// running NoAD buff of 100 s. The number says how many rewards are paid without an ad.
    /// </summary>
    [Theory]
    [InlineData("ADTYPE_InterstitialAD", 0)]
    [InlineData("<Root>.Adverstising_isNoAdd", 1)]
    [InlineData("boost", 1)]
    public void Skipping_takes_interstitials_away_but_a_reward_needs_its_ad_unless_the_caller_waives_it(string reason, int waived)
    {
        using var game = PastCoolDown((reason, 1));
        Lauch.Buff.AddBuffTime(BuffType.NoAD, reason == "boost" ? 100 : 0);

        Assert.False(ShowsInterstitialAfter(game, 0));
        // With mustShow true, a player freed from ads is paid at once, while mustShow false still
        // puts the ad on screen. In the case with 0 this first call already shows the ad, so the
        // second is skipped.
        Advertising.ShowRewardAD(Reward, mustShow: true);
        Assert.Equal(waived, m_Rewards);
        if (waived > 0)
        {
            Advertising.ShowRewardAD(Reward, mustShow: false);
        }

        Assert.Equal((AdKind.Rewarded, waived), (game.Ads.Showing, m_Rewards));
    }

    [Fact]
    public void A_watched_ad_pays_once_and_is_counted_and_reported()
    {
        // The save starts at 4, so the two ads make the totals 5 and 6, and only the fifth is
        // reported as ad_Reward_Count_5.
        using var game = PastCoolDown(("PLAYER_AD_COUNT", 4));
        var watched = game.Watch((ShowWatchADSuccessEventArg e) => e.AdType);
        var loaded = game.Watch((ShowAdvertisingLoadSuccessArg e) => e.AdvertisingType);

        foreach (string placement in (string[])["Offline", ""])
        {
            Advertising.ShowRewardAD(Reward, placement, mustShow: false);
            // Five seconds let the ad finish and the next one load, which is why two loads are
            // counted.
            Pass(game, 5);
        }

        Assert.Equal(["Offline", ""], watched);
        Assert.Equal((2, 2, 6), (m_Rewards, loaded.Count, game.Store.GetInt("PLAYER_AD_COUNT")));
        Assert.Equal(1, game.Store.GetInt("<Root>.Adverstising_OfflineCount"));
        // The stored key ends with a space, and the lookup has to match it.
        Assert.True(game.Store.HasKey("<Root>.Adverstising_OfflineLastRecrdTime "));
        // An empty placement is paid and reported but leaves no daily counter.
        Assert.False(game.Store.HasKey("<Root>.Adverstising_Count"));
        Assert.Contains("[Analytics] Design ad_aa_Total_Event:ad_aa_Reward_Showed:ad_Offline_Reward_Showed", game.Log);
        Assert.Equal(
            ["[Analytics] Diagnostics ad_Reward_Count_5", "[Analytics] Attribution ad_Reward_Count_5"],
            game.Log.Where(line => line.Contains("ad_Reward_Count")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_that_fails_or_is_cut_short_pays_nothing_and_the_next_ones_work(bool fails)
    {
        using var game = PastCoolDown();
        game.Ads.FailShows = fails;
        Assert.Equal(!fails, ShowsInterstitialAfter(game, 0));
        game.Step();
        // Adding 100 instead of 1 makes a wrong payout stand out from the one reward expected at
        // the end.
        Advertising.ShowRewardAD(() => m_Rewards += 100, FreeLevel, mustShow: false);
        Pass(game, 2);
        // Closing after 2 s cuts the ad short. It pays nothing and uses up none of the 5 daily
        // uses, so 4 are left after the complete ad below.
        game.Ads.Close();
        game.Ads.FailShows = false;

        Assert.True(ShowsInterstitialAfter(game, 11));
        game.Step();
        Advertising.ShowRewardAD(Reward, FreeLevel, mustShow: false);
        Pass(game, 4);
        Assert.Equal((1, 4), (m_Rewards, FreeLevels.LeftCount));
    }

    [Fact]
    public void Failed_loads_are_tried_again_ever_more_slowly_and_meanwhile_a_toast_explains()
    {
        using var game = new StateStage();
        game.Ads.FailLoads = true;
        List<int> failedAt = [];
        AdsHandler.Instance.OnRVLoadFailedEvent += () => failedAt.Add((int)Math.Round(Time.Now));

        game.Run(200);
        Advertising.ShowRewardAD(Reward, mustShow: false);
        // A load takes 1 s to fail, and the pause before the next try doubles from 2 s up to 64 s.
        // The gaps are therefore 3, 5, 9, 17, 33, 65 and 65 s.
        Assert.Equal([1, 4, 9, 18, 35, 68, 133, 198], failedAt);
        Assert.Equal("Please Wait,AD not ready", Lauch.UI.GetUIForm<UIMessage>()!.lb_message!.text);

        game.Ads.FailLoads = false;
        // The next try starts at 262 s and succeeds at 263, within the 265 s reached here. The
        // request refused earlier is not paid afterwards.
        Pass(game, 65);
        Assert.Equal((true, 0), (Advertising.RewardADReady, m_Rewards));
    }

    [Fact]
    public void Without_tickets_the_first_press_of_a_day_is_a_tip()
    {
        // Restart hands back a new stage that replaces this variable, so it cannot be a using
        // declaration and is disposed at the end.
        var game = PastCoolDown();
        foreach (var (hours, tip) in new[] { (0, true), (1, false), (24, true) })
        {
            game = game.Restart(TimeSpan.FromHours(hours));
            Pass(game, 2);

            Advertising.ShowRewardByTip(Reward, FreeLevel);

            Assert.Equal((tip, !tip), (Lauch.UI.GetUIForm<UINoTickTip>() is not null, game.Ads.Showing is not null));
        }

        game.Dispose();
    }

    [Theory]
    [InlineData("Btn_Yes", 1)]
    [InlineData("Btn_No", 2)]
    public void A_ticket_or_the_ad_pays_for_one_counted_reward(string answer, double ticketsLeft)
    {
        using var game = PastCoolDown(("Good_0_NoAdTick", "2"));

        Advertising.ShowRewardByTip(Reward, FreeLevel);
        game.Run(0.5f);
        var pressed = game.Engine.Scene.FindAll<Button>().Single(button => button.Object.Name == answer);
        // Clicks the middle of the dialog's button on the screen, so the answer takes the same way
        // as a player's tap.
        game.Click(pressed.Rect.LocalToScreen(Vector2.Zero));
        Assert.Equal(answer == "Btn_No", game.Ads.Showing is not null);
        Pass(game, 4);

        // Either answer pays once and uses one of the 5 daily uses; only Btn_Yes takes one of the
        // two tickets.
        Assert.Equal((1, 4, ticketsLeft), (m_Rewards, FreeLevels.LeftCount, Lauch.PlayerData.GetCount(GoodType.NoAdTick)));
        Assert.Null(Lauch.UI.GetUIForm<UINoTickUse>());
    }

    /// <summary>A sleep past midnight is a break like a close, and starts a new day as the next launch does.</summary>
    [Theory]
    [InlineData(false, "5/5")]
    [InlineData(true, "0/5")]
    public void A_daily_limit_holds_past_midnight_until_the_next_launch_or_a_sleep(bool asleep, string count)
    {
        using var game = new StateStage();
        for (int use = 0; use < 5; use++)
        {
            FreeLevels.AddUseCount();
        }

        using var sameDay = game.Restart(TimeSpan.FromHours(11));
        if (asleep)
        {
            sameDay.Clock.Advance(TimeSpan.FromHours(2));
            sameDay.Step();
        }
        else
        {
            // The same midnight is crossed in steps no longer than Time.LongestGap, so none of
            // them counts as a sleep and the used-up limit stays at 5/5.
            sameDay.Step(3600, seconds: Time.LongestGap);
        }

        Assert.Equal((asleep, count), (FreeLevels.CanUse, FreeLevels.ToString()));

        using var nextDay = sameDay.Restart();
        Assert.Equal(5, FreeLevels.LeftCount);
    }

    [Fact]
    public void The_bundle_is_single_and_outlives_a_scene_load()
    {
        var assets = new AssetCatalog();
        // The scene brings a second AdManager, which must give way to the one already running.
        assets.AddScene(() => new SceneObject("Second").Add<AdManager>().Object);
        using var stage = new TestStage(assets);
        SDKBundle.Start();
        var manager = AdManager.Instance;

        stage.Engine.LoadScene(0);
        stage.Run(2);

        Assert.Same(manager, Assert.Single(stage.Engine.Scene.FindAll<AdManager>()));
        Assert.True(manager.IsRewardADReady);
        Assert.Contains("has instance destory AdManager", stage.Log);
    }

    /// <summary>
    /// Steps in tenths of a second and drops what is finer: 1.5 gives 15 steps, 0 gives none.
    /// </summary>
    private static void Pass(StateStage game, float seconds) => game.Step((int)(seconds * 10), 0.1f);

    private static StateStage PastCoolDown(params (string Key, object Value)[] save)
    {
        // The -1 marks this as a later launch, whose wait is 60 s, so 61 s are enough. The
        // caller's entries follow it in the save.
        var game = StateStage.FromSave([("AD_IS_FIRST_OPEN", -1), .. save]);
        Pass(game, 61);
        return game;
    }

    /// <summary>
    /// Asks once after the wait, then closes whatever ad is on screen, a rewarded one included, so
    /// nothing carries over to the next call.
    /// </summary>
    private static bool ShowsInterstitialAfter(StateStage game, float seconds)
    {
        Pass(game, seconds);
        Advertising.ShowInterstitialAD();
        bool shows = game.Ads.Showing == AdKind.Interstitial;
        game.Ads.Close();
        return shows;
    }

    private void Reward() => m_Rewards++;
}

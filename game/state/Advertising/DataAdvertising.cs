/*
 * Owns the interstitial and rewarded ads, drives both from OnUpdate, and decides whether a ticket,
 * a tip or an ad answers a press. Load builds the two objects first and then sets their
 * thresholds, daily counters and skip rules, so the other members depend on it. A rewarded request
 * resets the interstitial counters and then goes to RewardAD, which counts the placement and runs
 * the callback when the reward is granted.
 */
using GameBuff;

namespace Tarqoon;

/// <summary>The game's way to every ad, and to the ticket that stands in for a rewarded one.</summary>
public sealed class DataAdvertising : GameData
{
    public const string AdverstisingStr = "Adverstising_{0}";
    public const string PassAdvertisingStr = "isNoAdd";
    public const string FreeLevelADKey = "K508FreeLevel";
    public const string BuyTickTipKey = "BuyTickTip";

    /// <summary>
    /// The counter does not enforce this: a sixth use is still counted, so callers have to ask
    /// CanUse first.
    /// </summary>
    private const int LimitedUsesPerDay = 5;

    private AdvertisingInterstitial m_AdvertisingInterstitial = null!;
    private AdvertisingRewardADInfo m_AdvertisingRewardADInfo = null!;
    private BindableBoolSave m_PassAdvertising = null!;
    private DayResetData m_TicketTips = null!;

    public AdvertisingInterstitial InterstitialAD => m_AdvertisingInterstitial;

    public AdvertisingRewardADInfo RewardAD => m_AdvertisingRewardADInfo;

    public bool RewardADReady => RewardAD.AdvertisingIsReady;

    /// <summary>The saved flag that skips ads of every kind.</summary>
    public bool PassAdvertising
    {
        get => m_PassAdvertising.Value;
        set => m_PassAdvertising.Change(value);
    }

    public override void Load()
    {
        base.Load();
        m_PassAdvertising = Lauch.DataNode.Root.AddSaved(
            string.Format(AdverstisingStr, PassAdvertisingStr), key => BindableBoolSave.Create(key, false));
        m_AdvertisingInterstitial = new AdvertisingInterstitial();
        m_AdvertisingRewardADInfo = new AdvertisingRewardADInfo();
        // The press and time triggers start switched off. The call is still needed, because it
        // creates the level counter.
        InitAutoShowADInfo(false, 0, false, 0, false, 0);
        // Must come before the first GetOrCreateDayResetDataByadType for this key, which would
        // otherwise create the counter with int.MaxValue as its limit.
        AddDayResetData(FreeLevelADKey);
        // While the NoAD boost runs, interstitials are skipped. Rewarded ads are skipped only for
        // callers that pass mustShow as true.
        AddPassFun(AdvertisingType.InterstitialAD, IsNoAdBoostActive);
        AddPassFun(AdvertisingType.Reward, IsNoAdBoostActive);
        m_TicketTips = DayResetData.CreateIn(Lauch.DataNode.GetOrAddNode(BuyTickTipKey), maxCount: 1);
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // A sleep past midnight starts a new day of uses, as a start on the next day does.
        if (Time.Missed > TimeSpan.Zero)
        {
            m_TicketTips.CheckData();
            GetOrCreateDayResetDataByadType(FreeLevelADKey).CheckData();
        }

        InterstitialAD.OnUpdate(elapseSeconds, realElapseSeconds);
        RewardAD.OnUpdate(elapseSeconds, realElapseSeconds);
    }

    // The bundle outlives the scene, and must not call a module that has gone with it.
    public override void Shutdown() => m_AdvertisingRewardADInfo?.StopListening();

    public void ShowRewardAD(bool mustShow) => ShowRewardAD(null, mustShow);

    /// <summary>
    /// The empty placement keeps the reward out of the daily counts.
    /// </summary>
    public void ShowRewardAD(Action? callBack, bool mustShow) => ShowRewardAD(callBack, "", mustShow);

    /// <inheritdoc cref="AdvertisingRewardADInfo.PlayAdvertising"/>
    public void ShowRewardAD(Action? callBack, string adType, bool mustShow)
    {
        // Comes before the ad is tried, so the level count and the timers start over even if no
        // rewarded ad is ready or the player closes it early.
        InterstitialAD.ResetCount();
        RewardAD.PlayAdvertising(mustShow, callBack, adType);
    }

    /// <summary>Offers a held ticket in place of the ad. Without one, the day's first press only tells of tickets.</summary>
    public void ShowRewardByTip(Action? callBack, string adType)
    {
        if (Lauch.PlayerData.CheckEnoughCount(GoodType.NoAdTick, 1))
        {
            Lauch.UI.OpenUIForm<UINoTickUse>(UINoTickUseData.Create(callBack, adType));
        }
        else if (m_TicketTips.CanUse)
        {
            // The tip takes the place of the ad for this press, and the callback does not run. The
            // count then goes from 0 to 1, which is the limit, so the next press that day reaches
            // the ad.
            Lauch.UI.OpenUIForm<UINoTickTip>();
            m_TicketTips.AddUseCount();
        }
        else
        {
            // With mustShow false, the skip rules cannot grant the reward without an ad.
            ShowRewardAD(callBack, adType, mustShow: false);
        }
    }

    public void ShowInterstitialAD() => InterstitialAD.PlayAdvertising();

    public DayResetData GetOrCreateDayResetDataByadType(string adType) => RewardAD.GetOrCreateDayResetDataByadType(adType);

    /// <summary>Gives a placement a daily limit.</summary>
    public void AddDayResetData(string key) => DayResetData.CreateIn(GetNode(key), LimitedUsesPerDay);

    /// <summary>
    /// Other kinds are ignored without an error. A call replaces the rule set before it, so it also
    /// drops the NoAD rule that Load has set for that kind.
    /// </summary>
    public void AddPassFun(AdvertisingType type, Func<bool> passFun)
    {
        switch (type)
        {
            case AdvertisingType.InterstitialAD:
                InterstitialAD.AddPassFun(passFun);
                break;
            case AdvertisingType.Reward:
                RewardAD.AddPassFun(passFun);
                break;
        }
    }

    public void InitAutoShowADInfo(
        bool pressSwitch, int showPressButtonCount, bool noTouchSwitch, float showNoTouchTme,
        bool noShowADTimeSwitch, float showNoShowADTime) =>
        InterstitialAD.InitAutoShowADInfo(
            pressSwitch, showPressButtonCount, noTouchSwitch, showNoTouchTme, noShowADTimeSwitch, showNoShowADTime);

    /// <summary>
    /// A daily counter is saved under its node's full name, so changing the prefix loses the saved
    /// counts. K508FreeLevel becomes Adverstising_K508FreeLevel.
    /// </summary>
    internal static IDataNode GetNode(string name) => Lauch.DataNode.GetOrAddNode(string.Format(AdverstisingStr, name));

    private static bool IsNoAdBoostActive() => Lauch.Buff.CheckActive(BuffType.NoAD);
}

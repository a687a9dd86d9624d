/*
 * Turns the player's activity into requests for an interstitial. Presses and level-ups arrive as
 * new values of PressButtonCount and LevelUpCount and ask on reaching a threshold, while OnUpdate
 * adds frame time to two timers that ask once they are full. All of these end in PlayAdvertising,
 * which drops the request while ads are skipped and otherwise passes it to AdManager.
 * InitOtherADInfo must run before LevelUpCount or ResetCount is used, since it creates the level
 * counter.
 */
using Pelmoro;

namespace Tarqoon;

/// <summary>Counts level-ups, presses and time towards the next request for an interstitial. None of it is saved.</summary>
public sealed class AdvertisingInterstitial() : BaseAdvertisingInfo(AdvertisingType.InterstitialAD)
{
    private readonly VarBoolean m_PressSwitch = Hang<VarBoolean>("PressSwitchStr", false);
    private readonly VarInt32 m_PressButtonCount = Hang<VarInt32>("PressButtonCount", 0);
    private readonly VarInt32 m_ShowPressButtonCount = Hang<VarInt32>("ShowPressButtonCount", 0);
    private readonly VarBoolean m_NoTouchSwitch = Hang<VarBoolean>("NoTouchSwitch", false);
    private readonly VarSingle m_CurrentNoTouchTime = Hang<VarSingle>("CurrentNoTouchTime", 0f);
    private readonly VarSingle m_ShowNoTouchTme = Hang<VarSingle>("ShowNoTouchTme", 0f);
    private readonly VarBoolean m_NoShowADTimeSwitchVar = Hang<VarBoolean>("NoShowADTimeSwitch", false);
    private readonly VarSingle m_CurrentNoShowADTimeVar = Hang<VarSingle>("CurrentNoShowADTime", 0f);
    private readonly VarSingle m_ShowNoShowADTime = Hang<VarSingle>("ShowNoShowADTime", 0f);
    private VarInt32 m_LevelUpCount = null!;

    /// <summary>
    /// True without a check, because a request needs no loaded ad: AdManager looks for one itself
    /// and shows nothing if there is none.
    /// </summary>
    public override bool AdvertisingIsReady => true;

    public bool PressSwitch { get => m_PressSwitch; set => m_PressSwitch.Value = value; }

    public int ShowPressButtonCount { get => m_ShowPressButtonCount; set => m_ShowPressButtonCount.Value = value; }

    public bool NoTouchSwitch { get => m_NoTouchSwitch; set => m_NoTouchSwitch.Value = value; }

    public float CurrentNoTouchTime { get => m_CurrentNoTouchTime; set => m_CurrentNoTouchTime.Value = value; }

    public float ShowNoTouchTme { get => m_ShowNoTouchTme; set => m_ShowNoTouchTme.Value = value; }

    public bool NoShowADTimeSwitch { get => m_NoShowADTimeSwitchVar; set => m_NoShowADTimeSwitchVar.Value = value; }

    public float CurrentNoShowADTime { get => m_CurrentNoShowADTimeVar; set => m_CurrentNoShowADTimeVar.Value = value; }

    public float ShowNoShowADTime { get => m_ShowNoShowADTime; set => m_ShowNoShowADTime.Value = value; }

    /// <summary>Counts only while <see cref="PressSwitch"/> is on. Reaching its threshold requests an ad.</summary>
    public int PressButtonCount
    {
        get => m_PressButtonCount;
        set
        {
            // While the switch is off the assigned value is dropped, so even ResetCount leaves the
            // old count in place.
            if (PressSwitch)
            {
                CountTowardsAd(m_PressButtonCount, value, ShowPressButtonCount);
            }
        }
    }

    /// <summary>Paid level-ups. Reaching <see cref="Lauch.ShowAdLevelCount"/> requests an ad.</summary>
    public int LevelUpCount
    {
        get => m_LevelUpCount;
        set => CountTowardsAd(m_LevelUpCount, value, Lauch.App.ShowAdLevelCount);
    }

    /// <summary>
    /// Keeps the press count and both timers. The level count, however, starts again at 0, because
    /// the last call replaces its variable.
    /// </summary>
    public void InitAutoShowADInfo(
        bool pressSwitch, int showPressButtonCount, bool noTouchSwitch, float showNoTouchTme,
        bool noShowADTimeSwitch, float showNoShowADTime)
    {
        PressSwitch = pressSwitch;
        ShowPressButtonCount = showPressButtonCount;
        NoTouchSwitch = noTouchSwitch;
        ShowNoTouchTme = showNoTouchTme;
        NoShowADTimeSwitch = noShowADTimeSwitch;
        ShowNoShowADTime = showNoShowADTime;
        InitOtherADInfo();
    }

    public void InitOtherADInfo() => m_LevelUpCount = Hang<VarInt32>("LevelUpCount", 0);

    public void ResetCount()
    {
        PressButtonCount = 0;
        CurrentNoTouchTime = 0;
        CurrentNoShowADTime = 0;
        ResetOtherInfoCount();
    }

    public void ResetOtherInfoCount() => LevelUpCount = 0;

    /// <summary>Asks for an interstitial; the bundle's own pacing may still turn it down.</summary>
    public void PlayAdvertising()
    {
        if (CanPassAdvertising)
        {
            Log.Debug("广告已跳过");
        }
        else
        {
            AdManager.Instance.ShowInterstitialAD();
        }
    }

    /// <summary>
    /// The timers run apart, so both may ask in one frame. If the first request shows an ad,
    /// AdManager turns the second down.
    /// </summary>
    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (NoTouchSwitch)
        {
            WaitTowardsAd(m_CurrentNoTouchTime, elapseSeconds, ShowNoTouchTme);
        }

        if (NoShowADTimeSwitch)
        {
            WaitTowardsAd(m_CurrentNoShowADTimeVar, elapseSeconds, ShowNoShowADTime);
        }
    }

    /// <summary>
    /// Stores the variable under the shared advertising prefix, so PressButtonCount becomes
    /// Adverstising_PressButtonCount. The field initialisers call it, so the data nodes must exist
    /// before this class is constructed. Placements of rewarded ads use the same prefix and must
    /// not take one of these names.
    /// </summary>
    private static T Hang<T>(string name, T variable) where T : Variable
    {
        DataAdvertising.GetNode(name).SetData(variable);
        return variable;
    }

    /// <summary>
    /// The value is the new total, not an increment. The threshold must be above 0, or even a reset
    /// to 0 reaches it and asks for an ad.
    /// </summary>
    private void CountTowardsAd(VarInt32 count, int value, int threshold)
    {
        // The counter returns to 0 before the request, whether or not an ad follows. With a
        // threshold of 3, the values 1 and 2 are stored, and 3 stores 0 and asks.
        count.Value = value < threshold ? value : 0;
        if (value >= threshold)
        {
            PlayAdvertising();
        }
    }

    /// <summary>Once due, it asks in every frame until <see cref="ResetCount"/>.</summary>
    private void WaitTowardsAd(VarSingle waited, float elapseSeconds, float threshold)
    {
        // Tested before adding, so the frame that fills the timer does not ask, but the next one
        // does. With a threshold of 1 and frames of 0.5, the third call asks.
        if (waited.Value >= threshold)
        {
            PlayAdvertising();
        }
        else
        {
            waited.Value += elapseSeconds;
        }
    }
}

/*
 * Decides whether an ad may be shown and leaves the showing to AdsHandler, whose events lead back
 * here. Init must run first: it reads the saved state, starts the opening wait and subscribes to
 * those events. OnFrame then counts time until isReadyInterTime is set, and a shown interstitial
 * or an earned reward starts the interval again. IsPlayingAD bars a second ad until the handler
 * reports a close or a failure to show.
 */
using Pelmoro.Bundles.Internal;

namespace Pelmoro;

/// <summary>Keeps interstitials away from the launch and from each other, and runs the callbacks of rewarded ads.</summary>
public sealed partial class AdManager : SingletonOrtoBehavior<AdManager>
{
    private const string Tag = "[AdManager]";
    private const string FirstOpenKey = "AD_IS_FIRST_OPEN";
    private const float delayRewardTime = 0.1f;

    private SDKBundleSettings m_Settings = null!;
    private AdsHandler? m_Handler;
    private float curInterTime;
    private bool isReadyInterTime;
    private Action? rewardDoneCallBack;
    private Action? rewardFailedCallBack;
    private bool m_isFirstOpen;
    private float interIntervalTime;
    private float cutdownOpenTime;

    /// <summary>Where the rewarded ad on screen was offered.</summary>
    public string AdName { get; private set; } = "";

    public bool IsPlayingAD { get; private set; }

    public bool IsRewardADReady => m_Handler is { IsRewardedAdReady: true };

    private static PreferenceStore Store => Engine.Current.Store;

    public void Init(SDKBundleSettings settings)
    {
        m_Settings = settings;
        ReadAdCounts();
        // A missing key counts as the first open. The -1 stored below makes later launches use the
        // ordinary opening wait.
        m_isFirstOpen = Store.GetInt(FirstOpenKey, 1) == 1;
        // Must run before m_isFirstOpen is cleared, as that flag picks the length of the wait. A
        // restart after a sleep then uses the ordinary one.
        StartOpenCountDown();
        if (settings.enableOpenIntervalTime)
        {
            m_isFirstOpen = false;
            Store.SetInt(FirstOpenKey, -1);
            Store.Save();
        }

        m_Handler = AdsHandler.Instance;
        m_Handler.OnInterCloseEvent += EndAd;
        // The interval has already restarted when the ad was shown. Restarting it here makes the
        // gap count from the ad's close.
        m_Handler.OnInterCloseEvent += RestartInterval;
        m_Handler.OnInterFailedToShowEvent += EndAd;
        m_Handler.OnRVCloseEvent += EndAd;
        m_Handler.OnRVRewardUserEvent += OnRewardEarned;
        m_Handler.OnRVFailedToShowEvent += OnRewardFailed;
    }

    /// <summary>Only a request: too early, or with none loaded, nothing is shown.</summary>
    public void ShowInterstitialAD()
    {
        if (cutdownOpenTime > 0)
        {
            EngineLog.Info($"{Tag} Skip Inter, CutDown Open Time");
        }
        else if (!isReadyInterTime || IsPlayingAD)
        {
            EngineLog.Info($"{Tag} Skip Inter, too close to another ad");
        }
        else if (m_Handler is { IsInterstitialReady: true })
        {
            m_Handler.ShowInterstitial();
            CountInterstitial();
            RestartInterval();
            IsPlayingAD = true;
        }
    }

    /// <summary>Neither callback runs when no ad is ready, or when the player closes it early.</summary>
    public void ShowRewardAD(string name, Action? onDone, Action? onFail = null)
    {
        if (m_Handler is not { IsRewardedAdReady: true } || IsPlayingAD)
        {
            return;
        }

        AdName = name;
        rewardDoneCallBack = onDone;
        rewardFailedCallBack = onFail;
        SDKBundle.TrackCustomEvent("ad_aa_Total_Event", $"ad_aa_Reward_Showed:ad_{name}_Reward_Showed");
        m_Handler.ShowRewardedAd();
        IsPlayingAD = true;
    }

    protected override void OnFrame()
    {
        // The player comes back from a sleep as from a new start, and is given the same time before an interstitial.
        if (Time.Missed > TimeSpan.Zero && m_Handler is not null && !IsPlayingAD)
        {
            StartOpenCountDown();
        }

        // No time is counted while an interstitial is already allowed, or before AdsHandler has
        // been initialised.
        if (isReadyInterTime || m_Handler is not { IsInitSuccess: true })
        {
            return;
        }

        if (cutdownOpenTime > 0)
        {
            cutdownOpenTime = MathF.Max(0, cutdownOpenTime - Time.Delta);
            if (cutdownOpenTime > 0)
            {
                return;
            }

            // Unless an ad has restarted the interval, curInterTime still holds the length of the
            // opening wait, which thus counts towards the interval. With a wait of 30 and an
            // interval of 60, an interstitial is allowed about 60 seconds after the start; with 90
            // and 60, as soon as the wait ends.
            interIntervalTime = m_Settings.interstitialIntervalTime;
        }

        curInterTime += Time.Delta;
        if (curInterTime >= interIntervalTime)
        {
            curInterTime = 0;
            isReadyInterTime = true;
        }
    }

    private void StartOpenCountDown()
    {
        interIntervalTime = m_Settings.interstitialIntervalTime;
        if (m_Settings.enableOpenIntervalTime)
        {
            cutdownOpenTime = m_isFirstOpen ? m_Settings.firstOpenInterstitialIntervalTime : m_Settings.OpenInterstitialIntervalTime;
            interIntervalTime = cutdownOpenTime > 0 ? cutdownOpenTime : interIntervalTime;
        }

        // Starts full, so without an opening wait the first counted frame allows an interstitial.
        curInterTime = interIntervalTime;
        isReadyInterTime = false;
    }

    private void EndAd() => IsPlayingAD = false;

    /// <summary>
    /// Leaves the opening wait running, so a reward earned during that wait is followed by a full
    /// interval after it.
    /// </summary>
    private void RestartInterval()
    {
        curInterTime = 0;
        isReadyInterTime = false;
    }

    /// <summary>
    /// IsPlayingAD stays true here, since only the close or a failure to show ends the ad.
    /// </summary>
    private void OnRewardEarned()
    {
        CountReward();
        AdName = "";

        // Taken now, so that an ad which starts during the delay cannot replace it.
        Run(GrantAfterDelay(rewardDoneCallBack));
        rewardDoneCallBack = null;
    }

    private IEnumerator<Wait> GrantAfterDelay(Action? onDone)
    {
        yield return Wait.Seconds(delayRewardTime);
        // Comes before the callback, so that an interstitial which the callback asks for is turned
        // down.
        RestartInterval();
        onDone?.Invoke();
    }

    private void OnRewardFailed()
    {
        // The playing mark and the stored callback are cleared before the callback runs, so that
        // it can request another rewarded ad without losing that ad's own callbacks.
        EndAd();
        var onFail = rewardFailedCallBack;
        rewardFailedCallBack = null;
        onFail?.Invoke();
    }
}

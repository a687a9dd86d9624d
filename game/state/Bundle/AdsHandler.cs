/*
 * Stands between the host's ad service and the rest of the bundle. Init subscribes to the service
 * and starts the first loads, and from then on OnReported drives the work. It schedules a retry
 * after a failed load, loads the next ad after one closes or fails to show, and then raises the
 * events that match the report. Readiness is asked of the service each time and not stored here.
 */
namespace Pelmoro.Bundles.Internal;

/// <summary>Keeps one ad of each kind loading at the host's ad service, and turns its reports into events.</summary>
public sealed class AdsHandler : SingletonOrtoBehavior<AdsHandler>
{
    /// <summary>
    /// Caps the retry delay at 2 to the power of 6, which is 64 seconds.
    /// </summary>
    private const int MaxRetryExponent = 6;

    /// <summary>
    /// The default object keeps the readiness checks from meeting null settings before Init.
    /// </summary>
    private SDKBundleSettings m_Settings = new();
    private int retryAttempt;
    private int retryRVAttempt;

    public event Action? OnInterLoadEvent;

    public event Action? OnInterLoadFailEvent;

    public event Action? OnInterLoadSucceedEvent;

    public event Action? OnInterShownEvent;

    public event Action? OnInterFailedToShowEvent;

    public event Action? OnInterCloseEvent;

    public event Action? OnInterRewardUserEvent;

    public event Action? OnRVLoadSucceedEvent;

    public event Action? OnRVLoadFailedEvent;

    public event Action? OnRVShownEvent;

    public event Action? OnRVCloseEvent;

    public event Action? OnRVStartEvent;

    public event Action? OnRVEndEvent;

    public event Action? OnRVRewardUserEvent;

    public event Action? OnRVFailedToShowEvent;

    public event Action? OnInterClickEventEvent;

    public event Action? OnRVClickEevent;

    /// <summary>
    /// Says only that Init has run, not that an ad is loaded.
    /// </summary>
    public bool IsInitSuccess { get; private set; }

    public bool IsInterstitialReady => Service.IsLoaded(AdKind.Interstitial, m_Settings.androidInterstitialAdUnitID);

    public bool IsRewardedAdReady => Service.IsLoaded(AdKind.Rewarded, m_Settings.androidRewardAdUnitID);

    private static IAdService Service => Engine.Current.Host.Ads;

    public void Init(SDKBundleSettings settings)
    {
        m_Settings = settings;
        // Subscribed before the first loads, so that no report about them is missed.
        Service.Reported += OnReported;
        IsInitSuccess = true;
        LoadInterstitial();
        LoadRewardedAd();
    }

    /// <summary>
    /// Retries come here by name through CallLater, so OnInterLoadEvent is raised for each attempt
    /// and not once per ad.
    /// </summary>
    public void LoadInterstitial()
    {
        Service.Load(AdKind.Interstitial, m_Settings.androidInterstitialAdUnitID);
        OnInterLoadEvent?.Invoke();
    }

    public void LoadRewardedAd() => Service.Load(AdKind.Rewarded, m_Settings.androidRewardAdUnitID);

    public void ShowInterstitial() => Service.Show(AdKind.Interstitial, m_Settings.androidInterstitialAdUnitID);

    public void ShowRewardedAd() => Service.Show(AdKind.Rewarded, m_Settings.androidRewardAdUnitID);

    /// <summary>
    /// The service belongs to the host and would otherwise keep calling this object after its end.
    /// </summary>
    protected override void OnDestroy() => Service.Reported -= OnReported;

    private void OnReported(AdKind kind, AdReport report)
    {
        EngineLog.Write(LogLevel.Debug, $"[AdsHandler] {kind} {report}");
        bool rewarded = kind == AdKind.Rewarded;
        // A ref, so that the changes below reach the field itself. Each kind has its own count,
        // and failures of one do not slow the other.
        ref int failures = ref rewarded ? ref retryRVAttempt : ref retryAttempt;
        switch (report)
        {
            case AdReport.Loaded:
                failures = 0;
                break;
            case AdReport.LoadFailed:
                failures++;
                // The failure is counted first, so the delays are 2, 4, 8, 16 and 32 seconds, then
                // 64 from the sixth failure on. A successful load starts the row again.
                float seconds = 1 << Math.Min(MaxRetryExponent, failures);
                CallLater(rewarded ? nameof(LoadRewardedAd) : nameof(LoadInterstitial), seconds);
                break;
            // The condition covers both reports. The next load is requested before the listeners
            // hear of the close, and a failure to show adds nothing to the retry count.
            case AdReport.Closed or AdReport.ShowFailed when rewarded:
                LoadRewardedAd();
                break;
            case AdReport.Closed or AdReport.ShowFailed:
                LoadInterstitial();
                break;
        }

        (rewarded ? RewardedListeners(report) : InterstitialListeners(report))?.Invoke();
    }

    /// <summary>
    /// Closed falls to the last arm. A new kind of report would be announced as a close too, unless
    /// it is given its own arm.
    /// </summary>
    private Action? InterstitialListeners(AdReport report) => report switch
    {
        AdReport.Loaded => OnInterLoadSucceedEvent,
        AdReport.LoadFailed => OnInterLoadFailEvent,
        AdReport.Shown => OnInterShownEvent,
        AdReport.ShowFailed => OnInterFailedToShowEvent,
        AdReport.Clicked => OnInterClickEventEvent,
        AdReport.Rewarded => OnInterRewardUserEvent,
        _ => OnInterCloseEvent,
    };

    /// <summary>
    /// Shown and Rewarded each raise two events, in the order written. The sum is null when neither
    /// has a listener, and the caller's null check then skips the call.
    /// </summary>
    private Action? RewardedListeners(AdReport report) => report switch
    {
        AdReport.Loaded => OnRVLoadSucceedEvent,
        AdReport.LoadFailed => OnRVLoadFailedEvent,
        AdReport.Shown => OnRVShownEvent + OnRVStartEvent,
        AdReport.ShowFailed => OnRVFailedToShowEvent,
        AdReport.Clicked => OnRVClickEevent,
        AdReport.Rewarded => OnRVEndEvent + OnRVRewardUserEvent,
        _ => OnRVCloseEvent,
    };
}

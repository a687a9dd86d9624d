using Pelmoro;
using Pelmoro.Bundles.Internal;
using Pelmoro.Bundles.Internal.Analytics;

/// <summary>The entry to the publisher's bundle: its start-up and its analytics calls.</summary>
public static class SDKBundle
{
    public const int maxEventCount = 4;
    public const string Version = "1.8.0.3";

    /// <summary>Begins to pace and load ads. A second call in a run does nothing.</summary>
    public static void Start()
    {
        if (!AdsHandler.Instance.IsInitSuccess)
        {
            var settings = SDKBundleSettings.Load();
            AdManager.Instance.Init(settings);
            AdsHandler.Instance.Init(settings);
        }
    }

    public static void LevelTotalEvent() => AnalyticsManager.Instance.TrackAttributionEvent("level_Total_Count");

    public static void GameLevelEvent(int worldID, int level) =>
        AnalyticsManager.Instance.TrackCustomEvent("level", worldID, level);

    public static void TrackCustomEvent(string eventName, params object?[] values)
    {
        if (values.Length > maxEventCount)
        {
            EngineLog.Error($"[Event Error] More than  {maxEventCount} events count, please use other methods!");
        }

        AnalyticsManager.Instance.TrackCustomEvent(eventName, values);
    }
}

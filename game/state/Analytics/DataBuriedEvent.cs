/*
 * Passes game events on to the bundle, partly through SDKBundle and partly through
 * AnalyticsManager, and keeps no state of its own. Load sends two events by itself when the
 * first-login flag is set. Level results from the GameSuccess and GameFailed overloads meet in
 * GameFinished.
 */
using Pelmoro.Bundles.Internal.Analytics;

namespace Tarqoon;

/// <summary>The game's one entry for analytics. It must load after <see cref="DataSystem"/>.</summary>
public sealed class DataBuriedEvent : GameData
{
    public override void Load()
    {
        base.Load();
        if (Lauch.DataNode.GetData<VarBoolean>(DataSystem.isFirstLoginStr).Value)
        {
            LevelTotalEvent();
            TrackCustomEvent("FactoryUnlock", "0000");
        }
    }

    public void LevelTotalEvent() => SDKBundle.LevelTotalEvent();

    public void TrackCustomEvent(string eventName, string eventProperties) =>
        SDKBundle.TrackCustomEvent(eventName, eventProperties);

    /// <summary>
    /// A bare null fits this overload and the string one equally, so it needs a cast to compile.
    /// </summary>
    public void TrackCustomEvent(string eventName, Dictionary<string, object>? eventProperties) =>
        AnalyticsManager.Instance.TrackCustomEvent(eventName, eventProperties);

    public void GameLevelEvent(int worldID, int level) => SDKBundle.GameLevelEvent(worldID, level);

    public void GameSuccess(string level, string? score = null) => GameFinished(levelComplete: true, level, score);

    public void GameSuccess(string level, int score) => GameSuccess(level, ScoreText(score));

    public void GameFailed(string level, string? score = null) => GameFinished(levelComplete: false, level, score);

    public void GameFailed(string level, int score) => GameFailed(level, ScoreText(score));

    /// <summary>
    /// A score of 0 is sent as null, while 12 is sent as "12". The overloads that take text pass
    /// "0" on unchanged.
    /// </summary>
    private static string? ScoreText(int score) => score == 0 ? null : score.ToString();

    private static void GameFinished(bool levelComplete, string level, string? score) =>
        AnalyticsManager.Instance.TrackGameFinished(levelComplete, level, score, null, null, mergeFields: false);
}

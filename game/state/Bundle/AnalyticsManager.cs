namespace Pelmoro.Bundles.Internal.Analytics;

/// <summary>Names analytics events and hands them to the host's service.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    private static IAnalyticsService Service => Engine.Current.Host.Analytics;

    /// <summary>Sends one design event, named by the name and the values that are not null, joined with ":".</summary>
    public void TrackCustomEvent(string eventName, params object?[] values)
    {
        string id = string.Join(':', values.OfType<object>().Prepend(eventName));
        Service.Send(AnalyticsChannel.Design, id);
        EngineLog.Write(LogLevel.Debug, $"[AnalyticsManager] {id}");
    }

    /// <summary>Sends one design event for each property.</summary>
    public void TrackCustomEvent(string eventName, Dictionary<string, object>? properties)
    {
        if (properties is null)
        {
            Service.Send(AnalyticsChannel.Design, eventName);
            return;
        }

        foreach (var (key, value) in properties)
        {
            Service.Send(AnalyticsChannel.Design, $"{eventName}:{key}:{value}");
        }
    }

    public void TrackGameFinished(
        bool levelComplete, string? level, string? progression02, string? progression03,
        Dictionary<string, object>? customFields, bool mergeFields)
    {
        object?[] stage = [level, progression02, progression03];
        Service.SendProgression(levelComplete, [.. stage.OfType<string>()], customFields, mergeFields);
        TrackCustomEvent(levelComplete ? "Game_Success" : "Game_Failed", stage);
    }

    public void TrackAttributionEvent(string eventName) => Service.Send(AnalyticsChannel.Attribution, eventName);

    public void TrackMilestone(string eventName)
    {
        Service.Send(AnalyticsChannel.Diagnostics, eventName);
        TrackAttributionEvent(eventName);
    }
}

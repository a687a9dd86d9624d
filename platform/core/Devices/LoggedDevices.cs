namespace Kelvra;

/// <summary>Analytics that never leave the machine: each event is a log line.</summary>
public sealed class LoggedAnalytics : IAnalyticsService
{
    public void Send(AnalyticsChannel channel, string name) => EngineLog.Info($"[Analytics] {channel} {name}");

    public void SendProgression(
        bool completed, IReadOnlyList<string> stage, IReadOnlyDictionary<string, object>? fields, bool merge) =>
        EngineLog.Info($"[Analytics] Progression {(completed ? "Complete" : "Fail")} {string.Join(':', stage)}");
}

/// <summary>For a device that cannot vibrate: each vibration is a log line.</summary>
public sealed class LoggedHaptics : IHaptics
{
    public void Play(HapticPreset preset) => EngineLog.Info($"[Haptics] {preset}");
}

/// <summary>For a device with no rating dialog: the request is a log line.</summary>
public sealed class LoggedRatingPrompt : IRatingPrompt
{
    public void ShowRate() => EngineLog.Info("[Rating] Prompt requested");
}

namespace Kelvra;

/// <summary>Who an analytics event is for.</summary>
public enum AnalyticsChannel { Design, Attribution, Diagnostics }

/// <summary>Takes the game's analytics events, and answers nothing.</summary>
public interface IAnalyticsService
{
    void Send(AnalyticsChannel channel, string name);

    /// <summary>The player has passed or failed a stage, whose names run from the widest to the narrowest.</summary>
    void SendProgression(bool completed, IReadOnlyList<string> stage, IReadOnlyDictionary<string, object>? fields, bool merge);
}

namespace Tarqoon;

/// <summary>What stations and workers report when a mission goes wrong.</summary>
public static class MissionErrors
{
    public static void LogFailure(this MissionInfo mission) => Log.Error($"missionInfo:{mission.Type} is fail mission");

    /// <summary>Reports a question that a station cannot answer, and gives the default in its place.</summary>
    public static T Unanswered<T>(this MissionInfo mission, string? useData = null)
    {
        string key = useData is null ? "" : $" useData:{useData}";
        Log.Error($"missionInfo:{mission.Type} data is not find type:{typeof(T).FullName}{key}");
        return default!;
    }
}

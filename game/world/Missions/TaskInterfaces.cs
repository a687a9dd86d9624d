namespace Tarqoon;

/// <summary>A station that posts missions and answers questions about them.</summary>
public interface ISendTaskInterface
{
    /// <summary>The answer's type and the key together say what is asked for.</summary>
    T GetMissionDataInfo<T>(MissionInfo missionInfo, string useData);

    void CompleteMission(MissionInfo missionInfo);

    void FailMission(MissionInfo missionInfo);
}

/// <summary>A worker who takes missions.</summary>
public interface IReceiveTaskerInterface
{
    void CompleteMission(MissionInfo missionInfo);

    void FailMission(MissionInfo missionInfo);
}

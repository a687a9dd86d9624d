namespace Tarqoon;

/// <summary>A world's mission board, where stations post work and workers take it. It is never saved.</summary>
public sealed class MissionData : DataNodeVariable
{
    private readonly List<MissionInfo> unReceiveMissionList = [];
    private readonly List<MissionInfo> receivemissionList = [];

    /// <summary>Highest priority first, and oldest first among equals. Walk it by index: foreach allocates.</summary>
    public IReadOnlyList<MissionInfo> UnReceiveMissionList => unReceiveMissionList;

    public IReadOnlyList<MissionInfo> ReceivemissionList => receivemissionList;

    public static MissionData Create(IDataNode parentDataNode, string key) =>
        Create<MissionData>(string.Format(ConstClassValue.MissionStr, key), parentDataNode);

    public MissionInfo SendMission(MissionType type, ISendTaskInterface sender, int sortID, IReference? useData = null)
    {
        var mission = MissionInfo.Create(type, sender, sortID);
        mission.SetUseData(useData);

        int place = unReceiveMissionList.Count;
        while (place > 0 && unReceiveMissionList[place - 1].SortID < sortID)
        {
            place--;
        }

        unReceiveMissionList.Insert(place, mission);
        return mission;
    }

    /// <summary>False when the mission is no longer open. Taking one changes the open list, so stop walking it.</summary>
    public bool ReceiveMission(MissionInfo mission, IReceiveTaskerInterface receiver)
    {
        if (!unReceiveMissionList.Remove(mission))
        {
            return false;
        }

        receivemissionList.Add(mission);
        mission.BeReceive(receiver);
        return true;
    }

    public void CompleteMission(MissionInfo mission)
    {
        mission.Complete();
        Discard(mission);
    }

    public void FailMission(MissionInfo mission)
    {
        mission.Fail();
        Discard(mission);
    }

    public override string ToDataString() => Key;

    public override void Clear()
    {
        base.Clear();
        ReleaseAll(receivemissionList);
        ReleaseAll(unReceiveMissionList);
    }

    private static void ReleaseAll(List<MissionInfo> missions)
    {
        foreach (var mission in missions)
        {
            // One with no kind is in the pool already.
            if (mission.Type != MissionType.None)
            {
                ReferencePool.Release(mission);
            }
        }

        missions.Clear();
    }

    private void Discard(MissionInfo mission)
    {
        if (receivemissionList.Remove(mission) || unReceiveMissionList.Remove(mission))
        {
            ReferencePool.Release(mission);
        }
    }
}

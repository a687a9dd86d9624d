/*
 * Carries one job from Init through Playing to Success or Fail, between the station that posted it
 * and the worker who took it. MissionData creates it, calls BeReceive when a worker takes it, and
 * releases it once Complete or Fail has told both sides. Questions about the job go through
 * GetMissionDataInfo to the station.
 */
namespace Tarqoon;

/// <summary>One piece of work on the board. It goes back to the pool, with its payload, as soon as it ends.</summary>
public sealed class MissionInfo : IReference
{
    public ISendTaskInterface SendTarget { get; private set; } = null!;

    public IReceiveTaskerInterface? ReceiveTarget { get; private set; }

    public MissionType Type { get; private set; }

    public MissionProgress Progress { get; private set; }

    /// <summary>Game time, in seconds.</summary>
    public float CreateTime { get; private set; }

    /// <summary>The payload, which the mission owns.</summary>
    public IReference? UseData { get; private set; }

    /// <summary>Higher comes first.</summary>
    public int SortID { get; private set; }

    public static MissionInfo Create(MissionType type, ISendTaskInterface sendTarget, int sortID)
    {
        var mission = ReferencePool.Acquire<MissionInfo>();
        mission.CreateTime = (float)Time.Now;
        mission.Type = type;
        mission.SendTarget = sendTarget;
        mission.SortID = sortID;
        return mission;
    }

    public void SetUseData(IReference? useData)
    {
        // The payload held so far goes back to the pool first, so passing null just lets go of it.
        Pooled.Release(UseData);
        UseData = useData;
    }

    public T GetMissionDataInfo<T>(string useData = "") => SendTarget.GetMissionDataInfo<T>(this, useData);

    public void BeReceive(IReceiveTaskerInterface receiver)
    {
        if (ReceiveTarget is not null)
        {
            Log.Error("mission already has received");
        }
        else if (Progress != MissionProgress.Init)
        {
            // Reached when a mission ended while still open: it has no worker, but its progress is
            // Success or Fail.
            Log.Error($"Progress:{Progress} is err");
        }
        else
        {
            ReceiveTarget = receiver;
            Progress = MissionProgress.Playing;
        }
    }

    public void Complete()
    {
        // Set before the calls, so that both sides can read the outcome.
        Progress = MissionProgress.Success;
        SendTarget.CompleteMission(this);
        ReceiveTarget?.CompleteMission(this);
    }

    public void Fail()
    {
        Progress = MissionProgress.Fail;
        SendTarget.FailMission(this);
        ReceiveTarget?.FailMission(this);
    }

    public void Clear()
    {
        SendTarget = null!;
        ReceiveTarget = null;
        // None marks the mission as pooled, and MissionData skips such a one when it releases its
        // lists.
        Type = MissionType.None;
        Progress = MissionProgress.Init;
        CreateTime = 0;
        SetUseData(null);
    }
}

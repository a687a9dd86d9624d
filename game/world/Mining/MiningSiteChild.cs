namespace Tarqoon;

/// <summary>A deposit at work: it posts one dig mission at a time, crumbles under the pick, and grows back.</summary>
public sealed class MiningSiteChild : EntityChildViewBindBehaviour<MiningSiteBind>, ISendTaskInterface
{
    /// <summary>The priority of a deposit at the world's origin; each node of the way there takes one off.</summary>
    private const int TopSortID = 1000;

    // How far outside the capsule each stops.
    private const float CarGap = 15;
    private const float WorkerGap = 5;

    /// <summary>How many pieces have been chipped off.</summary>
    private int showIndex;

    private RandomPointComponent randomPointComponent = null!;

    /// <summary>Null while a mission is out.</summary>
    private TimeKeepData? timeKeepData;

    private CapsuleCollider m_CapsuleCollider = null!;

    /// <summary>Holds from the show to the release.</summary>
    public bool isFirst { get; private set; }

    private float Radius => m_CapsuleCollider.Radius * Root.LocalScale.Y;

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_CapsuleCollider = Root.Require<CapsuleCollider>();
        Subscribe(ShowNewMissionEventArg.EventId, OnCarFilled);
        randomPointComponent = Root.GetInChildren<RandomPointComponent>(includeInactive: true)!;
        ShowMinerals();
        StartTimer(0);
        isFirst = true;
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (timeKeepData is { Progress: >= 1 } && BindMonBehaviour.isComplete)
        {
            timeKeepData = Pooled.Release(timeKeepData);
            int sortID = TopSortID - BindMonBehaviour.ABPathCount;
            Lauch.World.WorldInfo.MissionData.SendMission(MissionType.GoTrap, this, sortID, GoDigMissionData.Create(this));
            ShowMinerals();
        }
    }

    public override void Clear()
    {
        base.Clear();
        isFirst = false;
        timeKeepData = Pooled.Release(timeKeepData);
    }

    /// <summary>Takes one blow. True when it yields raw material: from the blow that takes the last piece on.</summary>
    public bool ShowDigEffect()
    {
        BindMonBehaviour.ShowEffect.ShowEffectEntity();
        if (showIndex < randomPointComponent.Count)
        {
            randomPointComponent[showIndex++].SetActive(false);
        }

        bool isBare = showIndex >= randomPointComponent.Count;
        BindMonBehaviour.Mineral_Base.SetActive(!isBare);
        return isBare;
    }

    public T GetMissionDataInfo<T>(MissionInfo missionInfo, string useData) => useData switch
    {
        _ when BindMonBehaviour.MaterialID is T id => id,
        ConstClassValue.Car_ParkDigPosKey or ConstClassValue.ServeCharacter_RawSpawnPosKey when Root.Position is T place => place,
        ConstClassValue.Car_ParkDistanceKey when Radius + CarGap is T distance => distance,
        ConstClassValue.ServeCharacter_ParkDistanceKey when Radius + WorkerGap is T distance => distance,
        _ => missionInfo.Unanswered<T>(useData),
    };

    public void CompleteMission(MissionInfo missionInfo)
    {
    }

    public void FailMission(MissionInfo missionInfo) => missionInfo.LogFailure();

    private void ShowMinerals()
    {
        showIndex = 0;
        BindMonBehaviour.Mineral_Base.SetActive(true);
        for (int i = 0; i < randomPointComponent.Count; i++)
        {
            randomPointComponent[i].SetActive(true);
        }
    }

    private void StartTimer(float seconds)
    {
        Pooled.Release(timeKeepData);
        timeKeepData = TimeKeepData.Create(seconds, isStart: true);
    }

    private void OnCarFilled(object? sender, GameEventArgs e)
    {
        if (((ShowNewMissionEventArg)e).SendTaskInterface == this)
        {
            StartTimer(Lauch.App.ResetTime);
        }
    }
}

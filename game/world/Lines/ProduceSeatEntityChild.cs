namespace Tarqoon;

/// <summary>A seat at work: it turns a load of raw material into one build material and asks for that to be fetched.</summary>
public sealed partial class ProduceSeatEntityChild
    : EntityChildViewBindBehaviour<ProduceSeatBind>, ISendTaskInterface, IAnimationInter
{
    private const string WorkFlag = "Work";
    private const string WorkEndFlag = "WorkEnd";

    /// <summary>The part of a cycle after which the machine plays its finishing clip.</summary>
    private const float FinishingFrom = 0.7f;

    private const float PulseSize = 0.05f;

    // Units of scale a second, while pulsing and while coming to rest.
    private const float scaleSpeed = 1;
    private const float SettleSpeed = 10;

    private ProduceInfo produceInfo = null!;

    /// <summary>Null unless the seat is working.</summary>
    private TimeKeepData? timeKeepData;

    private Animator m_Animator = null!;
    private AnimatorRatioComponent m_AnimatorRatioComponent = null!;

    /// <summary>The pulse is swelling, not shrinking.</summary>
    private bool isScale = true;

    public ProduceSeatInfo Data { get; private set; } = null!;

    public ProduceSeatState State { get; private set; }

    /// <summary>Reserved for a load, until that load has been worked.</summary>
    public bool IsOrder { get; set; }

    /// <summary>The finished pieces on display.</summary>
    public List<BuildMaterialEntity> BuildMaterialEntities { get; } = [];

    public bool IsFree => State == ProduceSeatState.Init && !IsOrder && IsUnlocked;

    /// <summary>Each seat has a product of its own, numbered from 1 across all lines.</summary>
    public int BuildMaterialID => Data.Index + 2 * produceInfo.ProduceID - 1;

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Data = (ProduceSeatInfo)userData!;
        produceInfo = Data.Line;
        State = ProduceSeatState.Init;

        m_Animator = AnimationEvent.Connect(Root, this);
        m_AnimatorRatioComponent = m_Animator.Object.GetOrAdd<AnimatorRatioComponent>();
        m_AnimatorRatioComponent.IsOpposite = true;
        m_AnimatorRatioComponent.DefaultValue = BindMonBehaviour.EndAnimationTime;
        m_AnimatorRatioComponent.SetDefaultValueInCurrent();
        FollowRecords();
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        BindMonBehaviour.State = State;
        BindMonBehaviour.ProgressShow.SetActive(timeKeepData is not null);
        if (timeKeepData is { } timer)
        {
            Work(timer);
            Pulse(elapseSeconds);
        }
        else
        {
            isScale = true;
            ScaleTowards(1, SettleSpeed * elapseSeconds);
        }
    }

    public override void Clear()
    {
        base.Clear();
        StopWorking();
        Data = null!;
        produceInfo = null!;
        boxEntity = null;
        BuildMaterialEntities.Clear();
    }

    /// <summary>Starts a cycle.</summary>
    public void AddWorker()
    {
        State = ProduceSeatState.Playing;
        Pooled.Release(timeKeepData);
        timeKeepData = TimeKeepData.Create(GetPlayOnceTime(produceInfo.ProduceID), isStart: true);
        m_Animator.SetBool(WorkFlag, true);
        m_AnimatorRatioComponent.SetDefaultValueInCurrent();
    }

    /// <summary>The seconds of one cycle, which outfits give a chance of halving.</summary>
    public float GetPlayOnceTime(int produceID)
    {
        float seconds = Lauch.World.WorldInfo.GetProduceTime(produceID);
        float chance = Lauch.Data.GetData<DataDress>().GetSkillValue(ItemEffect.ProduceComplete);
        float roll = Chance.Value;
        return roll != 0 && roll <= chance ? seconds / 2 : seconds;
    }

    public void OnModelAnimationEvent(SceneObject sender, string argument)
    {
        // A clip that runs late must not put out a piece that has been fetched already.
        if (argument == "ShowBuildMaterial" && m_Animator.GetBool(WorkEndFlag))
        {
            ShowProduct();
        }
    }

    public T GetMissionDataInfo<T>(MissionInfo missionInfo, string useData) => useData switch
    {
        _ when BindMonBehaviour.GetMaterialPos.Position is T position => position,
        _ when BindMonBehaviour.GetMaterialPos.Rotation is T rotation => rotation,
        _ when BindMonBehaviour.BuildMaterialParent.Object is T node => node,
        ConstClassValue.MaterialIDKey when BuildMaterialID is T id => id,
        ConstClassValue.ProduceIDKey when produceInfo.ProduceID is T id => id,
        _ => missionInfo.Unanswered<T>(useData),
    };

    /// <summary>The product has been fetched.</summary>
    public void CompleteMission(MissionInfo missionInfo)
    {
        State = ProduceSeatState.Init;
        BuildMaterialEntities.ForEach(static piece => Lauch.Entity.HideEntity(piece));
        BuildMaterialEntities.Clear();
    }

    public void FailMission(MissionInfo missionInfo) => missionInfo.LogFailure();

    private void Work(TimeKeepData timer)
    {
        float progress = timer.Progress;
        BindMonBehaviour.Progress.FillAmount = progress;
        if (progress >= 1)
        {
            State = ProduceSeatState.End;
            StopWorking();

            // A long frame can skip the finishing clip, and its event with it.
            ShowProduct();
            Lauch.World.WorldInfo.MissionData.SendMission(MissionType.GetItem, this, ConstClassValue.GetItem);
        }
        else if (progress > FinishingFrom && !m_Animator.GetBool(WorkEndFlag))
        {
            // Stretches the clip to end with the cycle.
            m_AnimatorRatioComponent.CurrentValue = timer.LeftTime;
            m_Animator.SetBool(WorkEndFlag, true);
        }
    }

    private void StopWorking()
    {
        timeKeepData = Pooled.Release(timeKeepData);
        m_Animator.SetBool(WorkFlag, false);
        m_Animator.SetBool(WorkEndFlag, false);
        IsOrder = false;
    }

    private void ShowProduct()
    {
        var points = BindMonBehaviour.BuildMaterialParent;
        for (int i = BuildMaterialEntities.Count; i < points.Count; i++)
        {
            if (BuildMaterialEntity.Show(BuildMaterialID, produceInfo.ProduceID, points[i]) is { } piece)
            {
                BuildMaterialEntities.Add(piece);
            }
        }
    }

    private void Pulse(float seconds)
    {
        if (ScaleTowards(isScale ? 1 + PulseSize : 1 - PulseSize, scaleSpeed * seconds))
        {
            isScale = !isScale;
        }
    }

    /// <summary>True once the scale is there.</summary>
    private bool ScaleTowards(float scale, float step)
    {
        var target = new Vector3(scale);
        if (Root.LocalScale != target)
        {
            Root.LocalScale = Vectors.MoveTowards(Root.LocalScale, target, step);
        }

        return Root.LocalScale.IsNear(target);
    }
}

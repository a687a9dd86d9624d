/*
 * Binds a car's view to its state machine, its mover and its load, and answers for it as the
 * sender of a hauling task. OnShow notes the bay, then starts the machine locked or parked.
 * SetUseTag stores a mission in the machine's data, where the states read it; BackState removes it
 * on coming home. Clear takes everything down and puts the car back in its bay.
 */
using GameFrame.Fsm;
using PathMove;

namespace Tarqoon;

/// <summary>A car at work: its state machine, its load, and the bay that it comes home to.</summary>
public sealed class CarEntityChild : EntityChildViewBindBehaviour<CarBind>, ISendTaskInterface
{
    public CarData Data { get; private set; } = null!;

    public IFsm<CarEntityChild>? Fsm { get; private set; }

    public AStarPathMove MoveChildEntity { get; private set; } = null!;

    /// <summary>The load, in the order it was put on.</summary>
    public List<RawMaterialEntity> RawMaterialEntities { get; } = [];

    public Vector3 ParkCarPos { get; private set; }

    public Vector3 ParkAngle { get; private set; }

    public SceneObject MoveCar => BindMonBehaviour.MoveCar;

    /// <summary>Parked, empty and not spoken for.</summary>
    public bool IsIdle =>
        Fsm is not null
        && Fsm.CurrentState is Car.InitState
        && !Fsm.HasData(ConstClassValue.Car_MissionKey)
        && RawMaterialEntities.Count == 0;

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Data = (CarData)userData!;
        // Must be read before the machine starts and can move the car. Clear restores both values,
        // so the next show finds the same bay.
        ParkCarPos = MoveCar.Position;
        ParkAngle = MoveCar.Angles;
        MoveChildEntity = AStarPathMove.Create(MoveCar);
        Fsm = Lauch.Fsm.CreateFsm(
            $"Car_{Data.Index}",
            this,
            Car.SubscriberBase.Create<Car.LockState>(),
            Car.SubscriberBase.Create<Car.InitState>(),
            Car.SubscriberBase.Create<Car.GoDigState>(),
            Car.SubscriberBase.Create<Car.WaitMiningState>(),
            Car.SubscriberBase.Create<Car.BackState>());
        // The states use MoveChildEntity and the view through their owner, so the mover has to
        // exist by now.
        Fsm.Start(Data.IsUnlock ? typeof(Car.InitState) : typeof(Car.LockState));
    }

    public override void Clear()
    {
        base.Clear();

        // At shutdown the state-machine module has destroyed it already.
        if (Fsm is { IsDestroyed: false })
        {
            Lauch.Fsm.DestroyFsm(Fsm);
        }

        Fsm = null;
        MoveChildEntity = Pooled.Release(MoveChildEntity);
        MoveCar.Position = ParkCarPos;
        MoveCar.Angles = ParkAngle;
        RawMaterialEntities.Clear();
        Data = Pooled.Release(Data);
    }

    /// <summary>Reserves the car for a dig mission.</summary>
    public void SetUseTag(MissionInfo missionInfo) =>
        Fsm!.SetData<OperatorVariable<MissionInfo>>(ConstClassValue.Car_MissionKey, missionInfo);

    /// <summary>
    /// Gives up a reservation; without the mission IsIdle can be true again. It does nothing once
    /// the machine is gone, so a late call does no harm.
    /// </summary>
    public void CancelUseTag()
    {
        if (Fsm is { IsDestroyed: false })
        {
            Fsm.RemoveData(ConstClassValue.Car_MissionKey);
        }
    }

    public Vector3 GetOnCar() => MoveCar.Position;

    /// <summary>
    /// The requested type picks the answer and useData is not looked at: asking for a Vector3 gives
    /// the position of the unloading pose, asking for the type of Rotation gives its rotation, and
    /// other types fall through to Unanswered.
    /// </summary>
    public T GetMissionDataInfo<T>(MissionInfo missionInfo, string useData) => BindMonBehaviour.UnloadMaterialPos switch
    {
        { Position: T position } => position,
        { Rotation: T rotation } => rotation,
        _ => missionInfo.Unanswered<T>(),
    };

    public void CompleteMission(MissionInfo missionInfo)
    {
    }

    public void FailMission(MissionInfo missionInfo) => missionInfo.LogFailure();
}

using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The worker goes to where a loaded car is unloaded.</summary>
public sealed class GoMakeItemState : MoveState
{
    private const float ShortestFlight = 15;

    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        endPos = Mission.GetMissionDataInfo<Vector3>();
        canFly &= DistanceLeft > ShortestFlight;
    }

    protected override void ArrivePos() => ChangeState<MakeItemState>();
}

using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The worker goes to a seat whose item is ready.</summary>
public sealed class GoGetMaterialState : MoveState
{
    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        endPos = Mission.GetMissionDataInfo<Vector3>();
    }

    protected override void ArrivePos() => ChangeState<GetMaterialState>();
}

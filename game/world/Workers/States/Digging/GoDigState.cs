using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The worker walks from the car up to the rock, pick in hand.</summary>
public sealed class GoDigState : MoveState
{
    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        var centre = Mission.GetMissionDataInfo<Vector3>(ConstClassValue.Car_ParkDigPosKey);
        float reach = Mission.GetMissionDataInfo<float>(ConstClassValue.ServeCharacter_ParkDistanceKey);
        endPos = centre + reach * (Body.Position - centre).Normalized();
        canFly = false;
        View.DigShowObj.SetActive(true);
    }

    protected override void ArrivePos() => ChangeState<DiggingState>();
}

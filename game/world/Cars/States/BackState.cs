/*
 * Steers the car to its bay, and on arrival lets the driver off, frees the car of its mission,
 * sends a hauling mission and returns to InitState.
 */
using GameFrame.Fsm;

namespace Tarqoon.Car;

/// <summary>The car drives home, and there asks for its load to be hauled.</summary>
public sealed class BackState : SubscriberBase
{
    private const float TurnSeconds = 0.2f;

    private readonly Action m_Arrive;
    private GoDigMissionData data = null!;

    public BackState() => m_Arrive = ArrivePos;

    protected override void OnEnter(IFsm<CarEntityChild> fsm)
    {
        // Kept in a field for the length of the state, since Trip turns null once ArrivePos
        // removes the mission.
        data = Trip!;
        data.IsGoDig = false;
    }

    protected override void OnUpdate(IFsm<CarEntityChild> fsm, float elapseSeconds, float realElapseSeconds) =>
        Mover.SetDestination(Owner.ParkCarPos, GetCurrentSpeed(data.IsSpecialDriver), m_Arrive);

    protected override void OnLeave(IFsm<CarEntityChild> fsm, bool isShutdown)
    {
        base.OnLeave(fsm, isShutdown);
        data = null!;
    }

    private void ArrivePos()
    {
        SignalArrival(data);
        fsm.RemoveData(ConstClassValue.Car_MissionKey);
        // The car must come home with at least one piece, because the first one names the material
        // to haul.
        var haul = MoveRawMaterialMissionData.Create(Owner.RawMaterialEntities[0].Data.RawMaterialID);
        Lauch.World.WorldInfo.MissionData.SendMission(MissionType.MoveItem, Owner, ConstClassValue.MoveItemSortID, haul);
        View.MoveCar.TurnTo(Rotations.FromAngles(Owner.ParkAngle), TurnSeconds);
        ChangeState<InitState>();
    }
}

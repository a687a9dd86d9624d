/*
 * Sends the worker to its car and hands over to DrivingState once it is within boarding distance.
 */
using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The worker goes to its car, in the bay or at the deposit.</summary>
public sealed class GoCarState : MoveState
{
    private const float BoardingDistance = 2;
    private const float ShortestFlight = 10;

    private GoDigMissionData Trip => (GoDigMissionData)Mission.UseData!;

    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        // Cleared for each leg, or DrivingState would take the last arrival for this one.
        Trip.IsCarArrivePos = false;
        endPos = Trip.GetOnCar();
        arriveDistance = BoardingDistance;
        // Needs endPos, so it comes after that is set.
        canFly &= DistanceLeft > ShortestFlight;
    }

    protected override void ArrivePos()
    {
        Trip.IsDriverArrivePos = true;
        ChangeState<DrivingState>();
    }
}

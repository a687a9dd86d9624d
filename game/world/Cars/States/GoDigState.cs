/*
 * Drives in two legs, told apart by isRound. The first heads for the deposit and ends within
 * parkDistance of it or when the mover arrives; ArrivePos then sets a new target to the side. The
 * second ends in ArrivePos1, which signals the driver and moves on to WaitMiningState.
 */
using GameFrame.Fsm;

namespace Tarqoon.Car;

/// <summary>The car drives towards the deposit, and pulls over to its right once it is near.</summary>
public sealed class GoDigState : SubscriberBase
{
    private const float PullOverDistance = 3;

    private readonly Action m_ArriveNear;
    private readonly Action m_ArriveAside;
    private Vector3 endPos;
    private GoDigMissionData data = null!;
    private float parkDistance;

    /// <summary>It is pulling over.</summary>
    private bool isRound;

    public GoDigState() => (m_ArriveNear, m_ArriveAside) = (ArrivePos, ArrivePos1);

    private Action arriveAction => isRound ? m_ArriveAside : m_ArriveNear;

    protected override void OnEnter(IFsm<CarEntityChild> fsm)
    {
        data = Trip!;
        // The mission's sender answers both questions, so the car must be reserved before this
        // state is entered.
        endPos = Mission!.GetMissionDataInfo<Vector3>(ConstClassValue.Car_ParkDigPosKey);
        parkDistance = Mission.GetMissionDataInfo<float>(ConstClassValue.Car_ParkDistanceKey);
        isRound = false;
    }

    protected override void OnUpdate(IFsm<CarEntityChild> fsm, float elapseSeconds, float realElapseSeconds)
    {
        Mover.SetDestination(endPos, GetCurrentSpeed(data.IsSpecialDriver), arriveAction);
        // The test of isRound keeps the car from pulling over again and again while it is still
        // near.
        if (!isRound && Vector3.Distance(View.MoveCar.Position, endPos) < parkDistance)
        {
            ArrivePos();
        }
    }

    protected override void OnLeave(IFsm<CarEntityChild> fsm, bool isShutdown)
    {
        base.OnLeave(fsm, isShutdown);
        data = null!;
    }

    private void ArrivePos()
    {
        var position = View.MoveCar.Position;
        // A quarter turn about Y makes the heading point right: a car at the origin heading along
        // +Z gets (3, 0, 0) as its new target.
        var right = Vector3.Transform((endPos - position).Normalized(), Rotations.FromAngles(0, 90, 0));
        endPos = position + PullOverDistance * right;
        isRound = true;
    }

    private void ArrivePos1()
    {
        SignalArrival(data);
        ChangeState<WaitMiningState>();
    }
}

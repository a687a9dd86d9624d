using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>A state in which the worker walks or flies somewhere, and which it leaves on arrival.</summary>
public abstract class MoveState : SubscriberBase
{
    protected Vector3 endPos;

    /// <summary>How near is near enough on foot; 0 for the whole way.</summary>
    protected float arriveDistance;

    protected bool canFly;

    private readonly Action m_Arrive;

    protected MoveState() => m_Arrive = ArrivePos;

    protected float DistanceLeft => Vector3.Distance(Body.Position, endPos);

    protected abstract void ArrivePos();

    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        canFly = World.CanServerFly(Owner.IsSpecial);
        Animator.SetFloat(WorkerAnimation.Speed, 1);
    }

    protected override void OnUpdate(IFsm<ServeCharacterEntity> fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (canFly)
        {
            Fly(endPos, m_Arrive, elapseSeconds, realElapseSeconds);
            return;
        }

        Walk(endPos, m_Arrive);
        if (fsm.CurrentState == this && DistanceLeft < arriveDistance)
        {
            ArrivePos();
        }
    }

    protected override void OnLeave(IFsm<ServeCharacterEntity> fsm, bool isShutdown)
    {
        base.OnLeave(fsm, isShutdown);
        Land();
        canFly = false;
    }

    /// <summary>Keeps a piece where the arms are, which is elsewhere in level flight.</summary>
    protected void CarryInFlight(EntityLogic piece, float height)
    {
        var arms = Owner.FlyPathMove.IsFlyUp ? View.ItemParent : View.ItemParent2;
        if (piece.Object.Parent != arms)
        {
            piece.Object.SetParent(arms);
        }

        piece.Object.LocalPosition = Vector3.UnitY * height;
    }
}

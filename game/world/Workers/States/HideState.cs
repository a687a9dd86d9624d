/*
 * Sends a hire away in three legs: OnUpdate flies it to the position in its data, the arrival
 * callback lands it and places a box ahead, and once the box is open it walks in. The second
 * callback then closes the box, whose own callback hides the worker's entity.
 */
using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The end of a special hire: it flies back to where it came from, and leaves in a box.</summary>
public sealed class HideState : SubscriberBase
{
    private const float BoxDistance = 8;

    private readonly Action m_ArriveHome;
    private readonly Action m_ArriveInBox;
    private Leg arriveIndex;
    private HideBoxEntity m_HideBoxEntity = null!;

    public HideState() => (m_ArriveHome, m_ArriveInBox) = (ArrivePos, ArrivePos1);

    private enum Leg { FlyingHome, WalkingIn, Closing }

    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        arriveIndex = Leg.FlyingHome;
        Rest();
        Animator.SetFloat(WorkerAnimation.Speed, 1);
    }

    protected override void OnUpdate(IFsm<ServeCharacterEntity> fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (arriveIndex == Leg.FlyingHome)
        {
            Fly(Owner.Data.Transform.Position, m_ArriveHome, elapseSeconds, realElapseSeconds);
        }
        else if (arriveIndex == Leg.WalkingIn && m_HideBoxEntity.IsOpen)
        {
            // Land has set the speed to 0 for the wait, so it is raised again here.
            Animator.SetFloat(WorkerAnimation.Speed, 1);
            Walk(m_HideBoxEntity.Object.Position, m_ArriveInBox);
        }
    }

    protected override void OnLeave(IFsm<ServeCharacterEntity> fsm, bool isShutdown)
    {
        base.OnLeave(fsm, isShutdown);
        Land();
        m_HideBoxEntity = null!;
    }

    private void ArrivePos()
    {
        arriveIndex = Leg.WalkingIn;
        Land();

        // On blocked ground the box would close with the worker still outside.
        var spot = NavGrid.Current!.NearestWalkable(Body.Position + BoxDistance * Body.Forward);
        // The look direction is level, so the box does not tilt. With the body at (0, 0, 0),
        // Forward (0, 0, 1) and walkable ground, the box stands at (0, 0, 8) and looks along (0,
        // 0, -8).
        var pose = new TransformStruct(spot) { Rotation = Rotations.LookAlong(Body.Position.WithY(spot.Y) - spot) };
        m_HideBoxEntity = Lauch.Entity.ShowEntityFormConfig<HideBoxEntity>(nameof(HideBoxEntity), SpawnData.Create(pose))!;
    }

    private void ArrivePos1()
    {
        // No branch of OnUpdate handles this leg, so no further walk is ordered while the box
        // shuts.
        arriveIndex = Leg.Closing;
        Rest();
        m_HideBoxEntity.ShowClose(HideHire);
    }

    private void HideHire() => Lauch.Entity.HideEntity(Owner);
}

using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The base of a worker's states: the ways to its body, its mission and its world, and the moves they share.</summary>
public abstract class SubscriberBase : PooledState<ServeCharacterEntity>, IAnimationInter
{
    private const float TurnSeconds = 0.2f;

    protected static WorldInfo World => Lauch.World.WorldInfo;

    protected static MissionData Board => World.MissionData;

    protected ServeCharacterEntity Owner => fsm.Owner;

    protected SceneObject Body => Owner.Object;

    protected ServeCharacterBind View => Owner.BindMonBehaviour;

    protected Animator Animator => Owner.Animator;

    /// <summary>The mission taken last. Once completed it is back in the pool and must not be read.</summary>
    protected MissionInfo Mission => Recall<MissionInfo>(ConstClassValue.ServeCharacter_MissionKey)!;

    protected WorldEntity WorldEntity { get; private set; } = null!;

    private float MoveSpeed => World.GetHireMoveSpeed(Owner.Data.IsOwner, Owner.IsSpecial);

    public virtual void OnModelAnimationEvent(SceneObject sender, string argument)
    {
        if (argument == WorkerAnimation.StepEvent)
        {
            View.WalkEffect.ShowEffectEntity();
        }
    }

    protected override void OnInit(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnInit(fsm);
        WorldEntity = Lauch.Entity.GetEntity<WorldEntity>()!;
    }

    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm) =>
        Animator.Object.Require<AnimationEvent>().sendTarget = this;

    protected override void OnLeave(IFsm<ServeCharacterEntity> fsm, bool isShutdown)
    {
        base.OnLeave(fsm, isShutdown);
        Animator.Object.Get<AnimationEvent>()?.sendTarget = null;
        ResetPace();
        View.shadow.SetActive(true);
    }

    protected override void OnDestroy(IFsm<ServeCharacterEntity> fsm)
    {
        WorldEntity = null!;
        base.OnDestroy(fsm);
    }

    protected bool TryTake(MissionInfo mission)
    {
        if (!Board.ReceiveMission(mission, Owner))
        {
            return false;
        }

        Remember(ConstClassValue.ServeCharacter_MissionKey, mission);
        return true;
    }

    /// <summary>Sets out to haul a car's load, if a seat is free for it.</summary>
    protected bool TryHaul(MissionInfo mission)
    {
        var haul = (MoveRawMaterialMissionData)mission.UseData!;
        if (WorldEntity.GetSetRawMaterial(haul.MaterialID) is not { } seat || !TryTake(mission))
        {
            return false;
        }

        haul.SetProduceSeatEntityChild(seat);
        ChangeState<GoMakeItemState>();
        return true;
    }

    /// <summary>Stands still with empty hands.</summary>
    protected void Rest()
    {
        Owner.MoveChildEntity.StopWalk();
        ResetPace();
        View.DigShowObj.SetActive(false);
        View.DigWorkObj.SetActive(false);
        Animator.SetFloat(WorkerAnimation.Speed, 0);
    }

    /// <summary>Stops, turns, and then goes on with the work, unless the worker was hidden meanwhile.</summary>
    protected void Face(Quaternion rotation, Action then)
    {
        Owner.MoveChildEntity.StopWalk();
        Body.TurnTo(rotation, TurnSeconds).OnDone(then);
    }

    /// <summary>Takes a piece into the arms, square with the body, from where it can jump to its place.</summary>
    protected void Hold(EntityLogic piece)
    {
        piece.Object.SetParent(View.ItemParent, keepWorldPose: true);
        piece.Object.LocalRotation = Quaternion.Identity;
    }

    /// <summary>One frame of walking. The callback may leave the state, so nothing follows it.</summary>
    protected void Walk(Vector3 endPos, Action arrive)
    {
        float speed = MoveSpeed;
        View.shadow.SetActive(true);
        Owner.AnimatorRatioComponent.CurrentValue = speed;
        Owner.MoveChildEntity.SetDestination(endPos, speed, arrive);
    }

    /// <summary>One frame of flight. Whoever is called on arrival has to <see cref="Land"/>.</summary>
    protected void Fly(Vector3 endPos, Action arrive, float elapseSeconds, float realElapseSeconds)
    {
        View.shadow.SetActive(false);
        Owner.MoveChildEntity.StopWalk();
        Animator.SetBool(WorkerAnimation.IsFly, true);
        if (Owner.GetFlyEffect() is { IsPlaying: false } effect)
        {
            effect.Play();
        }

        var flight = Owner.FlyPathMove;
        flight.SetDestination(endPos, MoveSpeed, arrive);
        flight.Update(elapseSeconds, realElapseSeconds);
        Animator.SetBool(WorkerAnimation.IsFlyUp, flight.Speed > 0 && flight.IsFlyUp);
    }

    protected void Land()
    {
        Owner.FlyPathMove.StopWalk();
        Owner.GetFlyEffect()?.Stop();
        View.shadow.SetActive(true);
        Animator.SetFloat(WorkerAnimation.Speed, 0);
        Animator.SetBool(WorkerAnimation.IsFly, false);
        Animator.SetBool(WorkerAnimation.IsFlyUp, false);
    }

    private void ResetPace()
    {
        // Digging sets the animator's speed past the ratio, which then sees no change of its own.
        Owner.AnimatorRatioComponent.SetDefaultValueInCurrent();
        Owner.AnimatorRatioComponent.RefreshSpeed();
    }
}

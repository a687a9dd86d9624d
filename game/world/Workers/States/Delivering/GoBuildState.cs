/*
 * Moves a worker who holds a piece from the seat to its building site. OnEnter recalls both from
 * the machine's data and picks the destination; in flight, OnUpdate keeps the piece at its
 * carrying place. The keys stay in the data on leaving, because BuildingState needs them.
 */
using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The worker carries an item to its site, or to within a throw of the bin if the site has enough of them.</summary>
public sealed class GoBuildState : MoveState
{
    private const float ThrowDistance = 10;

    private BuildMaterialEntity buildMaterialEntity = null!;

    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        Animator.SetBool(WorkerAnimation.IsTake, true);
        buildMaterialEntity = Recall<BuildMaterialEntity>(ConstClassValue.ServeCharacter_BuildMaterialKey)!;
        var site = Recall<BuildEntityChild>(ConstClassValue.ServeCharacter_GoBuildEntityKey)!;
        var bin = site.BindMonBehaviour.PR_TrashBin;
        // The bin is approached from its front: at (20, 0, 5) with a forward of (0, 0, 1), the
        // worker stops at (20, 0, 15).
        endPos = site.CheckNeedMaterialID(buildMaterialEntity.Data.BuildMaterialID)
            ? site.BindMonBehaviour.BuildStand.Position
            : bin.Position + ThrowDistance * bin.Forward;
    }

    protected override void OnUpdate(IFsm<ServeCharacterEntity> fsm, float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(fsm, elapseSeconds, realElapseSeconds);
        if (canFly)
        {
            CarryInFlight(buildMaterialEntity, 0);
        }
    }

    protected override void ArrivePos() => ChangeState<BuildingState>();

    protected override void OnLeave(IFsm<ServeCharacterEntity> fsm, bool isShutdown)
    {
        base.OnLeave(fsm, isShutdown);
        Animator.SetBool(WorkerAnimation.IsTake, false);
        buildMaterialEntity = null!;
    }
}

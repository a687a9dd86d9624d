/*
 * Ends a delivery. The worker turns to the stand's rotation and throws the piece; when it lands,
 * JumpEnd pays the gold, records the material at the site and hides the piece. A short settling
 * wait then leads back to InitState. The site and piece come from the machine's data, where the
 * earlier delivery states put them, and are removed here once used.
 */
using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The worker throws its item onto the building, or into the bin. Either way it is paid for.</summary>
public sealed class BuildingState : HandlingState
{
    private const float WobbleSeconds = 0.2f;

    private BuildEntityChild buildEntity => Recall<BuildEntityChild>(ConstClassValue.ServeCharacter_GoBuildEntityKey)!;

    private BuildMaterialEntity Piece => Recall<BuildMaterialEntity>(ConstClassValue.ServeCharacter_BuildMaterialKey)!;

    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        Animator.SetBool(WorkerAnimation.IsTake, true);
        Face(buildEntity.BindMonBehaviour.BuildStand.Rotation, RotationEnd);
    }

    protected override void Finish() => ChangeState<InitState>();

    private void RotationEnd()
    {
        var (site, piece) = (buildEntity, Piece);
        // Asked again at the moment of the throw, since the site's need may have changed while the
        // worker was on its way.
        bool isNeeded = site.CheckNeedMaterialID(piece.Data.BuildMaterialID);
        var target = isNeeded ? site.Root : site.BindMonBehaviour.PR_TrashBin;
        piece.Object.SetParent(null, keepWorldPose: true);

        // The piece may outlast the worker, and this state may serve another worker by then.
        var (body, activation) = (Body, Body.Activation);
        // The activation noted before the throw is compared on landing; if the body has been
        // hidden or reused since, nothing is paid or removed.
        piece.JumpBuild(target.Position, () =>
        {
            if (body.Activation == activation)
            {
                JumpEnd();
            }
        });
        site.ShowGetMaterialAction(target, Lauch.App.BuildMaterialJumpTime, WobbleSeconds, !isNeeded);
    }

    private void JumpEnd()
    {
        var (site, piece) = (buildEntity, Piece);
        // The piece's data is read for the payment and the material before HideEntity gives the
        // piece up.
        GetOnceGold(piece.Data.ProduceID, site.Root.Position);
        site.AddMaterial(piece.Data.BuildMaterialID);
        Lauch.Entity.HideEntity(piece);
        fsm.RemoveData(ConstClassValue.ServeCharacter_BuildMaterialKey);
        fsm.RemoveData(ConstClassValue.ServeCharacter_GoBuildEntityKey);
        FinishAfter(0);
    }

    private void GetOnceGold(int produceID, Vector3 position)
    {
        // A base of 10 with a boost of 2 gives 20, which a lucky roll multiplies by
        // PerfectItemRatio.
        double gold = World.GetProduceItemGold(produceID) * Lauch.Buff.GetAllBoostRatio();
        if (Chance.Value < Lauch.Data.GetData<DataDress>().GetSkillValue(ItemEffect.ProducePerfectItem))
        {
            gold *= Lauch.App.PerfectItemRatio;
        }

        Lauch.Event.Fire(this, ShowUIGetGoldEventArg.Create(position, gold, ShowUIGetGoldEventArg.GetGoldType.Produece));
        World.GoldData.AddCount(gold);
    }
}

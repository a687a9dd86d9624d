/*
 * Turns the worker to the seat, shows the finished item on its arms and, after a short wait,
 * completes the mission and looks for a site. The piece, and then the site, are stored in the
 * machine's data, where GoBuildState and BuildingState pick them up.
 */
using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The worker picks a finished item up, which frees the seat, and chooses the site to take it to.</summary>
public sealed class GetMaterialState : HandlingState
{
    private int MaterialID => Mission.GetMissionDataInfo<int>(ConstClassValue.MaterialIDKey);

    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        Face(Mission.GetMissionDataInfo<Quaternion>(), RotationEnd);
    }

    protected override void Finish()
    {
        // Read first, because MaterialID goes through the mission that the next line completes.
        int id = MaterialID;
        Board.CompleteMission(Mission);
        if (WorldEntity.GetBuildEntityChild(id) is { } site)
        {
            Remember(ConstClassValue.ServeCharacter_GoBuildEntityKey, site);
            ChangeState<GoBuildState>();
            return;
        }

        Log.Error($"No build site takes build material {id}; the piece is dropped.");
        Lauch.Entity.HideEntity(Recall<BuildMaterialEntity>(ConstClassValue.ServeCharacter_BuildMaterialKey)!);
        // The key goes together with the hidden piece, so no later state can recall an entity that
        // has been given up.
        fsm.RemoveData(ConstClassValue.ServeCharacter_BuildMaterialKey);
        ChangeState<InitState>();
    }

    private void RotationEnd()
    {
        Animator.SetBool(WorkerAnimation.IsTake, true);
        int line = Mission.GetMissionDataInfo<int>(ConstClassValue.ProduceIDKey);
        var piece = BuildMaterialEntity.Show(MaterialID, line, Mission.GetMissionDataInfo<SceneObject>())!;
        Hold(piece);
        piece.JumpSever(Vector3.Zero);
        Remember(ConstClassValue.ServeCharacter_BuildMaterialKey, piece);
        FinishAfter(0);
    }
}

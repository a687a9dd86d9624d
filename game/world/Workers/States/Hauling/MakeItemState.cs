using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The worker stacks the car's load on its arms, from the top down, which frees the car for another trip.</summary>
public sealed class MakeItemState : HandlingState
{
    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        Face(Mission.GetMissionDataInfo<Quaternion>(), RotationEnd);
    }

    protected override void Finish() => ChangeState<GoProduceState>();

    private void RotationEnd()
    {
        Animator.SetBool(WorkerAnimation.IsTake, true);
        var load = ((CarEntityChild)Mission.SendTarget).RawMaterialEntities;
        var haul = (MoveRawMaterialMissionData)Mission.UseData!;
        for (int place = 0; place < load.Count; place++)
        {
            var piece = load[^(place + 1)];
            Hold(piece);
            piece.JumpServer(Vector3.UnitY * (Lauch.App.RawMaterialHeight * place), place * PieceInterval);
            haul.RawMaterialEntities.Add(piece);
        }

        FinishAfter(load.Count * PieceInterval);
        load.Clear();
    }
}

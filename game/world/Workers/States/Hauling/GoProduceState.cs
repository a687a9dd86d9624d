/*
 * Delivers the load that MakeItemState stacked. OnEnter heads for the reserved seat, OnUpdate
 * holds the stack together in flight, and ArrivePos throws the pieces, sets the seat to work and
 * completes the mission.
 */
using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The worker carries its load to the seat reserved for it, and sets that to work.</summary>
public sealed class GoProduceState : MoveState
{
    private MoveRawMaterialMissionData data = null!;

    private ProduceSeatEntityChild produceSeatEntityChild => data.ProduceSeatEntityChild!;

    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        Animator.SetBool(WorkerAnimation.IsTake, true);
        data = (MoveRawMaterialMissionData)Mission.UseData!;
        endPos = produceSeatEntityChild.BindMonBehaviour.SetMaterialPos.Position;
    }

    protected override void OnUpdate(IFsm<ServeCharacterEntity> fsm, float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(fsm, elapseSeconds, realElapseSeconds);
        for (int i = 0; canFly && i < data.RawMaterialEntities.Count; i++)
        {
            // Index 0 is the bottom of the stack, and each piece above it sits one
            // RawMaterialHeight higher.
            CarryInFlight(data.RawMaterialEntities[i], Lauch.App.RawMaterialHeight * i);
        }
    }

    protected override void ArrivePos()
    {
        var seat = produceSeatEntityChild;
        var pieces = data.RawMaterialEntities;
        for (int i = pieces.Count - 1; i >= 0; i--)
        {
            // The interval grows with the index: for three pieces the values are 0.2, 0.1 and 0
            // seconds, from the top down.
            pieces[i].JumpProduce(seat.BindMonBehaviour.RawMaterialSetPos.Position, i * HandlingState.PieceInterval);
        }

        // Emptied before the mission is completed, so its data no longer holds pieces that are on
        // their way to the seat.
        pieces.Clear();
        seat.AddWorker();
        Board.CompleteMission(Mission);
        ChangeState<InitState>();
    }

    protected override void OnLeave(IFsm<ServeCharacterEntity> fsm, bool isShutdown)
    {
        base.OnLeave(fsm, isShutdown);
        Animator.SetBool(WorkerAnimation.IsTake, false);
        data = null!;
    }
}

/*
 * Starts the chain of procedures: entering only writes a log line, and the first update moves
 * straight on to ProcedureSplash, which leads to ProcedurePreload and then to ProcedureMain.
 */
using GameFrame.Fsm;
using GameFrame.Procedure;

namespace Tarqoon;

/// <summary>The first procedure of a run.</summary>
public sealed class ProcedureLaunch : ProcedureSubscriberBase
{
    protected override void OnEnter(IFsm<IProcedureManager> procedureOwner)
    {
        base.OnEnter(procedureOwner);
        Log.Info("ProcedureLaunch star");
    }

    protected override void OnUpdate(IFsm<IProcedureManager> procedureOwner, float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(procedureOwner, elapseSeconds, realElapseSeconds);
        ChangeState<ProcedureSplash>(procedureOwner);
    }
}

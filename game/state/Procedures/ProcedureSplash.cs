/*
 * Turns the loading screen on when entered and moves to ProcedurePreload on the first update. The
 * screen stays on after that, until ProcedureMain or the end of ProcedurePreload turns it off.
 */
using GameFrame.Fsm;
using GameFrame.Procedure;

namespace Tarqoon;

/// <summary>Puts up the loading screen.</summary>
public sealed class ProcedureSplash : ProcedureSubscriberBase
{
    protected override void OnEnter(IFsm<IProcedureManager> procedureOwner)
    {
        base.OnEnter(procedureOwner);
        Lauch.App.LoadingBg.SetActive(true);
        Log.Info("ProcedureSplash loading");
    }

    protected override void OnUpdate(IFsm<IProcedureManager> procedureOwner, float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(procedureOwner, elapseSeconds, realElapseSeconds);
        ChangeState<ProcedurePreload>(procedureOwner);
    }
}

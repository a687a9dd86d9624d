using GameFrame.Fsm;
using GameFrame.Procedure;

namespace Tarqoon;

/// <summary>The player looks at the way to the next world, and the camera stands still.</summary>
public sealed class ProcedureShowNext : ProcedureSubscriberBase
{
    protected override void OnEnter(IFsm<IProcedureManager> procedureOwner)
    {
        base.OnEnter(procedureOwner);
        Lauch.CameraAssist.SetBeShowCameraTarget(null, isInit: true);
        Lauch.UI.OpenUIForm<Win_NewWorldWindow>();
    }

    protected override void OnLeave(IFsm<IProcedureManager> procedureOwner, bool isShutdown)
    {
        base.OnLeave(procedureOwner, isShutdown);
        if (!isShutdown)
        {
            Lauch.UI.CloseUIForm<Win_NewWorldWindow>();
        }
    }
}

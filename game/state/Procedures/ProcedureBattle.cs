using GameFrame.Fsm;
using GameFrame.Procedure;

namespace Tarqoon;

/// <summary>The game being played: the world runs, and a tap on it goes to the object underneath.</summary>
public sealed class ProcedureBattle : ProcedureSubscriberBase
{
    /// <summary>A touch that ends this many pixels from its start, or more, was a drag.</summary>
    private const float DragDistance = 0.5f;

    private Vector3 startPos;

    protected override void OnEnter(IFsm<IProcedureManager> procedureOwner)
    {
        base.OnEnter(procedureOwner);
        var world = Lauch.Entity.GetEntity<WorldEntity>(static shown => shown.Data.WorldID == Lauch.World.CurrentWorldID.Value)!;
        Lauch.CameraAssist.SetBeShowCameraTarget(world.BindMonBehaviour, isInit: true);
        world.StartInit();

        // The panel comes second, so that the buttons at the edges never cover it.
        Lauch.UI.OpenUIForm<Win_MainWindow>();
        Lauch.UI.OpenUIForm<Win_3DSceneUI>();
        Subscribe(ShowTouchEventArg.EventId, OnTouch);
    }

    protected override void OnLeave(IFsm<IProcedureManager> procedureOwner, bool isShutdown)
    {
        base.OnLeave(procedureOwner, isShutdown);
        if (!isShutdown)
        {
            Lauch.UI.CloseUIForm<Win_3DSceneUI>();
            Lauch.UI.CloseUIForm<Win_MainWindow>();
        }
    }

    private void OnTouch(object? sender, GameEventArgs e)
    {
        var touch = (ShowTouchEventArg)e;
        if (touch.Type == ScreenTouchType.TouchStartWithOutUI)
        {
            startPos = touch.TouchPos;
        }
        else if (touch.Type == ScreenTouchType.TouchEndWithOutUI)
        {
            bool isTap = Vector3.Distance(touch.TouchPos, startPos) < DragDistance;
            var tapped = isTap ? TouchTargets.Pick(Camera.Main!, touch.TouchPos.XY()) : null;
            Lauch.Event.Fire(this, ShowWorldUIEventArg.Create(tapped));
        }
    }
}

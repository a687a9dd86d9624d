/*
 * Shows the entity of the current world, opens the coin forms and then waits for the navigation
 * graph. OnEnter starts RefreshPath on the entity, and OnUpdate polls isRefreshPath, taking the
 * loading screen down and moving to ProcedureBattle once it is set.
 */
using GameFrame.Fsm;
using GameFrame.Procedure;

namespace Tarqoon;

/// <summary>Shows the current world and works out where its workers can walk.</summary>
public sealed class ProcedureMain : ProcedureSubscriberBase
{
    private WorldEntity? entity;
    private bool isRefreshPath;

    protected override void OnEnter(IFsm<IProcedureManager> procedureOwner)
    {
        base.OnEnter(procedureOwner);
        Lauch.CameraAssist.IsControlOrthoSize = true;
        int worldID = Lauch.World.CurrentWorldID.Value;
        string model = ConstClassValue.GetWorldModelStr(worldID);
        entity = Lauch.Entity.ShowEntityFormConfig<WorldEntity>(model, WorldData.Create(worldID));
        Lauch.UI.OpenUIForm<Win_CoinWindow>();
        Lauch.UI.OpenUIForm<UIFlyGoldGif>();
        // ProcedureTransition comes back here for a later world, so a flag left true would skip
        // the wait for the new scan.
        isRefreshPath = false;
        entity?.Run(RefreshPath(entity));
    }

    protected override void OnUpdate(IFsm<IProcedureManager> procedureOwner, float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(procedureOwner, elapseSeconds, realElapseSeconds);
        if (isRefreshPath)
        {
            Lauch.App.LoadingBg.SetActive(false);
            ChangeState<ProcedureBattle>(procedureOwner);
        }
    }

    private IEnumerator<Wait> RefreshPath(WorldEntity world)
    {
        yield return Wait.For(world.Run(NavGraphs.Current!.Scan()));
        world.InitMiningPath();
        isRefreshPath = true;
    }
}

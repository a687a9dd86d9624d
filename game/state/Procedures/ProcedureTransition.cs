/*
 * Opens UITransition with a TransitionData that holds the steps to run behind the cover. The form
 * calls ClearEntity first, then EnterNextWorld, which leaves this state for ProcedureMain, and
 * keeps the cover up until ShowMain ends. The last step therefore runs after this procedure has
 * been left.
 */
using GameFrame.Fsm;
using GameFrame.Procedure;

namespace Tarqoon;

/// <summary>Swaps the world for the next one behind a cover.</summary>
public sealed class ProcedureTransition : ProcedureSubscriberBase
{
    /// <summary>The form owns it once it has been handed over.</summary>
    private TransitionData? data;

    protected override void OnEnter(IFsm<IProcedureManager> procedureOwner)
    {
        base.OnEnter(procedureOwner);
        SetTransitions();
        Lauch.UI.OpenUIForm<UITransition>(data);
    }

    private static void ClearEntity()
    {
        var entities = Lauch.Entity;
        entities.HideGroupEntity<EffectEntity>();
        entities.HideGroupEntity<CoinComponent>();
        entities.HideGroupEntity<GetGoldEntity>();
        entities.HideGroupEntity<WorldEntity>();
        entities.HideGroupEntity<BoxEntity>();
        entities.HideGroupEntity<TipEntity>();
        entities.HideGroupEntity<UnlockServeBoxEntity>();
        entities.HideGroupEntity<ServeCharacterEntity>();
        entities.HideGroupEntity<RawMaterialEntity>();
        entities.HideGroupEntity<BuildMaterialEntity>();

        // Only its worker would ever close it.
        entities.HideGroupEntity<HideBoxEntity>();
        Lauch.UI.CloseUIForm<UIFlyGoldGif>();
        Lauch.UI.CloseUIForm<Win_CoinWindow>();
    }

    private static IEnumerator<Wait> ShowMain()
    {
        // Starts only when the form first steps it, after EnterNextWorld, and ends once
        // ProcedureMain has finished its path scan and moved on to ProcedureBattle.
        while (Lauch.Procedure.CurrentProcedure is not ProcedureBattle)
        {
            yield return Wait.Frame;
        }
    }

    private void SetTransitions() => data = TransitionData.Create(ClearEntity, EnterNextWorld, ShowMain());

    private void EnterNextWorld()
    {
        // ProcedureMain reads the current world id as it is entered, so the unlock has to come
        // first.
        Lauch.World.UnlockNextWorld();
        ChangeState<ProcedureMain>(fsm);
    }
}

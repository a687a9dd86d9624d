/*
 * Loads in a coroutine while OnUpdate waits for isLoadAll, then moves to ProcedureMain. OnEnter
 * starts LoadAll and adds the sound groups; LoadAll reads the tables first, then the texts, and
 * hands over to LoadData for the save, the entity groups and the first form. The loading screen is
 * left up for ProcedureMain to hide, unless LoadData was never reached, in which case OnLeave
 * hides it.
 */
using GameFrame.Fsm;
using GameFrame.Procedure;

namespace Tarqoon;

/// <summary>Loads the tables, the texts and the saved game, and sets up what lasts for the whole run.</summary>
public sealed class ProcedurePreload : ProcedureSubscriberBase
{
    private const string WorldCanvasName = "worldCanvas";

    private bool isLoadAll;

    /// <summary>Nothing has been loaded, so no world will follow that takes the loading screen down.</summary>
    private bool isHideLoading = true;

    protected override void OnEnter(IFsm<IProcedureManager> procedureOwner)
    {
        base.OnEnter(procedureOwner);
        Log.Info("ProcedurePreload loading");
        isLoadAll = false;
        SequenceRunner.Start(LoadAll());
        // The single agent limits this group to one background sound at a time, while the effects
        // group below has ten, so that effects can overlap.
        Lauch.Sound.AddSoundGroup(
            DataSystem.BackGroundSoundName, soundGroupAvoidBeingReplacedBySamePriority: true, false, 1, soundAgentHelperCount: 1);
        Lauch.Sound.AddSoundGroup(DataSystem.SoundEffectName, soundAgentHelperCount: 10);
    }

    protected override void OnUpdate(IFsm<IProcedureManager> procedureOwner, float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(procedureOwner, elapseSeconds, realElapseSeconds);
        if (isLoadAll)
        {
            ChangeState<ProcedureMain>(procedureOwner);
        }
    }

    protected override void OnLeave(IFsm<IProcedureManager> procedureOwner, bool isShutdown)
    {
        base.OnLeave(procedureOwner, isShutdown);
        if (isHideLoading)
        {
            Lauch.App.LoadingBg.SetActive(false);
        }

        Log.Info("load end");
    }

    private static void AddEntityGroups()
    {
        var entities = Lauch.Entity;
        entities.AddEntityGroup<WorldCanvas>();
        entities.AddEntityGroup<EffectEntity>();
        entities.AddEntityGroup<WaitMainFlyComponentChild>();
        entities.AddEntityGroup<CoinComponent>();
        entities.AddEntityGroup<GetGoldEntity>();
        entities.AddEntityGroup<WorldEntity>();
        entities.AddEntityGroup<RedPointEntity>();
        entities.AddEntityGroup<BoxEntity>();
        entities.AddEntityGroup<TipEntity>();
        entities.AddEntityGroup<UnlockServeBoxEntity>();
        entities.AddEntityGroup<ServeCharacterEntity>();
        entities.AddEntityGroup<RawMaterialEntity>();
        entities.AddEntityGroup<BuildMaterialEntity>();
        entities.AddEntityGroup<HideBoxEntity>();
    }

    private IEnumerator<Wait> LoadAll()
    {
        // DataSkill.Load builds its skills from table rows, so the tables have to be there before
        // LoadData loads the data modules.
        Lauch.DataTable.LoadAllDataTables();
        yield return Wait.Seconds(0.1f);
        Lauch.Localization.LoadData();
        Lauch.SystemSet = Lauch.Data.GetData<DataSystem>();
        Lauch.Advertising = Lauch.Data.GetData<DataAdvertising>();
        LoadData();
        // Set last, because the next OnUpdate takes it as leave to enter ProcedureMain, which
        // needs the data and the entity groups.
        isLoadAll = true;
    }

    private void LoadData()
    {
        isHideLoading = false;
        Lauch.InitData();
        Lauch.Data.LoadAllData();
        // The groups have to exist before an entity is shown in them: the WorldCanvas below, and
        // later the WorldEntity of ProcedureMain.
        AddEntityGroups();
        Lauch.UI.OpenUIForm<UIEffect>();
        Lauch.OffLine.OfferTimeAway();
        Lauch.Entity.AddEntityAndShow<WorldCanvas>(WorldCanvasName, SceneObject.Create(WorldCanvasName), null);
    }
}

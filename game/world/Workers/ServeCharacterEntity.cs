/*
 * Sets up a worker for each show and takes it down again. OnInit prepares what lasts as long as
 * the instance: the machine's number and the animator parts. OnShow takes the spawn data, creates
 * the two movers and starts a state machine, with a single state for a display worker or the full
 * working set otherwise, and then dresses the worker. From there the states drive it through the
 * properties here, and OnHide destroys the machine before the data and movers it relies on go back
 * to their pools.
 */
using GameFrame.Fsm;
using PathMove;
using Tarqoon.ServeCharacter;
using static Tarqoon.PooledState<Tarqoon.ServeCharacterEntity>;

namespace Tarqoon;

/// <summary>A worker. All that it does is in its states; this holds their machine, the movers and the outfit.</summary>
public sealed class ServeCharacterEntity : EntiyLogicBindBehaviour<ServeCharacterBind>, IReceiveTaskerInterface
{
    private const string fsmName = "ServeCharacterEntity_{0}";

    /// <summary>Only keeps the machines' names apart.</summary>
    private static int fsmIndex;

    private int fsmSortID;

    public ServeCharacterData Data { get; private set; } = null!;

    public IFsm<ServeCharacterEntity> Fsm { get; private set; } = null!;

    public AStarPathMove MoveChildEntity { get; private set; } = null!;

    public FlyPathMove FlyPathMove { get; private set; } = null!;

    public Animator Animator { get; private set; } = null!;

    public AnimatorRatioComponent AnimatorRatioComponent { get; private set; } = null!;

    public bool IsSpecial => Data.SpecialHireInfo is not null;

    /// <summary>Lets a worker who waits in its box walk out.</summary>
    public void GoOutBox() => Fsm.SetData<VarBoolean>(ConstClassValue.ServeCharacter_CanGoOutBoxKey, true);

    /// <summary>Dresses the worker, and keeps the owner dressed as the wardrobe changes.</summary>
    public void ShowDressInfo()
    {
        // A special hire keeps the look of its own model, so no outfit slot is touched.
        if (IsSpecial)
        {
            return;
        }

        foreach (var slot in DataDress.DressTypeArray)
        {
            ShowDressInfo(slot);
            if (Data.IsOwner)
            {
                // The callback captures this pass's slot, so a wardrobe change redraws that slot
                // and leaves the others alone.
                Register(Lauch.Data.GetData<DataDress>().GetWornKey(slot), _ => ShowDressInfo(slot));
            }
        }
    }

    public void ShowDressInfo(DressType slot)
    {
        // Models are laid out star by star, with IconAllCount icons to each star. If that count is
        // 10, icon 3 at star 2 gives 3 + 2 * 10 = 23. Other workers, and an owner with nothing
        // worn in the slot, get model 0.
        int index = Data.IsOwner && Lauch.Data.GetData<DataDress>().GetWorn(slot) is { } worn
            ? worn.IconID.Value + worn.Star.Value * Lauch.App.IconAllCount
            : 0;
        var models = slot switch
        {
            DressType.Dress1 => BindMonBehaviour.Dress1Types,
            DressType.Dress2 => BindMonBehaviour.Dress2Types,
            DressType.Dress3 => BindMonBehaviour.Dress3Types,
            _ => [],
        };
        for (int i = 0; i < models.Length; i++)
        {
            // At most one model stays active; an index beyond the array hides them all.
            models[i].SetActive(i == index);
        }
    }

    /// <summary>
    /// Looks for the model that ShowDressInfo left active, so it follows the current outfit. The
    /// result is null when no Dress3 model is active.
    /// </summary>
    public ParticleEmitter? GetFlyEffect() =>
        Array.Find(BindMonBehaviour.Dress3Types, static model => model.ActiveSelf)?.GetInChildren<ParticleEmitter>();

    public void CompleteMission(MissionInfo missionInfo)
    {
    }

    public void FailMission(MissionInfo missionInfo) => missionInfo.LogFailure();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Taken once per instance, so a worker that is shown again reuses its machine name, such
        // as ServeCharacterEntity_7.
        fsmSortID = fsmIndex++;
        Animator = Object.GetInChildren<Animator>(includeInactive: true)!;
        AnimatorRatioComponent = Animator.Object.GetOrAdd<AnimatorRatioComponent>();
        AnimatorRatioComponent.DefaultValue = Lauch.App.HirerSpeed;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Data = (ServeCharacterData)userData!;
        Object.LocalScale = Vector3.One;
        MoveChildEntity = AStarPathMove.Create(Object);
        FlyPathMove = FlyPathMove.Create(Object);

        string name = string.Format(fsmName, fsmSortID);
        if (Data.IsShow)
        {
            // The spawn transform is not applied on this path, unlike for a working worker below.
            Fsm = Lauch.Fsm.CreateFsm(name, this, Create<ServeCharacterShowState>());
            Fsm.Start<ServeCharacterShowState>();
        }
        else
        {
            Object.Position = Data.Transform.Position;
            Object.Angles = Data.Transform.EulerAngles;
            Fsm = Lauch.Fsm.CreateFsm(name, this, WorkStates());
            Fsm.Start(Data.IsFromBox ? typeof(BoxOutState) : typeof(InitState));
        }

        ShowDressInfo();
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);

        // At shutdown the machines have gone before the entities.
        if (!isShutdown)
        {
            Lauch.Fsm.DestroyFsm(Fsm);
        }

        Fsm = null!;
        Data = Pooled.Release(Data);
        MoveChildEntity = Pooled.Release(MoveChildEntity);
        FlyPathMove = Pooled.Release(FlyPathMove);
    }

    /// <summary>
    /// A state that another one changes to has to be in this list, so a new working state must be
    /// added here as well.
    /// </summary>
    private static FsmState<ServeCharacterEntity>[] WorkStates() =>
    [
        Create<GoBoxOutState>(), Create<BoxOutState>(), Create<GetMaterialState>(), Create<GoMakeItemState>(),
        Create<MakeItemState>(), Create<BuildingState>(), Create<DiggingState>(), Create<DrivingState>(),
        Create<GoBuildState>(), Create<GoCarState>(), Create<GoDigState>(), Create<GoGetMaterialState>(),
        Create<GoProduceState>(), Create<HideState>(), Create<InitState>(),
    ];
}

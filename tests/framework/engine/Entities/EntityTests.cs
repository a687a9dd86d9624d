/*
 * Checks the life of an entity from show to hide, recycle and reuse, along with queries, groups
 * and templates from a table. Each Probe writes its hooks with its current entity id into the
 * m_Calls list, which is handed over as user data, so the tests compare whole sequences of calls.
 * A hide takes effect at once, but the instance becomes free only in the next step. That delay
 * decides whether a show builds a new instance or reuses one.
 */
using GameFrame;
using KelvraGameFrame;

namespace Tarqoon.Tests.Entities;

public sealed class EntityTests : IDisposable
{
    private readonly EntityStage m_Stage = new();
    private readonly SceneObject m_Template = new("Crate");
    private readonly List<string> m_Calls = [];

    public EntityTests() => Entities.AddEntityGroup<Probe>();

    private EntityComponent Entities => m_Stage.Entities;

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void AnInstanceIsReusedByNameOnceItHasBeenRecycled()
    {
        var first = Show("a");
        Entities.HideEntity(first);
        // The first instance is hidden but not yet recycled, so this show has to build a second
        // one.
        var second = Show("a");
        m_Stage.Step();

        Assert.NotSame(first, second);
        // Recycling comes before the updates of the same step.
        Assert.Equal(["init 1", "show 1", "hide 1", "init 2", "show 2", "recycle 1", "update 2"], m_Calls);
        Assert.Equal((0, false, false), (first.Entity.Id, first.Enabled, first.Object.IsActive));

        m_Calls.Clear();
        Assert.NotSame(first, Show("b"));
        Assert.Same(first, Show("a"));
        // Instances are kept by asset name: "b" cannot take the free "a" and gets an init, while
        // the next "a" is only shown. The id rises with each show, reused or not.
        Assert.Equal(["init 3", "show 3", "show 4"], m_Calls);
        Assert.True(first.IsRunning);
    }

    [Fact]
    public void AHideTakesTheInstanceBackToItsGroupAndDropsItsListeners()
    {
        var hand = SceneObject.Create("Hand");
        var level = BindableProperty<int>.Create(0);
        var probe = Entities.ShowEntity<Probe>("a", hand, m_Template, m_Calls);
        probe.Subscribe(ShowTouchEventArg.EventId, (_, _) => Assert.Fail("still subscribed"));
        probe.Register(level, _ => Assert.Fail("still listening"));
        Assert.Same(hand, probe.Object.Parent);

        Entities.HideEntity(probe);
        // The changed value and the click below would each set off a listener that had survived
        // the hide.
        level.Value = 1;
        m_Stage.Click(EntityStage.Middle);

        // The constructor has already added the group, so this returns false and the given parent
        // is ignored, as the path below shows.
        Assert.False(Entities.AddEntityGroup<Probe>(hand));
        Assert.Equal("Framework/Entity Instances/Entity Group - Probe/Crate", probe.Object.Path);
        Assert.Same(probe.Object.Parent, Entities.GetEntityGroupParent(nameof(Probe)));
        // An entity that is already hidden cannot be hidden again.
        Assert.Throws<GameFrameException>(() => Entities.HideEntity(probe));
    }

    [Fact]
    public void TheUpdateSurvivesEntitiesThatThrowHideThemselvesOrAddGroups()
    {
        Show("a").OnTick = () => throw new InvalidOperationException("broken");
        var leaver = Show("a");
        leaver.OnTick = () => Entities.HideEntity(leaver);
        Show("a").OnTick = () => Entities.AddEntityGroup<EffectEntity>();
        m_Calls.Clear();

        m_Stage.Step(2);

        // Entity 2 hides itself in the first step and that pass goes no further, so entity 3 has
        // its first update in the second step. Entity 1 is updated again although it threw.
        Assert.Equal(["update 1", "update 2", "hide 2", "recycle 2", "update 1", "update 3"], m_Calls);
        Assert.All(m_Stage.TakeErrors(), error => Assert.StartsWith("Entity '[1]a' OnUpdate with exception", error));
    }

    [Fact]
    public void QueriesAndGroupHidesGoByShowOrderAndAssetName()
    {
        Probe[] shown = [Show("a"), Show("b"), Entities.AddEntityAndShow<Probe>("a", SceneObject.Create("Placed"), m_Calls)];
        // The list starts with a wrong entry to show that GetEntities clears it before filling it.
        List<Probe> found = [shown[1]];

        Entities.GetEntities("a", found);
        Assert.Equal([shown[0], shown[2]], found);
        Assert.Same(shown[1], Entities.GetEntity<Probe>("b"));
        Assert.Same(shown[2], Entities.GetEntity<Probe>(probe => probe.Name == "Placed"));
        Assert.Null(Entities.GetEntity<EffectEntity>());

        Entities.HideGroupEntity<Probe>("a");
        Assert.Equal([shown[1]], m_Stage.Shown<Probe>());
        Entities.HideGroupEntity<Probe>();
        // A group that was never added is reported as an error and does not throw.
        Entities.HideGroupEntity<EffectEntity>();
        Assert.Equal(0, Entities.EntityCount);
        Assert.Equal(["Not find Group:EffectEntity"], m_Stage.TakeErrors());
    }

    [Fact]
    public void TemplatesComeFromTheEntityTableByName()
    {
        var row = new EntitiesConfigInfo { ID = 1, Name = "Box", Template = m_Template };
        m_Stage.Tables.LoadDataTable(new EntitiesConfig { tableList = { row } });

        // "Box" only finds the row; the shown object carries the name of its template.
        Assert.Equal("Crate", Entities.ShowEntityFormConfig<Probe>("Box", m_Calls)?.Name);
        Assert.Null(Entities.ShowEntityFormConfig<Probe>("Barrel", m_Calls));
        Assert.Equal(["EntitiesConfigInfo is null,configName:Barrel"], m_Stage.TakeErrors());
    }

    private Probe Show(string assetName) => Entities.ShowEntity<Probe>(assetName, m_Template, m_Calls);

    private sealed class Probe : EntityLogic
    {
        private List<string> m_Calls = [];

        public Action? OnTick { get; set; }

        protected override void OnInit(object? userData)
        {
            base.OnInit(userData);
            // A reused instance gets no init and keeps the list from its first show, which works
            // because each show here passes the same list.
            m_Calls = (List<string>)userData!;
            Note("init");
        }

        protected override void OnShow(object? userData)
        {
            base.OnShow(userData);
            Note("show");
        }

        protected override void OnHide(bool isShutdown, object? userData)
        {
            base.OnHide(isShutdown, userData);
            Note("hide");
        }

        protected override void OnRecycle() => Note("recycle");

        protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
        {
            // Noted before OnTick, so an update that throws is still recorded.
            Note("update");
            OnTick?.Invoke();
        }

        /// <summary>
        /// The id is read at the time of the call. "recycle 1" therefore shows that the entity is
        /// reset to 0 only after OnRecycle.
        /// </summary>
        private void Note(string hook) => m_Calls.Add($"{hook} {Entity.Id}");
    }
}

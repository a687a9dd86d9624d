/*
 * Checks views that hang below an entity or stand alone: their updates, their release and their
 * button clicks. Views form a tree of their own, apart from the scene tree, and are updated and
 * released through their owner. The two reuse tests put a recycled entity or view on the stage
 * again and click once, which would count twice if an old listener had stayed.
 */
using GameFrame;
using KelvraGameFrame;

namespace Tarqoon.Tests.Entities;

public sealed class ChildViewTests : IDisposable
{
    private readonly EntityStage m_Stage = new();

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void ATreeOfViewsIsUpdatedByItsOwnerAndReleasedWithIt()
    {
        var owner = ShowOwner();
        var special = owner.AddChildEntity<SpecialPart>(owner.Object);
        var top = owner.AddChildEntity<Part>(owner.Object);
        // All the parts sit on the same scene object. Only the calls to AddChildEntity make this
        // leaf a grandchild of top.
        var leaf = top.AddChildEntity<Part>(owner.Object).AddChildEntity<Part>(owner.Object);
        leaf.Subscribe(ShowTouchEventArg.EventId, (_, _) => Assert.Fail("still subscribed"));
        m_Stage.Step(2);
        // The lookup goes by exact type: the SpecialPart was added first and is a Part as well,
        // yet top is returned.
        Assert.Same(top, owner.GetEntityChild<Part>());
        Assert.Same(special, owner.GetEntityChild<SpecialPart>());

        m_Stage.Entities.HideEntity(owner);
        // This raises the touch event the leaf had subscribed to, and its handler fails the test
        // if the hide has left it in place.
        m_Stage.Click(Vector2.One);

        // Two steps came before the hide, and none of those made by the click has reached the
        // leaf.
        Assert.Equal(2, leaf.Updates);
        Assert.Null(owner.GetEntityChild<Part>());
        Assert.Empty(top.GetEntitiesChild<Part>());
    }

    [Fact]
    public void AReusedEntityHearsEachClickOnce()
    {
        m_Stage.Entities.HideEntity(ShowOwner());
        // The step recycles the hidden owner, so that the next show takes the same instance.
        m_Stage.Step();
        var owner = ShowOwner();

        m_Stage.Click(EntityStage.Middle);

        Assert.Equal(["Btn_Buy"], owner.Clicks);
        Assert.Equal(1, m_Stage.Game.Presses);
    }

    [Fact]
    public void AReusedViewHearsEachClickOnce()
    {
        var panel = Panel().Spawn(m_Stage.Screen);
        // The view is released at once and the next one is created on the same panel, so a
        // listener left on the button would record the click twice.
        ReferencePool.Release(EntityChildView.Create<ClickablePart>(panel, null));
        var view = EntityChildView.Create<ClickablePart>(panel, null);

        m_Stage.Click(EntityStage.Middle);

        Assert.Equal(["Btn_Buy"], view.Clicks);
        Assert.Equal(1, m_Stage.Game.Presses);
    }

    private static SceneObject Panel()
    {
        var panel = EntityStage.Box(null, "Panel", 300, 300).Object;
        panel.Add<EmptyBind>();
        // The button is centred in the panel and the panel on the screen, so a click at
        // EntityStage.Middle hits it.
        EntityStage.Box(panel, "Btn_Buy", 200, 80).Object.Add<Button>().Object.Add<AutoAddListenerButton>();
        return panel;
    }

    private Owner ShowOwner()
    {
        m_Stage.Entities.AddEntityGroup<Owner>();
        return m_Stage.Entities.ShowEntity<Owner>("Panel", m_Stage.Screen, Panel(), null);
    }

    private sealed class Owner : EntiyLogicUIBindBehaviour<EmptyBind>
    {
        public List<string> Clicks { get; } = [];

        protected override void OnClick(string name, Button btnNode) => Clicks.Add(name);
    }

    private class Part : EntityChildView
    {
        public int Updates { get; private set; }

        public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
        {
            // The base call passes the update on to the children; without it the leaf would never
            // count a step.
            base.OnUpdate(elapseSeconds, realElapseSeconds);
            Updates++;
        }
    }

    private sealed class SpecialPart : Part;

    private sealed class ClickablePart : EntityChildViewUIBindBehaviour<EmptyBind>
    {
        public List<string> Clicks { get; } = [];

        protected override void OnClick(string name, Button btnNode) => Clicks.Add(name);
    }
}

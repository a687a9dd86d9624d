/*
 * Checks four view components on small node trees built in code: a price button, an ad marker, a
 * set of points and an animated model. The tests are independent and share only the stage, which
 * supplies clicks, events and frames. Most set a component up outside the scene, or copy or
 * re-enable it, and then check that its state and references still hold.
 */
using KelvraGameFrame;
using Tarqoon.Tests.Entities;
using static KelvraGameFrame.BtnTakeInteractableComponent;
using static KelvraGameFrame.BtnTakeTextComponent;

namespace Tarqoon.Tests.Views;

public sealed class ViewComponentTests : IDisposable
{
    private static readonly Color s_Green = new(0, 1, 0);
    private static readonly Color s_Red = new(1, 0, 0);

    private readonly EntityStage m_Stage = new();

    public void Dispose() => m_Stage.Dispose();

    [Theory]
    [InlineData(InteracterableType.ChangeImageColor, false)]
    [InlineData(InteracterableType.ChangeNewImage, true)]
    public void APriceButtonKeepsTheStateItWasGivenWhileInactive(InteracterableType look, bool canTouch)
    {
        int clicks = 0;
        // With no parent the button is outside the scene until SetParent, so state and text are
        // set while it is inactive.
        var node = EntityStage.Box(null, "Btn_Buy", 200, 80).Object;
        var image = node.Add(new Image { Color = s_Green });
        var label = EntityStage.Box(node, "Price", 100, 40).Object.Add<PlainLabel>();
        label.Object.Add<CustomLabel>().Object.Add<TextTaskImageComponent>();
        node.Add<Button>().Clicked += () => clicks++;
        var button = node.Add(new BtnTakeTextComponent
        {
            interacterableType = look,
            interactableCanTouch = canTouch,
            NoEnoughTextColor = s_Red,
        });
        // The disabled look is either another image colour or an active child named "grapObj", so
        // one check serves both rows.
        bool LooksDisabled() => image.Color != s_Green || node.Find("grapObj") is { IsActive: true };

        button.SetBtnState(BtnState.NoEnough);
        button.SetMessage("25");
        node.SetParent(m_Stage.Screen);
        m_Stage.Click(EntityStage.Middle);
        // Whether the click counts depends on interactableCanTouch alone: the button looks
        // disabled in both rows.
        Assert.Equal(("25", s_Red, true, canTouch ? 1 : 0), (label.Text, label.Color, LooksDisabled(), clicks));

        clicks = 0;
        button.SetBtnState(BtnState.Init);
        m_Stage.Click(EntityStage.Middle);
        Assert.Equal((Color.White, false, 1), (label.Color, LooksDisabled(), clicks));
    }

    [Fact]
    public void AnAdMarkerFollowsTheLoadedEventEachTimeItIsEnabled()
    {
        var icon = SceneObject.Create("Icon");
        var marker = SceneObject.Create("Marker").Add(new AdReadyShowComponent { ADShowList = [icon] });
        // Switching off and on would leave two handlers if disabling did not unsubscribe, and the
        // count at the end must be 1.
        marker.Enabled = false;
        marker.Enabled = true;
        Assert.False(icon.IsActive);

        m_Stage.Game.IsRewardedAdReady = true;
        m_Stage.Events.FireNow(this, ShowTouchEventArg.Create(ScreenTouchType.None));

        Assert.True(icon.IsActive);
        Assert.Equal(1, m_Stage.Events.Count(m_Stage.Game.AdLoadedEventId));
    }

    /// <summary>
    /// With the parent included, index 0 is the parent and later indexes wrap over the children
    /// alone: for 2 children, index 3 gives (3 - 1) % 2 = 0, child "0". Without the parent, 3 % 2 =
    /// 1 gives child "1". With no children, the parent is the answer to any index.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 5, "self")]
    [InlineData(true, 2, 0, "self")]
    [InlineData(true, 2, 2, "1")]
    [InlineData(true, 2, 3, "0")]
    [InlineData(false, 2, 3, "1")]
    public void PointsWrapOverTheChildren(bool includeSelf, int children, int index, string expected)
    {
        var points = new SceneObject("self").Add(new RandomPointComponent { InCludeSelf = includeSelf });
        for (int i = 0; i < children; i++)
        {
            SceneObject.Create($"{i}", points.Object);
        }

        Assert.Equal(expected, points[index].Name);
    }

    [Fact]
    public void ACopiedModelShowsItsOwnToolOnlyDuringTheStateAndRelaysItsEvents()
    {
        var template = new SceneObject("Worker");
        var (pick, dirt) = (SceneObject.Create("Pick", template), SceneObject.Create("Dirt", template));
        pick.SetActive(false);
        dirt.SetActive(false);
        // The pick is shown only while the state lasts, but the dirt stays once shown. The key
        // "Dig" ties this entry to the ShowObjAnimationState below.
        template.Add(new AnimatorShowObjComponent
        {
            AnimatorShowInfoList = [new() { key = "Dig", OnlyStateShowObjList = [pick], StateShowObjList = [dirt] }],
        });
        var graph = new AnimationGraph()
            .State("Idle", Clip.Rest)
            .State("Dig", Clip.Once(1).Event(0.1f, "Hit"), behaviour: () => new ShowObjAnimationState { key = "Dig" });
        template.Add(new Animator { Graph = graph });
        // The lists above name the template's children, so the copy must point to its own. The
        // asserts look only at the copy's children.
        var worker = template.Spawn();
        var ear = new Ear();
        worker.Add(new AnimationEvent { sendTarget = ear });

        worker.Require<Animator>().Play("Dig");
        // Half a second passes the event at 0.1 but stays inside the clip of length 1, so the
        // state is still active.
        m_Stage.Run(0.5f);
        Assert.Equal([true, true], worker.Children.Select(child => child.IsActive));
        Assert.Equal([(worker, "Hit")], ear);

        worker.Require<Animator>().Play("Idle");
        // No frame is run after Play, so leaving the state must hide the pick at once.
        Assert.Equal([false, true], worker.Children.Select(child => child.IsActive));
    }

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected pairs.
    /// </summary>
    private sealed class Ear : List<(SceneObject, string)>, IAnimationInter
    {
        public void OnModelAnimationEvent(SceneObject sender, string argument) => Add((sender, argument));
    }
}

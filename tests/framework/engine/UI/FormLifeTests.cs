/*
 * Follows forms through opening, closing, recycling and reopening, using the hook calls that Probe
 * writes down, the names active in the group and the errors logged. A closed instance is kept and
 * handed out again, so many checks ask whether anything of an earlier opening survives in it.
 * Closing may play an animation and recycling comes with a later frame, which is why the tests
 * step the stage before looking at the end state.
 */
using GameFrame;
using GameFrame.Debugger;
using KelvraGameFrame;

namespace Tarqoon.Tests.Forms;

public sealed class FormLifeTests : IDisposable
{
    private readonly FormStage m_Stage = new();

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void AnInstanceIsInitialisedOnceAndReused()
    {
        m_Stage.List<A>();
        var form = m_Stage.Open<A>("x");
        // With repetition forbidden the open form is returned as it is: "ignored" never reaches
        // OnOpen, as the list of calls below shows.
        Assert.Same(form, m_Stage.UI.OpenUIForm<A>("ignored", canRepetitionShow: false));
        Assert.Same(form, m_Stage.Open<A>("y"));
        Assert.Equal(1, form.UIForm.SerialId);

        form.CloseForm();
        // The second close must do nothing, so "close" stands in the list only once.
        form.CloseForm();
        Assert.Null(m_Stage.UI.GetUIForm<A>());
        m_Stage.Step();
        Assert.Equal(0, form.UIForm.SerialId);

        Assert.Same(form, m_Stage.Open<A>("z"));
        // The first opening used serial 1 and recycling set it to 0. Numbers are not reused, so
        // the same instance now gets 2.
        Assert.Equal(2, form.UIForm.SerialId);
        Assert.Equal(["init x", "open x", "open y", "close", "recycle", "open z"], form.Calls);
    }

    [Fact]
    public void AFormMissingFromTheTableDoesNotOpen()
    {
        Assert.Null(m_Stage.UI.OpenUIForm<A>());
        Assert.Contains($"typeName:{typeof(A).FullName} not find in UIFormConfigInfo", m_Stage.Log);
    }

    /// <summary>
    /// With null the form is reopened while still open, with 0 in the very frame it was closed, and
    /// with 5 after five frames of its closing animation.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(5)]
    public void AReopenedFormKeepsNothingOfItsEarlierOpeningAndClosesAgain(int? framesIntoClosing)
    {
        m_Stage.List<A>(new WindowInfo { closeAnimType = OpenAnimType.ScaleAndAlpha });
        var form = m_Stage.Open<A>();
        if (framesIntoClosing is { } frames)
        {
            form.CloseForm();
            m_Stage.Step(frames);
        }

        form = m_Stage.Open<A>();
        form.Calls.Clear();
        form.Watched.Value = 7;
        // A registration left over from the first opening would note "watched 7" twice, and a
        // leftover event handler would make the count below 2.
        Assert.Equal(["watched 7"], form.Calls);
        Assert.Equal(1, m_Stage.Events.Count(ShowUICloseEventArg.EventId));
        // A whole second gives an interrupted closing animation time to do harm if it were still
        // running. Full alpha and scale show that it is not.
        m_Stage.Run(1);
        Assert.Equal(("bg A", 1, Vector3.One), (m_Stage.Stack(), form.UIForm.canvasGroup.Alpha, form.Object.LocalScale));

        m_Stage.Press(form, "Close");
        m_Stage.Run(1);
        Assert.Equal("", m_Stage.Stack());
        Assert.Equal(0, m_Stage.Events.Count(ShowUICloseEventArg.EventId));
    }

    [Theory]
    [InlineData("nothing to move")]
    [InlineData("no time")]
    [InlineData("inactive")]
    [InlineData("invisible")]
    [InlineData("switched off halfway")]
    [InlineData("group switched off halfway")]
    [InlineData("closed from outside and by itself")]
    public void ACloseAlwaysFinishesOnce(string trouble)
    {
        m_Stage.List<A>(new WindowInfo
        {
            closeAnimType = trouble == "nothing to move" ? OpenAnimType.Position : OpenAnimType.Scale,
            animTime = trouble == "no time" ? 0 : 0.3f,
        });
        var form = m_Stage.Open<A>();
        form.Visible = trouble != "invisible";
        // "invisible" turns off both the form and its object, while "inactive" turns off the
        // object of a form that still counts as visible.
        form.Object.SetActive(form.Visible && trouble != "inactive");

        m_Stage.UI.CloseUIForm<A>();
        m_Stage.Step(3);
        switch (trouble)
        {
            case "switched off halfway":
                form.Object.SetActive(false);
                break;
            case "group switched off halfway":
                // The group is on again at once, so the form's own active flag never changes, and
                // the close must still finish.
                form.Object.Parent!.SetActive(false);
                form.Object.Parent.SetActive(true);
                break;
            case "closed from outside and by itself":
                form.CloseForm();
                break;
        }

        m_Stage.Run(1);
        Assert.Single(form.Calls, "close");
        Assert.Equal("", m_Stage.Stack());
    }

    [Theory]
    [InlineData("open", "OnOpen")]
    [InlineData("close", "OnClose")]
    [InlineData("recycle", "OnRecycle")]
    public void AHookThatThrowsIsLoggedAndLeavesTheFormUsable(string call, string hook)
    {
        // The logic goes on the template with Faulty already set, because the opened form has to
        // throw in its very first OnOpen.
        m_Stage.List<A>().Add(new A { Faulty = call });
        var form = m_Stage.Open<A>();
        m_Stage.UI.CloseAllForm();
        // This step brings the recycling, so all three hooks have run and exactly one of them has
        // thrown.
        m_Stage.Step();
        string error = Assert.Single(m_Stage.TakeErrors());
        Assert.StartsWith($"UI form '[1]{typeof(A).FullName}' {hook} with exception '", error);
        Assert.Equal("", m_Stage.Stack());

        // The instance is reused, so it would throw again if Faulty stayed set.
        form.Faulty = null;
        m_Stage.Press(m_Stage.Open<A>(), "Close");
        Assert.Equal("", m_Stage.Stack());
    }

    [Fact]
    public void ShuttingDownRunsNoHookAndTheNextRunStartsAfresh()
    {
        m_Stage.List<A>(new WindowInfo { closeAnimType = OpenAnimType.Alpha });
        var form = m_Stage.Open<A>();
        var camera = UIComponent.UICamera;
        form.CloseForm();
        // The closing animation is still pending here, so OnClose has not run and shutdown must
        // not run it. Dispose is called again after the test and must bear that.
        m_Stage.Dispose();
        Assert.DoesNotContain("close", form.Calls);

        using var next = new FormStage();
        next.List<A>();
        Assert.Equal(1, next.Open<A>().UIForm.SerialId);
        Assert.NotSame(camera, UIComponent.UICamera);
    }

    [Fact]
    public void ADataFormReturnsItsDataToThePoolWhenItCloses()
    {
        m_Stage.List<Carrier>();
        var data = DebugInfo.Create("cargo", () => { });
        var form = m_Stage.Open<Carrier>(data);
        Assert.Same(data, form.Data);
        form.CloseForm();
        // Getting the very same object from the pool shows that closing had released it.
        Assert.Same(data, ReferencePool.Acquire<DebugInfo>());

        m_Stage.Open<Carrier>().CloseForm();
        Assert.Contains("type:GameFrame.Debugger.DebugInfo, Data is invaild.", m_Stage.Log);
    }

    private sealed class Carrier : UIFormLoginBindAndDataBehaviour<ProbeBind, DebugInfo>;
}

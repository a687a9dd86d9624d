/*
 * Checks where clicks on forms end up: which form takes them, what they count and sound, and where
 * the blocker lies. FormStage opens forms from listed templates, presses their buttons by name and
 * counts presses, vibrations and sounds. Stack names the open forms from bottom to top, with "bg"
 * for the blocker.
 */
using KelvraGameFrame;

namespace Tarqoon.Tests.Forms;

public sealed class FormClickTests : IDisposable
{
    private readonly FormStage m_Stage = new();

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void ACustomButtonCountsAndSoundsOnceAndACloseButtonOnlySounds()
    {
        m_Stage.List<A>();
        m_Stage.Press(m_Stage.Open<A>(), "Close");
        Assert.Equal((0, 1, ""), (m_Stage.Presses, m_Stage.SoundsPlaying, m_Stage.Stack()));

        var form = m_Stage.Open<A>();
        m_Stage.Press(form, "Buy");
        Assert.Single(form.Calls, "click Buy");
        // The sound count is two because the one from the close button is still playing.
        Assert.Equal((1, 1, 2), (m_Stage.Presses, m_Stage.Vibrations, m_Stage.SoundsPlaying));
    }

    [Fact]
    public void AClosingFormTakesNoClicksAndLetsNoneThrough()
    {
        m_Stage.List<A>();
        var template = m_Stage.List<B>(new WindowInfo { mBlockCtrl = false, closeAnimType = OpenAnimType.Alpha });
        // This puts the button of B exactly over that of A, so a click that B let through would
        // land on the one below.
        template.Find("Buy")!.Require<CanvasRect>().AnchoredPosition = new Vector2(-200, 0);
        var (below, form) = (m_Stage.Open<A>(), m_Stage.Open<B>());
        form.Object.Find("Buy")!.Require<Button>().Clicked += form.CloseForm;

        m_Stage.Press(form, "Buy");
        // The first press has started the closing fade, so the form is still there but must
        // neither react again nor pass the click on.
        m_Stage.Press(form, "Buy");

        Assert.Single(form.Calls, "click Buy");
        Assert.DoesNotContain("click Buy", below.Calls);
    }

    [Fact]
    public void TheBlockerLiesJustBelowTheBlockingFormAndTakesClicks()
    {
        m_Stage.List<A>();
        m_Stage.List<B>();
        m_Stage.List<C>(new WindowInfo { mBlockCtrl = false });
        var (c, a, b) = (m_Stage.Open<C>(), m_Stage.Open<A>(), m_Stage.Open<B>());
        Assert.Equal("C A bg B", m_Stage.Stack());
        // A lies under the blocker now, so the press is swallowed. Once B has closed, the blocker
        // drops below A, and the same press counts.
        m_Stage.Press(a, "Buy");
        Assert.Equal(0, m_Stage.Presses);

        b.CloseForm();
        Assert.Equal("C bg A", m_Stage.Stack());
        m_Stage.Press(a, "Buy");
        m_Stage.Press(c, "Buy");
        Assert.Equal(1, m_Stage.Presses);

        a.CloseForm();
        Assert.Equal("C", m_Stage.Stack());
        m_Stage.Step();
        m_Stage.Open<B>();
        m_Stage.Open<A>();
        Assert.Equal("C B bg A", m_Stage.Stack());
        c.CloseForm();
        // Closing the lowest form puts the blocker beneath B, with both remaining forms above it.
        Assert.Equal("bg B A", m_Stage.Stack());
    }

    [Fact]
    public void ALaterGroupIsOnTopWhateverTheOpeningOrder()
    {
        // The tip is opened first and still ends up above the modal form, since the window type
        // decides before the order of opening.
        m_Stage.List<A>(new WindowInfo { windowType = WindowType.Tips });
        m_Stage.List<B>(new WindowInfo { windowType = WindowType.Modal });
        var (tip, modal) = (m_Stage.Open<A>(), m_Stage.Open<B>());
        m_Stage.Press(modal, "Buy");
        m_Stage.Press(tip, "Buy");
        Assert.Contains("click Buy", tip.Calls);
        // Of the two presses just one counts, and the tip is the form that heard it.
        Assert.Equal(1, m_Stage.Presses);
    }

    [Fact]
    public void TheWorldIsNotDrawnWhileAFullScreenFormIsOpen()
    {
        m_Stage.List<FullScreen>();
        m_Stage.List<A>();
        var store = m_Stage.Open<FullScreen>();
        m_Stage.Open<A>().CloseForm();
        // Closing an ordinary form on top must not bring the world back while the full-screen form
        // is still open.
        Assert.Equal(0, Camera.Main!.CullingMask);
        store.CloseForm();
        Assert.Equal(~Layers.Mask("UI"), Camera.Main.CullingMask);
    }

    [Fact]
    public void ABindCollectsInactiveButtonsButNotThoseOfAnotherBind()
    {
        var template = m_Stage.List<A>();
        var cell = template.AddChild(new SceneObject("Cell"));
        // This button names the cell's bind as its target, so the form's own bind must leave it
        // out.
        FormStage.AddButton(cell, "Own", default).target = cell.Add<ProbeBind>();
        FormStage.AddButton(cell, "Hidden", default).Object.SetActive(false);
        FormStage.AddButton(cell, "Unrouted", default).listenerType = AutoAddListenerButton.ListenerType.None;
        // The cell has no button for this component to use. It produces the null entry, which
        // comes before "Hidden" because the parent is visited before its children, and the errors
        // expected below.
        cell.Add<AutoAddListenerButton>();

        var buttons = m_Stage.Open<A>().BindMonBehaviour.addBtnListenerList;

        Assert.Equal(["Buy", null, "Hidden"], buttons.Select(button => button?.Object.Name));
        Assert.Equal(["没有按钮节点", "当前有按钮丢失 检测面板"], m_Stage.TakeErrors());
    }

    [Fact]
    public void AWidgetHearsItsButtonsWithoutSoundOrCount()
    {
        var node = new SceneObject("Widget");
        var button = FormStage.AddButton(node, "Knob", default).btn!;
        node.Add(new BaseMonBehaviour { addBtnListenerList = [button] });
        m_Stage.Add(node);
        // The click is raised on the button itself, with no form involved. The log line shows that
        // it reached the widget's handler, which nothing overrides here.
        button.Click();
        Assert.Contains("有按钮被响应但是方法没有被重写:Knob", m_Stage.Log);
        Assert.Equal((0, 0), (m_Stage.Presses, m_Stage.SoundsPlaying));
    }

    private sealed class FullScreen : Probe
    {
        protected override void OnInit(object? userData)
        {
            base.OnInit(userData);
            // Set during initialisation, so it already applies when the form opens.
            UIForm.IsFullScreenUI = true;
        }
    }
}

/*
 * Checks which widget a pointer press reaches and what then counts as a click. The constructor
 * puts a 100 by 100 button inside a canvas group and counts its clicks; xUnit builds a new
 * instance for each case, so the count starts at zero. Tests then put something in the way, or
 * send a press and release through the engine's pointer queue, and compare the count.
 */
namespace Tarqoon.Tests;

public sealed class PointerRoutingTests : CanvasStage
{
    private readonly Button m_Button;
    private int m_Clicks;

    public PointerRoutingTests()
    {
        m_Button = Put(new Button(), parent: Put(new CanvasGroup()).Object);
        m_Button.Clicked += () => m_Clicks++;
    }

    /// <summary>
    /// The last two values differ where something stops the click but still takes the pointer: a
    /// disabled button or an image on top, even a clear one, keeps the pointer over the UI, while a
    /// masked or flattened button does not.
    /// </summary>
    [Theory]
    [InlineData("nothing", true, true)]
    [InlineData("label on top", true, true)]
    [InlineData("image sent behind", true, true)]
    [InlineData("image on a lower canvas", true, true)]
    [InlineData("image on a higher canvas", false, true)]
    [InlineData("clear image on top", false, true)]
    [InlineData("disabled", false, true)]
    [InlineData("group disabled", false, true)]
    [InlineData("group lets through", false, false)]
    [InlineData("masked", false, false)]
    [InlineData("scaled to nothing", false, false)]
    public void AClickReachesOnlyWhatIsOnTopAndSwitchedOn(string obstacle, bool clicks, bool overUi)
    {
        var group = m_Button.Object.Parent!.Require<CanvasGroup>();
        switch (obstacle)
        {
            case "label on top": Write("Text"); break;
            case "image sent behind": Put(new Image()).Object.MoveToFirst(); break;
            case "image on a lower canvas": Put(new Image(), parent: AddCanvas(sortOrder: 0)); break;
            case "image on a higher canvas": Put(new Image(), parent: AddCanvas(sortOrder: 2)); break;
            case "clear image on top": Put(new Image { Color = Color.Clear }); break;
            case "disabled": m_Button.Interactable = false; break;
            case "group disabled": group.Interactable = false; break;
            case "group lets through": group.BlocksPointer = false; break;
            // Shrinks the group to 10 by 10 and clips to it; the button keeps its size but shows
            // only within 5 units of the middle.
            case "masked": group.Object.Add<RectMask>().Rect.Size = new Vector2(10); break;
            case "scaled to nothing": group.Object.LocalScale = new Vector3(0, 1, 1); break;
        }

        // Off centre on purpose: inside the button, which reaches 50 each way, but outside the
        // small mask.
        var point = Middle + new Vector2(40, -40);
        Assert.Equal(clicks, Engine.Ui.ClickTarget(point) == m_Button);
        Click(point);
        Assert.Equal((clicks ? 1 : 0, overUi), (m_Clicks, Engine.Ui.IsPointerOver));
    }

    [Fact]
    public void APressThatLeavesOrIsInterruptedIsNoClick()
    {
        // The button ends 50 from the middle, so the first drag is released outside it and the
        // second begins outside it.
        Drag(Middle, Middle + new Vector2(80, 0));
        Drag(Middle + new Vector2(80, 0), Middle);
        Engine.Pointer.QueuePress(Middle);
        Step();
        // Switching the button off and on between press and release must make it forget the press,
        // even with no frame in between.
        m_Button.Object.SetActive(false);
        m_Button.Object.SetActive(true);
        Engine.Pointer.QueueRelease(Middle);
        Step(2);
        Assert.Equal(0, m_Clicks);

        Drag(Middle, Middle + new Vector2(30, 0));
        Assert.Equal(1, m_Clicks);
    }

    [Fact]
    public void AListenerThatThrowsIsLoggedAndTheButtonGoesOnWorking()
    {
        m_Button.Clicked += () => throw new InvalidOperationException();
        Click(Middle);
        Click(Middle);
        // The counting listener was added first and so runs before the one that throws, and each
        // of the two clicks leaves one logged error.
        Assert.Equal((2, 2), (m_Clicks, TakeErrors().Count));
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = Put(new ToggleGroup()).Object;
        Toggle[] tabs = [Put(new Toggle { IsOn = true }, parent: group), Put(new Toggle(), parent: group)];
        List<int> seenOn = [];
        // Records the first toggle found on at the moment of each report. A report sent halfway
        // through the switch would give 0 with both on, or -1 with neither.
        Array.ForEach(tabs, tab => tab.Changed += _ => seenOn.Add(Array.FindIndex(tabs, other => other.IsOn)));

        Click(Middle);
        Click(Middle);

        // Both toggles lie in the middle with the second on top. The first click changes both,
        // hence two reports; the second hits a toggle that is already on and reports nothing.
        Assert.Equal([1, 1], seenOn);
    }
}

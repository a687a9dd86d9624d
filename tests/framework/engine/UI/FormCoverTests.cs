/*
 * Opens a target form and a covering form in chosen groups and asks IsCoveredAt whether the second
 * hides the target's "Buy" button at the button's local origin. A form must be listed before it is
 * opened, since listing puts its template in the table that opening reads. The look given to
 * ListCover decides what the covering form has to hide things with. A frame is run after opening
 * and before the question is asked.
 */
using KelvraGameFrame;

namespace Tarqoon.Tests.Forms;

/// <summary>Whether a point of one form is hidden by another, judged by the drawing order of groups and forms.</summary>
public sealed class FormCoverTests : IDisposable
{
    private readonly FormStage m_Stage = new();

    public void Dispose() => m_Stage.Dispose();

    [Theory]
    [InlineData(WindowType.Normal, WindowType.Normal, "sheet", true)]
    [InlineData(WindowType.Normal, WindowType.Modal, "sheet", true)]
    [InlineData(WindowType.Coins, WindowType.Tips, "sheet", true)]
    [InlineData(WindowType.Normal, WindowType.Modal, "dark only", true)]
    [InlineData(WindowType.Tips, WindowType.Modal, "sheet", false)]
    [InlineData(WindowType.Tips, WindowType.Modal, "dark only", false)]
    [InlineData(WindowType.Normal, WindowType.Modal, "clear", false)]
    [InlineData(WindowType.Normal, WindowType.Modal, "untouchable", false)]
    [InlineData(WindowType.Normal, WindowType.Modal, "faded", false)]
    [InlineData(WindowType.Normal, WindowType.Modal, "aside", false)]
    public void OnlyAPictureDrawnAboveThePointCoversIt(WindowType targetGroup, WindowType coverGroup, string look, bool covers)
    {
        // The target opens first, so in the row with two Normal forms the cover lies above it only
        // because it came later.
        var target = OpenTarget(targetGroup);
        ListCover(coverGroup, look);
        m_Stage.Open<B>();
        m_Stage.Step();

        Assert.Equal(covers, m_Stage.UI.IsCoveredAt(target, ScreenPoint(target)));
    }

    [Fact]
    public void InOneGroupTheLaterFormIsOnTopAndTheCoverGoesWithIt()
    {
        ListCover(WindowType.Normal, "sheet");
        var cover = m_Stage.Open<B>();
        // B is already listed, so A is the second row and its button stands at a height of 120
        // rather than 0.
        var target = OpenTarget(WindowType.Normal);
        m_Stage.Step();
        Assert.False(m_Stage.UI.IsCoveredAt(target, ScreenPoint(target)));

        // The world lies below every group.
        var inWorld = new SceneObject("Box");
        m_Stage.Root.AddChild(inWorld);
        Assert.True(m_Stage.UI.IsCoveredAt(inWorld, ScreenPoint(target)));

        // Form A stays open, yet the answer must turn false, so the closed B alone was the cover.
        cover.CloseForm();
        m_Stage.Run(0.5f);
        Assert.False(m_Stage.UI.IsCoveredAt(inWorld, ScreenPoint(target)));
    }

    private SceneObject OpenTarget(WindowType group)
    {
        m_Stage.List<A>(new WindowInfo { windowType = group, mBlockCtrl = false });
        return m_Stage.Open<A>().Object.Find("Buy")!;
    }

    private static Vector2 ScreenPoint(SceneObject node) => node.Require<CanvasRect>().LocalToScreen(Vector2.Zero);

    /// <summary>A form with one picture, which fills the screen unless it is set aside.</summary>
    private void ListCover(WindowType group, string look)
    {
        // Only "dark only" switches mBlockCtrl on, and it adds no picture, so a true answer there
        // can come only from what that flag brings.
        var template = m_Stage.List<B>(new WindowInfo { windowType = group, mBlockCtrl = look == "dark only" });
        if (look == "dark only")
        {
            return;
        }

        var picture = template.AddChild(new SceneObject("Picture"));
        picture.Add(new Image { Color = look == "clear" ? Color.Clear : Color.White });
        if (look == "aside")
        {
            // Pinned to the top right corner, the picture misses the button, which is left of the
            // middle.
            picture.Require<CanvasRect>().Pin(Anchors.TopRight, new Vector2(-60, -60), new Vector2(100, 100));
        }
        else
        {
            picture.Require<CanvasRect>().Stretch();
        }

        // The other looks get no CanvasGroup, so each row changes a single property.
        switch (look)
        {
            case "untouchable": picture.Add(new CanvasGroup { BlocksPointer = false }); break;
            case "faded": picture.Add(new CanvasGroup { Alpha = 0 }); break;
        }
    }
}

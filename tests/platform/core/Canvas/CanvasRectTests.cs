/*
 * Checks how a rectangle's anchors, size and position follow its parent, the screen and a copy.
 * The tests build small trees with Put, change one thing from outside, and compare sizes or screen
 * points that can be worked out by hand. Screen and canvas coordinates both grow upwards and to
 * the right.
 */
namespace Tarqoon.Tests;

public sealed class CanvasRectTests : CanvasStage
{
    /// <summary>
    /// The scale is the smaller of the two ratios to the 750 by 1334 reference. For 1600 by 667
    /// that is 667 / 1334 = 0.5, so the canvas is 1600 / 0.5 = 3200 units wide.
    /// </summary>
    [Theory]
    [InlineData(375, 667, 750, 1334)]
    [InlineData(1600, 667, 3200, 1334)]
    [InlineData(1500, 4000, 750, 2000)]
    public void AnchorsFollowTheScreen(float screenWidth, float screenHeight, float width, float height)
    {
        var panel = Put(new CanvasRect()).Stretch(new Edges(10));
        var corner = Put(new CanvasRect(), parent: panel.Object).Pin(Anchors.TopRight, new Vector2(-5), new Vector2(40));
        // The panel is off while the screen changes, and its size must be right all the same.
        panel.Object.SetActive(false);

        Engine.ScreenSize = new Vector2(screenWidth, screenHeight);
        Step();

        AssertNear(new Vector2(width - 20, height - 20), panel.Size);
        // The corner is 10 (panel edge) plus 5 (its own offset) units in from the screen's corner,
        // turned into pixels.
        var screen = Engine.ScreenSize - new Vector2(15) * screenWidth / width;
        AssertNear(screen, corner.LocalToScreen(Vector2.Zero));
        AssertNear(new Vector2(width / 2 - 15, height / 2 - 15), panel.ScreenToLocal(screen, Camera));
    }

    [Fact]
    public void PositionAndAnchoredPositionStayInStep()
    {
        var parent = Put(new CanvasRect(), 333.3f, 777.7f);
        var rect = Put(new CanvasRect(), parent: parent.Object).Pin(Anchors.TopLeft, new Vector2(0.1f, -120.3f), new Vector2(40));
        Assert.Equal(new Vector2(0.1f, -120.3f), rect.AnchoredPosition);

        rect.Object.Position = Root.Position;
        // Seen from the parent's top left corner, its centre is half of 333.3 to the right and
        // half of 777.7 down.
        AssertNear(new Vector2(166.65f, -388.85f), rect.AnchoredPosition);

        parent.Width += 100;
        // Widening by 100 moves the parent's left edge, and the anchor with it, 50 to the left.
        AssertNear(new Vector2(-50, 0), rect.Object.LocalPosition.XY());

        rect.Object.SetParent(Root, keepWorldPose: true);
        AssertNear(Middle - new Vector2(50, 0), rect.LocalToScreen(Vector2.Zero));
    }

    [Fact]
    public void ACopyFromAResizedFormFitsItsNewParent()
    {
        var form = Put(new CanvasRect(), 300, 300);
        var cell = Put(new Button(), parent: form.Object);
        cell.Rect.Stretch(new Edges(10, 20, 30, 40));
        Put(new Image(), parent: cell.Object).Rect.Pin(Anchors.Right, Vector2.Zero, new Vector2(10));
        cell.Clicked += () => Assert.Fail("A listener was copied.");
        form.Size = new Vector2(500, 400);

        var copy = cell.Object.Spawn(Put(new CanvasRect(), 200, 100).Object).Require<Button>();
        copy.Click();

        AssertNear(new Vector2(160, 40), copy.Rect.Size);
        // The copy spans 10 to 170 of its 200-wide parent, so its right edge is 70 right of the
        // centre. Edges of 40 below and 20 above lift its middle by 10.
        AssertNear(Middle + new Vector2(70, 10), copy.Object.Children[0].Require<Image>().Rect.LocalToScreen(Vector2.Zero));
        AssertNear(new Vector2(460, 340), cell.Rect.Size);
    }
}

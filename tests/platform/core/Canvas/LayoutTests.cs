/*
 * Checks the sizes and places that column, row and grid layouts give their children, and how a
 * layout fits itself around them. Each test builds a tree, steps the engine so that the layout
 * runs, and compares the outcome with sums done by hand. Positions are measured from the centre of
 * the parent.
 */
namespace Tarqoon.Tests;

public sealed class LayoutTests : CanvasStage
{
    [Fact]
    public void NestedGroupsFollowALabelWithinOneFrame()
    {
        var column = Put(new ColumnLayout { Fit = ContentFit.Both, Padding = new Edges(5), Alignment = Anchors.TopLeft });
        var row = Put(new RowLayout { Fit = ContentFit.Both, Spacing = 10 }, parent: column.Object);
        var label = Write("1");
        label.Fit = ContentFit.Both;
        label.Object.SetParent(row.Object);
        var icon = Put(new Image(), 50, 50, row.Object);
        Put(new LayoutItem { Ignore = true }, 900, 900, column.Object);
        Step();

        // The text changes while the whole tree is off, so a single step after it comes back must
        // carry the new width from the label through the row to the column.
        column.Object.SetActive(false);
        label.Text = "123456";
        column.Object.SetActive(true);
        Step();
        // Width is the label, 10 of spacing, the 50-wide icon and 5 of padding on either side.
        // Height is the icon's 50 plus 10 of padding, and the ignored 900-wide item adds nothing.
        AssertNear(new Vector2(label.PreferredWidth + 70, 60), column.Rect.Size);
        AssertNear(new Vector2(column.Rect.Width / 2 - 30, 0) + Middle, icon.Rect.LocalToScreen(Vector2.Zero));

        icon.Object.SetActive(false);
        Step();
        AssertNear(new Vector2(label.PreferredWidth + 10, 50), column.Rect.Size);
    }

    [Fact]
    public void AGrowingItemTakesWhatIsLeft()
    {
        var column = Put(new ColumnLayout { Spacing = 10 }, 300, 400);
        var head = Put(new CanvasRect(), 50, 90, column.Object);
        var body = Put(new LayoutItem { Grow = 1 }, parent: column.Object);
        Step();

        AssertNear(new Vector2(0, 155), head.AnchoredPosition);
        // 400 less the head's 90 and the spacing of 10 leaves 300. The head's centre is then at
        // 200 - 45 = 155 and the body's at 200 - 100 - 150 = -50.
        Assert.Equal(300, body.Rect.Size.Y, 0.01f);
        AssertNear(new Vector2(0, -50), body.Rect.AnchoredPosition);
    }

    [Fact]
    public void AGridWrapsAndCentresItsLastRow()
    {
        var grid = Put(new GridLayout { Spacing = new Vector2(10), Fit = ContentFit.Height }, 320);
        var cells = Enumerable.Range(0, 4).Select(_ => Put(new CanvasRect(), 1, 1, grid.Object)).ToList();
        Step();

        // Cells are laid out 100 wide whatever their own size, so three and two gaps fill the 320
        // exactly and the fourth wraps. Two rows and one gap make the height of 210.
        Assert.Equal([new(-110, 55), new(0, 55), new(110, 55), new(0, -55)], cells.Select(cell => cell.AnchoredPosition));
        Assert.Equal(210, grid.Rect.Height);
    }
}

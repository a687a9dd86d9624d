/*
 * Checks which cells scrolling lists show, where they place them and how large the content
 * becomes. Mount builds a 500 by 500 view with its content and scroll view and adds the list last;
 * WithCells first gives it a 100 by 100 cell template. Lists of one cell type are observed through
 * the live Cell entities, the mixed grid through what each Tile records when it is shown or
 * hidden.
 */
using ScrollModule;
using Tarqoon.Tests.Entities;

namespace Tarqoon.Tests.ScrollLists;

public sealed class ScrollListTests : IDisposable
{
    private readonly EntityStage m_Stage = new();

    /// <summary>
    /// Sorted, because reused cells do not stand in item order.
    /// </summary>
    private IEnumerable<int> ShownItems => m_Stage.Shown<Cell>().Select(cell => cell.Item).Order();

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void TenThousandRowsShowOnlyTheVisibleCellsAndReuseThem()
    {
        var list = WithCells(new VerticalViewListComponent<Cell>());
        list.SetData(Enumerable.Range(0, 10_000));
        Assert.Equal([0, 1, 2, 3, 4], ShownItems);

        // The drag and the wheel leave the list at a position that is not known beforehand, so the
        // first visible row is computed from the content's offset. Between two row boundaries the
        // view touches six rows instead of five.
        m_Stage.Drag(EntityStage.Middle, EntityStage.Middle + new Vector2(0, 400));
        m_Stage.Wheel(EntityStage.Middle, -40);
        m_Stage.Run(4);
        int first = (int)(list.Content.AnchoredPosition.Y / 100);
        Assert.True(first > 30);
        Assert.Equal(Enumerable.Range(first, 6), ShownItems);
        Assert.All(m_Stage.Shown<Cell>(), cell => Assert.Equal(new Vector2(0, -100 * cell.Item), cell.At));

        // Zero is the bottom end of the list and one would be the top.
        list.ScrollRect.VerticalPosition = 0;
        m_Stage.Step();
        Assert.Equal([9995, 9996, 9997, 9998, 9999], ShownItems);
        // Ten thousand rows have been passed by now, yet the content holds a dozen children at
        // most, so cells are being reused.
        Assert.InRange(list.Content.Object.Children.Count, 6, 12);

        // Even with isFirst set to false, this call brings the list back from its end to the first
        // rows, without waiting for a step.
        list.SetData(Enumerable.Range(0, 10_000), isFirst: false);
        Assert.Equal([0, 1, 2, 3, 4], ShownItems);
    }

    [Fact]
    public void RemovingARowRenumbersAndMovesUpTheRest()
    {
        var list = WithCells(new VerticalViewListComponent<Cell> { Top = 10, Bottom = 20, SpaceY = 5 });
        list.SetData(Enumerable.Range(0, 7));
        list.AddData(7);
        m_Stage.Step();

        list.RemoveData(0);
        // No row matches 99, and the call changes nothing.
        list.RemoveData(99);
        m_Stage.Step();

        Assert.Equal([1, 2, 3, 4, 5], ShownItems);
        Assert.Equal(10 + 7 * 100 + 6 * 5 + 20, list.Content.Height);
        // Rows lie 105 apart after a top padding of 10. Item 1 has moved up to index 0 at -10, and
        // item 5 to index 4 at -430.
        Assert.All(m_Stage.Shown<Cell>(), cell => Assert.Equal((cell.Item - 1, -10 - 105 * cell.Index), (cell.Index, cell.At.Y)));
    }

    [Fact]
    public void AListThatHasNeverBeenActiveTakesData()
    {
        // The screen is switched off before the list is mounted, so the data arrives before the
        // list has ever been active.
        m_Stage.Screen.SetActive(false);
        WithCells(new VerticalViewListComponent<Cell>()).SetData([1, 2]);
        m_Stage.Screen.SetActive(true);
        m_Stage.Step();

        Assert.Equal([1, 2], ShownItems);
    }

    [Fact]
    public void AHorizontalListKeepsOneCellReadyBeyondItsRightEdge()
    {
        var list = WithCells(new HorizontalViewListComponent<Cell> { Left = 10, Right = 30, SpaceX = 20 });
        (list.ScrollRect.Horizontal, list.ScrollRect.Vertical) = (true, false);
        list.SetData(Enumerable.Range(0, 20));
        // Cells start at 10 and then every 120, so item 4 starts at 490, just inside the view.
        Assert.Equal([0, 1, 2, 3, 4], ShownItems);

        list.ScrollRect.HorizontalPosition = 1;
        m_Stage.Step();
        // The content is 10 + 20 * 100 + 19 * 20 + 30 = 2420 wide, so the view starts at 1920.
        // Item 15 ended at 1910 and is gone.
        Assert.Equal([16, 17, 18, 19], ShownItems);
    }

    /// <summary>
    /// Item 2 is third in its line. Horizontally that is x = 1 + 2 * (100 + 10) = 221, vertically y
    /// = -(3 + 2 * (100 + 20)) = -243. Item 3 opens a second line, so the width is 1 + 3 * 100 + 2
    /// * 10 + 2 = 323 in the first case.
    /// </summary>
    [Theory]
    [InlineData(GridEnum.Horizontal, 221, -3, 323, 227)]
    [InlineData(GridEnum.Vertical, 1, -243, 213, 347)]
    public void AGridFillsLinesOfAFixedLength(GridEnum orientation, float x, float y, float width, float height)
    {
        var grid = WithCells(new GridViewListComponent<Cell>
        {
            Orientation = orientation,
            LieOrLineCount = 3,
            Space = new Vector2(10, 20),
            WidthPadding = new Vector2(1, 2),
            HeightPadding = new Vector2(3, 4),
        });

        grid.SetData(Enumerable.Range(0, 4));
        m_Stage.Step();

        Assert.Equal([0, 1, 2, 3], ShownItems);
        Assert.Equal(new Vector2(x, y), m_Stage.Shown<Cell>().Single(cell => cell.Item == 2).At);
        Assert.Equal(new Vector2(width, height), grid.Content.Size);
    }

    [Fact]
    public void MixedCellsFlowIntoRowsAndOneTallerThanTheViewStaysShown()
    {
        var grid = Mount(new GridViewAnyEntityComponent { Space = new Vector2(10, 20) });
        Tile[] tiles = [new(100, 50), new(200, 100), new(200, 100), new(200, 100), new(500, 2000)];

        grid.SetData(tiles, isFirst: true);
        // The second tile starts a new row although it would fit beside the first. The fourth
        // wraps because three tiles of 200 with gaps need 620. The last starts at 310, which makes
        // the height 310 + 2000 with no gap after it.
        Assert.Equal([new(0, 0), new(0, -70), new(210, -70), new(0, -190), new(0, -310)], tiles.Select(tile => tile.ShownAt));
        Assert.Equal(new Vector2(500, 2310), grid.Content.Size);

        // The view now covers 905 to 1405, while the last tile reaches from 310 to 2310. Neither
        // of its edges is in view, so a test of edges alone would hide it.
        grid.ScrollRect.VerticalPosition = 0.5f;
        m_Stage.Step();
        Assert.Equal([tiles[^1]], tiles.Where(tile => tile.ShownAt is not null));

        grid.SetData([], isFirst: true);
        Assert.Null(tiles[^1].ShownAt);
    }

    private T WithCells<T>(T list) where T : ScrollViewListOneEntityComponent<Cell>
    {
        list.ChildNode = EntityStage.Box(null, "Cell", 100, 100);
        list.ChildNode.Object.Add<EmptyBind>();
        return Mount(list);
    }

    private T Mount<T>(T list) where T : ScrollViewComponent
    {
        list.View = EntityStage.Box(m_Stage.Screen, "View", 500, 500);
        list.Content = EntityStage.Box(list.View.Object, "Content", 500, 500);
        list.ScrollRect = list.View.Object.Add(new ScrollView { Content = list.Content });
        // The list joins the object after its view, content and scroll view are set, so it never
        // starts without them.
        return list.View.Object.Add(list);
    }

    private sealed class Cell : ScrollNodeEntity<EmptyBind>
    {
        public int Item => (int)Data.Data!;

        public int Index => ((ScrollNodeIndexListerData)Data).IndexListerData.Value;

        public Vector2 At => m_RectTransform.AnchoredPosition;
    }

    private sealed class Tile(float width, float height) : IScrollGridEntityInterface
    {
        public object? UseData => null;

        public float Width => width;

        public float Height => height;

        /// <summary>
        /// Null while the tile is hidden, otherwise the position it was last given.
        /// </summary>
        public Vector2? ShownAt { get; private set; }

        public void ShowEntity(CanvasRect content, ViewHolderData holderData) => ShownAt = holderData.LocalPos;

        public void HideEntity() => ShownAt = null;

        public void Clear() => HideEntity();
    }
}

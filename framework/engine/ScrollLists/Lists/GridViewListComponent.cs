using KelvraGameFrame;

namespace ScrollModule;

/// <summary>Equal cells in lines of a fixed length.</summary>
public class GridViewListComponent<T> : ScrollViewListOneEntityComponent<T> where T : EntityLogic
{
    /// <summary>Between columns, and between rows.</summary>
    public Vector2 Space;

    /// <summary>The left margin, and the right one.</summary>
    public Vector2 WidthPadding;

    /// <summary>The top margin, and the bottom one.</summary>
    public Vector2 HeightPadding;

    public GridEnum Orientation;

    /// <summary>Cells in each row, or in each column of a grid that fills columns.</summary>
    public int LieOrLineCount = 1;

    private bool FillsRows => Orientation == GridEnum.Horizontal;

    public override Vector2 GetLocalPos(int index)
    {
        var (line, place) = Math.DivRem(index, LieOrLineCount);
        var (column, row) = FillsRows ? (place, line) : (line, place);
        var step = ChildNode.Size + Space;
        return new Vector2(WidthPadding.X + step.X * column, -HeightPadding.X - step.Y * row);
    }

    public override void SetFirstView() => ScrollRect.NormalizedPosition =
        FillsRows ? ScrollRect.NormalizedPosition with { Y = 1 } : ScrollRect.NormalizedPosition with { X = 0 };

    public override void RefreshContentRect()
    {
        int lines = (Count + LieOrLineCount - 1) / LieOrLineCount;
        var (columns, rows) = FillsRows ? (LieOrLineCount, lines) : (lines, LieOrLineCount);
        Content.SizeDelta = Count == 0 ? View.Size : new Vector2(
            WidthPadding.X + Span(columns, ChildNode.Size.X, Space.X) + WidthPadding.Y,
            HeightPadding.X + Span(rows, ChildNode.Size.Y, Space.Y) + HeightPadding.Y);
    }

    protected override void SetUp()
    {
        base.SetUp();
        PinContent(FillsRows ? TopCentre : LeftCentre);
        Content.AnchoredPosition = Vector2.Zero;
    }
}

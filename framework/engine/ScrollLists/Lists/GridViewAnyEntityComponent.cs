namespace ScrollModule;

/// <summary>Cells of mixed kinds and sizes, flowed into lines; a cell of another thickness starts a new line.</summary>
public class GridViewAnyEntityComponent : ScrollViewComponent
{
    /// <summary>Between columns, and between rows.</summary>
    public Vector2 Space;

    /// <summary>Only x, the left margin, counts.</summary>
    public Vector2 WidthPadding;

    /// <summary>Only x, the top margin, counts.</summary>
    public Vector2 HeightPadding;

    public GridEnum Orientation;

    private bool FillsRows => Orientation == GridEnum.Horizontal;

    /// <summary>The items now belong to the list, which releases them at its next clear.</summary>
    public virtual void SetData(IEnumerable<IScrollGridEntityInterface> items, bool isFirst)
    {
        EnsureSetUp();
        ClearAll();
        foreach (var item in items)
        {
            AddViewHolderData(item.Width, item.Height, NextPosition(item), GetAnchorsMin(), GetAnchorsMax(), GetPivot());
            scrollGrideEntities.Add(item);
        }

        RefreshContentRect();
        if (isFirst)
        {
            ScrollRect.NormalizedPosition = Vector2.One;
        }

        RefershView();
    }

    public override void RefreshContentRect() => Content.SizeDelta = viewHolderDatas switch
    {
        [.., var last] when FillsRows => View.Size with { Y = MathF.Abs(last.LocalPos.Y - last.Height) },
        [.., var last] => View.Size with { X = MathF.Abs(last.LocalPos.X + last.Width) },
        _ => View.Size,
    };

    protected override void SetUp()
    {
        PinContent(TopCentre);
        Content.AnchoredPosition = Vector2.Zero;
    }

    private Vector2 NextPosition(IScrollGridEntityInterface item)
    {
        var origin = new Vector2(WidthPadding.X, -HeightPadding.X);
        if (viewHolderDatas is not [.., var last])
        {
            return origin;
        }

        var at = last.LocalPos;
        float beside = at.X + last.Width + Space.X;
        float below = at.Y - last.Height - Space.Y;
        if (FillsRows)
        {
            bool fitsRow = item.Height == last.Height && beside + item.Width <= View.Size.X;
            return fitsRow ? at with { X = beside } : origin with { Y = below };
        }

        bool fitsColumn = item.Width == last.Width && MathF.Abs(below - item.Height) <= View.Size.Y;
        return fitsColumn ? at with { Y = below } : origin with { X = beside };
    }
}

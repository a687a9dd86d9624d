/*
 * Computes a grid from the item count and the row length alone, so the children's own sizes play
 * no part. LayoutGroup.LayOut calls Measure, may resize the rectangle to the result, then calls
 * Arrange. Both read RowLength, which depends on the rectangle's current width while Columns is 0.
 */
namespace Kelvra;

/// <summary>Gives its children one size and fills rows with them, from the top left. Each row is aligned by itself.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => SetLayoutSetting(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => SetLayoutSetting(ref field, value); }

    /// <summary>With 0, as many as the width holds.</summary>
    public int Columns { get; set => SetLayoutSetting(ref field, value); }

    private Vector2 Step => CellSize + Spacing;

    /// <summary>
    /// The last cell has no spacing after it, so one spacing is added before dividing: width 320,
    /// cells of 100 and spacing 10 give 330.01 / 110, hence 3.
    /// </summary>
    private int RowLength =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Rect.Width - Padding.Size.X + Spacing.X + 0.01f) / Step.X));

    private protected override Vector2 Measure(List<CanvasRect> items)
    {
        var cells = new Vector2(Math.Min(items.Count, RowLength), MathF.Ceiling((float)items.Count / RowLength));
        return Vector2.Max(cells * Step - Spacing, Vector2.Zero);
    }

    private protected override void Arrange(List<CanvasRect> items, Area room)
    {
        int length = RowLength;
        float top = room.Max.Y - (room.Size.Y - Measure(items).Y) * (1 - Alignment.Y);
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, length);
            float width = Math.Min(length, items.Count - row * length) * Step.X - Spacing.X;
            float left = room.Min.X + (room.Size.X - width) * Alignment.X;
            Put(items[i], new Vector2(left + column * Step.X, top - row * Step.Y - CellSize.Y), CellSize);
        }
    }
}

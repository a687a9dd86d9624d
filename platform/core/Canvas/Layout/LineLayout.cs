/*
 * Places children one after another along a single axis, given as a vector index: 0 is x, 1 is y.
 * Measure adds up the fixed lengths and the gaps, and Arrange shares what the room has beyond that
 * among the children that grow. Across the line, each child keeps its size and follows Alignment.
 */
namespace Kelvra;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(along: 0);

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);

/// <summary>Lines its children up along one axis, each at its own size.</summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    public float Spacing { get; set => SetLayoutSetting(ref field, value); }

    private int Across => 1 - along;

    private protected override Vector2 Measure(List<CanvasRect> items)
    {
        var content = Vector2.Zero;
        content[along] = Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
        {
            // A growing child adds nothing here, so its current length can't reduce the spare room
            // that Arrange divides.
            content[along] += GrowOf(item) > 0 ? 0 : item.Size[along];
            content[Across] = MathF.Max(content[Across], item.Size[Across]);
        }

        return content;
    }

    private protected override void Arrange(List<CanvasRect> items, Area room)
    {
        float shares = 0;
        foreach (var item in items)
        {
            shares += GrowOf(item);
        }

        bool downwards = along == 1;
        float spare = room.Size[along] - Measure(items)[along];
        float used = shares > 0 ? 0 : spare * (downwards ? 1 - Alignment.Y : Alignment.X);
        foreach (var item in items)
        {
            var size = item.Size;
            // In a room of 300 with spacing 10, a fixed child of 100 and growers of 1 and 3 leave
            // 180 spare, shared as 45 and 135. With no room to spare, growers shrink to 0.
            size[along] = GrowOf(item) is > 0 and var share ? MathF.Max(spare, 0) * share / shares : size[along];
            var corner = room.Min + (room.Size - size) * Alignment;
            corner[along] = downwards ? room.Max.Y - used - size.Y : room.Min.X + used;
            Put(item, corner, size);
            used += size[along] + Spacing;
        }
    }

    private static float GrowOf(CanvasRect item) => item.Object.Get<LayoutItem>()?.Grow ?? 0;
}

namespace Tarqoon.Content.Interface;

/// <summary>The parts from which every screen is made. Sizes are in units of the 750 by 1334 design, with y up.</summary>
public static partial class Kit
{
    /// <summary>An invisible rectangle. Its children are centred until they are placed.</summary>
    public static SceneObject Frame(float width, float height, params SceneObject[] children)
    {
        var node = new SceneObject(nameof(Frame)) { Layer = Layers.UI };
        node.Add(new CanvasRect { SizeDelta = new Vector2(width, height) });
        return node.With(children);
    }

    /// <summary>As large as its children, which run from left to right.</summary>
    public static SceneObject Row(float gap, params SceneObject[] children) =>
        Frame(0, 0, children).Named(nameof(Row)).With(new RowLayout { Spacing = gap, Fit = ContentFit.Both });

    /// <summary>As large as its children, which run from the top down.</summary>
    public static SceneObject Column(float gap, params SceneObject[] children) =>
        Frame(0, 0, children).Named(nameof(Column)).With(new ColumnLayout { Spacing = gap, Fit = ContentFit.Both });

    public static SceneObject Grid(int columns, Vector2 cell, float gap, params SceneObject[] children) =>
        Frame(0, 0, children).Named(nameof(Grid))
            .With(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(gap), Fit = ContentFit.Both });

    /// <summary>Says where a row, column or grid puts children that leave room to spare.</summary>
    public static SceneObject Aligned(this SceneObject layout, Vector2 alignment) =>
        layout.Set<LayoutGroup>(group => group.Alignment = alignment);

    public static SceneObject Padded(this SceneObject layout, Edges padding) =>
        layout.Set<LayoutGroup>(group => group.Padding = padding);

    /// <summary>Puts the node's middle this far from its parent's.</summary>
    public static SceneObject At(this SceneObject node, float x, float y) => node.At(Anchors.Center, x, y);

    /// <summary>Puts the node's middle this far from a point of its parent, out of the reach of any row or column.</summary>
    public static SceneObject At(this SceneObject node, Vector2 anchor, float x, float y) =>
        node.Pin(anchor, x, y).Set<CanvasRect>(rect => rect.Pivot = Anchors.Center);

    /// <summary>Puts the node's own corner or edge this far from the same one of its parent.</summary>
    public static SceneObject Pin(this SceneObject node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Floating().Set<CanvasRect>(rect => rect.Pin(anchor, new Vector2(x, y), rect.SizeDelta));

    /// <summary>Covers the parent, less a margin.</summary>
    public static SceneObject Fill(this SceneObject node, Edges margin = default) =>
        node.Floating().Set<CanvasRect>(rect => rect.Stretch(margin));

    /// <summary>Fixes the size, also of a row or column that would otherwise fit its children.</summary>
    public static SceneObject Sized(this SceneObject node, float width, float height)
    {
        node.Get<LayoutGroup>()?.Fit = ContentFit.None;
        return node.Set<CanvasRect>(rect => rect.SizeDelta = new Vector2(width, height));
    }

    /// <summary>Takes the room that is left in a row or column of a fixed size.</summary>
    public static SceneObject Growing(this SceneObject node)
    {
        node.GetOrAdd<LayoutItem>().Grow = 1;
        return node;
    }

    /// <summary>A positive angle tips the top to the left.</summary>
    public static SceneObject Tilted(this SceneObject node, float degrees)
    {
        node.LocalRotation = Rotations.FromAngles(0, 0, degrees);
        return node;
    }

    private static SceneObject Floating(this SceneObject node)
    {
        node.GetOrAdd<LayoutItem>().Ignore = true;
        return node;
    }
}

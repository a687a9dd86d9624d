namespace Kelvra;

/// <summary>
/// An object's rectangle, tied to its parent's by two anchors that run from (0, 0) at the bottom left to (1, 1).
/// Its pivot lies at the object's position, so moving either moves the other.
/// </summary>
public sealed class CanvasRect : Component
{
    private static readonly Vector2 s_Middle = new(0.5f);

    [Authored]
    private Placement m_Placement;

    [Authored]
    private Area m_Area = new(new Vector2(-50), new Vector2(50));

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = s_Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = s_Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = s_Middle;

    /// <summary>The size beyond the span of the anchors: the size itself where they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        // Worked out only when the object was moved directly, so that a value reads back exactly as it was set.
        get => Object is null || Object.LocalPosition.XY() == m_Placement.Local
            ? m_Placement.Anchored
            : Object.LocalPosition.XY() - m_Placement.Anchor;
        set => Place(value);
    }

    /// <summary>From the lower anchor to the bottom left corner; setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => SizeDelta + ParentArea.Size * (AnchorMax - AnchorMin);
        set => SizeDelta = value - ParentArea.Size * (AnchorMax - AnchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>In the object's own space, where the pivot is the origin.</summary>
    public Area Area => m_Area;

    private Area ParentArea => Object?.Parent?.Get<CanvasRect>()?.m_Area ?? default;

    /// <summary>Puts both anchors and the pivot at one point.</summary>
    public CanvasRect Pin(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (AnchorMin, AnchorMax, Pivot, SizeDelta, AnchoredPosition) = (anchor, anchor, anchor, size, position);
        return this;
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public CanvasRect Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin.Min, -margin.Max);
        return this;
    }

    /// <summary>Where a screen point falls in this object's space, through a camera or, with none, on an overlay.</summary>
    public Vector2 ScreenToLocal(Vector2 screen, Camera? camera) => LocalPointOn(Canvas.RayAt(screen, camera)) ?? Vector2.Zero;

    /// <summary>Where a point of this object's space is shown, in pixels from the bottom left.</summary>
    public Vector2 LocalToScreen(Vector2 local)
    {
        var world = Object.ToWorldPoint(new Vector3(local, 0));
        return (Canvas.Of(Object)?.Viewer?.WorldToScreen(world) ?? world).XY();
    }

    /// <summary>Null while the rectangle is seen edge on or scaled to nothing.</summary>
    internal Vector2? LocalPointOn(Ray ray)
    {
        ref readonly var matrix = ref Object.WorldMatrix;
        var (right, up) = (matrix.X.AsVector3(), matrix.Y.AsVector3());
        float facing = Vector3.Dot(ray.Direction, Vector3.Cross(right, up));
        var across = Vector3.Cross(ray.Direction, ray.Origin - matrix.Translation);
        return facing == 0 ? null : new Vector2(Vector3.Dot(across, up), -Vector3.Dot(across, right)) / facing;
    }

    /// <summary>Ignores a change as small as a rounding error, on which two layouts could disagree for ever.</summary>
    internal void Resize(Vector2 size)
    {
        if (Vector2.DistanceSquared(size, Size) > 1e-4f)
        {
            Size = size;
        }
    }

    internal override void OnAdded()
    {
        if (Object.Get<CanvasRect>() != this)
        {
            throw new InvalidOperationException($"'{Object.Path}' already has a rectangle.");
        }

        Place(AnchoredPosition, isNew: true);
    }

    internal override void OnParentChanged(bool keptWorldPose) =>
        Place(keptWorldPose ? Object.LocalPosition.XY() - AnchorIn(ParentArea) : AnchoredPosition);

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part != value)
        {
            part = value;
            Place(AnchoredPosition);
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    private Vector2 AnchorIn(Area parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void Place(Vector2 anchored, bool isNew = false)
    {
        if (Object is null)
        {
            m_Placement = new Placement(default, anchored, default);
            return;
        }

        var anchor = AnchorIn(ParentArea);
        m_Placement = new Placement(anchor, anchored, anchor + anchored);
        Object.LocalPosition = new Vector3(m_Placement.Local, Object.LocalPosition.Z);
        var size = Size;
        var area = new Area(-size * Pivot, size * (Vector2.One - Pivot));
        if (area != m_Area || isNew)
        {
            m_Area = area;
            ReportResize();
        }
    }

    private void ReportResize()
    {
        for (int i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i].Get<CanvasRect>();
            child?.Place(child.AnchoredPosition);
        }

        for (int i = 0; i < Object.Components.Count; i++)
        {
            (Object.Components[i] as Widget)?.RequestLayout();
        }

        Object.Parent?.Get<LayoutGroup>()?.RequestLayout();
    }

    private readonly record struct Placement(Vector2 Anchor, Vector2 Anchored, Vector2 Local);
}

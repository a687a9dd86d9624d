namespace Kelvra;

/// <summary>Slides its content inside the content's parent, the viewport, by drag or wheel. A mask does the clipping.</summary>
public sealed class ScrollView : Widget, IDragTarget
{
    // Less than this is a rounding error.
    private const float LeastMove = 0.001f;

    /// <summary>Canvas units for each notch of the wheel.</summary>
    public const float WheelStep = 130;

    private ScrollAxis m_X;
    private ScrollAxis m_Y;
    private Vector2? m_Grip;
    private (Vector2 Offset, Vector2 Content, Vector2 View)? m_Reported;

    /// <summary>Gives <see cref="NormalizedPosition"/> once per frame after a scroll, and also after a resize.</summary>
    public event Action<Vector2>? Scrolled;

    public CanvasRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public CanvasRect Viewport => Content.Object.Parent!.Require<CanvasRect>();

    /// <summary>From 0 at the left to 1 at the right, and beyond while pulled past an end; 0 when all the content fits.</summary>
    public float HorizontalPosition
    {
        get => Overflow.X > 0 ? Offset.X / Overflow.X : 0;
        set => JumpTo(ref m_X, 0, value);
    }

    /// <summary>From 0 at the bottom to 1 at the top; 1 when all the content fits.</summary>
    public float VerticalPosition
    {
        get => Overflow.Y > 0 ? Offset.Y / Overflow.Y : 1;
        set => JumpTo(ref m_Y, 1, value);
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    internal override bool CatchesPointer => true;

    private Vector2 Overflow => Content.Area.Size - Viewport.Area.Size;

    /// <summary>From the content's bottom left corner to the viewport's.</summary>
    private Vector2 Offset
    {
        get => Viewport.Area.Min - Content.Area.Min - Content.Object.LocalPosition.XY();
        set => Content.Object.LocalPosition += new Vector3(Offset - value, 0);
    }

    public void StopMoving() => (m_X, m_Y) = (default, default);

    void IDragTarget.OnBeginDrag(PointerDrag drag) => m_Grip = Offset + PointerInView(drag.Position);

    void IDragTarget.OnDrag(PointerDrag drag)
    {
        if (m_Grip - PointerInView(drag.Position) is { } wanted)
        {
            var offset = Offset;
            Offset = new Vector2(
                Horizontal ? m_X.Pull(offset.X, wanted.X, RangeOf(0)) : offset.X,
                Vertical ? m_Y.Pull(offset.Y, wanted.Y, RangeOf(1)) : offset.Y);
        }
    }

    void IDragTarget.OnEndDrag(PointerDrag drag) => m_Grip = null;

    internal void TurnWheel(int notch)
    {
        ref var axis = ref Vertical ? ref m_Y : ref m_X;
        axis.Glide(notch * (Vertical ? WheelStep : -WheelStep));
    }

    internal void Advance(float seconds)
    {
        if (Content is null)
        {
            return;
        }

        var (offset, content, view) = (Offset, Content.Area.Size, Viewport.Area.Size);
        bool resized = m_Reported is not { } last || last.Content != content || last.View != view;
        Offset = new Vector2(
            Horizontal ? Advance(ref m_X, offset.X, RangeOf(0), resized, seconds) : offset.X,
            Vertical ? Advance(ref m_Y, offset.Y, RangeOf(1), resized, seconds) : offset.Y);
        if (resized || Vector2.Distance(Offset, m_Reported!.Value.Offset) > LeastMove)
        {
            m_Reported = (Offset, content, view);
            Report();
        }
    }

    protected override void OnEnable() => Engine.Current.Ui.ScrollViews.Add(this);

    protected override void OnDisable()
    {
        Engine.Current.Ui.ScrollViews.Remove(this);
        (m_Grip, m_Reported) = (null, null);
        StopMoving();
    }

    private float Advance(ref ScrollAxis axis, float offset, ScrollRange range, bool resized, float seconds)
    {
        if (m_Grip is null)
        {
            return axis.Coast(resized ? range.Clamp(offset) : offset, range, seconds);
        }

        axis.Hold(seconds);
        return offset;
    }

    /// <summary>Content that fits cannot move; its pivot says where it rests.</summary>
    private ScrollRange RangeOf(int axis)
    {
        float overflow = Overflow[axis];
        float rest = overflow * Content.Pivot[axis];
        return overflow > 0 ? new ScrollRange(0, overflow) : new ScrollRange(rest, rest);
    }

    private void JumpTo(ref ScrollAxis motion, int axis, float position)
    {
        var (offset, range) = (Offset, RangeOf(axis));
        offset[axis] = float.Lerp(range.Min, range.Max, position);
        Offset = offset;
        motion = default;
    }

    private Vector2 PointerInView(Vector2 screen) => Viewport.ScreenToLocal(screen, Canvas.Of(Object)?.Viewer);

    private void Report()
    {
        try
        {
            Scrolled?.Invoke(NormalizedPosition);
        }
        catch (Exception exception)
        {
            EngineLog.Exception($"A scroll of '{Object.Path}'", exception);
        }
    }
}

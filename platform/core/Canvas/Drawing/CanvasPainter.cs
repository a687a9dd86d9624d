/*
 * Sets up one brush for a camera, or for the overlays when there is none, then walks each canvas's
 * object tree, parents before children, so that children land on top. Each object folds its
 * components into the style it inherits, draws with the result and hands it down. The highlighted
 * and pressed controls are read once before the walk, so the whole pass sees one state.
 */
namespace Kelvra;

/// <summary>Walks the canvases that one camera draws and has their graphics add themselves to a draw list.</summary>
internal sealed class CanvasPainter(CanvasDrawList list)
{
    private static readonly Color s_PressedTint = new(0.92f, 0.92f, 0.92f);

    private readonly CanvasStack m_Stack = new();
    private readonly CanvasBrush m_Brush = new(list);
    private Pressable? m_Highlighted;
    private Pressable? m_Pressed;

    public void Paint(Camera? camera)
    {
        var engine = Engine.Current;
        engine.Ui.FitCanvases();
        m_Stack.Clear();
        foreach (var canvas in engine.Ui.Canvases)
        {
            if (canvas.IsDrawnBy(camera))
            {
                m_Stack.Add(canvas, camera);
            }
        }

        (m_Highlighted, m_Pressed) = (engine.Ui.Router.Highlighted, engine.Ui.Router.Pressed);
        m_Brush.TargetSize = camera?.PixelSize ?? engine.ScreenSize;
        m_Brush.Atlas = engine.Service<Atlas>();
        m_Brush.Atlas.Tidy(engine.ScreenSize);
        for (int i = 0; i < m_Stack.Count; i++)
        {
            // Null also keeps a world canvas's models out of the list; they are drawn with the
            // scene.
            m_Brush.CanvasScale = m_Stack[i].Mode == CanvasMode.World ? null : m_Stack[i].ScaleFactor;
            m_Brush.DrawsWhole = m_Stack[i].DrawnWhole;
            Paint(m_Stack[i].Object, new CanvasStyle(new Area(Vector2.Zero, m_Brush.TargetSize), Color.White));
        }
    }

    /// <summary>
    /// The style is a copy, so changes reach this object and its descendants but not its siblings.
    /// </summary>
    private void Paint(SceneObject node, CanvasStyle style)
    {
        var components = node.Components;
        // A separate pass, so that a group or mask also affects graphics listed before it on the
        // same object.
        for (int i = 0; i < components.Count; i++)
        {
            Restyle(components[i], ref style);
        }

        // Skips the whole subtree. A disabled canvas ends here through its clear tint.
        if (style.Tint.A <= 0 || style.Clip.IsEmpty)
        {
            return;
        }

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, Color.A: > 0 } graphic && m_Brush.Begin(graphic, style))
            {
                graphic.Draw(m_Brush);
            }
            else if (components[i] is MeshView { Enabled: true, Mesh: not null } model && m_Brush.CanvasScale is not null)
            {
                list.Add(model, style.Clip, style.Tint.A);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Paint(node.Children[i], style);
            }
        }
    }

    private void Restyle(Component component, ref CanvasStyle style)
    {
        switch (component)
        {
            case Canvas { Enabled: false }:
                style.Tint = Color.Clear;
                break;
            case CanvasGroup group:
                // Nested groups multiply: 0.5 inside 0.5 gives 0.25.
                style.Tint = style.Tint.WithAlpha(style.Tint.A * Math.Clamp(group.Alpha, 0, 1));
                break;
            case RectMask { Enabled: true } mask:
                // This moves the brush to the mask, which is harmless because Begin moves it again
                // before each graphic draws.
                var (min, max) = m_Brush.Locate(mask.Rect, style.Shift);
                style.Clip = style.Clip.Intersect(new Area(CanvasBrush.NearestCorner(min), CanvasBrush.NearestCorner(max)));
                break;
            // The first matching case wins, so a control tinted as disabled neither sinks nor
            // lights up.
            case Pressable { Enabled: true, Interactable: false } control when control.DisabledTint != Color.White:
                style.Tint *= control.DisabledTint;
                style.Disabled = true;
                break;
            case Pressable { SinkDepth: > 0 } control when control == m_Highlighted && control == m_Pressed:
                style.Tint *= s_PressedTint;
                // The world Y axis carries the object's scale: a depth of 4 at scale 0.5 sinks by
                // 2 world units.
                style.Shift -= control.Object.WorldMatrix.Y.AsVector3() * control.SinkDepth;
                break;
            case Pressable control when control == m_Highlighted:
                style.Light = control.HoverLight;
                break;
        }
    }
}

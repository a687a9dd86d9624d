/*
 * Finds the topmost object under a screen point. The public Find collects the eligible canvases in
 * a reused stack and walks it from the end, stopping at the first hit. The private Find then
 * searches each canvas's object tree, deepest and last children first.
 */
namespace Kelvra;

/// <summary>Searches the canvases, in the reverse of their drawing order, for what stops the pointer.</summary>
internal sealed class HitTester
{
    private readonly CanvasStack m_Stack = new();

    public SceneObject? Find(ActiveSet<Canvas> canvases, Vector2 screen)
    {
        m_Stack.Clear();
        foreach (var canvas in canvases)
        {
            // World canvases are left out, as are those whose viewer has stopped or draws into a
            // texture.
            if (canvas.Mode != CanvasMode.World
                && canvas.Viewer is null or { IsRunning: true, Target: null })
            {
                m_Stack.Add(canvas, canvas.Viewer);
            }
        }

        SceneObject? hit = null;
        for (int i = m_Stack.Count - 1; hit is null && i >= 0; i--)
        {
            hit = Find(m_Stack[i].Object, Canvas.RayAt(screen, m_Stack[i].Viewer));
        }

        return hit;
    }

    private static SceneObject? Find(SceneObject node, Ray ray)
    {
        Widget? catcher = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                // Returning null here drops the whole branch, children included. The mask's
                // condition applies to its own label only, not to the two patterns above it.
                case CanvasGroup { BlocksPointer: false } or Canvas { Enabled: false }:
                case RectMask { Enabled: true } mask when !Hits(mask, ray):
                    return null;
                case Widget { Enabled: true, CatchesPointer: true } widget:
                    catcher = widget;
                    break;
            }
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].ActiveSelf && Find(node.Children[i], ray) is { } hit)
            {
                return hit;
            }
        }

        // The node's own rectangle is tested only after its children, so a child that sticks out
        // of its parent can still be hit.
        return catcher is not null && Hits(catcher, ray) ? node : null;
    }

    private static bool Hits(Widget widget, Ray ray) =>
        widget.Rect.LocalPointOn(ray) is { } point && widget.Rect.Area.Contains(point);
}

namespace KelvraGameFrame;

public sealed partial class UIComponent
{
    // Asked every frame by each finger, so the names are taken once, in the order the groups are drawn.
    private static readonly string[] s_GroupsInDrawOrder = Enum.GetNames<WindowType>();

    /// <summary>
    /// Whether a form drawn above the object, or a group's blocker, shows at that screen point a picture that would
    /// take a tap there. Any group counts, and any form, with or without a blocker. An object in no group, such as
    /// one in the world, lies below them all.
    /// </summary>
    public bool IsCoveredAt(SceneObject target, Vector2 screen)
    {
        var (ownGroup, ownNode) = TopNodeOf(target);
        bool isAbove = ownGroup is null;
        foreach (string name in s_GroupsInDrawOrder)
        {
            if (GetuiGroupParent(name) is not { ActiveSelf: true } group)
            {
                continue;
            }

            var blocker = GetBg(name);
            var nodes = group.Children;
            for (int i = 0; i < nodes.Count; i++)
            {
                if (!isAbove)
                {
                    isAbove = nodes[i] == ownNode;
                    continue;
                }

                // Fingers, badges and floating texts stand in the groups too, but they are marks, not covers.
                if (nodes[i].ActiveSelf && (nodes[i] == blocker || nodes[i].Get<UIForm>() is not null) && Shows(nodes[i], screen, 1))
                {
                    return true;
                }
            }

            isAbove |= group == ownGroup;
        }

        return false;
    }

    /// <summary>The group's node that holds the object, and its child that does.</summary>
    private (SceneObject? Group, SceneObject? Node) TopNodeOf(SceneObject target)
    {
        for (var node = target; node.Parent is { } parent; node = parent)
        {
            if (m_UIGroupNodeDict.ContainsValue(parent))
            {
                return (parent, node);
            }
        }

        return (null, null);
    }

    /// <summary>Follows what the canvas draws and what it hands the pointer: faded, clipped and see-through parts hide nothing.</summary>
    private static bool Shows(SceneObject node, Vector2 screen, float alpha)
    {
        Graphic? picture = null;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Canvas { Enabled: false }:
                case CanvasGroup { BlocksPointer: false }:
                case RectMask { Enabled: true } mask when !Holds(mask.Rect, screen):
                    return false;
                case CanvasGroup group:
                    alpha *= Math.Clamp(group.Alpha, 0, 1);
                    break;
                case Graphic { Enabled: true, BlocksPointer: true } graphic:
                    picture = graphic;
                    break;
            }
        }

        if (alpha <= 0)
        {
            return false;
        }

        if (picture is { Color.A: > 0 } && Holds(picture.Rect, screen))
        {
            return true;
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && Shows(child, screen, alpha))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Holds(CanvasRect rect, Vector2 screen) => rect.Area.Contains(rect.ScreenToLocal(screen, UICamera));
}

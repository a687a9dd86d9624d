namespace Tarqoon;

/// <summary>Ties tap targets to their owners, and finds the one under a tap.</summary>
public static class TouchTargets
{
    private const float Reach = 500;

    /// <summary>Makes every tap target below a node the owner's.</summary>
    public static void ClaimTouchItems(this ITouchItemInterface owner, SceneObject root)
    {
        foreach (var item in root.GetAllInChildren<TouchItemComponent>(includeInactive: true))
        {
            item.SendTarget = owner;
        }
    }

    /// <summary>The target named by a <see cref="ShowWorldUIEventArg"/>, if it is the owner's.</summary>
    public static TouchItemComponent? OwnTappedItem(this ITouchItemInterface owner, GameEventArgs tap) =>
        ((ShowWorldUIEventArg)tap).TouchItemComponent is { } item && item.SendTarget == owner ? item : null;

    /// <summary>The target with the highest sort id at a screen point; of equals, the nearest.</summary>
    public static TouchItemComponent? Pick(Camera camera, Vector2 screenPoint)
    {
        TouchItemComponent? best = null;
        foreach (var hit in Collider.CastRay(camera.ScreenToRay(screenPoint), Reach, Layers.Mask(ConstClassValue.TouchTag)))
        {
            if (hit.Collider.Object.Get<TouchItemComponent>() is { } item && (best is null || item.SortID > best.SortID))
            {
                best = item;
            }
        }

        return best;
    }
}

/*
 * Holds the shared list work of child views: updating them in order, creating and appending one,
 * and searching by exact class with an optional condition. The lists belong to the callers, which
 * also release the views.
 */
namespace KelvraGameFrame;

/// <summary>What entities and child views both do with their children. Classes match exactly, never by base class.</summary>
internal static class ChildViewLists
{
    /// <summary>By position, because a child's update may add children or hide the owner.</summary>
    public static void UpdateAll(this List<EntityChildView> views, float elapseSeconds, float realElapseSeconds)
    {
        // The count is read anew on each pass, so a child added meanwhile is updated in the same
        // frame, and an emptied list ends the loop.
        for (int i = 0; i < views.Count; i++)
        {
            views[i].OnUpdate(elapseSeconds, realElapseSeconds);
        }
    }

    public static T AddNew<T>(this List<EntityChildView> views, SceneObject root, object? userData)
        where T : EntityChildView, new()
    {
        // The view's OnShow runs inside Create, so it is not yet in the list at that point.
        var view = EntityChildView.Create<T>(root, userData);
        views.Add(view);
        return view;
    }

    public static T? FindExact<T>(this List<EntityChildView> views, Predicate<T>? match) where T : EntityChildView
    {
        foreach (var view in views)
        {
            if (Matches(view, match))
            {
                return (T)view;
            }
        }

        return null;
    }

    public static List<T> CollectExact<T>(this List<EntityChildView> views, Predicate<T>? match, List<T> results)
        where T : EntityChildView
    {
        results.Clear();
        foreach (var view in views)
        {
            if (Matches(view, match))
            {
                results.Add((T)view);
            }
        }

        return results;
    }

    /// <summary>
    /// The class is tested first, so the cast cannot fail and the condition never sees a subclass.
    /// </summary>
    private static bool Matches<T>(EntityChildView view, Predicate<T>? match) where T : EntityChildView =>
        view.GetType() == typeof(T) && (match is null || match((T)view));
}

/*
 * Ties a view component and a list of child views to the life of an entity. OnInit looks the view
 * up once for each instance, OnUpdate passes the frame times on to the children, and OnHide
 * releases them. A subclass that overrides one of these hooks must call the base, or that step is
 * lost.
 */
namespace KelvraGameFrame;

/// <summary>An entity with the view class on its own object, and with child views that last until it is hidden.</summary>
public abstract class EntiyLogicBindBehaviour<TBind> : EntityLogic where TBind : BindMonBehaviour
{
    protected readonly List<EntityChildView> childViewList = [];

    public TBind BindMonBehaviour { get; private set; } = null!;

    public void AddChildEntity(EntityChildView view) => childViewList.Add(view);

    public T AddChildEntity<T>(SceneObject root, object? userData = null) where T : EntityChildView, new() =>
        childViewList.AddNew<T>(root, userData);

    /// <summary>The first child of exactly that class.</summary>
    public T? GetEntityChild<T>(Predicate<T>? match = null) where T : EntityChildView => childViewList.FindExact(match);

    public void GetEntitiesChild<T>(List<T> results) where T : EntityChildView => GetEntitiesChild(null, results);

    public void GetEntitiesChild<T>(Predicate<T>? match, List<T> results) where T : EntityChildView
    {
        if (results is null)
        {
            Log.Error("results is invalid.");
            return;
        }

        childViewList.CollectExact(match, results);
    }

    protected internal override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // An object without the view class leaves this null, and the path binding below is then
        // skipped.
        BindMonBehaviour = Object.Get<TBind>()!;
        BindMonBehaviour?.GetBindInfoByPath();
    }

    protected internal override void OnHide(bool isShutdown, object? userData)
    {
        // The base makes the entity invisible and ends its turn first; the children are still in
        // the list while that runs.
        base.OnHide(isShutdown, userData);
        Pooled.ReleaseAll(childViewList);
    }

    protected internal override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // Children are updated after the entity's own base hook, with the same two times.
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        childViewList.UpdateAll(elapseSeconds, realElapseSeconds);
    }
}

/*
 * Gives part of an entity its own life cycle inside a tree of views. Create takes a view from the
 * pool, sets its root and calls OnShow; the owner then passes updates down through OnUpdate, and
 * Clear ends the view together with its children. Event and property subscriptions go through one
 * subscriber, made on first use, so that Clear can drop them all at once.
 */
using GameFrame;
using GameFrame.Event;

namespace KelvraGameFrame;

/// <summary>A pooled part of an entity with behaviour of its own; its owner updates it and releases it.</summary>
public class EntityChildView : IReference
{
    protected readonly List<EntityChildView> childViewList = [];

    private EventSubscriber? m_EventSubscriber;

    /// <summary>The scene node that the view stands for.</summary>
    public SceneObject Root { get; private set; } = null!;

    private EventSubscriber Subscriber => m_EventSubscriber ??= EventSubscriber.Create(this);

    public static T Create<T>(SceneObject root, object? userData) where T : EntityChildView, new()
    {
        var view = ReferencePool.Acquire<T>();
        // The root must be set before OnShow, where subclasses look up components on it.
        view.Root = root;
        view.OnShow(userData);
        return view;
    }

    /// <summary>The view's end: drops its subscriptions and releases its whole subtree.</summary>
    public virtual void Clear()
    {
        Pooled.Release(ref m_EventSubscriber);
        Pooled.ReleaseAll(childViewList);
    }

    public virtual void OnShow(object? userData)
    {
    }

    /// <summary>
    /// An override that leaves out the base call stops the updates of the whole subtree below.
    /// </summary>
    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) =>
        childViewList.UpdateAll(elapseSeconds, realElapseSeconds);

    /// <summary>
    /// From here on this view owns the given one: it updates it and releases it in Clear.
    /// </summary>
    public void AddChildEntity(EntityChildView view) => childViewList.Add(view);

    public T AddChildEntity<T>(SceneObject root, object? userData = null) where T : EntityChildView, new() =>
        childViewList.AddNew<T>(root, userData);

    /// <summary>The first child of exactly that class.</summary>
    public T? GetEntityChild<T>(Predicate<T>? match = null) where T : EntityChildView => childViewList.FindExact(match);

    public T[] GetEntitiesChild<T>(Predicate<T>? match = null) where T : EntityChildView =>
        [.. childViewList.CollectExact(match, [])];

    public void GetEntitiesChild<T>(List<T> results) where T : EntityChildView => GetEntitiesChild(null, results);

    /// <summary>
    /// The list is emptied before it is filled, and a null list throws.
    /// </summary>
    public void GetEntitiesChild<T>(Predicate<T>? match, List<T> results) where T : EntityChildView =>
        childViewList.CollectExact(match, results ?? throw new GameFrameException("results is null"));

    public void Subscribe(int id, EventHandler<GameEventArgs> handler) => Subscriber.Subscribe(id, handler);

    /// <summary>
    /// Uses the field, not the property, so that removing a handler never creates a subscriber.
    /// </summary>
    public void UnSubscribe(int id, EventHandler<GameEventArgs> handler) => m_EventSubscriber?.UnSubscribe(id, handler);

    public void Register<T>(BindableProperty<T> property, Action<T> onValueChanged) =>
        Subscriber.Register(property, onValueChanged);
}

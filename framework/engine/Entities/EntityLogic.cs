namespace KelvraGameFrame;

/// <summary>The base of every entity's behaviour. Overrides call the base hook; a hide ends all subscriptions.</summary>
public abstract class EntityLogic() : ShownLogic("Entity")
{
    public Entity Entity { get; private set; } = null!;

    public SceneObject CachedTransform => Object;

    /// <summary>Once for each instance, with the user data of its first show.</summary>
    protected internal virtual void OnInit(object? userData) => Entity = Object.Require<Entity>();

    /// <summary>The hidden instance is about to go back to its pool.</summary>
    protected internal virtual void OnRecycle()
    {
    }

    protected internal virtual void OnShow(object? userData) => BeginTurn();

    protected internal virtual void OnHide(bool isShutdown, object? userData)
    {
        Visible = false;
        EndTurn();
    }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }
}

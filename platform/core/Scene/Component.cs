namespace Kelvra;

/// <summary>Data attached to a scene object. Derive from <see cref="Behaviour"/> to take part in the frame.</summary>
public abstract class Component
{
    public SceneObject Object { get; internal set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs when the component is added by code, also on a detached object, but not when it is copied.</summary>
    internal virtual void OnAdded()
    {
    }

    internal virtual void OnParentChanged(bool keptWorldPose)
    {
    }

    /// <summary>A child came, went, changed its place or was switched.</summary>
    internal virtual void OnChildrenChanged()
    {
    }

    internal virtual void Finish() => IsDestroyed = true;
}

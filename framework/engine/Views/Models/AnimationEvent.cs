namespace KelvraGameFrame;

/// <summary>Hears the animation events of a model.</summary>
public interface IAnimationInter
{
    void OnModelAnimationEvent(SceneObject sender, string argument);
}

/// <summary>Sits beside an animator and passes its clips' events to whoever is driving the model.</summary>
public sealed class AnimationEvent : Behaviour, IAnimationListener
{
    [Transient]
    public IAnimationInter? sendTarget;

    /// <summary>Finds the first animator below a node and sends its events to a listener.</summary>
    public static Animator Connect(SceneObject root, IAnimationInter listener)
    {
        var animator = root.GetInChildren<Animator>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{root.Path}' has no animator.");
        animator.Object.GetOrAdd<AnimationEvent>().sendTarget = listener;
        return animator;
    }

    public void ModelAnimationEvent(string argument) => sendTarget?.OnModelAnimationEvent(Object, argument);

    void IAnimationListener.OnAnimationEvent(string name) => ModelAnimationEvent(name);
}

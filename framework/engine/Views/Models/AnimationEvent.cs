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

    public void ModelAnimationEvent(string argument) => sendTarget?.OnModelAnimationEvent(Object, argument);

    void IAnimationListener.OnAnimationEvent(string name) => ModelAnimationEvent(name);
}

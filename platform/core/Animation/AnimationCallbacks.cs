namespace Kelvra;

/// <summary>A component that hears the clip events of the animator on its object.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}

/// <summary>Code that follows one state of a graph. Each animator has an instance of its own.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator)
    {
    }

    public virtual void OnUpdate(Animator animator)
    {
    }

    public virtual void OnExit(Animator animator)
    {
    }
}

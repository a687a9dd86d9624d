namespace KelvraGameFrame;

/// <summary>The root of the behaviours that tie a template's nodes to code.</summary>
public class AutoBindOrtoBehaviour : Behaviour;

/// <summary>A view's references to its own nodes, filled in by its template.</summary>
public abstract class BindMonBehaviour : AutoBindOrtoBehaviour
{
    /// <summary>A bind that prefers to look its nodes up by path does so here.</summary>
    public virtual void GetBindInfoByPath()
    {
    }
}

namespace KelvraGameFrame;

/// <summary>Names a node by its path below another.</summary>
[Authored]
public class PanelStr
{
    public SceneObject? FindParent;
    public string path = "";
}

/// <summary>A component that is either given outright or looked up by path on every read.</summary>
public sealed class PanelInfo<T> : PanelStr where T : Component
{
    public T? BindTarget;

    public T? Value => BindTarget ?? FindParent?.Find(path)?.Get<T>();
}

namespace Tarqoon.Content.Interface;

// Naming, joining and binding the nodes of a template.
public static partial class Kit
{
    public static SceneObject Named(this SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }

    public static SceneObject With(this SceneObject node, params SceneObject[] children)
    {
        foreach (var child in children)
        {
            node.AddChild(child);
        }

        return node;
    }

    public static SceneObject With(this SceneObject node, Component component) => node.Add(component).Object;

    /// <summary>Hands out the node itself, or the first component of the wanted type on or below it.</summary>
    public static SceneObject As<T>(this SceneObject node, out T part) where T : class?
    {
        object? found = typeof(T) == typeof(SceneObject)
            ? node
            : node.Subtree().SelectMany(each => each.Components).FirstOrDefault(component => component is T);
        part = (T)(found ?? throw new InvalidOperationException($"'{node.Path}' has no {typeof(T).Name}."));
        return node;
    }

    /// <summary>Changes the first component of a type on or below the node.</summary>
    public static SceneObject Set<T>(this SceneObject node, Action<T> change) where T : Component
    {
        node.As(out T component);
        change(component);
        return node;
    }

    /// <summary>Builds a node with a bind on it: a list's cell, an entity, or a part of a form.</summary>
    public static SceneObject Bound<TBind>(Func<TBind, SceneObject> build) where TBind : Component, new()
    {
        var bind = new TBind();
        return build(bind).With(bind);
    }
}

namespace Kelvra;

/// <summary>
/// A named node of the scene tree that carries components. A new one is detached: no hook runs, so it can serve
/// as a template. It comes alive when it is put under a live parent or added to the <see cref="Scene"/>.
/// </summary>
public sealed partial class SceneObject(string name = "Object")
{
    private readonly List<SceneObject> m_Children = [];

    public string Name { get; set; } = name;

    /// <summary>An index from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Keeps a root object alive when another scene is loaded.</summary>
    public bool OutlivesScene { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => m_Children;

    /// <summary>The object's own switch; see <see cref="IsActive"/> for the effective state.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsInScene => Scene is not null;

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts deactivations, so that work begun before one can tell that it must end.</summary>
    public int Activation { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
            {
                return;
            }

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    internal Scene? Scene { get; private set; }

    private List<SceneObject>? Siblings => Parent?.m_Children ?? Scene?.RootList;

    /// <summary>Makes an empty object under the parent, or at the top of the running scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).PlaceUnder(parent);

    /// <summary>A detached copy of this subtree.</summary>
    public SceneObject Copy() => Copier.Copy(this);

    /// <summary>A copy of this subtree under the parent, or at the top of the running scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Copy().PlaceUnder(parent);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
        {
            return;
        }

        ActiveSelf = active;
        Parent?.NotifyChildrenChanged();
        Refresh(Scene);
    }

    /// <summary>Moves the object to the end of the parent's children. A live object with no parent stays in the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsUnder(this))
        {
            throw new InvalidOperationException($"'{Path}' cannot become a child of its own subtree.");
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var oldParent = Parent;
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            SetWorldPose(position, rotation, scale);
        }

        for (int i = 0; i < m_Components.Count; i++)
        {
            m_Components[i].OnParentChanged(keepWorldPose);
        }

        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
        Refresh(parent is null ? Scene : parent.Scene);
    }

    /// <summary>Adopts the child and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>True for the ancestor itself and everything below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The descendant at a path of names joined with "/", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in m_Children)
        {
            if (first.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.m_Children.Count - 1; i >= 0; i--)
            {
                pending.Push(next.m_Children[i]);
            }
        }
    }

    public void SetLayerOfSubtree(int layer)
    {
        Layer = layer;
        foreach (var child in m_Children)
        {
            child.SetLayerOfSubtree(layer);
        }
    }

    /// <summary>Destroys the subtree at the end of the frame, or at once when it is detached.</summary>
    public void Destroy()
    {
        if (Scene is null)
        {
            DestroyNow();
        }
        else
        {
            Scene.DestroyLater(this);
        }
    }

    public override string ToString() => Path;

    private SceneObject PlaceUnder(SceneObject? parent) =>
        parent is null ? Engine.Current.Scene.Add(this) : parent.AddChild(this);
}

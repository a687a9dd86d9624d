namespace Kelvra;

/// <summary>The live objects and the work that is pending on them.</summary>
public sealed class Scene
{
    private readonly Queue<SceneObject> m_Doomed = new();

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal HookRunner Hooks { get; } = new();

    internal SequenceRunner Sequences { get; } = new();

    internal DelayedCalls DelayedCalls { get; } = new();

    /// <summary>Brings a detached tree to life, or lifts a live one to the top, and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.SetParent(null);
        if (!root.IsInScene)
        {
            RootList.Add(root);
            root.Refresh(this);
        }

        return root;
    }

    /// <summary>Searches the whole scene; not for every frame.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootList.Where(root => includeInactive || root.ActiveSelf))
        {
            root.GetAllInChildren(includeInactive, found);
        }

        return found;
    }

    internal void DestroyLater(SceneObject doomed) => m_Doomed.Enqueue(doomed);

    internal void DestroyPending()
    {
        while (m_Doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }
    }

    internal void Clear(bool keepSurvivors = false)
    {
        while (RootList.Find(root => !(keepSurvivors && root.OutlivesScene)) is { } doomed)
        {
            doomed.DestroyNow();
        }
    }
}

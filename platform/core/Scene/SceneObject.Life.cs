/*
 * Carries changes of scene and active state down a subtree, and takes subtrees apart. Refresh lets
 * Settle write the new state and collect the affected behaviours, then refreshes those in
 * parents-first order. DestroyNow relies on the same path, through SetActive, to switch the tree
 * off before its components finish.
 */
namespace Kelvra;

public sealed partial class SceneObject
{
    [ThreadStatic]
    private static List<Behaviour>? s_Affected;

    /// <summary>Brings the subtree's state up to date, and only then runs hooks, so that each sees a settled tree.</summary>
    internal void Refresh(Scene? scene)
    {
        // Hooks may switch other objects; nested calls share the list, each using its own tail.
        var affected = s_Affected ??= [];
        int first = affected.Count;
        // A root has no parent to ask, so being in a scene stands in for an active parent.
        Settle(scene, Parent?.IsActive ?? scene is not null, affected);
        for (int i = first; i < affected.Count; i++)
        {
            affected[i].Refresh();
        }

        affected.RemoveRange(first, affected.Count - first);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            component.Finish();
        }

        // Siblings is derived from Parent and Scene, so the removal must precede clearing either.
        Siblings?.Remove(this);
        Parent = null;
        foreach (var node in Subtree())
        {
            node.IsDestroyed = true;
            node.Scene = null;
        }
    }

    private void Settle(Scene? scene, bool parentActive, List<Behaviour> affected)
    {
        bool active = parentActive && ActiveSelf;
        // Descendants depend on these two values alone, so an unchanged node ends the walk.
        if (active == IsActive && scene == Scene)
        {
            return;
        }

        if (IsActive && !active)
        {
            Activation++;
        }

        Scene = scene;
        IsActive = active;
        foreach (var component in m_Components)
        {
            if (component is Behaviour behaviour)
            {
                affected.Add(behaviour);
            }
        }

        foreach (var child in m_Children)
        {
            child.Settle(scene, active, affected);
        }
    }

    private void NotifyChildrenChanged()
    {
        // Indexing tolerates a callback that adds or removes components, where foreach would
        // throw.
        for (int i = 0; i < m_Components.Count; i++)
        {
            m_Components[i].OnChildrenChanged();
        }
    }
}

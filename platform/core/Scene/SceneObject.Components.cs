namespace Kelvra;

public sealed partial class SceneObject
{
    private readonly List<Component> m_Components = [];

    public IReadOnlyList<Component> Components => m_Components;

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Attaches a component that is not yet on any object, and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.OnAdded();
        (component as Behaviour)?.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public Component? Get(Type type) => m_Components.Find(type.IsInstanceOfType);

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this object or the nearest ancestor.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first match on this object or below; switched-off branches are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (int i = 0; match is null && i < m_Children.Count; i++)
        {
            if (includeInactive || m_Children[i].ActiveSelf)
            {
                match = m_Children[i].GetInChildren<T>(includeInactive);
            }
        }

        return match;
    }

    /// <summary>Every match on this object and below, parents first, appended to <paramref name="into"/> if given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in m_Components)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }

        foreach (var child in m_Children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.GetAllInChildren(includeInactive, into);
            }
        }

        return into;
    }

    /// <summary>Takes the component off at once, running its closing hooks.</summary>
    public void Remove(Component component)
    {
        if (m_Components.Remove(component))
        {
            component.Finish();
        }
    }

    internal void Attach(Component component)
    {
        if (component.Object is not null)
        {
            throw new InvalidOperationException($"This {component.GetType().Name} is already on '{component.Object.Path}'.");
        }

        component.Object = this;
        m_Components.Add(component);
    }
}

using GameFrame;
using GameFrame.Event;

namespace KelvraGameFrame;

/// <summary>The base of every entity's behaviour. Overrides call the base hook.</summary>
public abstract class EntityLogic : Behaviour
{
    private bool m_Visible;
    private EventSubscriber? m_EventSubscriber;

    public Entity Entity { get; private set; } = null!;

    public string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>True from show to hide.</summary>
    public bool Available { get; private set; }

    public bool Visible
    {
        get => Available && m_Visible;
        set
        {
            if (!Available)
            {
                Log.Warning($"Entity '{Name}' is not available.");
            }
            else if (m_Visible != value)
            {
                m_Visible = value;
                InternalSetVisible(value);
            }
        }
    }

    public SceneObject CachedTransform => Object;

    private EventSubscriber Subscriber => m_EventSubscriber ??= EventSubscriber.Create(this);

    /// <summary>Lasts until the next hide.</summary>
    public void Subscribe(int id, EventHandler<GameEventArgs> handler) => Subscriber.Subscribe(id, handler);

    /// <summary>Lasts until the next hide.</summary>
    public void Register<T>(BindableProperty<T> property, Action<T> onValueChanged) =>
        Subscriber.Register(property, onValueChanged);

    /// <summary>Once for each instance, with the user data of its first show.</summary>
    protected internal virtual void OnInit(object? userData) => Entity = Object.Require<Entity>();

    /// <summary>At the entity module's next update after a hide.</summary>
    protected internal virtual void OnRecycle()
    {
    }

    protected internal virtual void OnShow(object? userData)
    {
        Available = true;
        Visible = true;
    }

    protected internal virtual void OnHide(bool isShutdown, object? userData)
    {
        Visible = false;
        Available = false;
        Pooled.Release(ref m_EventSubscriber);
    }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    protected virtual void InternalSetVisible(bool visible) => Object.SetActive(visible);
}

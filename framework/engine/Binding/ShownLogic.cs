using GameFrame;
using GameFrame.Event;

namespace KelvraGameFrame;

/// <summary>What the logics of forms and entities share: a switch and subscriptions that hold for one turn on screen.</summary>
public abstract class ShownLogic : Behaviour
{
    private readonly string m_Kind;
    private bool m_Visible;
    private EventSubscriber? m_EventSubscriber;

    private protected ShownLogic(string kind) => m_Kind = kind;

    public string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>True from a form's opening to its close, or from an entity's show to its hide.</summary>
    public bool Available { get; private set; }

    public bool Visible
    {
        get => Available && m_Visible;
        set
        {
            if (!Available)
            {
                Log.Warning("{0} '{1}' is not available.", m_Kind, Name);
            }
            else if (m_Visible != value)
            {
                m_Visible = value;
                InternalSetVisible(value);
            }
        }
    }

    private EventSubscriber Subscriber => m_EventSubscriber ??= EventSubscriber.Create(this);

    public void Subscribe(int id, EventHandler<GameEventArgs> handler) => Subscriber.Subscribe(id, handler);

    public void Register<T>(BindableProperty<T> property, Action<T> onValueChanged) =>
        Subscriber.Register(property, onValueChanged);

    protected virtual void InternalSetVisible(bool visible) => Object.SetActive(visible);

    private protected void BeginTurn()
    {
        Available = true;
        Visible = true;
    }

    private protected void EndTurn()
    {
        m_Visible = false;
        Available = false;
        DropSubscriptions();
    }

    private protected void DropSubscriptions() => Pooled.Release(ref m_EventSubscriber);
}

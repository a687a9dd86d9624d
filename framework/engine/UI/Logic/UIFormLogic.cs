using GameFrame;
using GameFrame.Event;

namespace KelvraGameFrame;

/// <summary>The behaviour of a form. What it subscribes to or registers lasts until it is closed or opened again.</summary>
public abstract class UIFormLogic : Behaviour
{
    private bool m_Visible;
    private bool isClosing;
    private EventSubscriber? m_EventSubscriber;

    public UIForm UIForm { get; private set; } = null!;

    public string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>From <see cref="OnOpen"/> to <see cref="OnClose"/>.</summary>
    public bool Available { get; private set; }

    public bool Visible
    {
        get => Available && m_Visible;
        set
        {
            if (!Available)
            {
                Log.Warning("UI form '{0}' is not available.", Name);
            }
            else if (m_Visible != value)
            {
                m_Visible = value;
                InternalSetVisible(value);
            }
        }
    }

    private EventSubscriber Subscriber => m_EventSubscriber ??= EventSubscriber.Create(this);

    /// <summary>Once for each instance, before its first opening.</summary>
    protected internal virtual void OnInit(object? userData) => UIForm = Object.Require<UIForm>();

    /// <summary>In the frame after the close began, while the close animation may still be running.</summary>
    protected internal virtual void OnRecycle()
    {
    }

    /// <summary>At every opening, also of a form that is already open.</summary>
    protected internal virtual void OnOpen(object? userData)
    {
        Available = true;
        Visible = true;
    }

    /// <summary>When the close animation has ended.</summary>
    protected internal virtual void OnClose()
    {
        Visible = false;
        EndOpening();
    }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    protected virtual void InternalSetVisible(bool visible) => Object.SetActive(visible);

    public void Subscribe(int id, EventHandler<GameEventArgs> handler) => Subscriber.Subscribe(id, handler);

    public void Register<T>(BindableProperty<T> bindableProperty, Action<T> onValueChanged) =>
        Subscriber.Register(bindableProperty, onValueChanged);

    public void UnEventSubscriberAll()
    {
        m_EventSubscriber?.UnSubscribeAll();
        m_EventSubscriber?.UnAllRegister();
    }

    /// <summary>Safe to call more than once.</summary>
    public void CloseForm()
    {
        if (!Visible)
        {
            Log.Info("界面已经关闭");
        }
        else if (!isClosing && !UIForm.IsClosing)
        {
            isClosing = true;
            GameEntry.GetComponent<UIComponent>()?.CloseUIForm(UIForm);
        }
    }

    internal void EndOpening()
    {
        m_Visible = false;
        Available = false;
        isClosing = false;
        UnEventSubscriberAll();
    }
}

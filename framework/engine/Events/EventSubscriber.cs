using GameFrame;
using GameFrame.Event;

namespace KelvraGameFrame;

/// <summary>Holds one owner's event handlers and value listeners, so that they can all be dropped together.</summary>
public sealed class EventSubscriber : IReference
{
    private readonly List<(int Id, EventHandler<GameEventArgs> Handler)> m_EventHandlers = [];
    private readonly List<IUnRegister> m_UnRegisters = [];

    public object? Owner { get; private set; }

    public static EventSubscriber Create(object owner)
    {
        var subscriber = ReferencePool.Acquire<EventSubscriber>();
        subscriber.Owner = owner;
        return subscriber;
    }

    public void Subscribe(int id, EventHandler<GameEventArgs> handler)
    {
        GameEntry.RequireComponent<EventComponent>().Subscribe(id, handler ?? throw new Exception("Event handler is invalid."));
        m_EventHandlers.Add((id, handler));
    }

    public void UnSubscribe(int id, EventHandler<GameEventArgs> handler)
    {
        if (!m_EventHandlers.Remove((id, handler)))
        {
            throw new Exception($"Event '{id}' not exists specified handler.");
        }

        GameEntry.GetComponent<EventComponent>()?.Unsubscribe(id, handler);
    }

    public void Register<T>(BindableProperty<T> property, Action<T> onValueChanged) =>
        m_UnRegisters.Add(property.Register(onValueChanged));

    public void UnSubscribeAll()
    {
        var events = GameEntry.GetComponent<EventComponent>();
        foreach (var (id, handler) in m_EventHandlers)
        {
            if (events is not null && events.Check(id, handler))
            {
                events.Unsubscribe(id, handler);
            }
        }

        m_EventHandlers.Clear();
    }

    public void UnAllRegister()
    {
        m_UnRegisters.ForEach(static token => token.UnRegister());
        m_UnRegisters.Clear();
    }

    public void Clear()
    {
        UnSubscribeAll();
        UnAllRegister();
        Owner = null;
    }
}

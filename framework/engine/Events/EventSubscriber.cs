/*
 * Records what one owner subscribes to, so that a single Clear can undo it all. Event handlers are
 * kept as pairs of id and handler, value listeners as the tokens that Register returned. Instances
 * come from the reference pool through Create.
 */
using GameFrame;
using GameFrame.Event;

namespace KelvraGameFrame;

/// <summary>Holds one owner's event handlers and value listeners, so that they can all be dropped together.</summary>
public sealed class EventSubscriber : IReference
{
    private readonly List<(int Id, EventHandler<GameEventArgs> Handler)> dicEventHandler = [];
    private readonly List<IUnRegister> unRegisters = [];

    public object? Owner { get; private set; }

    public static EventSubscriber Create(object owner)
    {
        var subscriber = ReferencePool.Acquire<EventSubscriber>();
        subscriber.Owner = owner;
        return subscriber;
    }

    public void Subscribe(int id, EventHandler<GameEventArgs> handler)
    {
        // A null handler throws here, before anything is subscribed or recorded.
        GameEntry.RequireComponent<EventComponent>().Subscribe(id, handler ?? throw new Exception("Event handler is invalid."));
        dicEventHandler.Add((id, handler));
    }

    public void UnSubscribe(int id, EventHandler<GameEventArgs> handler)
    {
        // Pairs are equal when the id matches and the delegates have the same target and method. A
        // pair that was added twice loses one entry for each call.
        if (!dicEventHandler.Remove((id, handler)))
        {
            throw new Exception($"Event '{id}' not exists specified handler.");
        }

        GameEntry.GetComponent<EventComponent>()?.Unsubscribe(id, handler);
    }

    public void Register<T>(BindableProperty<T> property, Action<T> onValueChanged) =>
        unRegisters.Add(property.Register(onValueChanged));

    public void UnSubscribeAll()
    {
        var events = GameEntry.GetComponent<EventComponent>();
        foreach (var (id, handler) in dicEventHandler)
        {
            // Skips handlers that were already taken off through the event component directly, and
            // all of them when that component is gone.
            if (events is not null && events.Check(id, handler))
            {
                events.Unsubscribe(id, handler);
            }
        }

        dicEventHandler.Clear();
    }

    public void UnAllRegister()
    {
        unRegisters.ForEach(static token => token.UnRegister());
        unRegisters.Clear();
    }

    /// <summary>
    /// Everything is dropped before the instance can serve another owner.
    /// </summary>
    public void Clear()
    {
        UnSubscribeAll();
        UnAllRegister();
        Owner = null;
    }
}

/*
 * Routes events to handlers by id, either at once or through a queue that Update drains. Both ways
 * meet in FireNow, which walks the id's handlers through Deliver, or calls the default handler if
 * there are none, and then releases the event to the reference pool. Handlers may unsubscribe and
 * fire during a delivery, because each running delivery keeps its next node in a shared stack that
 * Unsubscribe and Shutdown adjust.
 */
namespace GameFrame;

[Flags]
public enum EventPoolMode : byte { Default = 0, AllowNoHandler = 1, AllowMultiHandler = 2, AllowDuplicateHandler = 4 }

/// <summary>Handlers by event id, and the events that wait for them. Only <see cref="Fire"/> is safe on any thread.</summary>
public sealed class EventPool<T>(EventPoolMode mode) where T : BaseEventArgs
{
    private readonly GameFrameMultiDictionary<int, EventHandler<T>> m_EventHandlers = new();
    private readonly Queue<(object? Sender, T Args)> m_Events = new();

    // The next handler of each delivery in progress, outermost first.
    private readonly List<LinkedListNode<EventHandler<T>>?> m_CachedNodes = [];

    private EventHandler<T>? m_DefaultHandler;

    public int EventHandlerCount => m_EventHandlers.ValueCount;

    public int EventCount => m_Events.Count;

    public int Count(int id) => m_EventHandlers[id].Count;

    public bool Check(int id, EventHandler<T> handler) => m_EventHandlers.Contains(id, Valid(handler));

    public void SetDefaultHandler(EventHandler<T>? handler) => m_DefaultHandler = handler;

    public void Subscribe(int id, EventHandler<T> handler)
    {
        // Runs first because it also rejects a null handler.
        bool duplicate = Check(id, handler);
        if (m_EventHandlers.Contains(id) && !Allows(EventPoolMode.AllowMultiHandler))
        {
            throw new GameFrameException($"Event '{id}' not allow multi handler.");
        }

        if (duplicate && !Allows(EventPoolMode.AllowDuplicateHandler))
        {
            throw new GameFrameException($"Event '{id}' not allow duplicate handler.");
        }

        m_EventHandlers.Add(id, handler);
    }

    public void Unsubscribe(int id, EventHandler<T> handler)
    {
        var node = m_EventHandlers[id].Find(Valid(handler))
            ?? throw new GameFrameException($"Event '{id}' not exists specified handler.");
        // A running delivery may be about to call this handler, so it is moved on: with A, B and C
        // subscribed, A removing B makes C next.
        for (int i = 0; i < m_CachedNodes.Count; i++)
        {
            if (m_CachedNodes[i] == node)
            {
                m_CachedNodes[i] = After(node);
            }
        }

        m_EventHandlers.Remove(id, handler);
    }

    public void Fire(object? sender, T e)
    {
        lock (m_Events)
        {
            m_Events.Enqueue((sender, Valid(e)));
        }
    }

    public void FireNow(object? sender, T e)
    {
        // Read now, because the release below clears the event and the error message still needs
        // the id.
        int id = Valid(e).Id;
        bool hasHandlers = m_EventHandlers.TryGetValue(id, out var handlers);
        if (hasHandlers)
        {
            Deliver(handlers.First, sender, e);
        }
        else
        {
            m_DefaultHandler?.Invoke(sender, e);
        }

        ReferencePool.Release(e);
        // The event is already released, so this error does not keep it out of the pool.
        if (!hasHandlers && m_DefaultHandler is null && !Allows(EventPoolMode.AllowNoHandler))
        {
            throw new GameFrameException($"Event '{id}' not allow no handler.");
        }
    }

    /// <summary>Delivers until the queue is empty, which includes the events that handlers fire meanwhile.</summary>
    public void Update()
    {
        // Held through the whole drain: the lock is reentrant, so handlers can fire from this
        // thread, while other threads that fire wait until the queue is empty.
        lock (m_Events)
        {
            while (m_Events.TryDequeue(out var next))
            {
                FireNow(next.Sender, next.Args);
            }
        }
    }

    /// <summary>Drops the queued events undelivered.</summary>
    public void Clear()
    {
        lock (m_Events)
        {
            m_Events.Clear();
        }
    }

    public void Shutdown()
    {
        Clear();
        m_EventHandlers.Clear();
        m_DefaultHandler = null;
        for (int i = 0; i < m_CachedNodes.Count; i++)
        {
            // Emptied in place, not removed, because each running Deliver still reads its slot by
            // index; the null ends it after the current handler.
            m_CachedNodes[i] = null;
        }
    }

    private static EventHandler<T> Valid(EventHandler<T> handler) =>
        handler ?? throw new GameFrameException("Event handler is invalid.");

    private static T Valid(T e) => e ?? throw new GameFrameException("Event is invalid.");

    // The node that ends an id's handlers is the only one without a value.
    private static LinkedListNode<EventHandler<T>>? After(LinkedListNode<EventHandler<T>> node) =>
        node.Next is { Value: not null } next ? next : null;

    private bool Allows(EventPoolMode flag) => (mode & flag) != 0;

    private void Deliver(LinkedListNode<EventHandler<T>> first, object? sender, T e)
    {
        // The outermost delivery uses slot 0, and a FireNow from inside one of its handlers uses
        // slot 1.
        int depth = m_CachedNodes.Count;
        m_CachedNodes.Add(first);
        try
        {
            while (m_CachedNodes[depth] is { } node)
            {
                // Moves on before the call, since a handler that unsubscribes itself takes its
                // node out of the list and with it the way to the next one.
                m_CachedNodes[depth] = After(node);
                node.Value(sender, e);
            }
        }
        finally
        {
            // Nested deliveries have removed their slots by now, so this is the last one; it goes
            // even if a handler threw.
            m_CachedNodes.RemoveAt(depth);
        }
    }
}

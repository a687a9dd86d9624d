namespace GameFrame.Event;

/// <summary>Delivers events to their handlers in the order of subscription.</summary>
public interface IEventManager
{
    int EventHandlerCount { get; }

    int EventCount { get; }

    int Count(int id);

    bool Check(int id, EventHandler<GameEventArgs> handler);

    void Subscribe(int id, EventHandler<GameEventArgs> handler);

    void Unsubscribe(int id, EventHandler<GameEventArgs> handler);

    /// <summary>Sets who receives the events that have no handler.</summary>
    void SetDefaultHandler(EventHandler<GameEventArgs>? handler);

    /// <summary>Queues the event for the module's next update, or for this one if it is under way.</summary>
    void Fire(object? sender, GameEventArgs e);

    void FireNow(object? sender, GameEventArgs e);
}

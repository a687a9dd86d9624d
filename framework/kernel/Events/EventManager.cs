/*
 * Offers the event pool as a module of the framework. Fire queues an event and Update delivers the
 * queue, while FireNow skips the queue and runs the handlers before it returns. The pool holds all
 * the state.
 */
namespace GameFrame.Event;

/// <summary>The event module: an id may have no handler or several, but not the same one twice.</summary>
public sealed class EventManager : GameFrameModule, IEventManager
{
    /// <summary>
    /// Without the duplicate flag, subscribing a handler again to the same id throws, while an
    /// event that nobody handles is released without an error.
    /// </summary>
    private readonly EventPool<GameEventArgs> m_EventPool = new(EventPoolMode.AllowNoHandler | EventPoolMode.AllowMultiHandler);

    public override int Priority => 7;

    public int EventHandlerCount => m_EventPool.EventHandlerCount;

    public int EventCount => m_EventPool.EventCount;

    public int Count(int id) => m_EventPool.Count(id);

    public bool Check(int id, EventHandler<GameEventArgs> handler) => m_EventPool.Check(id, handler);

    public void Subscribe(int id, EventHandler<GameEventArgs> handler) => m_EventPool.Subscribe(id, handler);

    public void Unsubscribe(int id, EventHandler<GameEventArgs> handler) => m_EventPool.Unsubscribe(id, handler);

    public void SetDefaultHandler(EventHandler<GameEventArgs>? handler) => m_EventPool.SetDefaultHandler(handler);

    public void Fire(object? sender, GameEventArgs e) => m_EventPool.Fire(sender, e);

    public void FireNow(object? sender, GameEventArgs e) => m_EventPool.FireNow(sender, e);

    public override void Update(float elapseSeconds, float realElapseSeconds) => m_EventPool.Update();

    public override void Shutdown() => m_EventPool.Shutdown();
}

/*
 * Passes event calls straight on to the event module and keeps no handlers or events of its own.
 * The module is fetched in OnCreate, so the members can be used only after that.
 */
using GameFrame.Event;

namespace KelvraGameFrame;

/// <summary>The scene's access to the event module.</summary>
public sealed class EventComponent : GameFrameComponent
{
    /// <summary>
    /// Null until OnCreate has run; the initialiser only quiets the nullable check.
    /// </summary>
    private IEventManager m_EventManager = null!;

    public int EventHandlerCount => m_EventManager.EventHandlerCount;

    public int EventCount => m_EventManager.EventCount;

    public int Count(int id) => m_EventManager.Count(id);

    public bool Check(int id, EventHandler<GameEventArgs> handler) => m_EventManager.Check(id, handler);

    public void Subscribe(int id, EventHandler<GameEventArgs> handler) => m_EventManager.Subscribe(id, handler);

    public void Unsubscribe(int id, EventHandler<GameEventArgs> handler) => m_EventManager.Unsubscribe(id, handler);

    /// <summary>
    /// Unlike Subscribe, this takes null as a handler.
    /// </summary>
    public void SetDefaultHandler(EventHandler<GameEventArgs>? handler) => m_EventManager.SetDefaultHandler(handler);

    /// <inheritdoc cref="IEventManager.Fire"/>
    public void Fire(object? sender, GameEventArgs e) => m_EventManager.Fire(sender, e);

    public void FireNow(object? sender, GameEventArgs e) => m_EventManager.FireNow(sender, e);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_EventManager = FetchModule<IEventManager>("Event manager is invalid.");
    }
}

/*
 * Ties a state's life to its machine. Create takes the state from the pool, OnInit keeps the
 * machine that ChangeState, Recall and Remember work on, OnLeave gives up the subscriptions, and
 * OnDestroy returns the state to the pool. A derived state that overrides one of these last three
 * must call the base.
 */
using GameFrame.Fsm;

namespace Tarqoon;

/// <summary>A state that comes from the reference pool, and whose subscriptions last until it is left.</summary>
public abstract class PooledState<TOwner> : FsmState<TOwner>, IReference where TOwner : class
{
    private EventSubscriber? m_EventSubscriber;

    protected IFsm<TOwner> fsm { get; private set; } = null!;

    /// <summary>
    /// Made on first use after each entry, so a state that listens to nothing takes none.
    /// </summary>
    private EventSubscriber Subscriber => m_EventSubscriber ??= EventSubscriber.Create(this);

    public static TState Create<TState>() where TState : PooledState<TOwner>, new() => ReferencePool.Acquire<TState>();

    public void Clear()
    {
    }

    protected void Subscribe(int id, EventHandler<GameEventArgs> handler) => Subscriber.Subscribe(id, handler);

    protected void Register<T>(BindableProperty<T> property, Action<T> onValueChanged) =>
        Subscriber.Register(property, onValueChanged);

    protected void ChangeState<TState>() where TState : PooledState<TOwner> => ChangeState<TState>(fsm);

    /// <summary>What the machine keeps under a key; null if nothing.</summary>
    protected T? Recall<T>(string key) where T : class => fsm.GetData<OperatorVariable<T>>(key)?.Value;

    protected void Remember<T>(string key, T value) where T : class => fsm.SetData(key, (OperatorVariable<T>)value);

    protected override void OnInit(IFsm<TOwner> fsm) => this.fsm = fsm;

    protected override void OnLeave(IFsm<TOwner> fsm, bool isShutdown) => m_EventSubscriber = Pooled.Release(m_EventSubscriber);

    protected override void OnDestroy(IFsm<TOwner> fsm)
    {
        // Dropped before the release, after which the pool may hand this object out again.
        this.fsm = null!;
        ReferencePool.Release(this);
    }
}

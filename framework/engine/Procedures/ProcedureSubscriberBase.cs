/*
 * Ties event and property subscriptions to the time a procedure is current. OnInit creates the
 * subscriber, OnEnter listens for change requests and announces the entry, and OnLeave drops what
 * was subscribed. Subclasses that override these methods must call the base, and should subscribe
 * in OnEnter, since anything subscribed in OnInit is gone after the first leave.
 */
using GameFrame;
using GameFrame.Event;
using GameFrame.Fsm;
using GameFrame.Procedure;

namespace KelvraGameFrame;

/// <summary>A procedure that announces its entry, can be switched by an event, and drops its subscriptions when left.</summary>
public abstract class ProcedureSubscriberBase : ProcedureBase
{
    /// <summary>
    /// Kept from OnInit because the event handler receives no state machine, yet ChangeState needs
    /// one.
    /// </summary>
    protected IFsm<IProcedureManager> fsm = null!;

    private EventSubscriber m_EventSubscriber = null!;

    protected void Subscribe(int id, EventHandler<GameEventArgs> handler) => m_EventSubscriber.Subscribe(id, handler);

    protected void Register<T>(BindableProperty<T> property, Action<T> onValueChanged) =>
        m_EventSubscriber.Register(property, onValueChanged);

    protected override void OnInit(IFsm<IProcedureManager> procedureOwner)
    {
        fsm = procedureOwner;
        m_EventSubscriber = EventSubscriber.Create(this);
    }

    protected override void OnEnter(IFsm<IProcedureManager> procedureOwner)
    {
        Subscribe(ChangeProcedureEventArg.EventId, OnChangeProcedure);
        // GetType gives the concrete subclass, so listeners learn which procedure was entered.
        GameEntry.RequireComponent<EventComponent>().Fire(this, EnterProcedureEventArg.Create(GetType()));
    }

    protected override void OnLeave(IFsm<IProcedureManager> procedureOwner, bool isShutdown)
    {
        // Only a change of procedure unsubscribes here; a shutdown skips it.
        if (!isShutdown)
        {
            m_EventSubscriber.UnSubscribeAll();
            m_EventSubscriber.UnAllRegister();
        }
    }

    protected override void OnDestroy(IFsm<IProcedureManager> procedureOwner) => m_EventSubscriber = null!;

    /// <summary>
    /// The cast relies on this handler being subscribed under ChangeProcedureEventArg's id alone.
    /// </summary>
    private void OnChangeProcedure(object? sender, GameEventArgs e) =>
        ChangeState(fsm, ((ChangeProcedureEventArg)e).ProcedureType);
}

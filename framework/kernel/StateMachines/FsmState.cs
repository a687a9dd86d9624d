namespace GameFrame.Fsm;

/// <summary>One phase of a state machine whose owner is a T.</summary>
public abstract class FsmState<T> where T : class
{
    protected internal virtual void OnInit(IFsm<T> fsm)
    {
    }

    protected internal virtual void OnEnter(IFsm<T> fsm)
    {
    }

    protected internal virtual void OnUpdate(IFsm<T> fsm, float elapseSeconds, float realElapseSeconds)
    {
    }

    /// <summary><paramref name="isShutdown"/> means that no other state follows: the machine is going away.</summary>
    protected internal virtual void OnLeave(IFsm<T> fsm, bool isShutdown)
    {
    }

    protected internal virtual void OnDestroy(IFsm<T> fsm)
    {
    }

    public void ChangeState<TState>(IFsm<T> fsm) where TState : FsmState<T> => ChangeState(fsm, typeof(TState));

    /// <summary>Leaves the current state and enters the other before returning, also when both are the same.</summary>
    public void ChangeState(IFsm<T> fsm, Type stateType) =>
        (fsm as Fsm<T> ?? throw new GameFrameException("FSM is invalid.")).ChangeState(stateType);
}

/*
 * Runs one state machine for its owner. Create takes an object from the reference pool, adds the
 * states and calls OnInit on each; Start enters the first state, Update passes time to the current
 * one, and ChangeState leaves it for another. Shutdown hands the object back to the pool, and
 * Clear ends the machine with OnLeave, OnDestroy and the release of its variables.
 */
namespace GameFrame.Fsm;

/// <summary>One instance of each state class, the current one among them, and the variables that they share.</summary>
internal sealed class Fsm<T> : FsmBase, IFsm<T>, IReference where T : class
{
    private readonly Dictionary<Type, FsmState<T>> m_States = [];
    private readonly Dictionary<string, Variable?> m_Datas = [];
    private float m_CurrentStateTime;
    /// <summary>
    /// False only between Create and Clear, so an object waiting in the pool counts as destroyed.
    /// </summary>
    private bool m_IsDestroyed = true;

    public T Owner { get; private set; } = null!;

    public FsmState<T>? CurrentState { get; private set; }

    public override Type OwnerType => typeof(T);

    public override int FsmStateCount => m_States.Count;

    public override bool IsRunning => CurrentState is not null;

    public override bool IsDestroyed => m_IsDestroyed;

    public override string? CurrentStateName => CurrentState?.GetType().FullName;

    public override float CurrentStateTime => m_CurrentStateTime;

    public static Fsm<T> Create(string name, T owner, IEnumerable<FsmState<T>> states)
    {
        if (owner is null || states is null)
        {
            throw new GameFrameException(owner is null ? "FSM owner is invalid." : "FSM states is invalid.");
        }

        var fsm = ReferencePool.Acquire<Fsm<T>>();
        fsm.Name = name;
        fsm.Owner = owner;
        fsm.m_IsDestroyed = false;
        foreach (var state in states)
        {
            var type = state?.GetType() ?? throw new GameFrameException("FSM states is invalid.");
            if (!fsm.m_States.TryAdd(type, state))
            {
                throw new GameFrameException($"FSM '{fsm.FullName}' state '{type.FullName}' is already exist.");
            }

            // Runs as soon as this state is added, so a GetState call in OnInit does not yet find
            // the states that come later in the sequence.
            state.OnInit(fsm);
        }

        return fsm;
    }

    public void Start<TState>() where TState : FsmState<T> => Start(typeof(TState));

    public void Start(Type stateType)
    {
        if (IsRunning)
        {
            throw new GameFrameException("FSM is running, can not start again.");
        }

        Enter(GetState(stateType)
            ?? throw new GameFrameException($"FSM '{FullName}' can not start state '{stateType.FullName}' which is not exist."));
    }

    public void ChangeState(Type stateType)
    {
        var next = GetState(stateType);
        if (CurrentState is null)
        {
            throw new GameFrameException("Current state is invalid.");
        }

        if (next is null)
        {
            throw new GameFrameException($"FSM '{FullName}' can not change state to '{stateType.FullName}' which is not exist.");
        }

        // Reached only after the checks above, so a refused change leaves the current state
        // running.
        CurrentState.OnLeave(this, isShutdown: false);
        Enter(next);
    }

    public bool HasState<TState>() where TState : FsmState<T> => HasState(typeof(TState));

    public bool HasState(Type stateType) => GetState(stateType) is not null;

    public TState? GetState<TState>() where TState : FsmState<T> => (TState?)GetState(typeof(TState));

    /// <summary>
    /// Matches the exact class of a state. A state class that was not added gives null, and so does
    /// a base class of one that was; a type that is no state for this owner type throws.
    /// </summary>
    public FsmState<T>? GetState(Type stateType) => stateType switch
    {
        null => throw new GameFrameException("State type is invalid."),
        _ when m_States.TryGetValue(stateType, out var state) => state,
        _ when stateType.IsAssignableTo(typeof(FsmState<T>)) => null,
        _ => throw new GameFrameException($"State type '{stateType.FullName}' is invalid."),
    };

    public FsmState<T>[] GetAllStates() => [.. m_States.Values];

    public bool HasData(string name) => m_Datas.ContainsKey(Valid(name));

    public TData? GetData<TData>(string name) where TData : Variable => (TData?)GetData(name);

    public Variable? GetData(string name) => m_Datas.GetValueOrDefault(Valid(name));

    public void SetData<TData>(string name, TData data) where TData : Variable => SetData(name, (Variable)data);

    public void SetData(string name, Variable? data)
    {
        // Storing the variable that is already there must not release it, so removal is skipped
        // when old and new are equal. A null is stored as well: HasData then returns true while
        // GetData returns null.
        if (GetData(name) != data)
        {
            RemoveData(name);
        }

        m_Datas[name] = data;
    }

    public bool RemoveData(string name)
    {
        // Also true for a name stored with null, where there is nothing to release.
        bool removed = m_Datas.Remove(Valid(name), out var data);
        if (data is not null)
        {
            ReferencePool.Release(data);
        }

        return removed;
    }

    public void Clear()
    {
        // The callbacks run first, while Name, Owner and the variables are still there for the
        // states to use. CurrentState also stays set until the OnDestroy calls are done.
        CurrentState?.OnLeave(this, isShutdown: true);
        foreach (var state in m_States.Values)
        {
            state.OnDestroy(this);
        }

        Name = "";
        Owner = null!;
        m_States.Clear();
        // Removing entries inside this loop works because Dictionary.Remove does not invalidate a
        // running enumeration in modern .NET.
        foreach (string name in m_Datas.Keys)
        {
            RemoveData(name);
        }

        CurrentState = null;
        m_CurrentStateTime = 0;
        m_IsDestroyed = true;
    }

    internal override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (CurrentState is not null)
        {
            // Added before OnUpdate, so the state sees a time that includes this frame: with
            // frames of 0.5 seconds, the second OnUpdate reads 1.
            m_CurrentStateTime += elapseSeconds;
            CurrentState.OnUpdate(this, elapseSeconds, realElapseSeconds);
        }
    }

    internal override void Shutdown() => ReferencePool.Release(this);

    private static string Valid(string name) =>
        string.IsNullOrEmpty(name) ? throw new GameFrameException("Data name is invalid.") : name;

    private void Enter(FsmState<T> state)
    {
        // Time and CurrentState are set before OnEnter, so the state finds itself current at time
        // 0 and may call ChangeState right there; it is then left again before this method
        // returns.
        m_CurrentStateTime = 0;
        CurrentState = state;
        state.OnEnter(this);
    }
}

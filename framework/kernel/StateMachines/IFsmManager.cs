namespace GameFrame.Fsm;

/// <summary>Owns the state machines, each known by its owner's type and a name.</summary>
public interface IFsmManager
{
    int Count { get; }

    FsmBase? GetFsm(Type ownerType, string? name = null);

    FsmBase[] GetAllFsms();

    /// <summary>Initialises the states in the given order; the machine does not run until it is started.</summary>
    IFsm<T> CreateFsm<T>(string? name, T owner, params IEnumerable<FsmState<T>> states) where T : class;

    bool DestroyFsm(Type ownerType, string? name = null);

    bool DestroyFsm<T>(IFsm<T> fsm) where T : class;
}

/*
 * Passes calls on to the kernel's state-machine manager, which OnCreate fetches, and keeps no
 * machines itself. Lookups go by owner type and optional name, and the generic forms hand over to
 * those that take a Type.
 */
using GameFrame.Fsm;

namespace KelvraGameFrame;

/// <summary>The scene's access to the state-machine module.</summary>
public sealed class FsmComponent : GameFrameComponent
{
    /// <summary>
    /// Null until OnCreate has run, so no member may be used earlier.
    /// </summary>
    private IFsmManager m_FsmManager = null!;

    public int Count => m_FsmManager.Count;

    public bool HasFsm<T>(string? name = null) where T : class => HasFsm(typeof(T), name);

    public bool HasFsm(Type ownerType, string? name = null) => GetFsm(ownerType, name) is not null;

    /// <summary>
    /// The cast expects a machine found under type T to be an IFsm of T.
    /// </summary>
    public IFsm<T>? GetFsm<T>(string? name = null) where T : class => (IFsm<T>?)GetFsm(typeof(T), name);

    public FsmBase? GetFsm(Type ownerType, string? name = null) => m_FsmManager.GetFsm(ownerType, name);

    public FsmBase[] GetAllFsms() => m_FsmManager.GetAllFsms();

    public IFsm<T> CreateFsm<T>(T owner, params IEnumerable<FsmState<T>> states) where T : class => CreateFsm("", owner, states);

    public IFsm<T> CreateFsm<T>(string? name, T owner, params IEnumerable<FsmState<T>> states) where T : class =>
        m_FsmManager.CreateFsm(name, owner, states);

    public bool DestroyFsm<T>(string? name = null) where T : class => DestroyFsm(typeof(T), name);

    public bool DestroyFsm(Type ownerType, string? name = null) => m_FsmManager.DestroyFsm(ownerType, name);

    public bool DestroyFsm<T>(IFsm<T> fsm) where T : class => m_FsmManager.DestroyFsm(fsm);

    protected override void OnCreate()
    {
        // Registers the component with GameEntry, through which other code finds it.
        base.OnCreate();
        // A missing module is logged as fatal.
        m_FsmManager = FetchModule<IFsmManager>("Fsm manager is invalid.");
    }
}

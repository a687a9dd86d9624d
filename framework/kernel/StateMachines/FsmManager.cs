/*
 * Keeps state machines by owner type and name, so one type can own several under different names.
 * CreateFsm builds and registers a machine, Update drives a snapshot of them, and removal goes
 * through Destroy. The snapshot lets states create or destroy machines in mid-update without
 * disturbing the loop.
 */
namespace GameFrame.Fsm;

/// <summary>Updates the state machines in the order of their creation; a new one joins in the next frame.</summary>
public sealed class FsmManager : GameFrameModule, IFsmManager
{
    private readonly OrderedDictionary<TypeNamePair, FsmBase> m_Fsms = [];
    /// <summary>
    /// A null marks a machine destroyed since the snapshot was taken, and Update skips it.
    /// </summary>
    private readonly List<FsmBase?> m_TempFsms = [];

    public override int Priority => 1;

    public int Count => m_Fsms.Count;

    public FsmBase? GetFsm(Type ownerType, string? name = null) => m_Fsms.GetValueOrDefault(new TypeNamePair(ownerType, name));

    public FsmBase[] GetAllFsms() => [.. m_Fsms.Values];

    public IFsm<T> CreateFsm<T>(string? name, T owner, params IEnumerable<FsmState<T>> states) where T : class
    {
        var key = new TypeNamePair(typeof(T), name);
        if (m_Fsms.ContainsKey(key))
        {
            throw new GameFrameException($"Already exist FSM '{key}'.");
        }

        // Passes key.Name because the argument may be null, and because the machine builds from
        // this name the Key by which Destroy finds its entry.
        var fsm = Fsm<T>.Create(key.Name, owner, states);
        m_Fsms.Add(key, fsm);
        return fsm;
    }

    public bool DestroyFsm(Type ownerType, string? name = null) => GetFsm(ownerType, name) is { } fsm && Destroy(fsm);

    public bool DestroyFsm<T>(IFsm<T> fsm) where T : class =>
        Destroy(fsm as FsmBase ?? throw new GameFrameException("FSM is invalid."));

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        m_TempFsms.Clear();
        foreach (var (_, fsm) in m_Fsms)
        {
            m_TempFsms.Add(fsm);
        }

        for (int i = 0; i < m_TempFsms.Count; i++)
        {
            m_TempFsms[i]?.Update(elapseSeconds, realElapseSeconds);
        }
    }

    public override void Shutdown()
    {
        // Walks a copy, since Destroy removes entries from m_Fsms.
        foreach (var fsm in GetAllFsms())
        {
            ShutdownGuard.Run(fsm, () => Destroy(fsm));
        }
    }

    private bool Destroy(FsmBase fsm)
    {
        // The entry must go before Shutdown, because clearing the machine blanks its Name and so
        // alters its Key. A state that destroys its machine again from OnLeave finds no entry and
        // gets false.
        if (fsm.IsDestroyed || !m_Fsms.Remove(fsm.Key))
        {
            return false;
        }

        // The pool may hand this object to a new machine before the running update reaches its place.
        int place = m_TempFsms.IndexOf(fsm);
        if (place >= 0)
        {
            m_TempFsms[place] = null;
        }

        fsm.Shutdown();
        return true;
    }
}

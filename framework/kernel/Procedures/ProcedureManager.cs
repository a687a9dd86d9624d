/*
 * Runs the program's phases as states of one state machine, which Initialize creates through the
 * given FSM manager and StartProcedure sets going. Reading the current procedure, starting one and
 * looking one up go through Machine, which throws before Initialize and after Shutdown.
 */
using GameFrame.Fsm;

namespace GameFrame.Procedure;

/// <summary>The procedure module; its machine is updated with all the others by the state-machine module.</summary>
public sealed class ProcedureManager : GameFrameModule, IProcedureManager
{
    private IFsmManager? m_FsmManager;
    private IFsm<IProcedureManager>? m_ProcedureFsm;

    public override int Priority => -2;

    /// <summary>
    /// The cast holds because Initialize accepts only ProcedureBase states.
    /// </summary>
    public ProcedureBase? CurrentProcedure => (ProcedureBase?)Machine.CurrentState;

    public float CurrentProcedureTime => Machine.CurrentStateTime;

    private IFsm<IProcedureManager> Machine =>
        m_ProcedureFsm ?? throw new GameFrameException("You must initialize procedure first.");

    public void Initialize(IFsmManager fsmManager, params IEnumerable<ProcedureBase> procedures)
    {
        m_FsmManager = fsmManager ?? throw new GameFrameException("FSM manager is invalid.");
        m_ProcedureFsm = fsmManager.CreateFsm<IProcedureManager>("", this, procedures);
    }

    public void StartProcedure(Type procedureType) => Machine.Start(procedureType);

    public ProcedureBase? GetProcedure(Type procedureType) => (ProcedureBase?)Machine.GetState(procedureType);

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
    }

    public override void Shutdown()
    {
        // The manager is null if Initialize never ran, and then there is no machine to destroy.
        m_FsmManager?.DestroyFsm(typeof(IProcedureManager));
        m_FsmManager = null;
        m_ProcedureFsm = null;
    }
}

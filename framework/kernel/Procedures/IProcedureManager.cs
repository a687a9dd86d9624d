using GameFrame.Fsm;

namespace GameFrame.Procedure;

/// <summary>Owns the state machine whose states are the procedures.</summary>
public interface IProcedureManager
{
    /// <summary>Null until the first procedure has started.</summary>
    ProcedureBase? CurrentProcedure { get; }

    float CurrentProcedureTime { get; }

    void Initialize(IFsmManager fsmManager, params IEnumerable<ProcedureBase> procedures);

    void StartProcedure(Type procedureType);

    ProcedureBase? GetProcedure(Type procedureType);
}

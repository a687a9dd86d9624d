using GameFrame.Fsm;

namespace GameFrame.Procedure;

/// <summary>One phase of the whole program: a state of the procedure machine.</summary>
public abstract class ProcedureBase : FsmState<IProcedureManager>;

/*
 * Defines two pooled events about procedures: one requests a change, the other reports an entry.
 * ProcedureSubscriberBase handles the first and fires the second.
 */
using GameFrame;
using GameFrame.Event;

namespace KelvraGameFrame;

/// <summary>Asks the current procedure to give way to another.</summary>
public sealed class ChangeProcedureEventArg : GameEventArgs<ChangeProcedureEventArg>
{
    public Type ProcedureType { get; private set; } = null!;

    public static ChangeProcedureEventArg Create(Type procedureType)
    {
        // A pooled instance may be a reused one, so the type is set on each acquire.
        var e = ReferencePool.Acquire<ChangeProcedureEventArg>();
        e.ProcedureType = procedureType;
        return e;
    }

    /// <summary>
    /// Drops the type so that an idle pooled event carries no old request.
    /// </summary>
    public override void Clear() => ProcedureType = null!;
}

/// <summary>A procedure has become the current one.</summary>
public sealed class EnterProcedureEventArg : GameEventArgs<EnterProcedureEventArg>
{
    public Type ProcedureType { get; private set; } = null!;

    public static EnterProcedureEventArg Create(Type procedureType)
    {
        var e = ReferencePool.Acquire<EnterProcedureEventArg>();
        e.ProcedureType = procedureType;
        return e;
    }

    public override void Clear() => ProcedureType = null!;
}

/*
 * Creates procedures from class names, registers them with the procedure manager and starts the
 * entrance one. OnCreate fetches the manager, then OnStart runs StartProcedures as a sequence that
 * can stop early, leaving the manager uninitialized. The lists of names are read there, so they
 * must be set before the start.
 */
using GameFrame;
using GameFrame.Fsm;
using GameFrame.Procedure;

namespace KelvraGameFrame;

/// <summary>Makes the procedures that the scene lists, and enters the first at the end of the first frame.</summary>
public sealed class ProcedureComponent : GameFrameComponent
{
    private IProcedureManager m_ProcedureManager = null!;

    /// <summary>Full class names.</summary>
    public string[] AvailableProcedureTypeNames { get; set; } = [];

    /// <summary>
    /// Must equal one of the available names exactly, including case.
    /// </summary>
    public string? EntranceProcedureTypeName { get; set; }

    public ProcedureBase? CurrentProcedure => m_ProcedureManager.CurrentProcedure;

    public float CurrentProcedureTime => m_ProcedureManager.CurrentProcedureTime;

    public bool HasProcedure<T>() where T : ProcedureBase => HasProcedure(typeof(T));

    public bool HasProcedure(Type procedureType) => GetProcedure(procedureType) is not null;

    public T? GetProcedure<T>() where T : ProcedureBase => (T?)GetProcedure(typeof(T));

    public ProcedureBase? GetProcedure(Type procedureType) => m_ProcedureManager.GetProcedure(procedureType);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_ProcedureManager = FetchModule<IProcedureManager>("Procedure manager is invalid.");
    }

    protected override void OnStart() => Run(StartProcedures());

    private IEnumerator<Wait> StartProcedures()
    {
        // Null means the procedures could not be made, and nothing is started.
        if (NamedTypes.CreateAll<ProcedureBase>(AvailableProcedureTypeNames, "procedure") is not { } procedures)
        {
            yield break;
        }

        // The index found among the names is used below on the procedures, so both must keep the
        // same order. A null or unlisted entrance gives -1.
        int entrance = Array.IndexOf(AvailableProcedureTypeNames, EntranceProcedureTypeName);
        if (entrance < 0)
        {
            Log.Error("Entrance procedure is invalid.");
            yield break;
        }

        // Initialization comes before the wait, so the manager has its procedures while the rest
        // of the first frame runs.
        m_ProcedureManager.Initialize(GameFrameEntry.GetModule<IFsmManager>(), procedures);
        yield return Wait.EndOfFrame;
        m_ProcedureManager.StartProcedure(procedures[entrance].GetType());
    }
}

/*
 * Forwards requests for the developer actions to a helper that SetDebugHelper must have installed
 * first; the open and hide flags are only stored here, and the frame update does nothing.
 */
namespace GameFrame.Debugger;

/// <summary>Holds the helper that lists the developer actions.</summary>
public sealed class DebuggerManager : GameFrameModule, IDebuggerManager
{
    private const string InvalidHelper = "debug helper is invalid.";

    private IDebugHelper? m_IDebugHelper;

    public override int Priority => -1;

    public bool IsOpen { get; set; }

    public bool IsHide { get; set; }

    public void SetDebugHelper(IDebugHelper debugHelper) =>
        m_IDebugHelper = debugHelper ?? throw new GameFrameException(InvalidHelper);

    /// <summary>
    /// Asks the helper on each call and keeps no copy.
    /// </summary>
    public DebugInfo[] GetDebugInfoList() => (m_IDebugHelper ?? throw new GameFrameException(InvalidHelper)).GetDebugInfoList();

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
    }

    public override void Shutdown()
    {
    }
}

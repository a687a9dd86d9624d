using GameFrame.Debugger;

namespace KelvraGameFrame;

/// <summary>A list of developer actions that a scene can choose.</summary>
public abstract class DebuggerHelperBase : Behaviour, IDebugHelper
{
    public abstract void InitDebugInfo();

    public abstract DebugInfo[] GetDebugInfoList();
}

/*
 * Gives the debugger module a helper whose list is empty both before and after InitDebugInfo.
 */
using GameFrame.Debugger;

namespace KelvraGameFrame;

/// <summary>Offers no developer actions.</summary>
public sealed class DefaultDebuggerHelper : DebuggerHelperBase
{
    private DebugInfo[] m_debugInfos = [];

    public override void InitDebugInfo() => m_debugInfos = [];

    public override DebugInfo[] GetDebugInfoList() => m_debugInfos;
}

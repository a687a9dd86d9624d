namespace GameFrame.Debugger;

/// <summary>Supplies a game's developer actions.</summary>
public interface IDebugHelper
{
    void InitDebugInfo();

    DebugInfo[] GetDebugInfoList();
}

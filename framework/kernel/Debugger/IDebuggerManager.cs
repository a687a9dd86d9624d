namespace GameFrame.Debugger;

/// <summary>Gives access to the developer actions.</summary>
public interface IDebuggerManager
{
    bool IsOpen { get; set; }

    bool IsHide { get; set; }

    void SetDebugHelper(IDebugHelper debugHelper);

    DebugInfo[] GetDebugInfoList();
}

/*
 * Pooled event arguments that tell listeners which form, by asset name, opened or began closing.
 * UIForm fires the first after its logic's OnOpen returns, and the second before the close
 * animation starts.
 */
using GameFrame;
using GameFrame.Event;

namespace KelvraGameFrame;

/// <summary>A form has been opened or reopened.</summary>
public sealed class ShowUIOpenEventArg : GameEventArgs<ShowUIOpenEventArg>
{
    public string OpenUIName { get; private set; } = "";

    public static ShowUIOpenEventArg Create(string name)
    {
        var args = ReferencePool.Acquire<ShowUIOpenEventArg>();
        args.OpenUIName = name;
        return args;
    }

    public override void Clear()
    {
    }
}

/// <summary>A form has begun to close.</summary>
public sealed class ShowUICloseEventArg : GameEventArgs<ShowUICloseEventArg>
{
    public string CloseUIName { get; private set; } = "";

    /// <summary>
    /// Clear keeps the old name, so a reused instance relies on this assignment.
    /// </summary>
    public static ShowUICloseEventArg Create(string name)
    {
        var args = ReferencePool.Acquire<ShowUICloseEventArg>();
        args.CloseUIName = name;
        return args;
    }

    public override void Clear()
    {
    }
}

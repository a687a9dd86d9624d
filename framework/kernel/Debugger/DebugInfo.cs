/*
 * Pairs a text with an action in a pooled record, which Create fills and Clear empties.
 */
namespace GameFrame.Debugger;

/// <summary>A labelled action for developers.</summary>
public sealed class DebugInfo : IReference
{
    public string Content { get; private set; } = "";

    public Action? Action { get; private set; }

    public static DebugInfo Create(string key, Action action)
    {
        var info = ReferencePool.Acquire<DebugInfo>();
        info.Content = key;
        info.Action = action;
        return info;
    }

    public void Clear()
    {
        Content = "";
        // Lets go of whatever the delegate captured while the record is idle.
        Action = null;
    }
}

namespace KelvraGameFrame;

/// <summary>A form template's window settings: its group, whether it blocks, and how it comes and goes.</summary>
public sealed class WindowInfo : Behaviour
{
    /// <summary>Puts the group's dark blocker just below the form.</summary>
    public bool mBlockCtrl = true;

    public WindowType windowType;
    public OpenAnimType openAnimType;
    public OpenAnimType closeAnimType;

    /// <summary>In real seconds.</summary>
    public float animTime = 0.3f;

    /// <summary>The nodes that <see cref="OpenAnimType.Position"/> moves.</summary>
    public CustomMovePosInfo[] PoisitionMoveList = [];
}

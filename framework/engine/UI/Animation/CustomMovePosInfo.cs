namespace KelvraGameFrame;

/// <summary>A node inside a form that slides in from, and out to, an offset.</summary>
[Authored]
public sealed class CustomMovePosInfo
{
    public SceneObject MoveNode = null!;

    /// <summary>From the node's rest position, in its parent's space.</summary>
    public Vector3 OfficePos;
}

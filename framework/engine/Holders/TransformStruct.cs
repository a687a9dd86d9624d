namespace KelvraGameFrame;

/// <summary>A pose, equal to another when every part is within a hundred-thousandth of it.</summary>
public sealed class TransformStruct(Vector3 position, Vector3 eulerAngles, Vector3 localScale)
{
    public TransformStruct(Vector3 position, Vector3 eulerAngles = default) : this(position, eulerAngles, Vector3.One)
    {
    }

    /// <summary>Takes the node's world position and angles, and its local scale.</summary>
    public TransformStruct(SceneObject node) : this(node.Position, node.Angles, node.LocalScale)
    {
    }

    /// <summary>A new object each time.</summary>
    public static TransformStruct Zero => new(Vector3.Zero);

    public Vector3 Position { get; set; } = position;

    public Vector3 EulerAngles { get; set; } = eulerAngles;

    public Vector3 LocalScale { get; set; } = localScale;

    public Quaternion Rotation
    {
        get => Rotations.FromAngles(EulerAngles);
        set => EulerAngles = Rotations.ToAngles(value);
    }

    public static bool operator ==(TransformStruct? a, TransformStruct? b) => Equals(a, b);

    public static bool operator !=(TransformStruct? a, TransformStruct? b) => !Equals(a, b);

    public override bool Equals(object? obj) =>
        obj is TransformStruct other
        && Position.IsNear(other.Position)
        && EulerAngles.IsNear(other.EulerAngles)
        && LocalScale.IsNear(other.LocalScale);

    public override int GetHashCode() => Hash(Position) ^ Hash(EulerAngles) ^ Hash(LocalScale);

    private static int Hash(Vector3 v) => v.X.GetHashCode() ^ (v.Y.GetHashCode() << 2) ^ (v.Z.GetHashCode() >> 2);
}

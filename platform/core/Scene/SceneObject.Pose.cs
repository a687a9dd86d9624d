/*
 * Stores position, rotation and scale relative to the parent, and derives world values from them
 * on demand. Setters for world values convert into the parent's space and end in Change, which
 * marks the cached matrices of the object and its descendants stale. Reading WorldMatrix rebuilds
 * the cache, refreshing stale ancestors on the way.
 */
namespace Kelvra;

public sealed partial class SceneObject
{
    private Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalScale = Vector3.One;
    private Matrix4x4 m_WorldMatrix;
    private bool m_PoseStale = true;

    public Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set => Change(ref m_LocalPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set => Change(ref m_LocalRotation, value);
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set => Change(ref m_LocalScale, value);
    }

    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(LocalRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? m_LocalPosition : WorldMatrix.Translation;
        // With a parent at (10, 0, 0) scaled by 2, setting (14, 0, 0) stores (2, 0, 0).
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? m_LocalRotation : Parent.Rotation * m_LocalRotation;
        // The conjugate undoes the parent's rotation only if that is of unit length; normalising
        // keeps rounding errors from building up.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales up the tree; exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? m_LocalScale : Parent.WorldScale * m_LocalScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookAlong(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(m_LocalRotation);
            // Scaling the rows applies the scale before the rotation, as row vectors require. The
            // translation is set afterwards and stays unscaled.
            matrix.X *= m_LocalScale.X;
            matrix.Y *= m_LocalScale.Y;
            matrix.Z *= m_LocalScale.Z;
            matrix.Translation = m_LocalPosition;
            return matrix;
        }
    }

    /// <summary>Local to world, for row vectors; recomputed only after a change.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        // The reference points at the cache itself, so a caller that holds on to it sees later
        // recomputations; copy the matrix to keep a value.
        get
        {
            if (m_PoseStale)
            {
                // Reading the parent's matrix makes it fresh first, so a fresh object never hangs
                // below a stale one. InvalidatePose depends on that.
                m_WorldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                m_PoseStale = false;
            }

            return ref m_WorldMatrix;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>Gives the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var outer = Parent?.WorldScale ?? Vector3.One;
        // A zero on any axis would make the division meaningless, so the local scale is then left
        // alone. Otherwise a world scale of 3 under a parent of 2 gives 1.5.
        if (outer.X * outer.Y * outer.Z != 0)
        {
            LocalScale = scale / outer;
        }
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        // Writing an equal value leaves the caches of the whole subtree valid.
        if (!part.Equals(value))
        {
            part = value;
            InvalidatePose();
        }
    }

    private void InvalidatePose()
    {
        // A stale object has only stale descendants.
        if (m_PoseStale)
        {
            return;
        }

        m_PoseStale = true;
        foreach (var child in m_Children)
        {
            child.InvalidatePose();
        }
    }
}

using System.Runtime.InteropServices;

namespace Kelvra.Desktop;

/// <summary>What the mesh shaders read for each copy of a mesh: the columns of its pose, and its material.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint, float Unlit)
{
    public const int Attributes = 5;

    public static MeshInstance Of(in Matrix4x4 pose, Color tint, bool unlit)
    {
        var columns = Matrix4x4.Transpose(pose);
        return new MeshInstance(columns.X, columns.Y, columns.Z, tint.ToVector(), unlit ? 1 : 0);
    }

    public Matrix4x4 Pose => Matrix4x4.Transpose(Matrix4x4.Create(X, Y, Z, Vector4.UnitW));

    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;
}

internal enum ShadowKind { None, Static, Moving }

/// <summary>One mesh to draw in this frame; its bounds are in world space, and its view is null for a particle.</summary>
internal readonly record struct MeshItem(
    Mesh Shape, GpuMesh Mesh, MeshInstance Instance, Bounds Bounds, ShadowKind Shadow, MeshView? View = null)
{
    public bool IsSeeThrough => Mesh.IsSeeThrough || Instance.Tint.W < 1;
}

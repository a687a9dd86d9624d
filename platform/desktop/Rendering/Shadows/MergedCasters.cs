using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvra.Desktop;

/// <summary>Poses small moving meshes on the processor, so that all their shadows take one draw call.</summary>
internal sealed class MergedCasters
{
    private const int MaxIndices = 3 * 1500;

    private readonly Gpu m_Gpu;
    private readonly uint m_VertexArray;
    private readonly uint m_PointBuffer;
    private readonly uint m_IndexBuffer;
    private readonly ConditionalWeakTable<Mesh, Hull> m_Hulls = [];
    private readonly List<Vector3> m_Points = [];
    private readonly List<int> m_Indices = [];

    public MergedCasters(Gpu gpu)
    {
        m_Gpu = gpu;
        m_VertexArray = gpu.NewVertexArray(vertexAttributes: 1);
        m_PointBuffer = gpu.Gl.GenBuffer();
        m_IndexBuffer = gpu.Gl.GenBuffer();
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_PointBuffer);
        gpu.FloatAttribute(0, 3, Unsafe.SizeOf<Vector3>(), 0);
    }

    public bool IsEmpty => m_Indices.Count == 0;

    /// <summary>False for a mesh that is better left to the device.</summary>
    public bool TryAdd(in MeshItem item)
    {
        if (item.Mesh.IndexCount > MaxIndices || item.Instance.IsMirrored)
        {
            return false;
        }

        var hull = m_Hulls.GetValue(item.Shape, Hull.Of);
        var pose = item.Instance.Pose;
        int first = m_Points.Count;
        var points = Extend(m_Points, hull.Points.Length);
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = Vector3.Transform(hull.Points[i], pose);
        }

        var indices = Extend(m_Indices, hull.Indices.Length);
        for (int i = 0; i < indices.Length; i++)
        {
            indices[i] = first + hull.Indices[i];
        }

        return true;
    }

    /// <summary>Draws with the shader in use, and starts anew.</summary>
    public void Flush()
    {
        if (IsEmpty)
        {
            return;
        }

        var gl = m_Gpu.Gl;
        gl.BindVertexArray(m_VertexArray);
        m_Gpu.Fill<Vector3>(BufferTargetARB.ArrayBuffer, m_PointBuffer, CollectionsMarshal.AsSpan(m_Points));
        m_Gpu.Fill<int>(BufferTargetARB.ElementArrayBuffer, m_IndexBuffer, CollectionsMarshal.AsSpan(m_Indices));

        // The points are posed already, so the shader's pose is the identity.
        gl.VertexAttrib4(GpuMesh.VertexAttributes, 1f, 0, 0, 0);
        gl.VertexAttrib4(GpuMesh.VertexAttributes + 1, 0f, 1, 0, 0);
        gl.VertexAttrib4(GpuMesh.VertexAttributes + 2, 0f, 0, 1, 0);
        gl.FrontFace(FrontFaceDirection.CW);
        m_Gpu.Draw(0, m_Indices.Count);
        m_Points.Clear();
        m_Indices.Clear();
    }

    private static Span<T> Extend<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    /// <summary>A mesh's bare shape, in which the faces that meet at a corner share it.</summary>
    private sealed record Hull(Vector3[] Points, int[] Indices)
    {
        public static Hull Of(Mesh mesh)
        {
            OrderedDictionary<Vector3, int> places = [];
            int[] indices = new int[mesh.Indices.Length];
            for (int i = 0; i < indices.Length; i++)
            {
                places.TryAdd(mesh.Vertices[mesh.Indices[i]].Position, 0, out indices[i]);
            }

            return new Hull([.. places.Keys], indices);
        }
    }
}

using System.Runtime.CompilerServices;

namespace Kelvra.Desktop;

/// <summary>A mesh on the device.</summary>
internal sealed class GpuMesh : IDisposable
{
    public const int VertexAttributes = 3;

    private readonly GL m_Gl;
    private readonly uint[] m_Buffers = new uint[2];

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        m_Gl = gpu.Gl;
        IndexCount = mesh.Indices.Length;
        Clusters = MeshClusters.Of(mesh);
        VertexArray = gpu.NewVertexArray(VertexAttributes, MeshInstance.Attributes);
        m_Gl.GenBuffers(m_Buffers.AsSpan());
        gpu.Fill(BufferTargetARB.ArrayBuffer, m_Buffers[0], mesh.Vertices, lasting: true);
        gpu.Fill(BufferTargetARB.ElementArrayBuffer, m_Buffers[1], mesh.Indices, lasting: true);

        int stride = Unsafe.SizeOf<MeshVertex>();
        gpu.FloatAttribute(0, 3, stride, 0);
        gpu.FloatAttribute(1, 3, stride, 12);
        gpu.ColorAttribute(2, stride, 24);

        foreach (var vertex in mesh.Vertices)
        {
            IsSeeThrough |= vertex.Color >> 24 < byte.MaxValue;
        }

        // Wide meshes such as the ground come last, so that what stands on them spares their pixels.
        long footprint = (long)MathF.Min(mesh.Bounds.Size.X * mesh.Bounds.Size.Z, int.MaxValue);
        Order = footprint << 32 | (long)VertexArray << 1;
    }

    public uint VertexArray { get; }

    public int IndexCount { get; }

    /// <summary>Parts of a wide mesh that can be left out on their own; null when it is drawn whole.</summary>
    public Cluster[]? Clusters { get; }

    public bool IsSeeThrough { get; }

    /// <summary>Its own place among solid meshes; always even.</summary>
    public long Order { get; }

    public void Dispose()
    {
        m_Gl.DeleteVertexArray(VertexArray);
        m_Gl.DeleteBuffers(m_Buffers);
    }
}

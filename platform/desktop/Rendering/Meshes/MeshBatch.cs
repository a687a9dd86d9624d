using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvra.Desktop;

/// <summary>Draws chosen items of a list in order, with one call for each run of the same mesh.</summary>
internal sealed class MeshBatch(Gpu gpu, MeshList list)
{
    private readonly uint m_Buffer = gpu.Gl.GenBuffer();
    private readonly List<long> m_Orders = [];
    private readonly List<int> m_Chosen = [];
    private readonly List<MeshInstance> m_Instances = [];

    public bool IsEmpty => m_Chosen.Count == 0;

    /// <summary>For an item whose place does not matter: it joins the others of its mesh.</summary>
    public void Add(int index)
    {
        ref readonly var item = ref list.Items[index];
        Add(index, item.Mesh.Order + (item.Instance.IsMirrored ? 1 : 0));
    }

    public void Add(int index, long order)
    {
        m_Orders.Add(order);
        m_Chosen.Add(index);
    }

    /// <summary>Draws with the shader in use, and empties the batch.</summary>
    /// <param name="view">When given, the parts of wide meshes outside it are left out.</param>
    public void Flush(Frustum? view = null)
    {
        if (IsEmpty)
        {
            return;
        }

        var items = list.Items;
        var chosen = CollectionsMarshal.AsSpan(m_Chosen);
        CollectionsMarshal.AsSpan(m_Orders).Sort(chosen);
        foreach (int index in chosen)
        {
            m_Instances.Add(items[index].Instance);
        }

        var instances = CollectionsMarshal.AsSpan(m_Instances);
        gpu.Fill<MeshInstance>(BufferTargetARB.ArrayBuffer, m_Buffer, instances);
        for (int first = 0, end = 0; first < chosen.Length; first = end)
        {
            var mesh = items[chosen[first]].Mesh;
            bool mirrored = instances[first].IsMirrored;
            while (end < chosen.Length && items[chosen[end]].Mesh == mesh && instances[end].IsMirrored == mirrored)
            {
                end++;
            }

            gpu.Gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            DrawRun(mesh, first, end - first, view);
        }

        m_Orders.Clear();
        m_Chosen.Clear();
        m_Instances.Clear();
    }

    private void DrawRun(GpuMesh mesh, int first, int count, in Frustum? view)
    {
        // OpenGL 3.3 cannot start a draw at a later instance, so the attributes are pointed there.
        int stride = Unsafe.SizeOf<MeshInstance>();
        gpu.Gl.BindVertexArray(mesh.VertexArray);
        for (int i = 0; i < MeshInstance.Attributes; i++)
        {
            int floats = i < MeshInstance.Attributes - 1 ? 4 : 1;
            gpu.FloatAttribute((uint)(GpuMesh.VertexAttributes + i), floats, stride, first * stride + i * 16);
        }

        if (mesh.Clusters is not { } clusters || count > 1 || view is not { } frustum)
        {
            gpu.Draw(0, mesh.IndexCount, count);
            return;
        }

        // Neighbouring parts in view go in one call.
        var pose = m_Instances[first].Pose;
        int start = 0, length = 0;
        foreach (var cluster in clusters)
        {
            if (!frustum.Touches(cluster.Bounds.Transformed(pose)))
            {
                continue;
            }

            if (length > 0 && start + length != cluster.FirstIndex)
            {
                gpu.Draw(start, length);
                length = 0;
            }

            start = length == 0 ? cluster.FirstIndex : start;
            length += cluster.IndexCount;
        }

        if (length > 0)
        {
            gpu.Draw(start, length);
        }
    }
}

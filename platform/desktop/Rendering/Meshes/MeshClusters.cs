namespace Kelvra.Desktop;

/// <summary>
/// A wide mesh cut into runs of triangles, each with the box around it, so that the runs out of view need not be drawn.
/// The triangles keep their order, which a mesh may rely on to spare covered pixels.
/// </summary>
internal static class MeshClusters
{
    /// <summary>Below this, a mesh is drawn whole: a draw call costs more than its unseen triangles.</summary>
    public const int MinTriangles = 2000;

    public const int RunTriangles = 128;

    /// <summary>Null for a mesh that is drawn whole; bounds are in the mesh's space.</summary>
    public static Cluster[]? Of(Mesh mesh)
    {
        var indices = mesh.Indices;
        var vertices = mesh.Vertices;
        if (indices.Length < 3 * MinTriangles)
        {
            return null;
        }

        var runs = new Cluster[(indices.Length + 3 * RunTriangles - 1) / (3 * RunTriangles)];
        for (int run = 0; run < runs.Length; run++)
        {
            int first = run * 3 * RunTriangles;
            int count = Math.Min(3 * RunTriangles, indices.Length - first);
            var point = vertices[indices[first]].Position;
            var box = new Bounds(point, point);
            foreach (int index in indices.Slice(first, count))
            {
                box = box.Including(vertices[index].Position);
            }

            runs[run] = new Cluster(first, count, box);
        }

        return runs;
    }
}

/// <summary>A run of a mesh's indices, and the box around their corners.</summary>
internal readonly record struct Cluster(int FirstIndex, int IndexCount, Bounds Bounds);

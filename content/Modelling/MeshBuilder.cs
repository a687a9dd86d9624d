using System.Runtime.InteropServices;

namespace Tarqoon.Content.Modelling;

/// <summary>Gives a vertex its new colour.</summary>
public delegate Color VertexPaint(Vector3 position, Vector3 normal, Color color);

/// <summary>Collects triangles for one mesh.</summary>
public sealed class MeshBuilder
{
    // A camera that looks down at 45 degrees or more never sees a face whose normal points further down than this.
    private const float UndersideSlope = -0.7f;

    private readonly List<MeshVertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];

    /// <summary>Recolours the meshes that are added.</summary>
    public VertexPaint? Paint { get; init; }

    /// <summary>Leaves out the downward faces of the meshes that are added.</summary>
    public bool SkipUndersides { get; init; }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color color)
    {
        m_Vertices.Add(new MeshVertex(position, normal, color.Packed));
        return m_Vertices.Count - 1;
    }

    /// <summary>Joins three vertices, wound to face as their normals do. A triangle with no area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        var vertices = CollectionsMarshal.AsSpan(m_Vertices);
        var across = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (across.LengthSquared() > 1e-12f)
        {
            bool forwards = Vector3.Dot(across, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
            m_Indices.Add(a);
            m_Indices.Add(forwards ? b : c);
            m_Indices.Add(forwards ? c : b);
        }
    }

    /// <summary>A flat convex face, with its corners in either order, seen from the side that the hint points to.</summary>
    public void Face(Color color, Vector3 outwards, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        normal = normal.Normalized() * (Vector3.Dot(normal, outwards) < 0 ? -1 : 1);
        int first = m_Vertices.Count;
        for (int i = 0; i < corners.Length; i++)
        {
            Vertex(corners[i], normal, color);
            if (i >= 2)
            {
                Triangle(first, first + i - 1, first + i);
            }
        }
    }

    /// <summary>A face in the plane at z, with any outline that does not cross itself.</summary>
    public void Fill(Color color, ReadOnlySpan<Vector2> outline, float z, Vector3 normal)
    {
        int first = m_Vertices.Count;
        foreach (var point in outline)
        {
            Vertex(new Vector3(point, z), normal, color);
        }

        foreach (var (a, b, c) in Triangulation.Of(outline))
        {
            Triangle(first + a, first + b, first + c);
        }
    }

    public void Add(Mesh mesh, in Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var placed = vertices.Length <= 256 ? stackalloc int[vertices.Length] : new int[vertices.Length];
        placed.Fill(-1);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var corners = indices.Slice(i, 3);
            if (SkipUndersides && FacesDown(vertices, corners, normals))
            {
                continue;
            }

            foreach (int corner in corners)
            {
                if (placed[corner] < 0)
                {
                    placed[corner] = Place(vertices[corner], placement, normals);
                }
            }

            Triangle(placed[corners[0]], placed[corners[1]], placed[corners[2]]);
        }
    }

    public Mesh ToMesh() => new([.. m_Vertices], [.. m_Indices]);

    public Model ToModel() => new(ToMesh());

    private static bool FacesDown(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> corners, in Matrix4x4 normals)
    {
        var origin = vertices[corners[0]].Position;
        var across = Vector3.Cross(vertices[corners[1]].Position - origin, vertices[corners[2]].Position - origin);
        return Vector3.Normalize(Vector3.TransformNormal(across, normals)).Y < UndersideSlope;
    }

    private int Place(in MeshVertex vertex, in Matrix4x4 placement, in Matrix4x4 normals)
    {
        var position = Vector3.Transform(vertex.Position, placement);
        var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals));
        uint color = Paint?.Invoke(position, normal, Unpack(vertex.Color)).Packed ?? vertex.Color;
        m_Vertices.Add(new MeshVertex(position, normal, color));
        return m_Vertices.Count - 1;
    }

    private static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);
}

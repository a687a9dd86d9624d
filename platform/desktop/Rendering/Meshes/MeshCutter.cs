/*
 * Trims each triangle to the part under a horizontal plane and lays an upward-facing lid over the
 * opening. Below runs three steps in order on one short-lived cutter: Clip gathers the kept faces
 * and the line each triangle leaves on the plane, DropLooseEdges strips lines that belong to no
 * closed loop, and FillOutline sweeps the rest in strips along z. The faces and the lid go into
 * the same vertex and index lists, which become the new mesh.
 */
namespace Kelvra.Desktop;

/// <summary>Cuts a mesh at a height and closes the cut with a level face, so that what is left looks solid.</summary>
internal sealed class MeshCutter
{
    /// <summary>
    /// Edges and strips no longer than this count as nothing. It is a tenth of Gap, so the
    /// neighbours of one dropped edge still meet.
    /// </summary>
    private const float Hair = 1e-4f;
    private const float Gap = 1e-3f;

    private readonly float m_Height;
    private readonly List<MeshVertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];
    private readonly List<Edge> m_Outline = [];

    private MeshCutter(float height) => m_Height = height;

    public static Mesh Below(Mesh mesh, float height)
    {
        var cutter = new MeshCutter(height);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            cutter.Clip([vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]]);
        }

        cutter.DropLooseEdges();
        cutter.FillOutline();
        return new Mesh([.. cutter.m_Vertices], [.. cutter.m_Indices]);
    }

    private static MeshVertex Between(MeshVertex a, MeshVertex b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t), Blend(a.Color, b.Color, t));

    private static uint Blend(uint from, uint to, float t)
    {
        uint color = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            color |= (uint)MathF.Round(float.Lerp(from >> shift & 255, to >> shift & 255, t)) << shift;
        }

        return color;
    }

    private void Clip(ReadOnlySpan<MeshVertex> triangle)
    {
        // One corner below the cut leaves a triangle and two leave a quad, so four places are
        // enough.
        Span<MeshVertex> kept = stackalloc MeshVertex[4];
        int count = 0;
        MeshVertex? rising = null;
        MeshVertex? falling = null;
        for (int i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            // A corner exactly at the height counts as above, so a level face lying on the cut is
            // dropped and the lid takes its place.
            bool fromBelow = from.Position.Y < m_Height;
            if (fromBelow)
            {
                kept[count++] = from;
            }

            if (fromBelow != to.Position.Y < m_Height)
            {
                // One end is below the height and the other is not, so the divisor is never zero.
                // With ends at 0 and 4 and a cut at 1, t is 0.25.
                var crossing = Between(from, to, (m_Height - from.Position.Y) / (to.Position.Y - from.Position.Y));
                kept[count++] = crossing;
                (fromBelow ? ref rising : ref falling) = crossing;
            }
        }

        AddFace(kept[..count]);
        if (rising is { } start && falling is { } end)
        {
            m_Outline.Add(new Edge(start.Position, end.Position, start.Color));
        }
    }

    /// <summary>Keeps only closed loops: a one-sided pane or sign has no inside to fill.</summary>
    private void DropLooseEdges()
    {
        m_Outline.RemoveAll(edge => edge.Length < Hair);
        HashSet<Edge> loose;
        // Removing an edge can leave its neighbour loose, hence the repetition: an open chain of
        // three loses both ends first, then the middle one.
        do
        {
            loose = [.. m_Outline.Where(edge =>
                !m_Outline.Exists(next => Meet(edge.To, next.From)) || !m_Outline.Exists(last => Meet(last.To, edge.From)))];
        }
        while (m_Outline.RemoveAll(loose.Contains) > 0);

        static bool Meet(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Gap * Gap;
    }

    /// <summary>Fills strip by strip along z, counting the walls passed, because the solids of a model overlap.</summary>
    private void FillOutline()
    {
        if (m_Outline.Count == 0)
        {
            return;
        }

        // The colour of the longest wall, a shade darker, so that the rim shows.
        uint wall = m_Outline.GroupBy(edge => edge.Color).MaxBy(edges => edges.Sum(edge => edge.Length))!.Key;
        uint color = Blend(wall, Color.Black.Packed, 0.2f);
        float[] stops = [.. m_Outline.SelectMany(edge => new[] { edge.From.Z, edge.To.Z }).Order()];
        float near = stops[0];
        foreach (float far in stops)
        {
            // Stops closer than Hair merge, as near stays put until a strip is filled; stops 0, 0,
            // 1, 3 give the strips 0 to 1 and 1 to 3.
            if (far - near > Hair)
            {
                FillStrip(near, far, color);
                near = far;
            }
        }
    }

    private void FillStrip(float near, float far, uint color)
    {
        float middle = (near + far) / 2;
        int depth = 0;
        Edge left = default;
        // The middle of the strip avoids the ends of walls, where the order along x could tie.
        foreach (var edge in m_Outline.Where(edge => edge.Spans(middle)).OrderBy(edge => edge.XAt(middle)))
        {
            if (edge.FacesLeft)
            {
                // Only the wall that leads in from outside is kept as the left side. Solids from 0
                // to 2 and from 1 to 3 give depths 1, 2, 1, 0, and so one face from 0 to 3.
                left = depth++ == 0 ? edge : left;
            }
            else if (depth > 0 && --depth == 0)
            {
                AddFace([Corner(left, near), Corner(left, far), Corner(edge, far), Corner(edge, near)]);
            }
        }

        MeshVertex Corner(Edge edge, float z) => new(new Vector3(edge.XAt(z), m_Height, z), Vector3.UnitY, color);
    }

    /// <summary>
    /// Makes a fan around the first corner, so the corners must be convex and in order: four give
    /// 0, 1, 2 and 0, 2, 3. Fewer than three add no triangle.
    /// </summary>
    private void AddFace(ReadOnlySpan<MeshVertex> corners)
    {
        int first = m_Vertices.Count;
        m_Vertices.AddRange(corners);
        for (int i = 2; i < corners.Length; i++)
        {
            m_Indices.AddRange([first, first + i - 1, first + i]);
        }
    }

    /// <summary>Where a triangle meets the cut; seen from outside it runs from left to right.</summary>
    private readonly record struct Edge(Vector3 From, Vector3 To, uint Color)
    {
        public float Length => Vector3.Distance(From, To);

        public bool FacesLeft => To.Z < From.Z;

        public bool Spans(float z) => From.Z < z != To.Z < z;

        /// <summary>
        /// Needs ends that differ in z, which Spans ensures. The clamp keeps x on the edge where
        /// merged stops let a strip reach slightly past its end.
        /// </summary>
        public float XAt(float z) => float.Lerp(From.X, To.X, Math.Clamp((z - From.Z) / (To.Z - From.Z), 0, 1));
    }
}

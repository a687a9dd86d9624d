/*
 * Rasterises a mesh in software into a depth buffer and a colour buffer. Paint creates a painter
 * for one picture and must call Fill, Outline and Halve in that order: Fill keeps the nearest
 * surface at each pixel, Outline reads the depths and changes only colours, and Halve averages
 * blocks of four pixels into bytes. A depth of float.MaxValue means that no surface covers the
 * pixel, which is how Outline tells the silhouette from a crease.
 */
namespace Tarqoon.Content.Interface;

/// <summary>Paints a mesh as seen along +z, with no graphics card: at twice the size, and then averaged down.</summary>
internal sealed class ModelPainter
{
    /// <summary>A share of the picture's side, as the outline's width is.</summary>
    private const float CreaseDepth = 0.07f;

    /// <summary>
    /// Points towards the light in mesh space: left, up, and to the viewer's side, which is -z.
    /// </summary>
    private static readonly Vector3 s_ToSun = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.55f));
    private static readonly Vector4 s_Shade = new(0.66f, 0.62f, 0.78f, 1);
    private static readonly Vector4 s_Light = new(1.1f, 1.08f, 1.02f, 1);

    private readonly int m_Side;
    private readonly float m_OutlineWidth;
    private readonly float[] m_Depths;
    private readonly uint[] m_Colors;

    private ModelPainter(int side, float outlineWidth)
    {
        m_OutlineWidth = outlineWidth;
        (m_Side, m_Depths, m_Colors) = (side, new float[side * side], new uint[side * side]);
        Array.Fill(m_Depths, float.MaxValue);
    }

    /// <summary>Premultiplied RGBA bytes, top row first, with the mesh as large as fits.</summary>
    public static byte[] Paint(Mesh mesh, int side, float outlineWidth)
    {
        var painter = new ModelPainter(2 * side, outlineWidth);
        painter.Fill(mesh);
        painter.Outline();
        return painter.Halve();
    }

    /// <summary>
    /// Twice the signed area of a, b and the point; positive when they run clockwise on screen,
    /// where y points down.
    /// </summary>
    private static float Cross(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private static Vector4 Lit(MeshVertex vertex)
    {
        uint packed = vertex.Color;
        // Red is in the low byte. The vertex's own alpha is ignored, so surfaces come out opaque.
        var color = new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, 255) / 255;
        return color * Vector4.Lerp(s_Shade, s_Light, Math.Clamp(Vector3.Dot(vertex.Normal, s_ToSun) * 0.75f + 0.3f, 0, 1));
    }

    private void Fill(Mesh mesh)
    {
        var bounds = mesh.Bounds;
        // Leaves room for the outline on both sides and 2% to spare: a side of 384 with an outline
        // of 0.03 gives the longer dimension 353 pixels. Depth is scaled alike, so it too is
        // measured in pixels.
        float scale = m_Side * (0.98f - 2 * m_OutlineWidth) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        Corner Project(MeshVertex vertex) =>
            new((vertex.Position - bounds.Center) * new Vector3(scale, -scale, scale) + new Vector3(m_Side / 2f), Lit(vertex));

        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Fill(Project(vertices[indices[i]]), Project(vertices[indices[i + 1]]), Project(vertices[indices[i + 2]]));
        }
    }

    private void Fill(Corner a, Corner b, Corner c)
    {
        float area = Cross(a.At, b.At, c.At.X, c.At.Y);
        // Drops triangles that face away, and those seen edge-on, whose zero area would be a
        // divisor below.
        if (area <= 0)
        {
            return;
        }

        var (min, max) = (Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Max(a.At, Vector3.Max(b.At, c.At)));
        // The buffers are indexed without clamping here, which relies on the scale above keeping
        // corners inside the picture.
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                // Each weight is the share of the area opposite its corner, taken at the pixel's
                // centre. The small tolerance in the test below keeps rounding from leaving gaps
                // along shared edges.
                float ofA = Cross(b.At, c.At, x + 0.5f, y + 0.5f) / area;
                float ofB = Cross(c.At, a.At, x + 0.5f, y + 0.5f) / area;
                float ofC = Cross(a.At, b.At, x + 0.5f, y + 0.5f) / area;
                float depth = ofA * a.At.Z + ofB * b.At.Z + ofC * c.At.Z;
                if (ofA >= -1e-4f && ofB >= -1e-4f && ofC >= -1e-4f && depth < m_Depths[y * m_Side + x])
                {
                    var color = ofA * a.Color + ofB * b.Color + ofC * c.Color;
                    m_Depths[y * m_Side + x] = depth;
                    m_Colors[y * m_Side + x] = new Color(color.X, color.Y, color.Z).Packed;
                }
            }
        }
    }

    /// <summary>Inks a thick line round the silhouette, and a thin one wherever a part stands well before another.</summary>
    private void Outline()
    {
        // Skips the border pixels, so that all four neighbours exist.
        for (int y = 1; y < m_Side - 1; y++)
        {
            for (int x = 1; x < m_Side - 1; x++)
            {
                int at = y * m_Side + x;
                float farthest = MathF.Max(
                    MathF.Max(m_Depths[at - 1], m_Depths[at + 1]), MathF.Max(m_Depths[at - m_Side], m_Depths[at + m_Side]));
                // An empty pixel never passes, as nothing is farther than float.MaxValue. At a
                // side of 384 a crease needs a step of about 27.
                if (farthest - m_Depths[at] > CreaseDepth * m_Side)
                {
                    bool isSilhouette = farthest == float.MaxValue;
                    float radius = m_Side * m_OutlineWidth * (isSilhouette ? 1 : 0.3f);
                    // The limit keeps ink off the nearer part: a silhouette inks only empty
                    // pixels, a crease only those well behind this one.
                    InkBehind(x, y, radius, isSilhouette ? float.MaxValue : m_Depths[at] + CreaseDepth * m_Side);
                }
            }
        }
    }

    private void InkBehind(int centerX, int centerY, float radius, float depth)
    {
        uint ink = Colors.Ink.Packed;
        for (int y = Math.Max(centerY - (int)radius, 0); y <= Math.Min(centerY + (int)radius, m_Side - 1); y++)
        {
            // Half the disc's width on this row: a radius of 11.52, 5 rows from the centre,
            // reaches 10.
            int reach = (int)MathF.Sqrt(radius * radius - (y - centerY) * (y - centerY));
            for (int x = Math.Max(centerX - reach, 0); x <= Math.Min(centerX + reach, m_Side - 1); x++)
            {
                if (m_Depths[y * m_Side + x] >= depth)
                {
                    m_Colors[y * m_Side + x] = ink;
                }
            }
        }
    }

    private byte[] Halve()
    {
        int side = m_Side / 2;
        byte[] pixels = new byte[side * side * 4];
        for (int i = 0; i < side * side; i++)
        {
            // The top left pixel of the block: with side 192, i = 193 is row 1, column 1, and
            // gives 770, which is row 2, column 2 of the large picture.
            int at = 2 * (i / side * m_Side + i % side);
            for (int shift = 0; shift < 32; shift += 8)
            {
                // Empty pixels add zero to colour and alpha alike, which makes the result
                // premultiplied: one covered pixel in four with red 200 gives red 50 and alpha 63.
                uint sum = (m_Colors[at] >> shift & 255) + (m_Colors[at + 1] >> shift & 255)
                    + (m_Colors[at + m_Side] >> shift & 255) + (m_Colors[at + m_Side + 1] >> shift & 255);
                pixels[4 * i + shift / 8] = (byte)(sum / 4);
            }
        }

        return pixels;
    }

    private readonly record struct Corner(Vector3 At, Vector4 Color);
}

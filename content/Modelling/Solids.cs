namespace Tarqoon.Content.Modelling;

/// <summary>
/// The shapes that models are made of. Unless it says otherwise, each stands on the origin, centred in x and z.
/// </summary>
public static partial class Solids
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public static Model Box(float width, float height, float depth, Color color, float bevel = 0) =>
        bevel > 0
            ? BevelledBox(new Vector3(width, height, depth) / 2, color, bevel)
            : Taper(width, height, depth, width, depth, color);

    /// <summary>A box with a top of another size: a hip roof with no top depth, a pyramid with no top at all.</summary>
    public static Model Taper(float width, float height, float depth, float topWidth, float topDepth, Color color)
    {
        var foot = Corners(width, 0, depth);
        var top = Corners(topWidth, height, topDepth);
        var builder = new MeshBuilder();
        builder.Face(color, -Vector3.UnitY, foot);
        builder.Face(color, Vector3.UnitY, top);
        var compass = Corners(1, 0, 1);
        for (int i = 0; i < 4; i++)
        {
            int next = (i + 1) % 4;
            builder.Face(color, compass[i] + compass[next], foot[i], foot[next], top[next], top[i]);
        }

        return builder.ToModel();
    }

    /// <summary>A triangular block with its ridge along z, so that a gable faces the front.</summary>
    public static Model Wedge(float width, float height, float depth, Color color) =>
        Taper(width, height, depth, 0, depth, color);

    /// <summary>A square bar between two points.</summary>
    public static Model Beam(Vector3 from, Vector3 to, float thickness, Color color) =>
        Between(from, to, Box(thickness, Vector3.Distance(from, to), thickness, color));

    /// <summary>An outline in x and y, given a thickness that is centred on z = 0.</summary>
    public static Model Extrude(ReadOnlySpan<Vector2> outline, float depth, Color color, Color? sides = null)
    {
        var builder = new MeshBuilder();
        float z = depth / 2;
        float direction = Triangulation.Direction(outline);
        builder.Fill(color, outline, -z, -Vector3.UnitZ);
        builder.Fill(color, outline, z, Vector3.UnitZ);
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var outwards = new Vector3(b.Y - a.Y, a.X - b.X, 0) * direction;
            builder.Face(sides ?? color, outwards, new(a, -z), new(b, -z), new(b, z), new(a, z));
        }

        return builder.ToModel();
    }

    /// <summary>An outline in x and z, raised from the ground.</summary>
    public static Model Prism(ReadOnlySpan<Vector2> outline, float height, Color color, Color? sides = null) =>
        Extrude(outline, height, color, sides).TurnX(90).Up(height / 2);

    private static Model Between(Vector3 from, Vector3 to, Model upright) =>
        upright.TurnX(90).Turned(Rotations.LookAlong(to - from)).At(from);

    private static Vector3[] Corners(float width, float y, float depth) =>
    [
        new(-width / 2, y, -depth / 2),
        new(width / 2, y, -depth / 2),
        new(width / 2, y, depth / 2),
        new(-width / 2, y, depth / 2),
    ];

    private static Model BevelledBox(Vector3 half, Color color, float bevel)
    {
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);
        var builder = new MeshBuilder();
        Vector3 Point(Vector3 corner, Vector3 side) => corner * inner + side * bevel;

        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int i = 0; i < 12; i++)
        {
            var (u, v, w) = (axes[i % 3] * (i < 6 ? 1 : -1), axes[(i + 1) % 3] * (i % 6 < 3 ? 1 : -1), axes[(i + 2) % 3]);
            builder.Face(color, u + v, Point(u + v + w, u), Point(u + v + w, v), Point(u + v - w, v), Point(u + v - w, u));
            if (i % 6 < 3)
            {
                builder.Face(color, u, Point(u + v + w, u), Point(u - v + w, u), Point(u - v - w, u), Point(u + v - w, u));
            }
        }

        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One;
            builder.Face(
                color, corner, Point(corner, corner * axes[0]), Point(corner, corner * axes[1]), Point(corner, corner * axes[2]));
        }

        return builder.ToModel().Up(half.Y);
    }
}

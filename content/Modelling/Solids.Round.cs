namespace Tarqoon.Content.Modelling;

public static partial class Solids
{
    // The cosine of the sharpest bend in a profile that smooth shading rounds off.
    private const float CreaseCosine = 0.45f;

    /// <summary>
    /// Turns a profile of (radius, y) points about the y axis. List them from the bottom up the outside; the shape is
    /// open at an end whose radius is not 0. A flat side faces the front.
    /// </summary>
    public static Model Lathe(ReadOnlySpan<Vector2> profile, Color color, int sides = 8, bool smooth = false)
    {
        var builder = new MeshBuilder();
        for (int band = 0; band < profile.Length - 1; band++)
        {
            var normal = BandNormal(profile, band);
            var lower = smooth ? Rounded(normal, BandNormal(profile, band - 1)) : normal;
            var upper = smooth ? Rounded(normal, BandNormal(profile, band + 1)) : normal;
            for (int side = 0; side < sides; side++)
            {
                float middle = MathF.Tau * side / sides;
                var (left, right) = (middle - MathF.PI / sides, middle + MathF.PI / sides);
                int a = builder.Vertex(Spin(profile[band], left), Spin(lower, smooth ? left : middle), color);
                int b = builder.Vertex(Spin(profile[band], right), Spin(lower, smooth ? right : middle), color);
                int c = builder.Vertex(Spin(profile[band + 1], right), Spin(upper, smooth ? right : middle), color);
                int d = builder.Vertex(Spin(profile[band + 1], left), Spin(upper, smooth ? left : middle), color);
                builder.Triangle(a, b, c);
                builder.Triangle(a, c, d);
            }
        }

        return builder.ToModel();
    }

    /// <summary>Both ends take the colour <paramref name="ends"/> if it is given.</summary>
    public static Model Cylinder(float radius, float height, Color color, int sides = 8, bool smooth = false, Color? ends = null)
    {
        var cap = Disc(radius, ends ?? color, sides);
        return [Lathe([new(radius, 0), new(radius, height)], color, sides, smooth), cap.Up(height), cap.Scaled(1, -1, 1)];
    }

    /// <summary>Pointed, or cut off at the radius <paramref name="top"/>.</summary>
    public static Model Cone(float radius, float height, Color color, int sides = 8, float top = 0, bool smooth = false) =>
    [
        Lathe([new(radius, 0), new(top, height)], color, sides, smooth),
        Disc(radius, color, sides).Scaled(1, -1, 1),
        top > 0 ? Disc(top, color, sides).Up(height) : [],
    ];

    /// <summary>A cylinder centred on the origin with its axle along z.</summary>
    public static Model Wheel(float radius, float width, Color color, int sides = 10, bool smooth = false, Color? ends = null) =>
        Cylinder(radius, width, color, sides, smooth, ends).Up(-width / 2).TurnX(90);

    /// <summary>A round bar between two points.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, bool smooth = false) =>
        Between(from, to, Cylinder(radius, Vector3.Distance(from, to), color, sides, smooth));

    /// <summary>Centred on the origin.</summary>
    public static Model Sphere(float radius, Color color, int sides = 8, bool smooth = true) =>
        Lathe(Outlines.Arc(radius, -90, 90, sides / 2 + 1), color, sides, smooth);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Model Dome(float radius, Color color, int sides = 8, bool smooth = true) =>
        Lathe(Outlines.Arc(radius, 0, 90, sides / 4 + 1), color, sides, smooth);

    /// <summary>The height includes both round ends.</summary>
    public static Model Capsule(float radius, float height, Color color, int sides = 8) => Lathe(
        [
            .. Outlines.Arc(radius, -90, 0, 2).Select(point => point + new Vector2(0, radius)),
            .. Outlines.Arc(radius, 0, 90, 2).Select(point => point + new Vector2(0, height - radius)),
        ],
        color,
        sides,
        smooth: true);

    /// <summary>A ring centred on the origin, lying flat; the thickness is the radius of its tube.</summary>
    public static Model Torus(
        float radius,
        float thickness,
        Color color,
        int sides = 10,
        int tubeSides = 5,
        bool smooth = true) =>
        Lathe([.. Outlines.Arc(thickness, -180, 180, tubeSides).Select(p => p + new Vector2(radius, 0))], color, sides, smooth);

    /// <summary>A faceted boulder that fills about the given size; each seed gives another.</summary>
    public static Model Rock(float width, float height, float depth, Color color, int seed, int sides = 6)
    {
        var vary = new Variation(seed);
        Vector3[] Ring(float radius, float y, float roughness, float twist) =>
        [
            .. Enumerable.Range(0, sides).Select(i => Spin(
                new Vector2(radius * vary.Range(0.85f, 1.1f), y + vary.Spread(roughness)),
                MathF.Tau * (i + twist + vary.Spread(0.15f)) / sides)),
        ];

        Vector3[][] rings = [Ring(0.44f, 0, 0, 0), Ring(0.52f, 0.45f, 0.1f, 0.5f), Ring(0.3f, 0.88f, 0.06f, 1)];
        var builder = new MeshBuilder();
        void Facet(Vector3 a, Vector3 b, Vector3 c) =>
            builder.Face(vary.Shade(color), (a + b + c) / 3 - new Vector3(0, 0.4f, 0), a, b, c);

        builder.Face(color, -Vector3.UnitY, rings[0]);
        for (int i = 0; i < sides; i++)
        {
            int next = (i + 1) % sides;
            Facet(rings[2][i], rings[2][next], Vector3.UnitY);
            for (int ring = 0; ring < 2; ring++)
            {
                Facet(rings[ring][i], rings[ring][next], rings[ring + 1][i]);
                Facet(rings[ring][next], rings[ring + 1][next], rings[ring + 1][i]);
            }
        }

        return builder.ToModel().Scaled(width, height, depth);
    }

    private static Vector3 Spin(Vector2 point, float radians) =>
        new(point.X * MathF.Sin(radians), point.Y, -point.X * MathF.Cos(radians));

    private static Vector2 BandNormal(ReadOnlySpan<Vector2> profile, int band)
    {
        var along = band >= 0 && band < profile.Length - 1 ? profile[band + 1] - profile[band] : Vector2.Zero;
        return along == Vector2.Zero ? along : Vector2.Normalize(new Vector2(along.Y, -along.X));
    }

    private static Vector2 Rounded(Vector2 normal, Vector2 neighbour) =>
        Vector2.Dot(normal, neighbour) > CreaseCosine ? Vector2.Normalize(normal + neighbour) : normal;
}

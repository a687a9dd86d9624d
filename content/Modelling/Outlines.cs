namespace Tarqoon.Content.Modelling;

/// <summary>Flat figures to fill, extrude or turn. Unless it says otherwise, each is centred on the origin.</summary>
public static class Outlines
{
    /// <summary>Angles run anticlockwise from +x; both ends are included.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        Points(steps + 1, i => Polar(radius, float.Lerp(fromDegrees, toDegrees, (float)i / steps)));

    /// <summary>A regular polygon with a flat side at the bottom.</summary>
    public static Vector2[] Circle(float radius, int sides = 12) =>
        Points(sides, i => Polar(radius, 360 * (i + 0.5f) / sides - 90));

    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        Points(points * 2, i => Polar(i % 2 == 0 ? outer : inner, 90 + 180f * i / points));

    public static Vector2[] Gear(float outer, float inner, int teeth) =>
        Points(teeth * 4, i => Polar(i % 4 < 2 ? outer : inner, 90f * i / teeth));

    /// <summary>A round-topped doorway that stands on y = 0.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 5) =>
    [
        new(-width / 2, 0),
        new(width / 2, 0),
        .. Arc(width / 2, 0, 180, steps).Select(point => point + new Vector2(0, height - width / 2)),
    ];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3) =>
    [
        .. Enumerable.Range(0, 4).SelectMany(corner => Arc(radius, corner * 90, corner * 90 + 90, steps).Select(point =>
            point + new Vector2(
                (width / 2 - radius) * (corner is 0 or 3 ? 1 : -1),
                (height / 2 - radius) * (corner < 2 ? 1 : -1)))),
    ];

    /// <summary>An uneven round patch; each seed gives another.</summary>
    public static Vector2[] Blob(float radius, int seed, int sides = 12, float roughness = 0.12f)
    {
        var vary = new Variation(seed);
        return Points(sides, i => Polar(radius * (1 + vary.Spread(roughness)), 360f * i / sides));
    }

    /// <summary>A smooth path through the points, in so many steps from each to the next.</summary>
    public static Vector2[] Curve(Vector2[] through, int steps = 4) => Points((through.Length - 1) * steps + 1, i =>
    {
        Vector2 Near(int offset) => through[Math.Clamp(i / steps + offset, 0, through.Length - 1)];
        var (a, b, c, d, t) = (Near(-1), Near(0), Near(1), Near(2), (float)(i % steps) / steps);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    });

    private static Vector2[] Points(int count, Func<int, Vector2> point) => [.. Enumerable.Range(0, count).Select(point)];

    private static Vector2 Polar(float radius, float degrees) =>
        new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * radius;
}

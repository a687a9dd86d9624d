/*
 * Writes the path strings that Pen parses. Ovals and rounded rectangles are made of arcs, while
 * stars, cogs and twinkles are rings of points from Around, joined by Polygon. Numbers are
 * formatted with the invariant culture, since a decimal comma would be read as a separator.
 */
using static System.FormattableString;

namespace Tarqoon.Content.Interface;

/// <summary>Outlines as SVG path data, with y running down. All run clockwise, so + gives their union.</summary>
public static class Shapes
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs from the leftmost point, because an SVG arc that ends where it starts draws
    /// nothing.
    /// </summary>
    public static string Oval(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y}a{across} {down} 0 0 1 {2 * across} 0a{across} {down} 0 0 1 {-2 * across} 0Z");

    public static string Rounded(float left, float top, float width, float height, float radius)
    {
        string Corner(float x, float y) => Invariant($"a{radius} {radius} 0 0 1 {x * radius} {y * radius}");

        // The straight runs between corners, so the radius must not exceed half the shorter side:
        // 64 with a radius of 22 leaves 20.
        var (across, down) = (width - 2 * radius, height - 2 * radius);
        return Invariant($"M{left + radius} {top}h{across}{Corner(1, 1)}v{down}{Corner(-1, 1)}")
            + Invariant($"h{-across}{Corner(-1, -1)}v{-down}{Corner(1, -1)}Z");
    }

    /// <param name="softness">The share of each side, up to 0.5, that its corners round off.</param>
    public static string Polygon(IReadOnlyList<Vector2> corners, float softness = 0) =>
        string.Concat(corners.Select((corner, i) =>
        {
            // Adding Count before the remainder keeps the index of the first corner's predecessor
            // from being negative. At a softness of 0.5 neighbouring curves meet halfway along a
            // side.
            var from = Vector2.Lerp(corner, corners[(i + corners.Count - 1) % corners.Count], softness);
            var to = Vector2.Lerp(corner, corners[(i + 1) % corners.Count], softness);
            return Invariant($"{(i == 0 ? 'M' : 'L')}{from.X} {from.Y}Q{corner.X} {corner.Y} {to.X} {to.Y}");
        })) + "Z";

    public static string Star(float x, float y, float outer, float inner, int points = 5, float softness = 0.16f) =>
        Polygon(Around(x, y, 2 * points, i => i % 2 == 0 ? outer : inner), softness);

    /// <summary>
    /// Four points a tooth, two out and two in; starting half a step back centres the first tooth
    /// at the top.
    /// </summary>
    public static string Cog(float x, float y, float outer, float inner, int teeth) =>
        Polygon(Around(x, y, 4 * teeth, i => i % 4 < 2 ? outer : inner, start: -0.5f), 0.25f);

    /// <summary>A four-pointed twinkle.</summary>
    public static string Twinkle(float x, float y, float radius) => Star(x, y, radius, radius * 0.3f, 4, 0.2f);

    private static Vector2[] Around(float x, float y, int count, Func<int, float> radius, float start = 0) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            // Angles start straight up and run clockwise, hence sine for x and minus cosine for y.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + start) / count);
            return new Vector2(x + sin * radius(i), y - cos * radius(i));
        }),
    ];
}

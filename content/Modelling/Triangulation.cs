/*
 * Cuts an outline into index triples. Of asks Direction which way the points run, then walks round
 * the corners still left and clips each one that IsEar accepts, until two remain. Side, a cross
 * product, serves both the area sum and the inside test. An outline of n points gives n - 2
 * triangles, and one of fewer than 3 points gives none.
 */
namespace Tarqoon.Content.Modelling;

/// <summary>Cuts an outline into triangles by clipping its ears.</summary>
internal static class Triangulation
{
    /// <summary>1 for an outline that runs anticlockwise, -1 for a clockwise one.</summary>
    public static float Direction(ReadOnlySpan<Vector2> outline)
    {
        float area = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            area += Side(Vector2.Zero, outline[i], outline[(i + 1) % outline.Length]);
        }

        return area < 0 ? -1 : 1;
    }

    public static List<(int A, int B, int C)> Of(ReadOnlySpan<Vector2> outline)
    {
        float direction = Direction(outline);
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<(int, int, int)>();
        // RemoveAt leaves "at" on the following corner, and the modulo wraps it when the last was
        // cut. An anticlockwise square gives (3, 0, 1), then (3, 1, 2).
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // After a whole round without an ear, what is left has no area.
            if (misses > left.Count || IsEar(outline, left, outline[a], outline[b], outline[c], direction))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                at++;
                misses++;
            }
        }

        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> outline, List<int> left, Vector2 a, Vector2 b, Vector2 c, float direction)
    {
        if (Side(a, b, c) * direction < 0)
        {
            return false;
        }

        foreach (int index in left)
        {
            var p = outline[index];
            // Corners are skipped by position, not index, so a repeated point cannot block its
            // twin's ear; a point on an edge does block it.
            if (p != a && p != b && p != c
                && Side(a, b, p) * direction >= 0 && Side(b, c, p) * direction >= 0 && Side(c, a, p) * direction >= 0)
            {
                return false;
            }
        }

        return true;
    }

    private static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}

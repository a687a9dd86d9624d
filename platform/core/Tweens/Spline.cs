namespace Kelvra;

/// <summary>Smooth curves through points.</summary>
public static class Spline
{
    /// <summary>A Catmull-Rom curve from the first point to the last, as a line of short steps.</summary>
    public static List<Vector3> Through(IReadOnlyList<Vector3> points, int stepsPerSpan = 10)
    {
        List<Vector3> curve = [.. points.Take(1)];
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var leaving = (points[i + 1] - points[Math.Max(i - 1, 0)]) / 2;
            var arriving = (points[Math.Min(i + 2, points.Count - 1)] - points[i]) / 2;
            for (int step = 1; step <= stepsPerSpan; step++)
            {
                curve.Add(Between(points[i], leaving, points[i + 1], arriving, (float)step / stepsPerSpan));
            }
        }

        return curve;
    }

    /// <summary>The cubic that leaves one point and reaches the other with the given slopes.</summary>
    internal static Vector3 Between(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, float t) =>
        Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t));
}

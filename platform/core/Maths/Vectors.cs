namespace Kelvra;

/// <summary>What <see cref="Vector3"/> lacks for moving things about.</summary>
public static class Vectors
{
    /// <summary>The unit vector, or zero for one too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>Less than a hundred-thousandth apart.</summary>
    public static bool IsNear(this Vector3 vector, Vector3 other) => Vector3.DistanceSquared(vector, other) < 9.9999994e-11f;

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxDistance || distance == 0 ? to : from + (to - from) * (maxDistance / distance);
    }
}

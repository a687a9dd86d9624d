namespace Kelvra;

/// <summary>An upright cylinder with round ends; a ball when it is no higher than it is wide.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; }

    private protected override Vector3 LocalSize => 2 * new Vector3(Radius, HalfSpine + Radius, Radius);

    private float HalfSpine => MathF.Max(0, Height / 2 - Radius);

    private protected override float Enter(Vector3 origin, Vector3 step)
    {
        float side = EnterBall(origin.WithY(0), step.WithY(0));
        var tip = Vector3.UnitY * HalfSpine;
        return MathF.Abs(origin.Y + step.Y * side) <= HalfSpine
            ? side
            : float.MinNumber(EnterBall(origin - tip, step), EnterBall(origin + tip, step));
    }

    private protected override Vector3 Nearest(Vector3 point) =>
        Vectors.MoveTowards(new Vector3(0, Math.Clamp(point.Y, -HalfSpine, HalfSpine), 0), point, Radius);

    private float EnterBall(Vector3 origin, Vector3 step)
    {
        if (origin.Length() <= Radius)
        {
            return 0;
        }

        // The root is NaN where the ray passes by.
        float closest = -Vector3.Dot(origin, step) / step.LengthSquared();
        float enter = closest - MathF.Sqrt((Radius * Radius - (origin + step * closest).LengthSquared()) / step.LengthSquared());
        return enter >= 0 ? enter : float.NaN;
    }
}

namespace Kelvra;

/// <summary>Follows a moving goal like a critically damped spring, the same at any frame rate.</summary>
public static class Smoothing
{
    public static float Damp(float value, float goal, ref float velocity, float smoothSeconds, float deltaSeconds)
    {
        float rate = 2 / smoothSeconds;
        float decay = MathF.Exp(-rate * deltaSeconds);
        float gap = value - goal;
        float drift = (velocity + rate * gap) * deltaSeconds;
        float nextGap = (gap + drift) * decay;

        // Speed left over from an earlier goal must not carry it past this one, and a tiny gap would never close.
        if (nextGap * gap <= 0 || MathF.Abs(nextGap) < 1e-4f)
        {
            velocity = 0;
            return goal;
        }

        velocity = (velocity - rate * drift) * decay;
        return goal + nextGap;
    }

    public static Vector3 Damp(Vector3 value, Vector3 goal, ref Vector3 velocity, float smoothSeconds, float deltaSeconds) => new(
        Damp(value.X, goal.X, ref velocity.X, smoothSeconds, deltaSeconds),
        Damp(value.Y, goal.Y, ref velocity.Y, smoothSeconds, deltaSeconds),
        Damp(value.Z, goal.Z, ref velocity.Z, smoothSeconds, deltaSeconds));
}

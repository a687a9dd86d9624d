namespace Kelvra;

/// <summary>A spot on the ground and a heading, in radians clockwise from z.</summary>
internal readonly record struct Stance(Vector2 Spot, float Heading)
{
    public Vector2 Forward => new(MathF.Sin(Heading), MathF.Cos(Heading));

    public Vector2 Right => new(MathF.Cos(Heading), -MathF.Sin(Heading));

    /// <summary>The shorter turn that would face a spot.</summary>
    public float TurnTo(Vector2 spot) => MathF.Atan2(Vector2.Dot(spot - Spot, Right), Vector2.Dot(spot - Spot, Forward));
}

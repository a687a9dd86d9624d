namespace Kelvra;

/// <summary>The range from which each particle draws a value; a single number stands for itself.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float At(float fraction) => float.Lerp(Min, Max, fraction);
}

/// <summary>How the particles of an emitter are born, move and look. Lengths scale with the emitter's object.</summary>
public sealed record ParticleStyle(Mesh Mesh)
{
    /// <summary>Particles born at once on play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds; by default the flow goes on until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds between play and the first particle.</summary>
    public float Delay { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The half-axes of the ellipsoid in which particles are born.</summary>
    public Vector3 Volume { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from <see cref="Direction"/>: (0, 30) is a fountain, 90 a ring, (0, 180) a ball.</summary>
    public Spread Cone { get; init; } = (0, 30);

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>The factor on the size at the end of life.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The part of its life in which a particle swells from nothing.</summary>
    public float PopIn { get; init; } = 0.1f;

    /// <summary>The part of its life in which a particle shrinks to nothing.</summary>
    public float PopOut { get; init; } = 0.4f;

    /// <summary>Degrees a second about a random axis; with none, a particle stands as its emitter does.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these as its tint.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The tint that particles reach at the end of life.</summary>
    public Color? EndColor { get; init; }

    public bool Unlit { get; init; }

    /// <summary>Particles ignore how the emitter is turned: for flat shapes that must face the camera.</summary>
    public bool KeepsAttitude { get; init; }
}

namespace Kelvra;

/// <summary>One particle as it is drawn: the world pose and the tint of its style's mesh.</summary>
public readonly record struct ParticleView(Matrix4x4 Matrix, Color Tint);

/// <summary>What is fixed at a particle's birth. The rest follows from its age, so nothing is stepped.</summary>
internal struct Particle
{
    private readonly double m_Born;
    private readonly float m_Life;
    private readonly Vector3 m_Origin;
    private readonly Vector3 m_Velocity;
    private readonly Vector3 m_Axis;
    private readonly float m_Spin;
    private readonly float m_Size;
    private readonly Color m_Color;
    private readonly Matrix4x4 m_Space;
    private uint m_Noise;

    public Particle(ParticleStyle style, double born, uint seed, in Matrix4x4 space)
    {
        m_Noise = seed;
        m_Born = born;
        m_Space = space;
        m_Life = style.Life.At(Next());
        m_Origin = NextDirection((0, 180)) * MathF.Cbrt(Next()) * style.Volume;
        m_Velocity = Vector3.Transform(NextDirection(style.Cone), Rotations.LookAlong(style.Direction)) * style.Speed.At(Next());
        m_Axis = NextDirection((0, 180));
        m_Spin = float.DegreesToRadians(style.Spin.At(Next()));
        m_Size = style.Size.At(Next());
        m_Color = style.Colors[(int)(Next() * style.Colors.Count)];
    }

    public readonly bool IsDead => Time.Now >= m_Born + m_Life;

    public readonly ParticleView View(ParticleStyle style)
    {
        float age = MathF.Max(0, (float)(Time.Now - m_Born));
        float progress = age / m_Life;
        float coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        float fallen = style.Gravity * (style.Drag > 0 ? (age - coasted) / style.Drag : age * age / 2);
        float pop = Ramp(progress, style.PopIn) * Ramp(1 - progress, style.PopOut);
        float size = m_Size * float.Lerp(1, style.Growth, progress) * pop;

        // The head start gives spinning particles different attitudes from their first frame.
        var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(m_Axis, m_Spin * (age + 1));
        matrix.Translation = m_Origin + m_Velocity * coasted;
        if (style.KeepsAttitude)
        {
            var position = Vector3.Transform(matrix.Translation, m_Space);
            matrix *= Matrix4x4.CreateScale(m_Space.Y.Length());
            matrix.Translation = position;
        }
        else
        {
            matrix *= m_Space;
        }

        matrix.M42 -= fallen * m_Space.Y.Length();
        return new ParticleView(matrix, style.EndColor is { } end ? Color.Lerp(m_Color, end, progress) : m_Color);
    }

    private static float Ramp(float progress, float length) => progress >= length ? 1 : Easing.OutSine(progress / length);

    /// <summary>A unit vector that many degrees away from z, evenly spread over that part of the sphere.</summary>
    private Vector3 NextDirection(Spread cone)
    {
        float z = float.Lerp(float.CosPi(cone.Min / 180), float.CosPi(cone.Max / 180), Next());
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - z * z)), z);
    }

    // A generator of its own: whether anything is drawn must not change the game's random numbers.
    private float Next()
    {
        m_Noise = m_Noise * 747796405 + 2891336453;
        uint bits = (m_Noise >> (int)((m_Noise >> 28) + 4) ^ m_Noise) * 277803737;
        return ((bits >> 22 ^ bits) >> 8) / (float)(1 << 24);
    }
}

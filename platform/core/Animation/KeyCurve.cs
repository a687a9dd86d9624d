namespace Kelvra;

/// <summary>A value at a fraction of a clip, written <c>(at, x, y, z)</c>, or <c>(at, all)</c> for three equal parts.</summary>
public readonly record struct Keyframe(float At, Vector3 Value)
{
    public static implicit operator Keyframe((float At, float X, float Y, float Z) key) => new(key.At, new(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float At, float All) key) => new(key.At, new(key.All));

    public static implicit operator Keyframe((float At, Vector3 Value) key) => new(key.At, key.Value);
}

/// <summary>Runs smoothly through keyframes and never overshoots one, so two equal keys hold still.</summary>
internal sealed class KeyCurve
{
    private readonly Keyframe[] m_Keys;
    private readonly Vector3[] m_Slopes;

    public KeyCurve(Keyframe[] keys, bool loops)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.At >= pair.Second.At))
        {
            throw new ArgumentException("A track needs keys in rising order of time.", nameof(keys));
        }

        m_Keys = loops ? Wrapped(keys) : [.. keys];
        m_Slopes = new Vector3[m_Keys.Length];
        for (int i = 1; i < m_Keys.Length - 1; i++)
        {
            // The harmonic mean of the slopes on both sides, or flat at a turning point.
            var (before, after) = (Slope(i - 1), Slope(i));
            var product = before * after;
            m_Slopes[i] = Vector3.ConditionalSelect(
                Vector3.GreaterThan(product, Vector3.Zero), 2 * product / (before + after), Vector3.Zero);
        }
    }

    public Vector3 At(float time)
    {
        int next = 0;
        while (next < m_Keys.Length && m_Keys[next].At <= time)
        {
            next++;
        }

        if (next == 0 || next == m_Keys.Length)
        {
            return m_Keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (m_Keys[next - 1], m_Keys[next]);
        float span = to.At - from.At;
        return Spline.Between(from.Value, m_Slopes[next - 1] * span, to.Value, m_Slopes[next] * span, (time - from.At) / span);
    }

    /// <summary>The keys between copies of themselves, a round earlier and a round later.</summary>
    private static Keyframe[] Wrapped(Keyframe[] keys) =>
    [
        .. keys.Select(key => key with { At = key.At - 1 }).Where(key => key.At < keys[0].At).TakeLast(2),
        .. keys,
        .. keys.Select(key => key with { At = key.At + 1 }).Where(key => key.At > keys[^1].At).Take(2),
    ];

    private Vector3 Slope(int from) => (m_Keys[from + 1].Value - m_Keys[from].Value) / (m_Keys[from + 1].At - m_Keys[from].At);
}

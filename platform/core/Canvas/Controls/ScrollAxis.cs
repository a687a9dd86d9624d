/*
 * Turns drags, wheel glides and flicks into offsets along one axis, while the caller keeps the
 * offset itself. During a drag, Pull sums the movement and Hold turns that sum into a smoothed
 * speed. After it, Coast uses up any distance left by Glide, or else lets the speed die away and
 * springs back from past an end.
 */
namespace Kelvra;

/// <summary>The offsets at which scrolled content may rest.</summary>
internal readonly record struct ScrollRange(float Min, float Max)
{
    public float Clamp(float offset) => Math.Clamp(offset, Min, Max);
}

/// <summary>The feel of scrolling along one axis: it gives past the ends, springs back, and coasts after a flick.</summary>
internal struct ScrollAxis
{
    private const float MaxStretch = 120;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.25f;

    // Rates of exponential decay, for each second.
    private const float Friction = 3;
    private const float EndFriction = 40;
    private const float Spring = 14;
    private const float GlideRate = 20;
    private const float SpeedSmoothing = 20;

    private float m_Speed;
    private float m_Pulled;
    private float m_GlideLeft;

    public float Pull(float offset, float wanted, ScrollRange range)
    {
        float inside = range.Clamp(wanted);
        float beyond = range.Min < range.Max ? wanted - inside : 0;
        // Gives half the excess at first, then ever less, staying short of MaxStretch: 240 past
        // the end shows as 60.
        float pulled = inside + beyond * MaxStretch / (MathF.Abs(beyond) + 2 * MaxStretch);
        m_Pulled += pulled - offset;
        return pulled;
    }

    /// <summary>Follows the hand's speed during a drag.</summary>
    public void Hold(float seconds)
    {
        // When no time has passed, the sum waits for the next call rather than being divided by
        // zero.
        if (seconds > 0)
        {
            m_Speed = float.Lerp(m_Speed, m_Pulled / seconds, Approach(SpeedSmoothing, seconds));
            (m_Pulled, m_GlideLeft) = (0, 0);
        }
    }

    public void Glide(float distance) => (m_Speed, m_GlideLeft) = (0, m_GlideLeft + distance);

    public float Coast(float offset, ScrollRange range, float seconds)
    {
        if (m_GlideLeft != 0)
        {
            m_GlideLeft = range.Clamp(offset + m_GlideLeft) - offset;
            // The last bit is taken whole, so that the remainder reaches exactly 0 and the glide
            // ends.
            float step = MathF.Abs(m_GlideLeft) < RestDistance ? m_GlideLeft : m_GlideLeft * Approach(GlideRate, seconds);
            m_GlideLeft -= step;
            return offset + step;
        }

        float friction = offset == range.Clamp(offset) ? Friction : EndFriction;
        float lost = m_Speed * Approach(friction, seconds);
        m_Speed = MathF.Abs(m_Speed - lost) < RestSpeed ? 0 : m_Speed - lost;
        // The exact distance covered under exponential decay, whatever the frame's length: losing
        // 30 of speed at a friction of 3 moves 10.
        offset += lost / friction;

        float inside = range.Clamp(offset);
        float beyond = Math.Clamp(offset - inside, -MaxStretch, MaxStretch) * (1 - Approach(Spring, seconds));
        return MathF.Abs(beyond) < RestDistance ? inside : inside + beyond;
    }

    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}

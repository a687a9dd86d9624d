namespace Tarqoon.Content.Modelling;

/// <summary>
/// Irregularity for art: the same seed always gives the same numbers, and the game's own chances are untouched.
/// </summary>
public sealed class Variation(int seed)
{
    private uint m_State = (uint)seed * 0x85EBCA6B;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        uint bits = m_State += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return (bits >> 8) / (float)(1 << 24);
    }

    public float Range(float min, float max) => float.Lerp(min, max, Next());

    /// <summary>Up to this much to either side of 0.</summary>
    public float Spread(float amount) => Range(-amount, amount);

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)(Next() * choices.Length)];

    /// <summary>The colour, a little lighter or darker.</summary>
    public Color Shade(Color color, float amount = 0.06f) =>
        Spread(amount) is var change && change < 0 ? color.Darker(-change) : color.Lighter(change);
}

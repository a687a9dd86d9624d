namespace Kelvra;

/// <summary>A set of navigation graphs, one bit for each graph's index.</summary>
public readonly record struct GraphMask(uint Bits)
{
    public static GraphMask Everything => new(uint.MaxValue);

    public static GraphMask Nothing => new(0);

    public static GraphMask Of(int graphIndex) => new(1u << graphIndex);

    public bool Includes(int graphIndex) => (Bits & (1u << graphIndex)) != 0;

    public static GraphMask operator |(GraphMask left, GraphMask right) => new(left.Bits | right.Bits);
}

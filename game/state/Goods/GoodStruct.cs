/*
 * Ties a count to its kind of good, so that adding or subtracting unlike kinds throws instead of
 * mixing them; multiplying keeps the kind.
 */
namespace Tarqoon;

/// <summary>An amount of one kind of good: a price or a reward.</summary>
public readonly record struct GoodStruct(GoodType Type, double Count)
{
    public static readonly GoodStruct Zero = new(GoodType.None, 0);

    public GoodStruct(double count) : this(GoodType.Gold, count)
    {
    }

    /// <summary>
    /// Drops the kind, so a comparison with &lt; or &gt; sees numbers only: 5 diamonds are less
    /// than 6 gold.
    /// </summary>
    public static implicit operator double(GoodStruct good) => good.Count;

    public static GoodStruct operator +(GoodStruct a, GoodStruct b) => a.Type == b.Type
        ? new GoodStruct(a.Type, a.Count + b.Count)
        : throw new ArgumentException($"GoodType:{a.Type}!=GoodType:{b.Type} cant add");

    public static GoodStruct operator -(GoodStruct a, GoodStruct b) => a.Type == b.Type
        ? new GoodStruct(a.Type, a.Count - b.Count)
        : throw new ArgumentException($"GoodType:{a.Type}!=GoodType:{b.Type}");

    public static GoodStruct operator *(GoodStruct good, int ratio) => new(good.Type, good.Count * ratio);
}

/*
 * Carries a gift's type and reward in a pooled record; Create fills it and Clear resets it, so a
 * reference must not be used after the release.
 */
namespace GameFrame.Gift;

/// <summary>The kinds of gift.</summary>
public enum GiftType { None, New, GoldProduct, Gift }

/// <summary>A gift that waits to be taken.</summary>
public sealed class GiftInfo : IReference
{
    public GiftType Type { get; private set; }

    public double Reward { get; private set; }

    public static GiftInfo Create(GiftType type, double reward)
    {
        var info = ReferencePool.Acquire<GiftInfo>();
        info.Type = type;
        info.Reward = reward;
        return info;
    }

    public void Clear()
    {
        Type = GiftType.None;
        Reward = 0;
    }
}

/*
 * Carries the content of one profit row in a pooled object, where each Create sets one field and
 * leaves the others as Clear set them, so a reader tests DressInfo first, then IsForeverBoost, and
 * else takes BuffType.
 */
using GameBuff;

namespace Tarqoon;

/// <summary>What a profit row shows: an outfit, the permanent boost, or else a timed boost.</summary>
public sealed class AllProfitUIData : IReference
{
    public DressInfo? DressInfo { get; private set; }

    public BuffType BuffType { get; private set; }

    public bool IsForeverBoost { get; private set; }

    public static AllProfitUIData Create(DressInfo dressInfo)
    {
        var data = ReferencePool.Acquire<AllProfitUIData>();
        data.DressInfo = dressInfo;
        return data;
    }

    public static AllProfitUIData Create(BuffType buffType)
    {
        var data = ReferencePool.Acquire<AllProfitUIData>();
        data.BuffType = buffType;
        return data;
    }

    public static AllProfitUIData Create(bool isForeverBoost)
    {
        var data = ReferencePool.Acquire<AllProfitUIData>();
        data.IsForeverBoost = isForeverBoost;
        return data;
    }

    /// <summary>
    /// A leftover DressInfo would make a reused boost row read as an outfit.
    /// </summary>
    public void Clear() => (DressInfo, BuffType, IsForeverBoost) = (null, BuffType.Init, false);
}

namespace Tarqoon;

/// <summary>The slot that an outfit is worn in. Saved by name.</summary>
public enum DressType { Dress1, Dress2, Dress3 }

/// <summary>An outfit's quality, also called its star. Saved by number.</summary>
public enum ItemQualitType { Common, Rare, Epic, Legendary }

/// <summary>A bonus that an outfit gives. Saved by number.</summary>
public enum ItemEffect
{
    None,
    AllProfit,
    AllProduceSpeed,

    /// <summary>The chance that a seat makes an item in half the time.</summary>
    ProduceComplete,

    /// <summary>The chance that a delivery pays <see cref="Lauch.PerfectItemRatio"/> times.</summary>
    ProducePerfectItem,

    MoveSpeed,
}

using static Tarqoon.RowChecks;

namespace Tarqoon;

/// <summary>What a store offer is paid with.</summary>
public enum StoreCostType { None, Gold, Diamond, Advertising }

/// <summary>The table of store offers.</summary>
public sealed class StoreConfig : BaseConfigurationTable<StoreConfigInfo>;

/// <summary>A reward for a price. The reward's kind decides the section that it appears in.</summary>
public sealed class StoreConfigInfo : ICheckedRow
{
    public int ID;
    public double Prize;
    public StoreCostType PrizeType;
    public int RewardID;
    public string Img = "";

    /// <summary>The translation key of the caption, which only an offer of several rewards shows.</summary>
    public string Content = "";

    public int Id => ID;

    public string? FindFault() => AtLeast(0, Prize);
}

using static Tarqoon.RowChecks;

namespace Tarqoon;

/// <summary>The table of upgrades.</summary>
public sealed class UpgradeConfig : BaseConfigurationTable<UpgradeConfigInfo>;

/// <summary>Upgrades of one world. The lists of one kind run in parallel, and a kind that starts with 0 is left out.</summary>
public sealed class UpgradeConfigInfo : ICheckedRow
{
    public int ID;
    public int WorldID;
    public List<int> AddCustom = [];
    public List<double> AddCustomCost = [];
    public List<double> AddCashierCost = [];
    public List<double> AddProduceSpeedCost = [];
    public List<int> AddProduceSpeedID = [];
    public List<double> AddProduceValueCost = [];
    public List<int> AddProduceValueID = [];
    public List<float> AddProduceRatio = [];
    public List<double> AddCashierMoveSpeedCost = [];

    /// <summary>Prices, despite the name.</summary>
    public List<double> AddAllProduceValue = [];

    public List<float> AddAllProduceValueRatio = [];

    public int Id => ID;

    public string? FindFault() =>
        Covers(AddCustomCost, AddCustom)
        ?? Covers(AddProduceSpeedID, AddProduceSpeedCost)
        ?? Covers(AddProduceValueID, AddProduceValueCost)
        ?? Covers(AddProduceRatio, AddProduceValueCost)
        ?? Covers(AddAllProduceValueRatio, AddAllProduceValue);

    /// <summary>An upgrade is saved under its place in this order, so one put in the middle shifts all that follow.</summary>
    public IEnumerable<UpgradeOffer> GetUpgrades() =>
    [
        .. Each(AddCustom, i => new(LevelType.AddCustom, AddCustomCost[i], Ratio: AddCustom[i])),
        .. Each(AddCashierCost, i => new(LevelType.AddCashier, AddCashierCost[i])),
        .. Each(AddProduceSpeedCost, i => new(LevelType.AddProduceSpeed, AddProduceSpeedCost[i], AddProduceSpeedID[i])),
        .. Each(AddProduceValueCost, i =>
            new(LevelType.AddProduceValue, AddProduceValueCost[i], AddProduceValueID[i], AddProduceRatio[i])),
        .. Each(AddCashierMoveSpeedCost, i => new(LevelType.AddCashierMoveSpeed, AddCashierMoveSpeedCost[i])),
        .. Each(AddAllProduceValue, i => new(LevelType.AddAllProduceValue, AddAllProduceValue[i], 0, AddAllProduceValueRatio[i])),
    ];

    private static IEnumerable<UpgradeOffer> Each<T>(List<T> leading, Func<int, UpgradeOffer> offer) where T : INumber<T> =>
        leading is [var first, ..] && !T.IsZero(first) ? Enumerable.Range(0, leading.Count).Select(offer) : [];
}

/// <summary>One upgrade as the table gives it.</summary>
public readonly record struct UpgradeOffer(LevelType Type, double Cost, int ProduceID = 0, float Ratio = 1);

/*
 * Keeps the saved number of balls of each grade and merges three of one grade into one of the
 * next. Create sets the id and then runs InitWorldInfo, which builds the gold, the levels and the
 * counts beneath the world's node. Adding a ball raises the add level and merging raises the
 * compound level; both change the counts first and fire their event last, so listeners see the
 * finished state.
 */
using Tarqoon;

namespace Compound;

/// <summary>A world's balls by grade, from 1, and its levels. Nothing here charges; the costs are for the caller.</summary>
public sealed partial class WorldInfo : DataNodeVariable
{
    /// <summary>The number of grades.</summary>
    public const int ItemMaxCount = 10;

    /// <summary>Balls that merge into one.</summary>
    public const int CompoundCount = 3;

    private const int maxCapacityCount = 10;
    private const int MaxItemsHeld = 10;

    /// <summary>
    /// Indexed by grade - 1, as is m_WatchedAds; a grade outside 1 to ItemMaxCount throws.
    /// </summary>
    private readonly BindableIntSave[] m_ItemCounts = new BindableIntSave[ItemMaxCount];
    private readonly BindableBoolSave[] m_WatchedAds = new BindableBoolSave[ItemMaxCount];

    public int WorldID { get; private set; }

    /// <summary>The highest grade reached.</summary>
    public BindableIntSave MaxCompoundID { get; private set; } = null!;

    public GoodInfo GoldData { get; private set; } = null!;

    public GrowUpdataWithGood CapacityData { get; private set; } = null!;

    public GrowUpdataWithGood AddLevelData { get; private set; } = null!;

    public GrowUpdataWithGood CompoundLevelData { get; private set; } = null!;

    public GrowUpdataWithGood IncomeLevelData { get; private set; } = null!;

    public static WorldInfo Create(int worldID, IDataNode? parentNode)
    {
        var world = Create<WorldInfo>(string.Format(ConstClassValue.WorldStr, worldID), parentNode);
        world.WorldID = worldID;
        // Needs WorldID, which is part of the name of the gold node.
        world.InitWorldInfo();
        return world;
    }

    public void InitWorldInfo()
    {
        // Must precede the levels, since AddLevel hands GoldData to each.
        GoldData = GoodInfo.Create(string.Format(ConstClassValue.CompoundGoldStr, WorldID), GoodType.Gold, 0, SelfDataNode);
        AddLevelData = AddLevel(ConstClassValue.AddKey, GetAddCost);
        CompoundLevelData = AddLevel(ConstClassValue.CompoundKey, GetCompoundCost);
        IncomeLevelData = AddLevel(ConstClassValue.IncomeKey, GetIncomeCost, value: (level, _) => GetIncomeValue(level));
        CapacityData = AddLevel(ConstClassValue.CapacityKey, GetCapacityCost, maxCapacityCount);
        for (int grade = 1; grade <= ItemMaxCount; grade++)
        {
            // A new world starts with a single ball of grade 1.
            int atFirst = grade == 1 ? 1 : 0;
            m_WatchedAds[grade - 1] = SelfDataNode.AddSaved(
                string.Format(ConstClassValue.AddWatchItemCountStr, grade), key => BindableBoolSave.Create(key, false));
            // The upper limit keeps a damaged save from overflowing the sum in
            // GetCurrentItemCount, which would throw: ten counts of at most 107374182 stay below
            // int.MaxValue.
            m_ItemCounts[grade - 1] = SelfDataNode.AddSaved(
                string.Format(ConstClassValue.ItemCountStr, grade),
                key => SaveRepair.ReadInt(key, atFirst, min: 0, max: int.MaxValue / (2 * ItemMaxCount)));
        }

        MaxCompoundID = SelfDataNode.AddSaved(ConstClassValue.MaxCompoundStr, key => SaveRepair.ReadInt(key, 1, 1, ItemMaxCount));
    }

    public int GetCurrentItemCount() => m_ItemCounts.Sum(count => count.Value);

    /// <summary>Balls that can be held at once.</summary>
    public int GetItemMaxCount() => MaxItemsHeld;

    /// <summary>
    /// DataWorld passes this on, and DataOffLine offers a break only for a speed above 0.
    /// </summary>
    public double GetProduceSpeedSec() => 0;

    public void SetItemWatchAD(int itemID) => m_WatchedAds[itemID - 1].Value = true;

    public bool CheckItemCanADAdd(int itemID) => m_WatchedAds[itemID - 1].Value;

    /// <summary>The lowest grade with enough balls to merge, or -1. The top grade never merges.</summary>
    public int GetCompoundItemID() =>
        Enumerable.Range(1, ItemMaxCount - 1).FirstOrDefault(grade => m_ItemCounts[grade - 1].Value >= CompoundCount, -1);

    /// <summary>
    /// Checks neither the room left nor the highest grade; GM_AddBall does both around this call.
    /// </summary>
    public void GeneraItem(int itemID)
    {
        m_ItemCounts[itemID - 1].Value++;
        AddLevelData.UpLevel(1);
        Lauch.Event.Fire(this, ShowCreateBallEventArg.Create(itemID, WorldID));
    }

    public void Compound()
    {
        // Performs one merge per call. With counts of 2, 3 and 0 for the first three grades it
        // picks grade 2 and leaves 2, 0 and 1.
        int grade = GetCompoundItemID();
        if (grade <= 0)
        {
            return;
        }

        m_ItemCounts[grade - 1].Value -= CompoundCount;
        // The index is grade - 1, so this is the next grade's count. It stays in range because the
        // top grade is not picked.
        m_ItemCounts[grade].Value++;
        CompoundLevelData.UpLevel(1);
        Reach(grade + 1);
        Lauch.Event.Fire(this, ShowCompoundBallEventArg.Create(grade, grade + 1, WorldID));
    }

    public void CapacityUp() => CapacityData.UpLevel(1);

    public void IncomeUp() => IncomeLevelData.UpLevel(1);

    public void GM_AddBall(int itemID)
    {
        if (GetCurrentItemCount() < GetItemMaxCount())
        {
            GeneraItem(itemID);
            Reach(itemID);
        }
    }

    public string GetStatisticsValue() => WorldID.ToString("D4");

    public override string ToDataString() => $"World_{Key}";

    /// <summary>
    /// Only ever raises the record, and writes nothing when the grade was reached before.
    /// </summary>
    private void Reach(int grade)
    {
        if (MaxCompoundID.Value < grade)
        {
            MaxCompoundID.Value = grade;
        }
    }

    /// <summary>
    /// These levels start at 0, unlike those of DataWorld2, so the cost callbacks must accept level
    /// 0.
    /// </summary>
    private GrowUpdataWithGood AddLevel(
        string name, Func<int, GoodType, GoodStruct> cost, int maxLevel = int.MaxValue, Func<int, string, float>? value = null) =>
        GrowUpdataWithGood.Create(name, 0, maxLevel, SelfDataNode, value, cost, GoldData);
}

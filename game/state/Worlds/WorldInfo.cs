/*
 * Builds one world's record as a data node, with gold, lines, build counters, upgrades and hires
 * beneath it. Create sets the price and id and then runs Init, which makes the gold before the
 * lines that receive it and leaves the table-driven rest to InitLevelInfo. The income, speed and
 * car-count formulas read the line and upgrade lists filled here.
 */
namespace Tarqoon;

/// <summary>The record of one world: its gold, lines, upgrades, hires, build counters and mission board.</summary>
public sealed partial class WorldInfo : DataNodeVariable
{
    private static readonly int[] s_SeatShowLevels = [1, 10];

    private readonly List<ProduceInfo> m_Produces = [];
    private readonly List<LevelInfo> m_Upgrades = [];
    private readonly List<ServerInfo> m_Hires = [];
    private readonly List<(BindableIntSave Count, int Capacity)> m_BuildSlots = [];

    private double unlockNextCost;
    private Func<bool> unlockNextWorldFun = null!;

    /// <summary>The real id, which goes on growing after the last world with art of its own.</summary>
    public int WorldID { get; private set; }

    public GoodInfo GoldData { get; private set; } = null!;

    public MissionData MissionData { get; private set; } = null!;

    public bool isCustomProduceInfo { get; private set; }

    /// <summary>Line 1 first.</summary>
    public IReadOnlyList<ProduceInfo> Produces => m_Produces;

    public IReadOnlyList<LevelInfo> Upgrades => m_Upgrades;

    public IReadOnlyList<ServerInfo> Hires => m_Hires;

    public bool CanChangeWorld => unlockNextWorldFun();

    public static WorldInfo Create(int worldID, int produceCount, int maxLevel, double unlockNextCost, IDataNode? parentNode)
    {
        var world = Create<WorldInfo>(string.Format(ConstClassValue.WorldStr, worldID), parentNode);
        world.unlockNextCost = unlockNextCost;
        // Init uses WorldID for the gold's key and the table lookup, so it must be set first.
        world.WorldID = worldID;
        world.Init(produceCount, maxLevel);
        return world;
    }

    public GoodStruct UnlockNextCost() => new(unlockNextCost);

    public void GM_UnlockAllBuild()
    {
        foreach (var (count, capacity) in m_BuildSlots)
        {
            count.Value = capacity;
        }
    }

    public void GM_AddAllMax()
    {
        m_Hires.ForEach(hire => hire.UnlockData.Unlock());
        // GM_Complete passes over upgrades already bought, so a second run does not announce them
        // again.
        m_Upgrades.ForEach(upgrade => upgrade.GM_Complete());
        foreach (var line in m_Produces)
        {
            foreach (var seat in line.Seats)
            {
                seat.UnlockData.Unlock();
            }

            line.UnlockProduce(isNeedGold: false);
            line.ProduceGrowUpdate.UpLevel(line.ProduceGrowUpdate.MaxLevel);
        }
    }

    public override string ToDataString() => $"WorldInfo_{WorldID}";

    public override void Clear()
    {
        base.Clear();
        // The lists outlive one use of a pooled record. Left full, they would keep the old world's
        // lines and shift the upgrade ids, which come from the list's count.
        m_Produces.Clear();
        m_Upgrades.Clear();
        m_Hires.Clear();
        m_BuildSlots.Clear();
        GoldData = null!;
        MissionData = null!;
    }

    private void Init(int produceCount, int maxLevel)
    {
        unlockNextWorldFun = CheckUnlockNextWorld;
        HirerSpeed = Lauch.App.HirerSpeed;
        Lauch.FlyGold.SetNewWorldKey(WorldID);
        isCustomProduceInfo = true;
        MissionData = MissionData.Create(SelfDataNode, "0");
        GoldData = GoodInfo.Create(string.Format(ConstClassValue.GoldStr, WorldID), GoodType.Gold, 0, SelfDataNode);
        for (int id = 1; id <= produceCount; id++)
        {
            // Ids follow list order from 1, and GetProduceItemGold relies on that when it indexes
            // by produceID - 1.
            m_Produces.Add(ProduceInfo.Create(id, maxLevel, s_SeatShowLevels, GoldData, SelfDataNode));
        }

        InitLevelInfo();
    }

    private void InitLevelInfo()
    {
        // With a MaxWorldCount of 5, world 7 takes the rows of world 5 but still saves under 7.
        int assetWorld = ConstClassValue.GetAssetWorldID(WorldID);
        AddBuildCounters(WorldConfig.GetRow(assetWorld));

        ServerInfo.IDIndex = 0;
        var rows = Lauch.DataTable.GetDataTable<UpgradeConfigInfo>()!.GetDataRows(row => row.WorldID == assetWorld);
        foreach (var (type, cost, produceID, ratio) in rows.SelectMany(row => row.GetUpgrades()))
        {
            // The id is the count before adding, and it runs on across rows: after a first row of
            // 12 upgrades, the second starts at 12.
            var upgrade = LevelInfo.Create(m_Upgrades.Count, type, cost, produceID, ratio, SelfDataNode);
            m_Upgrades.Add(upgrade);
            if (type == LevelType.AddCashier)
            {
                m_Hires.Add(ServerInfo.Create(upgrade, SelfDataNode));
            }
        }
    }

    private void AddBuildCounters(WorldConfigInfo row)
    {
        for (int site = 1; site <= row.BuildCountList.Count; site++)
        {
            // For a row with ID 1 and 5 items at site 1, material 1 gets a capacity of 2 and
            // material 2 gets 3. Each capacity is also the upper limit for reading its saved
            // count.
            foreach (var (materialID, capacity) in row.GetBuildSlots(site))
            {
                string name = string.Format(ConstClassValue.BuildCountName, site, materialID);
                m_BuildSlots.Add((SelfDataNode.AddSaved(name, key => SaveRepair.ReadInt(key, 0, 0, capacity)), capacity));
            }
        }
    }

    /// <summary>
    /// Gold is checked only once every line is at its top level; upgrades and build counters play
    /// no part.
    /// </summary>
    private bool CheckUnlockNextWorld() =>
        m_Produces.TrueForAll(static line => line.ProduceGrowUpdate.IsMaxLevel) && GoldData.CheckEnoughCount(unlockNextCost);
}

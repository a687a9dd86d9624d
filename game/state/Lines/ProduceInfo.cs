namespace Tarqoon;

/// <summary>A production line: its unlock, its level and stars, and its seats.</summary>
public sealed class ProduceInfo : DataNodeVariable
{
    /// <summary>The level at which each star begins, and an end for the last.</summary>
    public static readonly IReadOnlyList<int> sections = [0, 10, 25, 50, 75, 100, 150, 999];

    public static readonly IReadOnlyList<int> sectionValues = [0, 1, 2, 3, 4, 5, 6];

    private readonly List<ProduceSeatInfo> m_Seats = [];

    /// <summary>What a new star pays.</summary>
    public static GoodStruct LevelUpReward { get; private set; } = new(GoodType.Diamond, 1);

    /// <summary>The balance that receives <see cref="LevelUpReward"/>.</summary>
    public GoodInfo? LevelUpGoodInfo { get; set; }

    /// <summary>From 1.</summary>
    public int ProduceID { get; private set; }

    public UnlockDataWithGood ProduceUnlockData { get; private set; } = null!;

    public GrowUpdataWithGood ProduceGrowUpdate { get; private set; } = null!;

    /// <summary>The world's gold.</summary>
    public GoodInfo GoodInfo { get; private set; } = null!;

    public IReadOnlyList<ProduceSeatInfo> Seats => m_Seats;

    public int ProduceStar => GetProduceStar(ProduceGrowUpdate.CurrentLevel.Value);

    /// <summary><paramref name="produceSeats"/> holds, for each seat, the level from which it is offered.</summary>
    public static ProduceInfo Create(
        int produceID, int maxLevel, IReadOnlyList<int> produceSeats, GoodInfo goodInfo, IDataNode parentDataNode)
    {
        LevelUpReward = new GoodStruct(GoodType.Diamond, Lauch.App.LevelStarRewardValue);

        var line = Create<ProduceInfo>(string.Format(ConstClassValue.ProduceStr, produceID), parentDataNode);
        var node = line.SelfDataNode;
        line.ProduceID = produceID;
        line.GoodInfo = goodInfo;
        line.LevelUpGoodInfo = Lauch.PlayerData.GetGoodInfo(GoodType.Diamond);
        line.ProduceUnlockData =
            UnlockDataWithGood.Create(ConstClassValue.UnlockStr, false, node, line.ProduceUnlockCost, goodInfo);
        line.ProduceGrowUpdate =
            GrowUpdataWithGood.Create(ConstClassValue.LevelStr, 1, maxLevel, node, null, line.ProduceCost, goodInfo);
        for (int i = 0; i < produceSeats.Count; i++)
        {
            line.m_Seats.Add(ProduceSeatInfo.Create(i, produceSeats[i], node));
        }

        return line;
    }

    public static int GetProduceStar(int level) => sectionValues[SectionOf(level)];

    /// <summary>How far a level is from its star to the next, from 0 to 1.</summary>
    public static float GetPercentage(int level)
    {
        int i = SectionOf(level);
        return level < sections[i + 1] ? (float)(level - sections[i]) / (sections[i + 1] - sections[i]) : 0;
    }

    public GoodStruct ProduceUnlockCost(GoodType type) =>
        new(type, ProduceID == 1 ? 0 : Math.Ceiling(Math.Pow(50, ProduceID - 1) * 5));

    /// <summary>The price of the step up from a level.</summary>
    public GoodStruct ProduceCost(int level, GoodType type) =>
        new(type, Math.Ceiling(Math.Pow(1.2, level - 1) * 6 * Math.Pow(50, ProduceID - 1)));

    /// <summary>Adds levels free of charge. A new star is rewarded once, however many were passed.</summary>
    public void ProduceLevelUp(int level)
    {
        int starBefore = ProduceStar;
        ProduceGrowUpdate.UpLevel(level);
        if (ProduceStar > starBefore)
        {
            PayStarReward();
        }
    }

    public void UnlockProduce(bool isNeedGold)
    {
        if (isNeedGold)
        {
            ProduceUnlockData.Unlock();
        }
        else
        {
            ProduceUnlockData.UnlockPassGold();
        }
    }

    public override string ToDataString() => $"ProduceInfo_{ProduceID}";

    public override void Clear()
    {
        base.Clear();
        m_Seats.Clear();
        LevelUpGoodInfo = null;
        GoodInfo = null!;
        ProduceUnlockData = null!;
        ProduceGrowUpdate = null!;
    }

    private static int SectionOf(int level)
    {
        int i = 0;
        while (i < sectionValues.Count - 1 && level >= sections[i + 1])
        {
            i++;
        }

        return i;
    }

    private void PayStarReward()
    {
        if (LevelUpGoodInfo is null)
        {
            Log.Error("LevelUpGoodInfo  is null");
        }
        else if (LevelUpGoodInfo.GoodType != LevelUpReward.Type)
        {
            Log.Error($"LevelUpGoodInfo GoodType:{LevelUpGoodInfo.GoodType} != LevelUpReward GoodType:{LevelUpReward.Type}");
        }
        else
        {
            LevelUpGoodInfo.AddCount(LevelUpReward.Count);
        }
    }
}

namespace Tarqoon;

/// <summary>Gold worth some seconds of the income at the moment the gift appeared.</summary>
public sealed class CoinFlyGoldInfo : FlyGoldDatInfo
{
    public double ProduceSpeedSec { get; private set; }

    /// <summary>Seconds of income.</summary>
    public double Count { get; private set; }

    public double Gold => Math.Ceiling(ProduceSpeedSec * Count);

    public static CoinFlyGoldInfo CreateCustomFlyGold(int rewardID, float leftTime)
    {
        var info = Create<CoinFlyGoldInfo>(rewardID, leftTime);
        info.ProduceSpeedSec = Lauch.World.GetProduceSpeedSec();
        info.Count = info.GetCountWith(WorldSkillType.FlyGoldBoost);
        return info;
    }

    public override void Clear()
    {
        base.Clear();
        ProduceSpeedSec = 0;
    }
}

/// <summary>A reward that lasts for a time.</summary>
public sealed class CustomTimeBuffFlyGoldInfo : FlyGoldDatInfo
{
    /// <summary>Seconds of a gold boost. A special hire takes its seconds straight from the table.</summary>
    public float AddTime { get; private set; }

    public static CustomTimeBuffFlyGoldInfo CreateCustomFlyGold(int rewardID, float leftTime)
    {
        var info = Create<CustomTimeBuffFlyGoldInfo>(rewardID, leftTime);
        info.AddTime = (float)info.GetCountWith(WorldSkillType.AdBuffTime);
        return info;
    }
}

/// <summary>Diamonds, drawn between the two counts of the reward row, both included.</summary>
public sealed class DiamondFlyGoldInfo : FlyGoldDatInfo
{
    public int rewardCount { get; private set; }

    public static DiamondFlyGoldInfo CreateCustomFlyGold(int rewardID, float leftTime)
    {
        var counts = Lauch.DataTable.GetDataTableRow<RewardConfigInfo>(rewardID)!.CountList;
        var info = Create<DiamondFlyGoldInfo>(rewardID, leftTime);
        info.rewardCount = Chance.Range((int)counts[0], (int)counts.ElementAtOrDefault(1) + 1);
        return info;
    }
}

using GameBuff;

namespace Tarqoon;

// The formulas. Which steps run in float and which in double decides how the results round, so keep the casts.
public sealed partial class WorldInfo
{
    /// <summary>Cars in service before any upgrade.</summary>
    public readonly int initCustomerCount = 1;

    /// <summary>The share of the base speed that each move-speed upgrade adds.</summary>
    private readonly float addSppedRatio = 0.5f;

    public float HirerSpeed { get; set; }

    private static DataDress Outfits => Lauch.Data.GetData<DataDress>();

    /// <summary>The gold for one delivered item, before boosts.</summary>
    public double GetProduceItemGold(int produceID)
    {
        var line = m_Produces[produceID - 1];
        int level = line.ProduceGrowUpdate.CurrentLevel.Value;
        double gold = Math.Pow(1.08, level - 1) * 10 * Math.Pow(2, line.ProduceStar) * Math.Pow(40, produceID - 1);
        float factor = (float)GetAddValueByLevelType(LevelType.AddProduceValue, produceID)
            * GetAddValueByLevelType(LevelType.AddAllProduceValue, 0)
            * (Outfits.GetSkillValue(ItemEffect.AllProfit) + 1);
        return Math.Ceiling(gold * factor);
    }

    /// <summary>An estimate of the income per second, on which tips, gifts and offline gold are based.</summary>
    public double GetProduceSpeedSec()
    {
        double sum = 0;
        foreach (var line in m_Produces)
        {
            if (line.ProduceUnlockData.IsUnlock.Value)
            {
                sum += GetProduceItemGold(line.ProduceID) / GetBaseProduceTime(line.ProduceID);
            }
        }

        return 0.105 * sum;
    }

    public float GetBaseProduceTime(int produceID) => produceID * 5;

    /// <summary>Seconds for one item.</summary>
    public float GetProduceTime(int produceID) =>
        GetBaseProduceTime(produceID)
        / MathF.Pow(2, GetAddValueByLevelType(LevelType.AddProduceSpeed, produceID))
        / (Outfits.GetSkillValue(ItemEffect.AllProduceSpeed) + 1);

    /// <summary>Only the owner wears the outfits, so only the owner gains their speed.</summary>
    public float GetSpeedRatio(bool isOwner)
    {
        float ratio = Lauch.Buff.GetAllSpeedRatio();
        return isOwner ? ratio + Outfits.GetSkillValue(ItemEffect.MoveSpeed) : ratio;
    }

    public float GetHireMoveSpeed(bool isOwner, bool isSpecial)
    {
        if (isSpecial)
        {
            return HirerSpeed + HirerSpeed;
        }

        if (HirerSpeed == 0)
        {
            Log.Error("HirerSpeed not set Value");
        }

        int upgrades = GetAddValueByLevelType(LevelType.AddCashierMoveSpeed, 0);
        return (HirerSpeed + HirerSpeed * addSppedRatio * upgrades) * GetSpeedRatio(isOwner);
    }

    public bool CanServerFly(bool isSpecial) =>
        isSpecial || GetAddValueByLevelType(LevelType.AddCashierMoveSpeed, 0) > 0 || Lauch.Buff.CheckActive(BuffType.Speed);

    /// <summary>The number of cars in service.</summary>
    public int GetAllCustomerCount() => GetAddValueByLevelType(LevelType.AddCustom, 0) + initCustomerCount;

    /// <summary>What the bought upgrades of a kind come to; <paramref name="useData"/> is the line, if it matters.</summary>
    public int GetAddValueByLevelType(LevelType levelType, int useData)
    {
        switch (levelType)
        {
            case LevelType.AddCustom or LevelType.AddCashier or LevelType.AddLine or LevelType.AddCapacity:
                return Bought(levelType).Sum;
            case LevelType.AddProduceSpeed or LevelType.AddItemTime:
                return Bought(levelType, useData).Count;
            case LevelType.AddProduceValue:
                return Bought(levelType, useData).Product;
            case LevelType.AddCashierMoveSpeed or LevelType.AddAllItemTime:
                return Bought(levelType).Count;
            case LevelType.AddAllProduceValue:
                return Bought(levelType).Product;
            default:
                Log.Error($"GetAddValueByLevelType levelType:{levelType} is not find");
                return 0;
        }
    }

    private (int Count, int Sum, int Product) Bought(LevelType type, int? produceID = null)
    {
        var (count, sum, product) = (0, 0, 1);
        foreach (var upgrade in m_Upgrades)
        {
            if (upgrade.LevelType == type && (produceID is null || upgrade.ProduceID == produceID)
                && upgrade.UnlockData.IsUnlock.Value)
            {
                count++;
                sum += (int)upgrade.Ratio;
                product *= (int)upgrade.Ratio;
            }
        }

        return (count, sum, product);
    }
}

/*
 * Runs a merge mode whose income depends on three levels: income per ball, seconds per round and
 * number of balls. Load must come first, as it creates the world, the gold and then the levels,
 * which are handed that gold. The public raising methods go through Raise, which either counts an
 * ad or lifts the level at once, and only a raised ball level announces a new ball.
 */
using Tarqoon;

namespace Compound;

/// <summary>The merge mode with three levels that ads can raise. Nothing here charges; the costs are for the caller.</summary>
public sealed class DataWorld2 : MergeData
{
    public WorldInfo2 WorldInfo { get; private set; } = null!;

    public GoodInfo GoldData { get; private set; } = null!;

    public GrowUpdataWithGoodTakeAd AddLevelData { get; private set; } = null!;

    public GrowUpdataWithGoodTakeAd IncomeLevelData { get; private set; } = null!;

    public GrowUpdataWithGoodTakeAd SpeedLevelData { get; private set; } = null!;

    public override void Load()
    {
        base.Load();
        WorldInfo = WorldInfo2.Create(CurrentWorldID.Value, null);
        // Comes before the levels because AddLevel passes GoldData on to each of them.
        GoldData = GoodInfo.Create(string.Format(ConstClassValue.CompoundGoldStr, 0), GoodType.Gold, 0);
        AddLevelData = AddLevel(ConstClassValue.AddKey, adsPerLevel: 2, GetAddCost);
        IncomeLevelData = AddLevel(ConstClassValue.IncomeKey, adsPerLevel: 1, GetIncomeCost);
        SpeedLevelData = AddLevel(ConstClassValue.CompoundKey, adsPerLevel: 1, GetSpeedCost, (level, _) => GetSpeedValue(level));
    }

    public int GetHandValue() => AddLevelData.CurrentLevel.Value;

    public double GetIncomeValue() => 4.0 * IncomeLevelData.CurrentLevel.Value + 12;

    /// <summary>
    /// Each level shortens the time by 3.75 percent: level 1 gives 6, level 2 gives 5.775.
    /// </summary>
    public float GetSpeedValue(int level) => 6 * MathF.Pow(0.9625f, level - 1);

    /// <summary>
    /// Evaluated from left to right, so the ball count multiplies the income per second of one
    /// ball.
    /// </summary>
    public override double GetProduceSpeedSec() => GetIncomeValue() / SpeedLevelData.GetGrowUpValue() * GetHandValue();

    /// <summary>
    /// Triples with each level: 1000, 3000, 9000.
    /// </summary>
    public GoodStruct GetAddCost(int level, GoodType type) => new(type, 1000 * Math.Pow(3, level - 1));

    /// <summary>
    /// The integer division raises the price per level in steps of five levels: level 5 costs 200 *
    /// 5 = 1000, level 6 costs 400 * 6 = 2400.
    /// </summary>
    public GoodStruct GetIncomeCost(int level, GoodType type) => new(type, (200.0 * ((level - 1) / 5) + 200) * level);

    /// <summary>
    /// Steps like the income cost: level 1 costs 100, level 5 costs 900, level 6 costs 250 * 6 -
    /// 100 = 1400.
    /// </summary>
    public GoodStruct GetSpeedCost(int level, GoodType type) => new(type, (50.0 * ((level - 1) / 5) + 200) * level - 100);

    public void GeneraItem(bool isAd)
    {
        // A level of balls takes two ads, so an ad that does not complete the level fires no
        // event.
        if (Raise(AddLevelData, isAd))
        {
            Lauch.Event.Fire(this, ShowCreateBallEventArg.Create(1, CurrentWorldID.Value));
        }
    }

    public void IncomeUp(bool isAd) => Raise(IncomeLevelData, isAd);

    public void SpeedUp(bool isAd) => Raise(SpeedLevelData, isAd);

    /// <summary>False when the level needs another ad.</summary>
    private static bool Raise(GrowUpdataWithGoodTakeAd level, bool isAd)
    {
        if (isAd)
        {
            return level.UpLevelByAd();
        }

        level.UpLevel(1);
        return true;
    }

    private GrowUpdataWithGoodTakeAd AddLevel(
        string name, int adsPerLevel, Func<int, GoodType, GoodStruct> cost, Func<int, string, float>? value = null) =>
        GrowUpdataWithGoodTakeAd.Create(name, 1, int.MaxValue, null, value, cost, GoldData, adsPerLevel);
}

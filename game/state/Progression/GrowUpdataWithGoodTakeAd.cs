/*
 * Adds a saved count of watched ads to a paid level. UpLevelByAd raises the count and trades
 * NeedAdCount of them for one free step.
 */
namespace Tarqoon;

/// <summary>A paid level whose steps can also be earned by watching ads.</summary>
public sealed class GrowUpdataWithGoodTakeAd : GrowUpdataWithGood
{
    public const string adCountKey = "{0}_adCount";

    public BindableIntSave CurrentWatchAdCount { get; private set; } = null!;

    public int NeedAdCount { get; private set; }

    public static GrowUpdataWithGoodTakeAd Create(
        string growUpName, int defalutLevel, int maxLevel, IDataNode? parentNode,
        Func<int, string, float>? valueFun, Func<int, GoodType, GoodStruct> costFun, GoodInfo goodInfo, int adCount)
    {
        var data = Create<GrowUpdataWithGoodTakeAd>(growUpName, defalutLevel, maxLevel, parentNode, valueFun);
        data.SetPrice(costFun, goodInfo);
        data.NeedAdCount = adCount;
        // The suffix keeps this key apart from that of the level, which is the bare node path.
        data.CurrentWatchAdCount = SaveRepair.ReadInt(string.Format(adCountKey, data.SelfDataNode.FullName), 0, min: 0);
        return data;
    }

    /// <summary>Counts one watched ad; true when it completed a step.</summary>
    public bool UpLevelByAd()
    {
        CurrentWatchAdCount.Value++;
        if (CurrentWatchAdCount.Value < NeedAdCount)
        {
            return false;
        }

        // Subtracts instead of setting 0, so that a surplus stays: with 3 needed, a stored 4
        // becomes 5 and leaves 2.
        CurrentWatchAdCount.Value -= NeedAdCount;
        // The overload with a count is free; UpLevel() would take the price as well.
        UpLevel(1);
        return true;
    }

    public override void Clear()
    {
        base.Clear();
        CurrentWatchAdCount = Pooled.Release(CurrentWatchAdCount);
    }
}

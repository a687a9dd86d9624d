namespace Tarqoon;

/// <summary>A saved level whose steps are paid from a balance.</summary>
public class GrowUpdataWithGood : GrowUpdata
{
    private Func<int, GoodType, GoodStruct> m_GetGrowUpLevelCostFun = null!;
    private GoodInfo m_GoodInfo = null!;

    public GoodType GoodType => m_GoodInfo.GoodType;

    /// <summary>Whether the next step could be paid, even if there is none.</summary>
    public bool EnoughCount => m_GoodInfo.CheckEnoughCount(GetLevelUpCost());

    public static GrowUpdataWithGood Create(
        string growUpName, int defalutLevel, IDataNode? parentNode,
        Func<int, string, float>? valueFun, Func<int, GoodType, GoodStruct> costFun, GoodType prizeType) =>
        Create(growUpName, defalutLevel, int.MaxValue, parentNode, valueFun, costFun, prizeType);

    public static GrowUpdataWithGood Create(
        string growUpName, int defalutLevel, int maxLevel, IDataNode? parentNode,
        Func<int, string, float>? valueFun, Func<int, GoodType, GoodStruct> costFun, GoodType prizeType) =>
        Create(growUpName, defalutLevel, maxLevel, parentNode, valueFun, costFun, Lauch.PlayerData.GetGoodInfo(prizeType)!);

    public static GrowUpdataWithGood Create(
        string growUpName, int defalutLevel, int maxLevel, IDataNode? parentNode,
        Func<int, string, float>? valueFun, Func<int, GoodType, GoodStruct> costFun, GoodInfo goodInfo)
    {
        var data = Create<GrowUpdataWithGood>(growUpName, defalutLevel, maxLevel, parentNode, valueFun);
        data.SetPrice(costFun, goodInfo);
        return data;
    }

    /// <summary>The price of the step up from a level; -1 is the current level.</summary>
    public GoodStruct GetLevelUpCost(int level = -1) =>
        m_GetGrowUpLevelCostFun(level == -1 ? CurrentLevel.Value : level, GoodType);

    public bool CheckCanLevelUp() => !IsMaxLevel && EnoughCount;

    /// <summary>Pays for one step and takes it, or does nothing.</summary>
    public override void UpLevel()
    {
        if (CheckCanLevelUp())
        {
            m_GoodInfo.CostPrize(GetLevelUpCost());
            base.UpLevel();
        }
    }

    public override void Clear()
    {
        base.Clear();
        SetPrice(null!, null!);
    }

    protected void SetPrice(Func<int, GoodType, GoodStruct> costFun, GoodInfo goodInfo)
    {
        m_GetGrowUpLevelCostFun = costFun;
        m_GoodInfo = goodInfo;
    }
}

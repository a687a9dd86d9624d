/*
 * Puts a price on the flag of UnlockData. The cost function is asked for the price in the type of
 * the paying balance, EnoughCount compares it with that balance, and Unlock takes the payment only
 * if CheckCanUnlock holds; UnlockPassGold goes to the base method and skips both.
 */
namespace Tarqoon;

/// <summary>An unlock that is paid from a balance.</summary>
public class UnlockDataWithGood : UnlockData
{
    private Func<GoodType, GoodStruct> m_getUnlockCostFun = null!;
    private GoodInfo m_GoodInfo = null!;

    public bool EnoughCount => m_GoodInfo.CheckEnoughCount(GetUnlockCost());

    public static UnlockDataWithGood Create(
        string unlockName, bool defaultUnlock, IDataNode? parentNode, Func<GoodType, GoodStruct> costFun, GoodType prizeType) =>
        Create(unlockName, defaultUnlock, parentNode, costFun, Lauch.PlayerData.GetGoodInfo(prizeType)!);

    public static UnlockDataWithGood Create(
        string unlockName, bool defaultUnlock, IDataNode? parentNode, Func<GoodType, GoodStruct> costFun, GoodInfo goodInfo)
    {
        var data = Create<UnlockDataWithGood>(unlockName, defaultUnlock, parentNode);
        data.m_getUnlockCostFun = costFun;
        data.m_GoodInfo = goodInfo;
        return data;
    }

    public GoodStruct GetUnlockCost() => m_getUnlockCostFun(m_GoodInfo.GoodType);

    /// <summary>
    /// The test of the flag keeps a second call from paying again.
    /// </summary>
    public bool CheckCanUnlock() => !IsUnlock.Value && EnoughCount;

    /// <summary>Pays and unlocks, or does nothing.</summary>
    public override void Unlock()
    {
        if (CheckCanUnlock())
        {
            m_GoodInfo.CostPrize(GetUnlockCost());
            base.Unlock();
        }
    }

    /// <summary>Unlocks free of charge.</summary>
    public virtual void UnlockPassGold() => base.Unlock();

    public override void Clear()
    {
        base.Clear();
        m_getUnlockCostFun = null!;
        // Only the reference is dropped, because a balance can be shared, as it is by the skills
        // of DataSkill.
        m_GoodInfo = null!;
    }
}

/*
 * Converts between reward kinds and goods by searching one table of pairs, and turns configuration
 * rows into GoodStruct prices and rewards. The methods that take a reward ID go through Find,
 * which logs a missing row, and then return None, zero or an empty list. A kind with no matching
 * good becomes GoodType.None instead of throwing, so callers must expect that value.
 */
namespace Tarqoon;

/// <summary>Translates between the tables' kinds of reward and price and the goods that they stand for.</summary>
public static class RewardGoodsMap
{
    /// <summary>
    /// No reward and no good occurs twice, so a pair reads the same in both directions. A failed
    /// search yields the default pair, None and None, because None is the zero value of both enums.
    /// </summary>
    private static readonly (RewardType Reward, GoodType Good)[] s_Pairs =
    [
        (RewardType.Gold, GoodType.Gold),
        (RewardType.Diamond, GoodType.Diamond),
        (RewardType.SortBox, GoodType.SortBox),
        (RewardType.ChooseSuitableBox, GoodType.ChooseSuitableBox),
        (RewardType.SortItem, GoodType.SortItem),
        (RewardType.ChooseThreeBox, GoodType.ChooseThreeBox),
        (RewardType.RemoveBox, GoodType.RemoveBox),
        (RewardType.MoveBox, GoodType.MoveBox),
        (RewardType.RemoveRewardADTick, GoodType.NoAdTick),
        (RewardType.SmallDressBox, GoodType.SmallDressBox),
        (RewardType.BigDressBox, GoodType.BigDressBox),
    ];

    /// <summary>None for a reward that is no good, such as a boost.</summary>
    public static GoodType GetRewardTypeToGoodType(RewardType type) => Array.Find(s_Pairs, pair => pair.Reward == type).Good;

    public static RewardType GetGoodTypeToRewardType(GoodType type)
    {
        var reward = Array.Find(s_Pairs, pair => pair.Good == type).Reward;
        if (reward == RewardType.None)
        {
            Log.Warning($"GoodType:{type} cant change to RewardType");
        }

        return reward;
    }

    public static GoodType GetStoreCostToGoodType(StoreCostType type)
    {
        switch (type)
        {
            case StoreCostType.Gold:
                return GoodType.Gold;
            case StoreCostType.Diamond:
                return GoodType.Diamond;
            default:
                Log.Warning($"StoreCostType:{type} cant change to GoodType");
                return GoodType.None;
        }
    }

    public static GoodStruct GetGoodStructInStoreCostType(StoreConfigInfo row) =>
        new(GetStoreCostToGoodType(row.PrizeType), row.Prize);

    /// <summary>
    /// The fallback covers a missing row; a row with an empty list gives None as well, through
    /// FirstOrDefault.
    /// </summary>
    public static RewardType GetFirstRewardType(int rewardID) =>
        Find(rewardID)?.RewardTypeList.FirstOrDefault() ?? RewardType.None;

    public static double GetFirstRewardCount(int rewardID) => Find(rewardID)?.CountList.FirstOrDefault() ?? 0;

    public static GoodStruct GetFirstGoodStruct(int rewardID) => Find(rewardID) is { } row
        ? new GoodStruct(GetRewardTypeToGoodType(row.RewardTypeList.FirstOrDefault()), row.CountList.FirstOrDefault())
        : GoodStruct.Zero;

    /// <summary>Replaces the list's content with one good for each reward of the row.</summary>
    public static void GetGoodStructsInRewardConfig(int rewardID, List<GoodStruct>? list)
    {
        if (list is null)
        {
            Log.Error("list is null");
            return;
        }

        // Emptied before the lookup, so an unknown ID leaves no rewards from an earlier call.
        list.Clear();
        if (Find(rewardID) is { } row)
        {
            // Zip stops at the shorter list, so a type without a count is dropped. A boost stays
            // in the list as None with its count.
            list.AddRange(row.RewardTypeList.Zip(row.CountList, (type, n) => new GoodStruct(GetRewardTypeToGoodType(type), n)));
        }
    }

    private static RewardConfigInfo? Find(int rewardID)
    {
        var row = Lauch.DataTable.GetDataTableRow<RewardConfigInfo>(rewardID);
        if (row is null)
        {
            Log.Error($"rewardID:{rewardID} is not find");
        }

        return row;
    }
}

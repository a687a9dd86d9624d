/*
 * Weighs the store's prices, the skills' costs and the gifts of gold against the income that
 * RobotGame reports for the first three worlds. Most checks turn a reward into seconds of income,
 * so that unlike goods can be compared. Selling picks the rows by their first reward and ForOne
 * gives the amount for each unit of price. The tests create a StateStage before they read the
 * tables through Lauch.
 */
using GameBuff;
using Tarqoon.Tests.Robot;

namespace Tarqoon.Tests.Content;

/// <summary>Holds the prices in diamonds against what the robot really earned.</summary>
public class DiamondTests
{
    private static StoreConfigInfo[] Store => Lauch.DataTable.GetDataTable<StoreConfigInfo>()!.GetAllDataRows();

    [Fact]
    public void One_worlds_stars_pay_for_a_box_when_the_store_opens_and_for_a_skill_when_the_vault_opens()
    {
        double[] stars = [.. Enumerable.Range(1, 3).Select(id => RobotGame.World(id).Diamonds)];
        using var game = new StateStage();
        var skills = game.Skills.Skills.Select(skill => skill.ConfigInfo.UnlockCost);

        // World 1 stands at index 0, so the index is the opening world less 2: a store that opens
        // in world 2 must be affordable from stars[0], the diamonds of world 1.
        Assert.InRange(Selling(RewardType.SmallDressBox).Min(row => row.Prize), 1, stars[Lauch.App.OpenStoreWorldID - 2]);
        Assert.InRange(skills.Min(), 1, stars[Lauch.App.OpenSkillWorldID - 2]);
        Assert.All(skills, price => Assert.InRange(price, 1, stars[^1]));
        Assert.True(skills.Sum() > stars.Sum(), "The first three worlds must leave skills to wish for.");
    }

    [Fact]
    public void Gold_boosts_and_tickets_are_all_worth_their_diamonds_and_so_is_every_gift_of_gold()
    {
        double overEstimate = RobotGame.World(3).IncomeOverEstimate();
        // Timed gold is paid by the estimate, and real income is overEstimate times that. At a
        // ratio of 2, one second of timed gold is worth half a second of real income.
        using var game = new StateStage();
        (RewardType Type, double SecondsOfIncome)[] worth =
        [
            (RewardType.TimeGold, 1 / overEstimate),
            (RewardType.BoostBuff, Lauch.Buff.GetBuffRatio(BuffType.Boost)),
            (RewardType.BigBoostBuff, Lauch.Buff.GetBuffRatio(BuffType.BigBoost)),
            (RewardType.RemoveRewardADTick, Lauch.App.ADBoostTime * Lauch.Buff.GetBuffRatio(BuffType.Boost)),
        ];
        var goldGifts = Lauch.DataTable.GetDataTable<FlyGoldConfigInfo>()!
            .GetDataRows(gift => RewardGoodsMap.GetFirstRewardType(gift.RewardID) == RewardType.TimeGold);

        // One diamond must buy between 25 and 75 seconds of income, whichever of these goods it is
        // spent on.
        Assert.All(worth, kind => Assert.All(Selling(kind.Type), row => Assert.InRange(ForOne(row) * kind.SecondsOfIncome, 25, 75)));
        Assert.All(goldGifts, gift => Assert.InRange(RewardGoodsMap.GetFirstRewardCount(gift.RewardID) / overEstimate, 60, 180));
    }

    [Fact]
    public void A_larger_pack_is_always_the_better_buy()
    {
        using var game = new StateStage();
        var singles = Store.Where(row => Rewards(row).Count == 1).ToLookup(row => RewardGoodsMap.GetFirstRewardType(row.RewardID));
        // Prices a bundle's part by the first row that sells this good alone.
        double PriceOf(GoodStruct good) => good.Count * singles[RewardGoodsMap.GetGoodTypeToRewardType(good.Type)].First().Prize;

        // Each row is compared with the next of its type, so the table must list packs from the
        // worst rate to the best. A type with one row has no pair to check.
        Assert.All(singles, kind => Assert.All(kind.Zip(kind.Skip(1)), pair => Assert.True(ForOne(pair.Second) > ForOne(pair.First))));
        Assert.All(Store.Where(row => Rewards(row).Count > 1), bundle => Assert.True(bundle.Prize < Rewards(bundle).Sum(PriceOf)));
    }

    [Fact]
    public void A_finished_world_can_pay_for_diamonds_but_not_even_the_best_outfits_turn_them_back_at_a_profit()
    {
        var world = RobotGame.World(3);
        using var game = new StateStage();
        var best = DressInfo.Create("best", DressType.Dress1, (int)ItemQualitType.Legendary);
        // Every dress type adds the best outfit's bonus: three types at 0.5 each would give 2.5
        // times the gold.
        double profit = 1 + DataDress.DressTypeArray.Length * best.GetSkillValue(ItemEffect.AllProfit);
        double estimate = world.Purchases[^1].Estimate;
        double goldForDiamond = Selling(RewardType.TimeGold).Max(ForOne) * estimate * profit;

        // The cheapest diamonds must cost between 5 and 30 minutes of the income reached at the
        // end of world 3.
        Assert.InRange(Selling(RewardType.Diamond).Min(row => row.Prize) / (estimate * world.IncomeOverEstimate()), 300, 1800);
        // Gold for one diamond times diamonds for one gold is what a round trip keeps. At 0.8, 100
        // gold would come back as 80, so any value below 1 loses.
        Assert.All(Selling(RewardType.Diamond), row => Assert.True(goldForDiamond * ForOne(row) < 1));
    }

    private static IEnumerable<StoreConfigInfo> Selling(RewardType type) =>
        Store.Where(row => RewardGoodsMap.GetFirstRewardType(row.RewardID) == type);

    /// <summary>How much of its first reward a row gives for one diamond or one piece of gold.</summary>
    private static double ForOne(StoreConfigInfo row) => RewardGoodsMap.GetFirstRewardCount(row.RewardID) / row.Prize;

    private static List<GoodStruct> Rewards(StoreConfigInfo row)
    {
        List<GoodStruct> goods = [];
        RewardGoodsMap.GetGoodStructsInRewardConfig(row.RewardID, goods);
        return goods;
    }
}

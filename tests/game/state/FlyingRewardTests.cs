/*
 * Checks the gifts that fly past: when one appears, how long its badge lasts, which kinds can be
 * drawn, what each grants, and what a world change does to them. Tests either let game time run
 * until the clock sends a gift or add one through Send, then move it between FlyState values and
 * look at Rewards. Both Gifts and Rewards are looked up afresh on each use, so after a world
 * change they show the new world's list.
 */
using GameBuff;

namespace Tarqoon.Tests.Services;

public class FlyingRewardTests
{
    private static DataFlyGold Gifts => Lauch.FlyGold;

    private static IReadOnlyList<FlyGoldDatInfo> Rewards => Gifts.CurrentFlyGoldWorldInfo!.FlyRewardList;

    [Fact]
    public void The_clock_runs_only_while_an_ad_is_ready_and_no_gift_is_out()
    {
        using var game = new StateStage();
        var states = game.Watch((ShowFlyGoldStateChangeEvent e) => e.Data.State);

        // The first ad takes a second to load.
        game.Run(60.5f);
        Assert.Empty(Rewards);
        game.Run(70);
        Gifts.ChangeFlyGoldInfoState(Assert.Single(Rewards), FlyState.Show);
        // Without a pause, 70 seconds would use up the 15 second badge and also bring a second
        // gift. In the Show state neither happens.
        game.Run(70);
        Assert.Equal(15, Assert.Single(Rewards).LeftTime);

        Gifts.ChangeFlyGoldInfoState(Rewards[0], FlyState.CountDown);
        // The next gift is due 60 seconds after the countdown began, not after the badge ran out
        // at 15 seconds. Hence the list is empty at 59 and a new gift has flown by 61.
        game.Run(59);
        Assert.Empty(Rewards);
        game.Run(2);
        Assert.Equal([FlyState.Flying, FlyState.Show, FlyState.CountDown, FlyState.Flying], states);
    }

    [Fact]
    public void A_badge_outlasts_its_time_only_while_its_dialog_is_open()
    {
        using var game = new StateStage();
        var (waiting, open) = (Send(RewardType.SpeedBuff), Send(RewardType.BoostBuff));
        Gifts.ChangeFlyGoldInfoState(waiting, FlyState.CountDown);
        Gifts.ChangeFlyGoldInfoState(open, FlyState.CountDownAndShow);

        game.Run(14.9f);
        Assert.Equal([waiting, open], Rewards);
        game.Run(5);
        Assert.Equal([open], Rewards);
        Gifts.ChangeFlyGoldInfoState(open, FlyState.CountDown);
        // The open badge passed its 15 seconds long ago, so one frame in the plain CountDown state
        // is enough to remove it.
        game.Step();
        Assert.Empty(Rewards);
    }

    [Theory]
    [InlineData(false, false, "")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "TimeGold")]
    [InlineData(true, true, "Diamond TimeGold")]
    public void Gold_needs_income_and_diamonds_need_the_skill_too(bool income, bool skill, string expected)
    {
        using var game = Start(income, skill ? WorldSkillType.FlyGoldChangeToDiamond : WorldSkillType.Tip);

        // With 2000 draws a missing kind means that it cannot be drawn, not bad luck. The same
        // number lets the smallest and largest diamond counts reach both ends of the row's
        // CountList.
        var drawn = Enumerable.Range(0, 2000).Select(_ => Gifts.GetRandomFlyRewardInfo("1")!).ToList();

        var types = drawn.Select(reward => RewardGoodsMap.GetFirstRewardType(reward.RewardID).ToString());
        Assert.Equal($"BoostBuff CompoundAdd SpeedBuff {expected}".Trim().Split(' ').Order(), types.Distinct().Order());
        if (expected.Contains("Diamond"))
        {
            var row = Lauch.DataTable.GetDataTableRow<RewardConfigInfo>(drawn.OfType<DiamondFlyGoldInfo>().First().RewardID)!;
            var counts = drawn.OfType<DiamondFlyGoldInfo>().Select(reward => (double)reward.rewardCount);
            Assert.Equal(row.CountList, [counts.Min(), counts.Max()]);
        }
    }

    [Fact]
    public void Each_kind_grants_what_was_fixed_when_it_appeared()
    {
        using var game = Start(income: true, WorldSkillType.FlyGoldBoost, WorldSkillType.AdBuffTime);
        var hires = game.Watch((ShowAddSpecialCashierEventArg e) => (double)e.SpecialHireInfo.Duration.Value);
        var (gold, diamonds) = (Send(RewardType.TimeGold), (DiamondFlyGoldInfo)Send(RewardType.Diamond));
        var (boost, speed, hire) = (Send(RewardType.BoostBuff), Send(RewardType.SpeedBuff), Send(RewardType.CompoundAdd));
        // Income is read after the gifts are sent but before the line gains levels. The gold gift
        // must pay by this older figure, so a grant worked out at collection would come out too
        // high.
        double income = Lauch.World.GetProduceSpeedSec();
        game.World.Produces[0].ProduceGrowUpdate.UpLevel(10);
        // Start seeds diamonds to pay for skills, so what is left is cleared before the gift is
        // counted.
        game.Diamonds.SetCount(0);

        Rewards.ToList().ForEach(Gifts.GetReward);

        Assert.Equal(Math.Ceiling(income * Count(gold) * 1.2f), game.Gold.Count);
        Assert.Equal(diamonds.rewardCount, game.Diamonds.Count);
        Assert.Equal(Count(boost) * 1.1, SecondsLeft(BuffType.Boost), 0.01);
        Assert.Equal(Count(speed), SecondsLeft(BuffType.Speed));
        game.Step();
        Assert.Equal([Count(hire)], hires);

        static double Count(FlyGoldDatInfo reward) => RewardGoodsMap.GetFirstRewardCount(reward.RewardID);
        static double SecondsLeft(BuffType buff) => (new DateTime(Lauch.Buff.GetEndTime(buff)) - Time.UtcNow).TotalSeconds;
    }

    [Fact]
    public void A_world_change_discards_the_old_gifts_for_good_and_restarts_the_clock()
    {
        using var game = new StateStage();
        // This leaves the old clock about ten seconds short of a gift. If the new world inherited
        // it, the 59 second run below would not end with an empty list.
        game.Run(50);
        var (old, oldWorld) = (Send(RewardType.Diamond), Gifts.CurrentFlyGoldWorldInfo!);

        Lauch.World.UnlockNextWorld();
        Gifts.ChangeFlyGoldInfoState(old, FlyState.CountDown);
        Gifts.GetReward(old);
        Gifts.ChangeFlyGoldInfoState(old, FlyState.Init);
        game.Run(59);
        Assert.Equal((0, 0.0), (Rewards.Count, game.Diamonds.Count));

        game.Run(2);
        Assert.Equal((1, 0), (Rewards.Count, oldWorld.FlyRewardList.Count));
    }

    /// <summary>
    /// Skills are bought with the saved diamonds, so they must be unlocked after the stage has
    /// loaded. The caller owns the returned stage and has to dispose it.
    /// </summary>
    private static StateStage Start(bool income, params WorldSkillType[] skills)
    {
        var game = StateStage.FromSave(("Good_0_Diamond", "1000"));
        foreach (var skill in skills)
        {
            game.Skills.GetWorldSkillInfo(skill)!.SkillUnlockInfo.Unlock();
        }

        if (income)
        {
            game.World.Produces[0].UnlockProduce(isNeedGold: false);
            game.World.Produces[0].Seats[0].UnlockData.Unlock();
        }

        return game;
    }

    private static FlyGoldDatInfo Send(RewardType type)
    {
        Gifts.GM_AddFlyGold(type);
        // Relies on GM_AddFlyGold putting the new gift at the end of the current world's list.
        return Rewards[^1];
    }
}

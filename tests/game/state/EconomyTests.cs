/*
 * Checks what production lines pay, cost and take, how upgrades alter that, and when the next
 * world opens. Each test that needs a world opens a StateStage, drives its data through game.World
 * or the static Lauch services, and reads back gold, diamonds, events or stored keys. The GM_
 * calls reach a state without the normal purchases. Lauch is shared state that exists only while a
 * stage is open, so the stage comes first and is disposed with the test.
 */
using GameBuff;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests.State;

public class EconomyTests
{
    [Theory]
    [InlineData(1, 1, 10, 6, 0, 5)]
    [InlineData(1, 2, 11, 8, 0, 5)]
    [InlineData(1, 10, 40, 31, 0, 5)]
    [InlineData(2, 1, 400, 300, 250, 10)]
    [InlineData(3, 1, 16000, 15000, 12500, 15)]
    [InlineData(3, 25, 405836, 1192453, 12500, 15)]
    public void A_line_pays_and_costs_by_its_id_and_level(int id, int level, double gold, double step, double unlock, float time)
    {
        using var game = StateStage.InWorld(3);
        var line = game.World.Produces[id - 1];

        // A line starts at level 1 and this call adds levels, so the level 1 rows pass 0, which
        // must change nothing.
        line.ProduceLevelUp(level - 1);

        Assert.Equal(gold, game.World.GetProduceItemGold(id));
        Assert.Equal(new GoodStruct(step), line.ProduceGrowUpdate.GetLevelUpCost());
        Assert.Equal(new GoodStruct(unlock), line.ProduceUnlockData.GetUnlockCost());
        Assert.Equal(time, game.World.GetProduceTime(id));
    }

    /// <summary>
    /// Progress is the share of the way from this star's first level to the next star's. Star 1
    /// starts at 10 and star 2 at 25, so level 17 gives (17 - 10) / (25 - 10) = 7/15. Level 999
    /// stays at star 6 with progress 0, not 1.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0.9f)]
    [InlineData(10, 1, 0)]
    [InlineData(17, 1, 7f / 15)]
    [InlineData(75, 4, 0)]
    [InlineData(998, 6, 848f / 849)]
    [InlineData(999, 6, 0)]
    public void Levels_fall_into_stars(int level, int star, float progress) =>
        Assert.Equal((star, progress), (ProduceInfo.GetProduceStar(level), ProduceInfo.GetPercentage(level)));

    [Fact]
    public void A_level_up_pays_one_diamond_however_many_stars_it_passes()
    {
        using var game = new StateStage(Saves.With((DataWorld.CurrentWorldKey, 3)), tune: app => app.LevelStarRewardValue = 1);
        var line = game.World.Produces[0];

        line.ProduceLevelUp(8);
        Assert.Equal((0, false), (game.Diamonds.Count, line.Seats[1].CanShowProduceSeat()));
        line.ProduceLevelUp(1);
        Assert.Equal((1, true), (game.Diamonds.Count, line.Seats[1].CanShowProduceSeat()));
        // The 500 levels are cut off at 75, this line's maximum here. Going from 10 to 75 climbs
        // from star 1 to star 4 but adds one diamond, because the reward is paid per call and not
        // per star.
        line.ProduceLevelUp(500);
        Assert.Equal((2, 75), (game.Diamonds.Count, line.ProduceGrowUpdate.CurrentLevel.Value));
    }

    [Fact]
    public void Income_counts_unlocked_lines_and_an_unlock_is_paid_once()
    {
        using var game = StateStage.InWorld(2);
        var second = game.World.Produces[1];
        Assert.Equal(0, game.World.GetProduceSpeedSec());

        game.World.Produces[0].UnlockProduce(isNeedGold: true);
        second.UnlockProduce(isNeedGold: true);
        Assert.Equal(0.21, game.World.GetProduceSpeedSec());

        game.Gold.SetCount(600);
        second.ProduceUnlockData.Unlock();
        // The second call finds the line open and must charge nothing: 600 - 250 = 350. Income is
        // then 0.105 * (10 / 5 + 400 / 10) = 0.105 * 42, gold over seconds for each open line.
        second.ProduceUnlockData.Unlock();
        Assert.Equal((350, 0.105 * 42), (game.Gold.Count, game.World.GetProduceSpeedSec()));
    }

    [Fact]
    public void Only_a_purchase_of_an_upgrade_is_announced()
    {
        using var game = new StateStage();
        var announced = game.Watch((ShowLevelChangeEventArg e) => e.LevelInfo);
        var car = game.World.Upgrades[0];

        car.Complete();
        game.Step();
        Assert.Empty(announced);

        // Gold for two purchases plus 1 would expose a double payment: cost + 1 is left only if
        // the second Complete is free. GM_Complete must not raise a second event either.
        game.Gold.SetCount(car.UnlockData.GetUnlockCost().Count * 2 + 1);
        car.Complete();
        car.Complete();
        car.GM_Complete();
        game.Step();
        Assert.Equal([car], announced);
        Assert.Equal((car.UnlockData.GetUnlockCost().Count + 1, 2), (game.Gold.Count, game.World.GetAllCustomerCount()));
    }

    [Fact]
    public void Upgrades_come_from_their_worlds_rows_multiply_their_own_line_and_count_only_whole_ratios()
    {
        using var game = new StateStage(Saves.With((DataWorld.CurrentWorldKey, 2)), tune: app => app.HirerSpeed = 5);
        var table = Lauch.DataTable.GetDataTable<UpgradeConfigInfo>()!;
        Array.ForEach(table.GetAllDataRows(), row => row.WorldID = 0);
        Lauch.World.UnlockNextWorld();
        Assert.Equal((0, 0, 1), (game.World.Upgrades.Count, game.World.Hires.Count, game.World.GetAllCustomerCount()));

        // World 4 takes the rows of the last world with tables of its own.
        table.AddDataRow(new UpgradeConfigInfo
        {
            ID = 9000,
            WorldID = 3,
            AddCustom = [1, 2],
            AddCustomCost = [1, 1],
            AddCashierCost = [0, 5],
            AddProduceSpeedCost = [1, 1, 1],
            AddProduceSpeedID = [1, 3, 3],
            AddProduceValueCost = [1, 1, 1],
            AddProduceValueID = [1, 1, 2],
            AddProduceRatio = [2, 3, 5],
            AddCashierMoveSpeedCost = [1, 1],
            AddAllProduceValue = [1, 1],
            AddAllProduceValueRatio = [1.5f, 2],
        });
        Lauch.World.UnlockNextWorld();
        var world = game.World;
        Assert.Equal(4, world.WorldID);
        Assert.False(world.CanServerFly(isSpecial: false));

        world.Upgrades.ToList().ForEach(upgrade => upgrade.GM_Complete());

        Assert.Equal([10 * 6 * 2, 400 * 5 * 2, 16000 * 2], Enumerable.Range(1, 3).Select(world.GetProduceItemGold));
        Assert.Equal([2.5f, 10, 3.75f], Enumerable.Range(1, 3).Select(world.GetProduceTime));
        Assert.Equal((12, 0, 4), (world.Upgrades.Count, world.Hires.Count, world.GetAllCustomerCount()));
        Assert.Equal(10, world.GetHireMoveSpeed(isOwner: false, isSpecial: false));
        Assert.True(world.CanServerFly(isSpecial: false));
    }

    [Fact]
    public void The_next_world_needs_every_line_at_its_maximum_and_the_gold()
    {
        using var game = StateStage.InWorld(2);
        // The gold is exactly the price, so the first refusal must come from the lines still below
        // their maximum. Taking 1 gold away at the end tests the price on its own.
        game.Gold.SetCount(game.World.UnlockNextCost());
        game.World.Produces[0].ProduceLevelUp(100);
        Assert.False(game.World.CanChangeWorld);

        game.World.GM_AddAllMax();
        Assert.True(game.World.CanChangeWorld);

        game.Gold.CostPrize(1);
        Assert.False(game.World.CanChangeWorld);
    }

    [Fact]
    public void A_world_past_the_last_reuses_its_tables_under_keys_of_its_own()
    {
        using var game = StateStage.InWorld(3);
        game.World.GM_AddAllMax();
        game.Gold.SetCount(5);
        // World 4 reads row 3, so the count must be changed before that world opens. The sixth
        // site uses four materials; 263 / 4 is 65 with 3 left over, and the third material takes
        // the rest: 65 + 65 + 68 + 65 = 263.
        WorldConfig.GetRow(3).BuildCountList[5] = 263;

        Lauch.World.UnlockNextWorld();
        game.World.GM_UnlockAllBuild();

        Assert.Null(Lauch.DataNode.GetNode("World3"));
        var reward = RewardGoodsMap.GetFirstGoodStruct(WorldConfig.GetRow(3).RewardID);
        Assert.Equal(reward.Count, Lauch.PlayerData.GetCount(GoodType.SmallDressBox));
        Assert.Equal((4, 3, 0), (game.Store.GetInt("Tarqoon_CurrentWorldID"), game.World.Produces.Count, game.Gold.Count));
        Assert.DoesNotContain(game.World.Upgrades, upgrade => upgrade.UnlockData.IsUnlock.Value);
        Assert.Equal(1, game.World.Hires[0].ID);
        Assert.Equal("World3", ConstClassValue.GetWorldModelStr(4));
        var lastSite = Enumerable.Range(1, 6).Select(material => game.Store.GetInt($"<Root>.World4.BuildCount_6_{material}"));
        Assert.Equal([65, 65, 68, 0, 0, 65], lastSite);

        // Passing world 4 pays the reward of the row that it wraps round to, which is the first.
        Lauch.DataTable.GetDataTable<RewardConfigInfo>()!.AddDataRow(
            new RewardConfigInfo { ID = 9000, RewardTypeList = [RewardType.Diamond], CountList = [7] });
        WorldConfig.GetRow(1).RewardID = 9000;
        Lauch.World.UnlockNextWorld();
        Assert.Equal((5, 7), (Lauch.World.CurrentWorldID.Value, game.Diamonds.Count));
    }

    [Fact]
    public void What_the_world_reads_in_every_frame_allocates_nothing()
    {
        using var game = StateStage.InWorld(3);
        var world = game.World;
        world.GM_AddAllMax();
        Lauch.PlayerData.AddGoodCount(GoodType.BigDressBox, 1);
        game.Outfits.UseBigBox();
        var outfit = DataDress.DressTypeArray.SelectMany(game.Outfits.GetAllDressUpInfoByType).First();
        game.Outfits.UseDressID(outfit.Key, outfit.DressType.Value);
        game.Skills.GetWorldSkillInfo(WorldSkillType.AdBoost)!.SkillUnlockInfo.UnlockPassGold();
        Lauch.Buff.AddBuffTime(BuffType.Speed, 60);
        Lauch.Buff.AddBuffTime(BuffType.Boost, 60);
        var hire = Lauch.World.AddSpecialHireInfo(60);
        hire.UnlockData.Unlock();
        hire.StartClock();

        // The first pass lets the runtime compile methods and fill caches, which may allocate.
        // Only the second pass is measured, and the counter covers this thread alone.
        ReadAll();
        long before = GC.GetAllocatedBytesForCurrentThread();
        ReadAll();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Value tuples, and a local function that is only called directly, need no heap memory, so
        // the probe itself adds nothing to the count.
        void ReadAll()
        {
            _ = (world.GetHireMoveSpeed(true, false), world.CanServerFly(false), world.GetProduceTime(2), world.CanChangeWorld);
            _ = (world.GetProduceSpeedSec(), world.GetAllCustomerCount(), world.Produces[0].ProduceGrowUpdate.CheckCanLevelUp());
            _ = (Lauch.Buff.GetAllBoostRatio(), Lauch.World.CheckSpecialHireExpire(hire), Lauch.World.GetTipGold());
            _ = (Lauch.PlayerData.GetCount(GoodType.Diamond), world.Upgrades[0].UnlockData.EnoughCount);
        }
    }
}

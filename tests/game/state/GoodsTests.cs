/*
 * Checks how goods are held and spent: balances with their events and stored text, the split
 * between gold and player-wide goods, the turning of reward rows into goods, and levels bought
 * with goods or ads. Each test works on a fresh StateStage and compares the balance with what was
 * stored, announced or logged.
 */
namespace Tarqoon.Tests.State;

public class GoodsTests
{
    [Fact]
    public void Every_change_of_a_balance_is_saved_and_announced()
    {
        using var game = new StateStage();
        var changes = game.Watch((ShowGoodsChangeEventArgs e) => (e.GoodKey, e.Type, e.AddCount, e.ChangeType));

        Lauch.PlayerData.AddGoodCount(GoodType.Diamond, 5, changeType: "Gift");
        Lauch.PlayerData.CostPrize(new GoodStruct(GoodType.Diamond, 2));
        game.Gold.SetCount(1.5e20);
        game.Step();

        // AddCount is the signed change, not the new balance. Gold rises from 0, so its change
        // equals the value set, and its key names world 1 where diamonds use 0.
        Assert.Equal(
            [("0", GoodType.Diamond, 5, "Gift"), ("0", GoodType.Diamond, -2, ""), ("Gold_1", GoodType.Gold, 1.5e20, "Set")],
            changes);
        Assert.Equal("3", game.Store.GetString("Good_0_Diamond"));
        Assert.Equal("1.5E+20", game.Store.GetString("Good_Gold_1_Gold"));
        Assert.True(Lauch.PlayerData.CheckEnoughCount(GoodType.Diamond, 3, "0"));
        Assert.False(Lauch.PlayerData.CheckEnoughCount(GoodType.Diamond, 3.5));
    }

    [Fact]
    public void Gold_is_no_player_wide_good_and_kinds_do_not_mix()
    {
        using var game = new StateStage();

        Lauch.PlayerData.AddGold(10);

        Assert.Equal(0, game.Gold.Count);
        // Even a price of 0 gold is refused, because the player-wide store has no gold entry to
        // compare with.
        Assert.False(Lauch.PlayerData.CheckEnoughCount(new GoodStruct(0)));
        Assert.Equal(["key: type:Gold is not find"], game.TakeErrors());
        var error = Assert.Throws<ArgumentException>(() => new GoodStruct(5) + new GoodStruct(GoodType.Diamond, 1));
        Assert.Equal("GoodType:Gold!=GoodType:Diamond cant add", error.Message);
    }

    [Fact]
    public void Reward_rows_become_goods_and_a_missing_row_becomes_nothing()
    {
        using var game = new StateStage();
        Lauch.DataTable.GetDataTable<RewardConfigInfo>()!.AddDataRow(new RewardConfigInfo
        {
            ID = 9000,
            RewardTypeList = [RewardType.RemoveRewardADTick, RewardType.BoostBuff],
            CountList = [3, 60],
        });
        List<GoodStruct> goods = [new(1)];

        RewardGoodsMap.GetGoodStructsInRewardConfig(9000, goods);
        // The entry already in the list is gone, so the call replaces the contents. A reward type
        // with no matching good keeps its count under GoodType.None.
        Assert.Equal([new(GoodType.NoAdTick, 3), new(GoodType.None, 60)], goods);

        RewardGoodsMap.GetGoodStructsInRewardConfig(9001, goods);
        Assert.Empty(goods);
        Assert.Equal(GoodStruct.Zero, RewardGoodsMap.GetFirstGoodStruct(9001));
        Assert.Equal(["rewardID:9001 is not find", "rewardID:9001 is not find"], game.TakeErrors());
    }

    [Fact]
    public void A_paid_level_needs_its_price_and_stops_at_the_maximum_as_do_ads()
    {
        using var game = new StateStage();
        var level =
            GrowUpdataWithGoodTakeAd.Create("Test", 1, 3, null, null, (n, type) => new(type, n * 10), game.Gold, adCount: 2);

        game.Gold.SetCount(9);
        level.UpLevel();
        Assert.Equal((1, 9), (level.CurrentLevel.Value, game.Gold.Count));

        game.Gold.SetCount(10);
        level.UpLevel();
        Assert.Equal((2, 0), (level.CurrentLevel.Value, game.Gold.Count));

        // A level takes two ads. The first only stores a count of 1 and returns false; the second
        // raises level 2 to 3 and sets the count back to 0.
        Assert.False(level.UpLevelByAd());
        Assert.Equal(1, game.Store.GetInt("<Root>.Test_adCount"));
        Assert.True(level.UpLevelByAd());

        game.Gold.SetCount(1000);
        level.UpLevel();
        // At the maximum of 3 even int.MaxValue levels must neither overflow nor take gold.
        level.UpLevel(int.MaxValue);
        Assert.Equal((3, 1000, 0), (level.CurrentLevel.Value, game.Gold.Count, level.CurrentWatchAdCount.Value));
    }
}

/*
 * Checks the game's tables for rows that contradict each other or leave something out of reach.
 * The first test feeds a bad row to the reader itself; the others load the real tables through a
 * StateStage and compare them with the enums and settings they must cover.
 */
using GameFrame;
using GameFrame.DataTable;

namespace Tarqoon.Tests.Content;

public class GameTableTests
{
    [Fact]
    public void A_row_that_would_break_the_game_is_named_with_its_file_and_field()
    {
        // The second row has two costs but only one ID. The first row leaves both lists out and
        // must pass, as the error names row 2.
        const string json = """[{ "ID": 1 }, { "ID": 2, "AddProduceSpeedCost": [5, 9], "AddProduceSpeedID": [1] }]""";

        var error = Assert.Throws<GameFrameException>(() => new UpgradeConfig().ReadJson(json, "Bad.json"));

        Assert.Equal("Bad.json, row 2: AddProduceSpeedID has fewer entries than AddProduceSpeedCost.", error.Message);
    }

    [Fact]
    public void Each_world_has_its_lines_and_sites_and_upgrades_only_for_those_lines()
    {
        using var game = new StateStage();
        var worlds = Rows<WorldConfigInfo>();

        Assert.Equal(Enumerable.Range(1, Lauch.App.MaxWorldCount), worlds.Select(world => world.ID));
        // World 3, for example, must have 3 lines and 6 sites.
        Assert.All(worlds, world => Assert.Equal((world.ID, 2 * world.ID), (world.ProduceCount, world.BuildCountList.Count)));
        var rewards = worlds.Select(world => RewardGoodsMap.GetFirstGoodStruct(world.RewardID));
        Assert.Equal(GoodType.SmallDressBox, Assert.Single(rewards.Distinct()).Type);
        Assert.All(Rows<UpgradeConfigInfo>(), row => Assert.All(
            row.AddProduceSpeedID.Concat(row.AddProduceValueID), line => Assert.InRange(line, 1, row.WorldID)));
    }

    [Fact]
    public void The_store_fills_its_sections_and_every_skill_and_outfit_quality_can_be_had()
    {
        using var game = new StateStage();
        var offers = Rows<StoreConfigInfo>();

        // Distinct keeps the order of first appearance, so this checks the order of the sections
        // as well as their presence.
        Assert.Equal(
            [
                RewardType.RemoveRewardADTick, RewardType.TimeGold, RewardType.BoostBuff, RewardType.BigBoostBuff,
                RewardType.SmallDressBox, RewardType.BigDressBox, RewardType.Diamond,
            ],
            offers.Select(offer => RewardGoodsMap.GetFirstRewardType(offer.RewardID)).Distinct());
        Assert.All(offers, offer => Assert.NotEqual(GoodType.None, RewardGoodsMap.GetGoodStructInStoreCostType(offer).Type));
        // Both sides are in enum order and repeats are kept, so each effect needs exactly one
        // skill, apart from the two left out.
        Assert.Equal(
            Enum.GetValues<WorldSkillType>().Except([WorldSkillType.OrderTime, WorldSkillType.CustomSpeed]),
            Rows<WorldSkillConfigInfo>().Select(skill => skill.WorldEffect).Order());
        Assert.All(Lauch.App.BigBoxProbabilitys, weight => Assert.True(weight > 0));
    }

    private static TRow[] Rows<TRow>() where TRow : class, IDataRow => Lauch.DataTable.GetDataTable<TRow>()!.GetAllDataRows();
}

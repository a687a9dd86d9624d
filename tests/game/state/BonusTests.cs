/*
 * Checks the things that raise income or speed: outfits from boxes, world skills, tips, timed
 * boosts and special hires. The tests work on the game state through a StateStage, with no
 * screens, and compare ratios, balances and the strings kept in the store. Time moves only when a
 * test waits or restarts, which makes keys and end times exact. Errors that a test provokes on
 * purpose are collected with TakeErrors and compared.
 */
using GameBuff;

namespace Tarqoon.Tests.State;

public class BonusTests
{
    [Theory]
    [InlineData(ItemQualitType.Common, 1)]
    [InlineData(ItemQualitType.Rare, 2)]
    [InlineData(ItemQualitType.Epic, 2)]
    [InlineData(ItemQualitType.Legendary, 3)]
    public void A_box_is_spent_on_outfits_whose_effects_follow_their_quality(ItemQualitType quality, int effects)
    {
        // All the weight goes to one quality, so the random draw can have only one result.
        float[] weights = [0, 0, 0, 0];
        weights[(int)quality] = 1;
        using var game = new StateStage(tune: app => app.BigBoxProbabilitys = weights);
        var opened = game.Watch((ShowGetNewDressEventArg e) => e.NewDressUpInfoList.ToList());

        Lauch.PlayerData.AddGoodCount(GoodType.BigDressBox, 1);
        game.Outfits.UseBigBox();
        // One big box was added and no small one, so this call and the next must do nothing: a
        // single event with 6 outfits is expected.
        game.Outfits.UseBigBox();
        game.Outfits.UseSmallBox();
        game.Step();

        Assert.Equal((0, 6), (Lauch.PlayerData.GetCount(GoodType.BigDressBox), Assert.Single(opened).Count));
        Assert.All(opened[0], outfit =>
        {
            Assert.Equal(((int)quality, effects), (outfit.Star.Value, outfit.ItemEffectList.Value.Count));
            Assert.Equal((int)ItemEffect.AllProfit, outfit.ItemEffectList[0]);
            Assert.InRange(outfit.IconID.Value, 1, 3);
        });
    }

    [Fact]
    public void Boxes_and_hires_of_one_clock_tick_get_keys_of_their_own()
    {
        using var game = new StateStage();
        // The clock stands still during the test, so keys made from it would collide. A box
        // numbers its outfits _0 and _1, and the second box and the second hire move on to now +
        // 1.
        long now = Time.UtcNow.Ticks;
        Lauch.PlayerData.AddGoodCount(GoodType.SmallDressBox, 2);

        game.Outfits.UseSmallBox();
        game.Outfits.UseSmallBox();
        Lauch.World.AddSpecialHireInfo(10);
        Lauch.World.AddSpecialHireInfo(20);

        Assert.Equal($"{now}_0;{now}_1;{now + 1}_0;{now + 1}_1", game.Store.GetString("DressKeyList"));
        Assert.Equal($"{now};{now + 1}", game.Store.GetString("SpecialHireList"));
    }

    [Fact]
    public void Worn_outfits_add_up_and_reach_the_economy()
    {
        using var game = StateStage.FromSave(
            ("DressKeyList", "1_0;1_1"),
            ("<Root>.DressKey_1_0.Star", 1), ("<Root>.DressKey_1_0.DressEffect", "1;5;5;2"),
            ("<Root>.DressKey_1_1.DressType", "Dress2"));
        // Owning an outfit gives nothing until it is worn.
        Assert.Equal(0, game.Outfits.GetSkillValue(ItemEffect.AllProfit));

        game.Outfits.UseDressID("DressKey_1_0", DressType.Dress1);
        Assert.Equal(0.09f, game.Outfits.GetSkillValue(ItemEffect.AllProfit), 1e-7f);
        game.Outfits.UseDressID("DressKey_1_1", DressType.Dress2);
        // No outfit has this key, so it adds nothing: the sum stays at 0.09 from the first outfit
        // and 0.03 from the second.
        game.Outfits.UseDressID("DressKey_gone", DressType.Dress3);
        Assert.Equal(0.12f, game.Outfits.GetSkillValue(ItemEffect.AllProfit), 1e-7f);

        Assert.Equal((12, 4), (game.World.GetProduceItemGold(1), game.World.GetProduceTime(1)));
        game.World.HirerSpeed = 5;
        Lauch.Buff.AddBuffTime(BuffType.Speed, 60);
        // The Speed buff doubles the speed for all three, 5 to 10, and the outfit's move effect
        // helps only the owner.
        Assert.Equal(5 * 2.3f, game.World.GetHireMoveSpeed(isOwner: true, isSpecial: false));
        Assert.Equal(10, game.World.GetHireMoveSpeed(isOwner: false, isSpecial: false));
        Assert.Equal(10, game.World.GetHireMoveSpeed(isOwner: false, isSpecial: true));
    }

    [Fact]
    public void A_skill_counts_once_unlocked_and_costs_ten_diamonds_a_level()
    {
        using var game = new StateStage();
        var tip = game.Skills.GetWorldSkillInfo(WorldSkillType.Tip)!;
        Assert.Equal(0, game.Skills.GetRatio(WorldSkillType.Tip));
        // Pays for the unlock and exactly four levels, as the price grows by 10 a level. The fifth
        // UpLevel below finds no diamonds and changes nothing: four steps of 0.02 lift 0.12 to
        // 0.2.
        game.Diamonds.SetCount(tip.ConfigInfo.UnlockCost + 10 + 20 + 30 + 40);

        tip.SkillUnlockInfo.Unlock();
        Assert.Equal(0.12f, game.Skills.GetRatio(WorldSkillType.Tip), 1e-7f);

        for (int i = 0; i < 5; i++)
        {
            tip.SkillLevelInfo.UpLevel();
        }

        Assert.Equal(0.2f, game.Skills.GetRatio(WorldSkillType.Tip), 1e-7f);
        Assert.Equal(0, game.Diamonds.Count);
    }

    [Fact]
    public void Skills_of_one_effect_add_up_and_an_effect_without_a_value_counts_nothing()
    {
        using var game = new StateStage();
        var skills = (WorldSkillType[])[WorldSkillType.AdBoost, WorldSkillType.TipBoost, WorldSkillType.OffLineBoost];
        var (first, second, other) = (Skill(skills[0]), Skill(skills[1]), Skill(skills[2]));
        // Rewrites the configuration so that the second skill shares the effect of the first, and
        // the third points at an effect that has no value.
        second.ConfigInfo.WorldEffect = WorldSkillType.AdBoost;
        other.ConfigInfo.WorldEffect = WorldSkillType.CustomSpeed;

        foreach (var (skill, level) in new[] { (first, 2), (second, 3), (other, 4) })
        {
            skill.SkillUnlockInfo.UnlockPassGold();
            // An unlocked skill is already at level 1, so one step less reaches the wanted level.
            skill.SkillLevelInfo.UpLevel(level - 1);
        }

        // Levels 2 and 3 at 0.1 each give 0.2 + 0.3, and the boost's own ratio of 1 rises by the
        // same 0.5.
        Assert.Equal(0.5f, game.Skills.GetRatio(WorldSkillType.AdBoost), 1e-6f);
        Assert.Equal(1.5f, Lauch.Buff.GetBuffRatio(BuffType.Boost), 1e-6f);
        Assert.Equal(0, game.Skills.GetRatio(WorldSkillType.CustomSpeed));
        Assert.Equal(["CustomSpeed is not find"], game.TakeErrors());

        SkillInfo Skill(WorldSkillType type) => game.Skills.GetWorldSkillInfo(type)!;
    }

    [Fact]
    public void Tips_come_at_the_skills_rate_and_pay_five_seconds_of_income()
    {
        using var game = StateStage.InWorld(2);
        game.World.Produces[1].UnlockProduce(isNeedGold: false);
        // Makes 2000 new draws at each call and keeps those that paid, so the count and the
        // amounts below come from separate runs.
        List<double> Tips() => [.. Enumerable.Range(0, 2000).Select(_ => Lauch.World.GetTipGold()).Where(gold => gold > 0)];
        Assert.Empty(Tips());

        game.Skills.GetWorldSkillInfo(WorldSkillType.Tip)!.SkillUnlockInfo.UnlockPassGold();
        game.Skills.GetWorldSkillInfo(WorldSkillType.TipBoost)!.SkillUnlockInfo.UnlockPassGold();

        // At a rate of 0.12 about 240 of 2000 draws pay. The 50 allowed on either side are more
        // than three standard deviations, so chance rarely breaks this.
        Assert.InRange(Tips().Count, 190, 290);
        Assert.Equal([26], Tips().Distinct());
    }

    [Fact]
    public void Boost_time_adds_to_a_running_boost_and_starts_anew_after_it()
    {
        using var game = new StateStage();
        var boosts = Lauch.Buff;

        boosts.AddBuffTime(BuffType.Boost, 300);
        boosts.AddBuffTime(BuffType.Boost, 300);
        boosts.AddBuffTime(BuffType.BigBoost, 100);
        // The two kinds multiply, x2 by x5; adding time to a running boost does not raise its
        // strength.
        Assert.Equal(10, boosts.GetAllBoostRatio());

        // One second of the joined 600 is left and the big boost is over. The permanent boost
        // gives 2, and the skill lifts the timed one from 2 to 2.1.
        game.Wait(599);
        Lauch.World.ForeverBoost.Value = true;
        game.Skills.GetWorldSkillInfo(WorldSkillType.AdBoost)!.SkillUnlockInfo.UnlockPassGold();
        Assert.Equal(2 * 2.1f, boosts.GetAllBoostRatio());

        game.Wait(1);
        Assert.False(boosts.CheckActive(BuffType.Boost));

        game.Wait(100);
        boosts.AddBuffTime(BuffType.Boost, 300);
        // The new end counts from now, not from the end that passed 100 s ago.
        Assert.Equal(Time.UtcNow.AddSeconds(300).Ticks, boosts.GetEndTime(BuffType.Boost));

        Assert.False(boosts.CheckActive(BuffType.Auto));
        Assert.Equal(["CheckActive not find buffType:Auto"], game.TakeErrors());
    }

    [Fact]
    public void A_special_hire_runs_its_own_time_from_its_first_job_across_worlds_and_restarts()
    {
        using var first = new StateStage();
        string boxed = Lauch.World.AddSpecialHireInfo(1).HireKey;
        var hire = Lauch.World.AddSpecialHireInfo(300);
        string node = hire.Key;
        hire.UnlockData.Unlock();
        // Far more than the 300 s of the hire, which must not run out, because unlocking does not
        // start its clock.
        first.Wait(1000);
        Assert.False(Lauch.World.CheckSpecialHireExpire(hire));

        hire.StartClock();
        first.Wait(100);
        // A second start must not reset the clock: 100 s are used here and 199 s away, so one
        // second is left after the restart.
        hire.StartClock();
        Lauch.World.UnlockNextWorld();
        using var game = first.Restart(away: TimeSpan.FromSeconds(199));
        // The object from before belongs to the closed game, so the hire is read again by its node
        // key.
        hire = Lauch.DataNode.GetData<SpecialHireInfo>(node)!;
        Assert.False(Lauch.World.CheckSpecialHireExpire(hire));

        game.Wait(1);
        Assert.True(Lauch.World.CheckSpecialHireExpire(hire));

        // A hire whose box was never opened waits for as long as it takes.
        Assert.Equal([boxed], Lauch.World.SpecialHireKeyList.Value);
        // An expired hire takes its stored values with it, so no key may still contain its node.
        Assert.DoesNotContain(game.Store.Keys, key => key.Contains(node));
    }
}

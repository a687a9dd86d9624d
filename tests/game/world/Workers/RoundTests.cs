/*
 * Plays whole rounds of work, from digging to the paid delivery, and checks what they pay, how the
 * owner moves, and what outfits and upgrades change. Most tests prepare the save, start collecting
 * payments with WatchDeliveries and then run until enough have come in or an error appears. Long
 * runs use frames of a tenth of a second to keep the number of steps down.
 */
using Tarqoon.ServeCharacter;
using Tarqoon.Tools.Playing;
using static Tarqoon.Tools.Playing.HeadlessRun;

namespace Tarqoon.Tests.World;

public sealed class RoundTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_first_round_pays_10_gold_within_45_seconds_on_open_ground_and_face_first(int world)
    {
        using var game = Play.From(Saves.InWorld(world, Saves.FirstSeatOpen));
        var paid = game.WatchDeliveries();
        var (owner, gold) = (Crew.Owner, game.Gold);
        var last = owner.Object.Position;
        HashSet<Type> states = [];

        game.RunUntil(
            () =>
            {
                // Only movement over the ground counts. The last position is updated on every
                // frame, also on those that are not checked, so that a step spans just one frame.
                var step = (owner.Object.Position - last).WithY(0);
                last = owner.Object.Position;
                states.Add(owner.State());
                // The first frame of a state is left out, as its step may still stem from the
                // state before, and so are tiny steps, whose direction says little.
                if (owner.Fsm.CurrentState is MoveState && owner.Fsm.CurrentStateTime > 0 && step.Length() > 0.05f)
                {
                    Assert.True(NavGrid.Current!.IsWalkable(last), $"{owner.State().Name} crosses blocked ground at {last}");
                    // A dot product of 0.9 allows about 26 degrees between the direction of
                    // walking and the face; the 0.01 above one is for rounding.
                    Assert.InRange(Vector3.Dot(step.Normalized(), owner.Object.Forward), 0.9f, 1.01f);
                }

                return paid.Count > 0;
            },
            within: Seconds(45));

        Assert.Equal([10], paid);
        Assert.Equal(gold + 10, game.Gold);
        // The round has twelve different states, and the owner must have been seen in each before
        // the first pay.
        Assert.Equal(12, states.Count);
    }

    [Fact]
    public void A_finished_town_still_pays_and_boosts_and_perfect_items_multiply_the_pay()
    {
        using var game = Play.From(Saves.InWorld(1, Saves.EverythingBought, Saves.TownFinished));
        var outfit = Wear(DressType.Dress1);
        // Star and effect are set on an outfit that is already worn, so the pay has to follow its
        // current values.
        outfit.Star.Value = (int)ItemQualitType.Legendary;
        outfit.ItemEffectList.AddValue((int)ItemEffect.ProducePerfectItem);
        Lauch.World.ForeverBoost.Value = true;
        var paid = game.WatchDeliveries();
        game.FrameLength = () => 0.1f;

        game.RunUntil(() => paid.Count >= 200, within: Seconds(3600));

        // The boost doubles the pay and a perfect item brings ten times that: an item worth 10
        // would pay 20 or 200.
        double usual = game.World.GetProduceItemGold(1) * 2;
        Assert.Equal([usual, usual * 10], paid.Distinct().Order());
        // Perfect items come by chance, so their number among some 200 deliveries is only held to
        // a range, about 8 to 22 percent.
        Assert.InRange(paid.Count(gold => gold > usual), 15, 45);
    }

    [Fact]
    public void A_piece_that_no_site_takes_is_dropped_unpaid_and_the_worker_goes_on()
    {
        using var game = Play.From(Saves.InWorld(1, Saves.FirstSeatOpen, Saves.TownFinished));
        // No piece belongs to world 99, so every site turns down what the worker brings.
        game.Engine.Scene.FindAll<BuildBind>().ForEach(site => site.WorldID = 99);
        var paid = game.WatchDeliveries();

        game.RunUntil(() => game.Errors.Count > 0, within: Seconds(60));

        Assert.Contains("No build site", Assert.Single(game.TakeErrors()));
        Assert.Empty(Shown.All<BuildMaterialEntity>());
        // Being on the way to production again shows that the worker did not get stuck with the
        // refused piece.
        game.RunUntil(() => Crew.Owner.State() == typeof(GoProduceState), within: Seconds(20));
        Assert.Empty(paid);
    }

    [Fact]
    public void Only_the_owner_wears_the_outfits_and_changes_them_at_once()
    {
        using var game = Play.From(Saves.InWorld(2, Saves.EverythingBought));
        var (owner, hire) = (Crew.Owner, Crew.Workers.First(worker => !worker.Data.IsOwner));

        var outfit = Wear(DressType.Dress2);
        // The models lie in blocks, one block for each star. With 5 icons to a block, icon 2 with
        // star 1 would be model 7.
        Assert.Equal(outfit.IconID.Value + outfit.Star.Value * Lauch.App.IconAllCount, Worn(owner));
        Assert.Equal(0, Worn(hire));

        Lauch.Data.GetData<DataDress>().UseDressID("", DressType.Dress2);
        Assert.Equal(0, Worn(owner));

        // Returns the index of the visible model, where 0 means no outfit. Single also fails when
        // two models show at once or none does.
        static int Worn(ServeCharacterEntity worker) =>
            worker.BindMonBehaviour.Dress2Types.Index().Single(model => model.Item.ActiveSelf).Index;
    }

    [Fact]
    public void Each_car_upgrade_puts_more_cars_into_service_and_no_other_upgrade_does()
    {
        using var game = Play.From(Saves.InWorld(3));
        static int InService() => Crew.Cars.Count(car => car.BindMonBehaviour.Unlock.ActiveSelf);

        // ToList makes each upgrade complete here, once and in order. Without it the query would
        // run again for each of the checks below, with the upgrades already bought.
        var gained = game.World.Upgrades.Select(upgrade =>
        {
            int before = InService();
            upgrade.GM_Complete();
            game.Step();
            return (upgrade.LevelType, Cars: InService() - before);
        }).ToList();

        // The third world's table sells three car upgrades of one car each.
        Assert.Equal([1, 1, 1], gained.Where(gain => gain.LevelType == LevelType.AddCustom).Select(gain => gain.Cars));
        Assert.All(gained.Where(gain => gain.LevelType != LevelType.AddCustom), gain => Assert.Equal(0, gain.Cars));
        Assert.Equal(game.World.GetAllCustomerCount(), InService());
    }

    [Fact]
    public void Digging_goes_on_but_throws_no_more_tips_once_50_lie_about()
    {
        using var game = Play.From(Saves.InWorld(1, Saves.EverythingBought));
        Lauch.World.DebugShowTip = true;
        var paid = game.WatchDeliveries();
        game.FrameLength = () => 0.1f;

        // 60 deliveries give the diggers time to throw more than 50 tips, so the exact count shows
        // the limit and not a lack of tips.
        game.RunUntil(() => paid.Count >= 60, within: Seconds(1800));

        Assert.Equal(50, Shown.All<TipEntity>().Count);
    }

    /// <summary>
    /// Opens small boxes until one has held something for the slot, since their content cannot be
    /// chosen, then puts the first such outfit on. The caller gets the live record and may still
    /// change its star or effects.
    /// </summary>
    private static DressInfo Wear(DressType slot)
    {
        var wardrobe = Lauch.Data.GetData<DataDress>();
        while (wardrobe.GetAllDressUpInfoByType(slot).Count == 0)
        {
            Lauch.PlayerData.AddGoodCount(GoodType.SmallDressBox, 1);
            wardrobe.UseSmallBox();
        }

        var outfit = wardrobe.GetAllDressUpInfoByType(slot)[0];
        wardrobe.UseDressID(outfit.Key, slot);
        return outfit;
    }
}

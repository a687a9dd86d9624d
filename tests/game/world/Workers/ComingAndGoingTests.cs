/*
 * Follows workers as they arrive, work and leave, and checks that neither a departure nor a change
 * of world leaves anything behind. Special hires come by way of an offer, a box and a tap, which
 * OpenSpecialHire bundles; ChangeWorld swaps the world under whatever is going on, and
 * AssertNothingIsLeft and ObjectsInUse then look for remains. Workers are looked up afresh through
 * Crew after each change, because the old entities go with their world.
 */
using GameFrame;
using KelvraGameFrame;
using Tarqoon.ServeCharacter;
using Tarqoon.Tools.Playing;
using static Tarqoon.Tools.Playing.HeadlessRun;

namespace Tarqoon.Tests.World;

public sealed class ComingAndGoingTests
{
    [Fact]
    public void A_special_hire_steps_out_of_its_box_works_and_leaves_without_a_trace()
    {
        using var game = Play.From(Saves.InWorld(1, Saves.FirstSeatOpen));
        // Taken before the hire exists, so an equal count at the end proves that the hire's state
        // machine went with it.
        int machines = Lauch.Fsm.Count;

        var hire = OpenSpecialHire(game, seconds: 60);
        var home = hire.Object.Position;
        game.RunUntil(() => hire.State() == typeof(InitState), within: Seconds(5));
        // The hire appears in the box and walks out about 5 units before it takes up work.
        Assert.InRange(Vector3.Distance(home, hire.Object.Position), 4, 6);
        game.RunUntil(() => hire.Animator.GetBool("IsFly"), within: Seconds(60));
        game.RunUntil(() => hire.State() == typeof(HideState), within: Seconds(90));
        // The worker and the box it leaves in go at different times, so both must be gone before
        // the counts below mean anything.
        game.RunUntil(() => !hire.Available && Shown.All<HideBoxEntity>().Count == 0, within: Seconds(20));

        Assert.Single(Crew.Workers);
        Assert.Empty(Shown.All<UnlockServeBoxEntity>());
        Assert.Empty(Lauch.World.SpecialHireKeyList.Value);
        Assert.Equal(machines, Lauch.Fsm.Count);
    }

    [Fact]
    public void The_wardrobes_model_stands_still_and_is_an_ordinary_worker_when_it_is_hired_next()
    {
        using var game = Play.From(Saves.InWorld(2, Saves.FirstSeatOpen));
        Lauch.UI.OpenUIForm<Win_Dress>();
        game.Run(3);
        // The model is kept because the pool gives this very entity to the next hire. Scale and
        // layer are checked at the end, as anything the wardrobe changed on it would otherwise
        // show up in the world.
        var model = Crew.Workers.Single(worker => worker.Data.IsShow);
        Assert.Equal(Vector3.Zero, model.Object.LocalPosition);
        game.Form<Win_Dress>()!.CloseForm();
        game.Run(1);

        game.World.Hires[0].LevelInfo.GM_Complete();
        game.TapHireBox();
        game.RunUntil(() => model.Available && model.Fsm.CurrentState is GoCarState, within: Seconds(60));

        Assert.Equal(Vector3.One, model.Object.WorldScale);
        Assert.All(model.Object.Subtree(), part => Assert.Equal(Layers.Default, part.Layer));
    }

    [Fact]
    public void A_worker_who_stands_where_a_truck_is_shows_on_top_of_it()
    {
        using var game = Play.From(Saves.InWorld(1, Saves.FirstSeatOpen));
        var owner = Crew.Owner;
        game.RunUntil(() => owner.State() == typeof(GoDigState), within: Seconds(20));
        // The lift is on the animated model and not on the worker's own object, so the test reads
        // the height of the Animator's object. Once the worker digs, both positions must be equal
        // again.
        game.Run(0.15f);
        Assert.InRange(owner.Animator.Object.Position.Y, 1.5, 3.5);

        game.RunUntil(() => owner.State() == typeof(DiggingState), within: Seconds(20));
        game.Run(0.3f);
        Assert.Equal(owner.Object.Position, owner.Animator.Object.Position);
    }

    /// <summary>
    /// The change comes either on the frame in which the state is reached or a quarter of a second
    /// into it, when movements and animations are under way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.25f)]
    public void A_world_change_in_any_state_of_a_round_leaves_nothing_behind(float secondsIntoState)
    {
        // These are the states of one full round from the car to the building site. Each gets a
        // world change of its own.
        Type[] round =
        [
            typeof(GoCarState), typeof(DrivingState), typeof(GoDigState), typeof(DiggingState), typeof(GoMakeItemState),
            typeof(MakeItemState), typeof(GoProduceState), typeof(InitState), typeof(GoGetMaterialState),
            typeof(GetMaterialState), typeof(GoBuildState), typeof(BuildingState),
        ];
        using var game = Play.From(Saves.InWorld(3));
        game.FrameLength = () => 1f / 30;
        // The yardstick is taken after one change, so that it is measured under the same
        // conditions as the counts in the loop.
        ChangeWorld(game);
        var inUse = ObjectsInUse();

        foreach (var state in round)
        {
            // Each pass plays in the world that the last change brought, so the seat must be
            // opened and the owner looked up again.
            Saves.FirstSeatOpen(game.World);
            // Tips are switched on so that the search for leftover tips has something to find.
            Lauch.World.DebugShowTip = true;
            var owner = Crew.Owner;
            game.RunUntil(() => owner.State() == state, within: Seconds(120));
            game.Run(secondsIntoState);

            ChangeWorld(game);

            AssertNothingIsLeft(game);
            Assert.Equal(inUse, ObjectsInUse());
        }
    }

    [Fact]
    public void A_special_hire_goes_with_the_world_at_any_moment_of_its_leaving()
    {
        using var game = Play.From(Saves.InWorld(1));

        // Eight moments are tried, from 0 to 3.5 seconds after the leaving box appears. The hire
        // lasts only a second, so that each pass gets to the departure quickly.
        for (float seconds = 0; seconds < 4; seconds += 0.5f)
        {
            var hire = OpenSpecialHire(game, seconds: 1);
            game.RunUntil(() => hire.State() == typeof(HideState), within: Seconds(60));
            game.RunUntil(() => Shown.All<HideBoxEntity>().Count > 0, within: Seconds(20));
            game.Run(seconds);

            ChangeWorld(game);

            AssertNothingIsLeft(game);
        }
    }

    [Fact]
    public void Special_hires_follow_through_a_world_change_and_a_restart_with_their_clocks_running()
    {
        using var game = Play.From(Saves.InWorld(1, Saves.FirstSeatOpen));
        var hire = OpenSpecialHire(game, seconds: 60);
        game.RunUntil(() => hire.State() == typeof(DrivingState), within: Seconds(20));
        // This offer stays unopened, so that one special hire is at work and another waits in its
        // box when the world changes.
        Crew.OfferSpecialHire(seconds: 60);
        game.Step(2);

        ChangeWorld(game);
        Assert.Single(Crew.Workers, worker => worker.IsSpecial);
        Assert.Single(Shown.All<UnlockServeBoxEntity>());

        // The one at work has run out meanwhile; the one in its box has not begun.
        using var later = game.Restart(away: Seconds(60));
        Assert.Single(Crew.Workers);
        Assert.True(Assert.Single(Shown.All<UnlockServeBoxEntity>()).Data.IsSpecial);
    }

    [Fact]
    public void Special_hires_that_wait_take_turns_in_one_box()
    {
        using var game = Play.From(Saves.InWorld(1, Saves.FirstSeatOpen));
        Crew.OfferSpecialHire(seconds: 60);
        Crew.OfferSpecialHire(seconds: 60);
        Crew.OfferSpecialHire(seconds: 60);
        game.Run(1);
        // Three offers are open, but just one box may wait at a time.
        Assert.Equal(1, WaitingBoxes());

        game.TapHireBox();
        // The opened box is still shown but no longer counts as waiting, so a count of one means
        // that the next hire has moved up.
        game.RunUntil(() => Crew.Workers.Count(worker => worker.IsSpecial) == 1 && WaitingBoxes() == 1, within: Seconds(3));

        // The open box stands over the next one until it has let its worker out.
        game.RunUntil(() => Shown.All<UnlockServeBoxEntity>().Count == 1, within: Seconds(10));
        game.TapHireBox();
        game.RunUntil(() => Crew.Workers.Count(worker => worker.IsSpecial) == 2 && WaitingBoxes() == 1, within: Seconds(3));

        using var later = game.Restart();
        Assert.Equal(1, WaitingBoxes());
        // Two hires at work and one in the box make three records, and the restart must keep them
        // all.
        Assert.Equal(3, Lauch.World.SpecialHireKeyList.Value.Count);
    }

    /// <summary>
    /// Offers a special hire, opens its box and returns the worker once it is there. No other
    /// special hire may be at work, since Single throws when it finds two.
    /// </summary>
    private static ServeCharacterEntity OpenSpecialHire(Play game, float seconds)
    {
        Crew.OfferSpecialHire(seconds);
        game.TapHireBox();
        game.RunUntil(() => Crew.Workers.Exists(worker => worker.IsSpecial), within: Seconds(3));
        return Crew.Workers.Single(worker => worker.IsSpecial);
    }

    /// <summary>
    /// Counts only boxes that nobody has opened yet; an opened one stays among the shown entities
    /// until its worker is out.
    /// </summary>
    private static int WaitingBoxes() =>
        Shown.All<UnlockServeBoxEntity>().Count(box => !box.Data.BoxUnlockInfo.UnlockData.IsUnlock.Value);

    /// <summary>
    /// Switches to the transition procedure, waits until a world is there again and gives it half a
    /// second to settle, so that checks do not run in the middle of the loading.
    /// </summary>
    private static void ChangeWorld(Play game)
    {
        Lauch.Event.FireNow(game, ChangeProcedureEventArg.Create(typeof(ProcedureTransition)));
        game.WaitForWorld();
        game.Run(0.5f);
    }

    /// <summary>
    /// Expects a world in which the owner is alone, so it does not suit a test with hires. Errors
    /// come first, because they explain the other failures. Height and scale catch an owner whose
    /// lift or shrinking was cut off by the change.
    /// </summary>
    private static void AssertNothingIsLeft(Play game)
    {
        Assert.Empty(game.Errors);
        Assert.Single(Crew.Workers);
        Assert.Empty(Shown.All<RawMaterialEntity>());
        Assert.Empty(Shown.All<BuildMaterialEntity>());
        Assert.Empty(Shown.All<TipEntity>());
        Assert.Empty(Shown.All<HideBoxEntity>());
        Assert.Equal(0, Crew.Owner.Object.Position.Y, tolerance: 0.01);
        Assert.Equal(Vector3.One, Crew.Owner.Object.WorldScale);
    }

    /// <summary>How many of the game's pooled objects are out, by class. A past world keeps its record of gifts.</summary>
    private static List<(string, int)> ObjectsInUse() =>
    [
        .. ReferencePool.GetAllReferencePoolInfos()
            .Where(pool => pool.Type.Assembly == typeof(Lauch).Assembly && pool.UsingReferenceCount > 0)
            .Where(pool => pool.Type != typeof(FlyGoldWorldInfo))
            .Select(pool => (pool.Type.FullName!, pool.UsingReferenceCount))
            .Order(),
    ];
}

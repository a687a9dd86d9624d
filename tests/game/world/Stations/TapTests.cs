/*
 * Sends taps, drags and wheel turns to a headless game at screen positions and checks what they
 * set off: panels of production lines, boxes with seats or hires, tips and the camera. Events are
 * collected by watchers that must be set up before the input, while boxes, tips and workers are
 * looked up among the shown entities. Several tests restart the game in the middle, which replaces
 * the world, so they go on with the game that the restart returns.
 */
using Tarqoon.Tools.Playing;
using static Tarqoon.Tools.Playing.HeadlessRun;

namespace Tarqoon.Tests;

public sealed class TapTests
{
    [Fact]
    public void A_line_asks_for_its_panel_at_the_anchor_of_its_state_but_not_after_a_drag()
    {
        using var game = Play.From(Saves.InWorld(1));
        var line = game.Stations.Lines[0];
        var anchors = game.Watch((ShowProduceUIInfoEventArg e) => e.FollowNode);
        var taps = game.Watch((ShowWorldUIEventArg e) => e.TouchItemComponent);

        // The drag starts on the line itself, so a press that ignored the movement would open the
        // panel. The list of anchors at the end has exactly two entries, which also rules out one
        // from the drag.
        var spot = game.AimAt(line.Root.Require<TouchItemComponent>())!.Value;
        game.Drag(spot, spot + new Vector2(20, 0));
        Assert.Equal([null], taps);

        game.TapLine(1);
        // The save step is applied to the running world, so the same line answers first as locked
        // and then as open.
        Saves.FirstSeatOpen(game.World);
        game.TapLine(1);
        Assert.Equal([line.BindMonBehaviour.UILockParent, line.BindMonBehaviour.UILevelInfo], anchors);
        Assert.True(line.BindMonBehaviour.Unlock.IsActive && !line.BindMonBehaviour.Lock.IsActive);
    }

    [Fact]
    public void Each_seat_comes_in_one_box_at_its_level_which_wins_the_tap_over_the_line_and_stays_open()
    {
        using var game = Play.From(Saves.InWorld(1));
        var (line, seats) = (game.World.Produces[0], game.Stations.Lines[0].Seats);
        var panels = game.Watch((ShowProduceUIInfoEventArg e) => e.ProduceInfo);
        Assert.Empty(Shown.All<BoxEntity>());

        line.UnlockProduce(isNeedGold: true);
        // The jump over several levels must bring one box, not one for each level; the two single
        // steps below must likewise bring just one for the second seat.
        line.ProduceLevelUp(8);
        Assert.Equal(seats[0].Root.Position, Assert.Single(Shown.All<BoxEntity>()).Object.Position);
        Assert.False(seats[0].Root.IsActive);

        game.TapSeatBox();
        Assert.True(seats[0].Root.IsActive);
        Assert.Empty(Shown.All<BoxEntity>());
        // The box stands on the line, and an empty list shows that the tap did not reach the line
        // as well.
        Assert.Empty(panels);

        line.ProduceLevelUp(1);
        line.ProduceLevelUp(1);
        Assert.Same(line.Seats[1], Assert.Single(Shown.All<BoxEntity>()).Data.BoxUnlockInfo);

        using var later = game.Restart();
        Assert.True(later.Stations.Lines[0].Seats[0].Root.IsActive);
        Assert.Same(later.World.Produces[0].Seats[1], Assert.Single(Shown.All<BoxEntity>()).Data.BoxUnlockInfo);
    }

    [Fact]
    public void A_hire_waits_in_its_box_over_a_restart_and_steps_out_once_however_often_it_is_tapped()
    {
        using var first = Play.From(Saves.InWorld(1));
        // An upgrade that is no hire is completed too, and a single box must stand there after
        // both.
        first.World.Upgrades.First(upgrade => upgrade.LevelType != LevelType.AddCashier).GM_Complete();
        first.World.Hires[0].LevelInfo.GM_Complete();
        first.Step();
        Assert.Single(Shown.All<UnlockServeBoxEntity>());

        using var game = first.Restart();
        var box = Assert.Single(Shown.All<UnlockServeBoxEntity>());
        var guide = Lauch.Data.GetData<DataGuide>().GuideTypeDict[GuideType.UnlockHireBox];
        // The guide is cleared so that its value at the end can only come from opening the box.
        guide.Value = false;
        Assert.Equal(game.Stations.BindMonBehaviour.SpawnHire[1].Position, box.Object.Position);

        // The second tap hits a box that is already opening. Two workers are the one from the
        // start and one hire; a tap that counted twice would make three.
        game.TapHireBox();
        game.TapHireBox();
        game.RunUntil(() => !box.Available, within: Seconds(5));
        Assert.Equal(2, Shown.All<ServeCharacterEntity>().Count);
        Assert.True(guide.Value);

        using var later = game.Restart();
        Assert.Empty(Shown.All<UnlockServeBoxEntity>());
        Assert.Equal(2, Shown.All<ServeCharacterEntity>().Count);
    }

    [Fact]
    public void A_tip_pays_once_and_its_gold_floats_away()
    {
        using var game = Play.From(Saves.InWorld(1));
        var tip = ThrowTip(1500);
        game.Run(1);
        Assert.Equal(new MathSelf.BigNumber(1500).ToString(), tip.BindMonBehaviour.lb_text.text);

        var spot = game.AimAt(tip.Object.Require<TouchItemComponent>())!.Value;
        game.Click(spot);
        // The second click falls on the same spot after the tip has paid, so the gold must stay at
        // 1500 and not become 3000.
        game.Click(spot);
        Assert.Equal(1500, game.Gold);
        Assert.Empty(Shown.All<TipEntity>());

        var text = Assert.Single(Shown.All<GetGoldEntity>());
        Assert.Equal($"+{new MathSelf.BigNumber(1500)}", text.Object.GetInChildren<RichLabel>()!.Text);
        // After 0.6 seconds the text is more than half faded but still there; after a full second
        // its entity is gone.
        game.Run(0.6f);
        Assert.InRange(text.Object.Require<CanvasGroup>().Alpha, 0.01f, 0.5f);
        game.Run(0.4f);
        Assert.False(text.Available);
    }

    [Fact]
    public void A_tip_tapped_in_flight_does_not_land_on_behalf_of_the_next()
    {
        using var game = Play.From(Saves.InWorld(1));
        var first = ThrowTip(7);
        // At 0.3 seconds the tip is still in the air, since its text appears only on landing,
        // somewhere between 0.3 and 0.6 seconds.
        game.Run(0.3f);
        game.Tap(TouchType.GetTip);
        Assert.Equal(7, game.Gold);

        var second = ThrowTip(9);
        // The pool hands the same entity out again. A landing left over from the first throw would
        // therefore show the text of the second too early.
        Assert.Same(first, second);
        game.Run(0.3f);
        Assert.False(second.BindMonBehaviour.lb_text.Object.IsActive);
        game.Run(0.3f);
        Assert.True(second.BindMonBehaviour.lb_text.Object.IsActive);
    }

    [Fact]
    public void The_wheel_zooms_and_a_drag_pans()
    {
        using var game = Play.From(Saves.InWorld(1));
        var (camera, middle) = (Camera.Main!, game.Engine.ScreenSize / 2);
        float size = camera.Size;
        game.TurnWheel(middle, 2);
        game.Run(1);
        // Each of the two notches takes 10 off the size; the second of play before it lets the
        // zoom settle.
        Assert.Equal(size - 20, camera.Size, 0.1);

        var before = camera.Object.Position;
        game.Drag(middle, middle + new Vector2(0, 200));
        game.Run(1);
        Assert.True(camera.Object.Position.Z < before.Z - 5);
    }

    /// <summary>
    /// Puts a tip straight into the world, without a worker who digs, and returns the entity so
    /// that the test can follow it through its flight.
    /// </summary>
    private static TipEntity ThrowTip(double gold) =>
        Lauch.Entity.ShowEntityFormConfig<TipEntity>("Tip", TipData.Create(new(0, 0, -22), new(3, 0, -20), gold))!;
}

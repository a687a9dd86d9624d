/*
 * Plays the whole game without a display and checks the passage between its procedures: start-up,
 * the next world window, a change of world under a cover, and the debug actions. Tests advance
 * frames with Step, Run or RunUntil and then inspect the scene, the open forms and the shown
 * entities. The helpers at the end trigger debug actions by label and request procedures by type.
 */
using GameFrame.Debugger;
using KelvraGameFrame;
using Tarqoon.Content.Start;
using Tarqoon.Tools.Playing;
using static Tarqoon.Tools.Playing.HeadlessRun;

namespace Tarqoon.Tests;

public sealed class ProcedureTests
{
    [Fact]
    public void The_loading_screen_covers_the_start_until_the_world_can_be_played()
    {
        using var game = new Player(new RunOptions());
        game.Step();
        var entered = game.Watch((EnterProcedureEventArg e) => e.ProcedureType.Name);
        var screen = game.Engine.Scene.FindAll<LoadingScreen>().Single().Object;
        while (!game.IsPlaying)
        {
            // The screen's centre is tested in every frame, so a single uncovered frame fails. The
            // message gives the number of procedures entered by then.
            Assert.True(game.Engine.Ui.HitTest(game.Engine.ScreenSize / 2)?.IsUnder(screen), $"Uncovered after {entered.Count}");
            Assert.True(Time.Now < 5);
            game.Step();
        }

        game.Run(0.5f);
        Assert.Equal(["ProcedureLaunch", "ProcedureSplash", "ProcedurePreload", "ProcedureMain", "ProcedureBattle"], entered);
        Assert.False(screen.IsActive);
        game.AssertNoErrors();
    }

    [Fact]
    public void Coming_back_from_the_next_world_window_builds_nothing_twice()
    {
        using var game = Play.NewGame();
        ChangeTo<ProcedureShowNext>();
        game.Run(0.5f);
        ChangeTo<ProcedureBattle>();
        game.Run(0.5f);

        Assert.Single(game.Stations.Lines);
        Assert.Single(Shown.All<ServeCharacterEntity>());
    }

    /// <summary>The last world's model serves every later one, so it must come back as new.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_world_change_happens_under_cover_and_starts_the_next_world_afresh(int from)
    {
        using var game = Play.From(Saves.InWorld(from, Saves.EverythingBought));
        Cheat("100%显示小费");
        game.RunUntil(() => game.Gold > 0, within: Seconds(60));
        // Gold, a tip and a half-supplied building site are left behind on purpose, so that the
        // checks after the change have something that could wrongly survive.
        game.Stations.BuildSites[^1].AddMaterial(game.Stations.BuildSites[^1].Slots[0].NeedMaterialID);
        Assert.NotEmpty(Shown.All<TipEntity>());

        Cheat("解锁下个世界");
        var cover = game.Form<UITransition>()!.Object.Children[0].Require<CanvasGroup>();
        game.RunUntil(() => Shown.All<WorldEntity>().Count == 0, within: Seconds(0.3));
        // The old world must be gone while the cover is still opaque. Once the alpha drops below 1
        // the new world is visible, so it has to be playable in that very frame.
        game.RunUntil(() => cover.Alpha < 1, within: Seconds(2));
        Assert.True(game.IsPlaying);
        game.RunUntil(() => game.Form<UITransition>() is null, within: Seconds(0.4));

        Assert.Equal(from + 1, game.Stations.Data.WorldID);
        Assert.Single(Shown.All<ServeCharacterEntity>());
        Assert.Empty(Shown.All<TipEntity>());
        Assert.Empty(Shown.All<RawMaterialEntity>());
        Assert.Empty(Shown.All<BuildMaterialEntity>());
        Assert.All(game.Stations.Lines, line => Assert.True(line.BindMonBehaviour.Lock.IsActive));
        Assert.All(game.Stations.BuildSites.Where(site => site.Slots.Count > 0), site =>
        {
            Assert.True(site.BindMonBehaviour.NoUnlock.IsActive);
            Assert.Equal(site.Slots.Count, site.Root.GetAllInChildren<BuildProgressUIBind>(includeInactive: true).Count);
        });

        // Clean data is not enough: the new world must also earn gold again after a line is
        // unlocked and its seat box tapped.
        game.World.Produces[0].UnlockProduce(isNeedGold: true);
        game.TapSeatBox();
        game.RunUntil(() => game.Gold > 0, within: Seconds(60));
    }

    [Fact]
    public void A_cover_fades_in_and_out_each_in_its_own_time_around_its_steps()
    {
        using var game = new StateStage();
        double start = Time.Now;
        List<double> moments = [];
        Action step = () => moments.Add(Time.Now - start);

        var cover = Lauch.UI.OpenUIForm<UITransition>(new Action?[] { step, step })!;
        (cover.FadeInTime, cover.FadeOutTime) = (0.5f, 1);
        game.RunUntil(() => Lauch.UI.GetUIForm<UITransition>() is null, within: Seconds(3));
        // Called by the test itself to record when the form closed. The first step comes after the
        // 0.5 second fade-in, the second at 0.7, and the 1 second fade-out ends at 1.7. Rounding
        // absorbs the length of a frame.
        step();

        Assert.Equal([0.5, 0.7, 1.7], moments.Select(moment => Math.Round(moment, 1)));
    }

    [Fact]
    public void Every_debug_action_runs_in_a_game_under_way()
    {
        using var game = Play.NewGame();
        Assert.Equal(13, Cheats.Length);
        foreach (var cheat in Cheats)
        {
            cheat.Action!();
            // Each action gets 1.5 seconds to play out, so that its delayed effects meet a running
            // game before the next one starts.
            game.Run(1.5f);
        }

        Assert.Equal(2, game.World.WorldID);
        Assert.All(game.Stations.BuildSites, site => Assert.True(site.BindMonBehaviour.Builded.IsActive));
    }

    private static DebugInfo[] Cheats => Engine.Current.Scene.FindAll<DebuggerHelper>().Single().GetDebugInfoList();

    /// <summary>
    /// Single throws when a label is missing or occurs twice, so a renamed action fails here and
    /// not later.
    /// </summary>
    private static void Cheat(string label) => Cheats.Single(cheat => cheat.Content == label).Action!();

    private static void ChangeTo<T>() => Lauch.Event.FireNow(null, ChangeProcedureEventArg.Create(typeof(T)));
}

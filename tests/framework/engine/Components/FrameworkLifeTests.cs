/*
 * Tests the framework's life cycle: start, restart, shutdown, pause, and the errors it reports on
 * misuse. Most tests need data modules, which WithData registers by type name; these derive from
 * Telling, which logs its hooks and counts its shutdowns in a saved number. The log then shows the
 * order of calls, and the saved file shows what survived. Framework state such as the reference
 * pool and the modules is static, so leftovers of one stage could reach the next.
 */
using GameFrame;
using GameFrame.Data;
using GameFrame.Event;
using KelvraGameFrame;

namespace Tarqoon.Tests.Kernel;

public sealed class FrameworkLifeTests
{
    [Fact]
    public void ASecondStartIsLikeTheFirst()
    {
        // Leaves as much behind as it can: a queued event, a paused game and an object outside the
        // framework's root. A leftover that survived the shutdown would change the second log.
        static List<string> Play()
        {
            using var stage = WithData(null, typeof(Purse));
            stage.Events.Subscribe(EnterProcedureEventArg.EventId, (_, _) => Log.Info("heard"));
            stage.Events.FireNow(null, EnterProcedureEventArg.Create(typeof(Purse)));
            // Unlike FireNow, this only queues the event. No step follows, so it is still waiting
            // when the stage ends.
            stage.Events.Fire(null, EnterProcedureEventArg.Create(typeof(Purse)));
            // The random number is logged too, so the two runs are equal only if the generator
            // starts again from the same state.
            Log.Info("{0} {1} {2}", Utility.Random.GetRandom(), stage.Events.EventCount, ReferencePool.Count);
            stage.Get<BaseComponent>().PauseGame();
            SceneObject.Create("Outlives the framework").Add<Straggler>();
            return stage.Log;
        }

        var first = Play();
        Assert.Null(GameEntry.GetComponent<EventComponent>());
        Assert.Equal((0, false), (ReferencePool.Count, ReferencePool.EnableStrictCheck));
        // While the framework runs, Fatal throws, as the misuse test shows. After the shutdown it
        // must pass quietly.
        Log.Fatal("Nobody listens any more.");
        Assert.Equal(first, Play());
    }

    [Fact]
    public void ARestartBuildsTheSceneAgainAndKeepsThePlayTime()
    {
        var assets = new AssetCatalog();
        // A restart needs a registered scene to build from, as the root that the stage added
        // itself is destroyed.
        assets.AddScene(() => FrameworkStage.BuildScene());
        using var stage = new FrameworkStage(assets: assets);
        var events = GameFrameEntry.GetModule<IEventManager>();
        stage.Run(1);
        GameEntry.Shutdown(ShutdownType.Restart);
        stage.Step(2);
        Assert.True(stage.Root.IsDestroyed);
        Assert.NotSame(events, GameFrameEntry.GetModule<IEventManager>());
        // One second from before the restart plus a few frames: a clock that began again would be
        // near 0.
        Assert.InRange(stage.Get<BaseComponent>().GamePlayTime, 1, 1.1f);
    }

    [Fact]
    public void EventsComeBeforeDataModulesWhichRunInListOrderAndEndInReverse()
    {
        using var stage = WithData(null, typeof(Purse), typeof(Diary));
        // The modules are not loaded yet, so this step must add no Update lines to the expected
        // list.
        stage.Step();
        stage.Get<DataComponent>().LoadAllData();
        stage.Events.Subscribe(EnterProcedureEventArg.EventId, (_, _) => Log.Info("* Event"));
        stage.Events.Fire(null, EnterProcedureEventArg.Create(typeof(Purse)));
        stage.Step();
        // Ends the stage early so that the shutdown lines are in the log before it is read. The
        // using statement then disposes it a second time.
        stage.Dispose();
        // Only lines that Telling or the handler marked with a star count, and the first two
        // characters are cut off.
        Assert.Equal(
            ["Init Purse", "Init Diary", "Event", "Update Purse", "Update Diary", "Shutdown Diary", "Shutdown Purse"],
            stage.Log.Where(line => line.StartsWith('*')).Select(line => line[2..]));
    }

    [Fact]
    public void WhatADataModuleWritesAtShutdownReachesTheFileEvenIfAnotherFails()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var store = new PreferenceStore(SaveFile.Open(folder.FullName)))
        {
            // Modules end in reverse order, so Broken throws before Purse has its turn to write.
            using var stage = WithData(store, typeof(Purse), typeof(Broken));
            stage.Engine.Dispose();
            Assert.Contains(nameof(Broken), Assert.Single(stage.TakeErrors()));
        }

        // The store is closed by now, so the value is read back from disk.
        using (var file = SaveFile.Open(folder.FullName))
        {
            Assert.Equal(1, file.Loaded.Ints[nameof(Purse)]);
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// A disabled unknown entry is skipped and Purse remains. An enabled one is reported and costs
    /// the game the known module as well.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AnEnabledUnknownDataModuleLeavesTheGameWithNone(bool enable, int modules)
    {
        using var stage = new FrameworkStage(root => root.Require<DataComponent>().dataItems =
            [new() { dataTypeName = typeof(Purse).FullName! }, new() { dataTypeName = "Nowhere", enable = enable }]);
        Assert.Equal(enable ? ["Can not find data type 'Nowhere'."] : [], stage.TakeErrors());
        Assert.Equal(modules, stage.Get<DataComponent>().DataCount);
        Refusal.Says("is not exist.", () => stage.Get<DataComponent>().GetData<Diary>());
    }

    [Fact]
    public void PausingTwiceStillResumesAtTheEarlierSpeed()
    {
        using var stage = new FrameworkStage(root => root.Require<BaseComponent>().GameSpeed = 2);
        var game = stage.Get<BaseComponent>();
        game.PauseGame();
        // The second pause finds a speed of 0 and must not remember it as the one to resume.
        game.PauseGame();
        Assert.Equal(0, Time.Scale);
        game.ResumeGame();
        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void MisuseIsReportedAndChangesNothing()
    {
        using var stage = new FrameworkStage();
        var events = stage.Events;
        stage.Root.Add<EventComponent>();
        // The component that came first stays in charge.
        Assert.Same(events, stage.Events);
        Assert.Equal(["Component type 'KelvraGameFrame.EventComponent' is already exist."], stage.TakeErrors());
        Refusal.Says("You must get module by interface", () => GameFrameEntry.GetModule<EventManager>());
        Refusal.Says("You must get a kernel module", () => GameFrameEntry.GetModule<IDisposable>());
        // The module's class name is the interface's name without its I, which is why the message
        // speaks of Reference.
        Refusal.Says("kernel module type 'GameFrame.Reference'", () => GameFrameEntry.GetModule<IReference>());
        // Braces in a message without arguments must come through unchanged, as formatting them
        // would fail.
        Refusal.Says("Left {as it is}", () => Log.Fatal("Left {as it is}"));
        // The type exists but is no setting helper, so the result is null, not an exception.
        Assert.Null(Helper.CreateHelper<SettingHelperBase>(typeof(EventComponent).FullName, null));
    }

    /// <summary>
    /// Sets the module list before the scene comes alive. The order of the types is the order in
    /// which they start.
    /// </summary>
    private static FrameworkStage WithData(PreferenceStore? store, params Type[] modules) => new(
        root => root.Require<DataComponent>().dataItems =
            [.. modules.Select(type => new DataItem { dataTypeName = type.FullName! })],
        store: store);

    private sealed class Straggler : Behaviour
    {
        /// <summary>
        /// Returns a reference to the pool while the stage is being torn down, which must not upset
        /// the pool's count for the next start.
        /// </summary>
        protected override void OnDestroy() => ReferencePool.Release((VarInt32)1);
    }

    private sealed class Purse : Telling;

    private sealed class Diary : Telling;

    private sealed class Broken : Telling
    {
        public override void Shutdown() => throw new InvalidOperationException();
    }

    private abstract class Telling : Data
    {
        public override void Init() => Tell("Init");

        /// <summary>
        /// Being loaded is what lets a module receive updates.
        /// </summary>
        public override void Load() => IsLoaded = true;

        public override void OnUpdate(float elapseSeconds, float realElapseSeconds) => Tell("Update");

        public override void Shutdown()
        {
            Tell("Shutdown");
            // The key is the name of the concrete class, so modules count separately: a first
            // shutdown saves 1.
            BindableIntSave.Create(GetType().Name).Value++;
        }

        private void Tell(string hook) => Log.Info("* {0} {1}", hook, GetType().Name);
    }
}

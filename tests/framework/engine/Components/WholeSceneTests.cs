/*
 * Plays one short game session through a scene that holds UI, entities, sound, localization, gifts
 * and procedures, then plays it again and demands the same log. Play builds the stage from
 * AddEverything and Assets, drives it with steps and clicks, and returns the log. Everything worth
 * comparing is therefore written to the log, including a random number. Between the two runs the
 * test checks that disposing the stage has emptied the static registries.
 */
using GameFrame;
using KelvraGameFrame;
using Tarqoon.Tests.Forms;

namespace Tarqoon.Tests.Kernel;

public sealed class WholeSceneTests
{
    /// <summary>
    /// Ids, serials, pools and the random draw all live in the kernel's statics, so any of them left from the
    /// first run shows up as a different line in the second.
    /// </summary>
    [Fact]
    public void EveryComponentStartsRunsAndStartsAgainWithNothingLeftOver()
    {
        var first = Play();
        // The serial is 1 while the form is open, and the summary line below reads 0 from the same
        // form once it has been closed.
        Assert.Contains("clicked Buy on form 1", first);
        Assert.Contains("form 0, entity 2, sound 2, text Level 3, gifts 0, procedure Waiting", first);

        // Play has disposed its stage by now, so these lookups show what outlives a scene.
        Assert.Null(GameEntry.GetComponent<UIComponent>());
        Assert.Null(GameEntry.GetComponent<BaseComponent>());
        Assert.Equal(0, ReferencePool.Count);
        Assert.Null(SequenceRunner.RunnerObj);

        // The list contains the random draw too, so the runs match only if the generator starts
        // from the same state each time.
        Assert.Equal(first, Play());
    }

    private static List<string> Play()
    {
        using var stage = new FrameworkStage(AddEverything, Assets());
        stage.Get<LocalizationComponent>().LoadData();
        // The row ties the full type name of Till to its template, so it must be loaded before
        // OpenUIForm asks for that type.
        stage.Tables.LoadDataTable(new UIFormConfig { tableList = [new() { ID = 1, FormName = typeof(Till).FullName!, TemplatePath = TillTemplate() }] });
        stage.Step();

        var till = stage.Get<UIComponent>().OpenUIForm<Till>()!;
        // The form opens with a scale animation and ScreenPoint reads the button's place at the
        // moment of the call, so the form gets time to settle first.
        stage.Run(0.5f);
        stage.Click(ScreenPoint(till, "Buy"));

        var entities = stage.Get<EntityComponent>();
        entities.AddEntityGroup<Crate>();
        var crate = entities.ShowEntity<Crate>("crate", new SceneObject("Crate"), null);
        entities.HideEntity(crate);
        // A hidden entity is recycled in the next step. Without this step the second show would
        // find no free crate and build another. Either way it gets a fresh id, the 2 in the
        // summary.
        stage.Step();
        crate = entities.ShowEntity<Crate>("crate", new SceneObject("Crate"), null);

        int sound = stage.Get<SoundComponent>().PlaySound("btnClick", "EFF");
        stage.Click(ScreenPoint(till, "Close"));
        stage.Run(1);

        // The click on Close and the second of running come first, so the form reports serial 0
        // here, while the crate is still shown and keeps its id.
        Log.Info(
            "form {0}, entity {1}, sound {2}, text {3}, gifts {4}, procedure {5}",
            till.UIForm.SerialId,
            crate.Entity.Id,
            sound,
            stage.Get<LocalizationComponent>().GetString("Lv", 3),
            stage.Get<GiftComponent>().GiftList.Count,
            stage.Get<ProcedureComponent>().CurrentProcedure?.GetType().Name);
        Log.Info("random {0}", Utility.Random.GetRandom());
        return stage.Log;
    }

    private static void AddEverything(SceneObject root)
    {
        root.AddChild(new SceneObject("Main Camera")).Add(new Camera { IsMain = true, Orthographic = true });
        root.Add<UIComponent>();
        root.Add<EntityComponent>();
        root.Add(new SoundComponent { SoundGroups = [new("EFF", AgentHelperCount: 2)] });
        root.Add<LocalizationComponent>();
        root.Add<TouchScreenComponent>();
        root.Add<CameraAssistComponent>();
        root.Add<ResolutionComponent>();
        root.Add<GiftComponent>();
        root.Add<DebugComponent>();
        // The entrance procedure is named by its full type name, the same string that stands in
        // the list of available ones.
        root.Add(new ProcedureComponent
        {
            AvailableProcedureTypeNames = [typeof(Waiting).FullName!],
            EntranceProcedureTypeName = typeof(Waiting).FullName,
        });
    }

    private static AssetCatalog Assets()
    {
        var assets = new AssetCatalog();
        assets.AddTable(() => new SoundConfig
        {
            tableList = [new() { ID = 1, SoundName = "btnClick", SoundAsset = new AudioClip(new float[48000]) }],
        });
        assets.AddTable(() => new LanguageConfig { tableList = [new() { ID = 1, Key = "Lv", English = "Level {0}", ChineseSimplified = "等级{0}" }] });
        return assets;
    }

    private static SceneObject TillTemplate()
    {
        var template = new SceneObject(nameof(Till));
        template.Add<CanvasRect>().Stretch();
        template.Add(new WindowInfo { openAnimType = OpenAnimType.Scale, closeAnimType = OpenAnimType.Alpha });
        template.Add<ProbeBind>();
        FormStage.AddButton(template, "Buy", new Vector2(-200, 0));
        FormStage.AddButton(template, "Close", new Vector2(200, 0)).listenerType = AutoAddListenerButton.ListenerType.Close;
        return template;
    }

    /// <summary>
    /// The point is worked out from the current layout, so call this just before the click and not
    /// ahead of an animation.
    /// </summary>
    private static Vector2 ScreenPoint(UIFormLogic form, string button) =>
        form.Object.Find(button)!.Require<CanvasRect>().LocalToScreen(Vector2.Zero);

    private sealed class Till : UIFormLogicBindBehaviour<ProbeBind>
    {
        protected override void OnClick(string name, Button btnNode) => Log.Info("clicked {0} on form {1}", name, UIForm.SerialId);
    }

    private sealed class Crate : EntityLogic;

    private sealed class Waiting : ProcedureSubscriberBase;
}

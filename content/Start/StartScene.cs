using KelvraGameFrame;
using Tarqoon.Content.Interface;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Screens;

namespace Tarqoon.Content.Start;

/// <summary>The game's one scene: the launcher, the framework, the camera and the loading screen.</summary>
public static class StartScene
{
    private static readonly Type[] s_Procedures =
    [
        typeof(ProcedureLaunch),
        typeof(ProcedureSplash),
        typeof(ProcedurePreload),
        typeof(ProcedureMain),
        typeof(ProcedureBattle),
        typeof(ProcedureShowNext),
        typeof(ProcedureTransition),
    ];

    public static SceneObject Build()
    {
        var scene = BuildWithoutProcedures();
        var loading = LoadingScreen.Create();
        scene.GetInChildren<Lauch>()!.LoadingBg = loading.LoadingBg;
        scene.AddChild(loading.Object);
        scene.AddChild(Holding(new FormsAheadOfPlay()));
        scene.AddChild(Holding(new ProcedureComponent
        {
            AvailableProcedureTypeNames = [.. s_Procedures.Select(type => type.FullName!)],
            EntranceProcedureTypeName = typeof(ProcedureLaunch).FullName,
        }));
        return scene;
    }

    /// <summary>Starts up and then waits, so that the caller decides what is loaded and shown.</summary>
    public static SceneObject BuildWithoutProcedures()
    {
        var scene = new SceneObject("Start");

        // The launcher starts first, because data modules use its registry as soon as they are made.
        scene.AddChild(Holding(Launcher.Create()));
        scene.AddChild(Framework());
        scene.AddChild(MainCamera());
        scene.AddChild(AdBreakScreen.Create());
        return scene;
    }

    /// <summary>Modules shut down in this order: views, then the data they show, and the store's last write after all.</summary>
    private static SceneObject Framework()
    {
        Component[] components =
        [
            new BaseComponent(),
            new ReferencePoolComponent(),
            new EventComponent(),
            new ObjectPoolComponent(),
            new FsmComponent(),
            new UIComponent { UIBgColor = Colors.Ink.Darker(0.3f).WithAlpha(0.66f) },
            new EntityComponent(),
            new SoundComponent(),
            new LocalizationComponent { LocalizationHelperTypeName = typeof(LexoLocalizationHelper).FullName! },
            new TouchScreenComponent(),
            new CameraAssistComponent(),
            new ResolutionComponent(),
            new GiftComponent(),
            new DebugComponent { DebuggerHelperTypeName = typeof(DebuggerHelper).FullName! },
            new DataComponent { dataItems = DataModules.Create() },
            new DataTableComponent(),
            new DataNodeComponent(),
            new SettingComponent(),
        ];

        var framework = new SceneObject("Framework");
        foreach (var component in components)
        {
            framework.AddChild(Holding(component));
        }

        return framework;
    }

    private static SceneObject MainCamera()
    {
        var camera = Holding(new Camera { IsMain = true, Depth = -1, Size = 55, Background = Palette.Grass });
        camera.LocalAngles = new Vector3(50, 0, 0);
        return camera;
    }

    private static SceneObject Holding(Component component) => new SceneObject(component.GetType().Name).Add(component).Object;
}

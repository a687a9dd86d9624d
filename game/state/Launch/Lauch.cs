/*
 * Holds the static references through which the game reaches the framework's components and its
 * data modules. OnCreate empties this registry and sets App; OnStart then looks up the components,
 * installs the hooks, starts the SDKs and builds the camera for UI in the world. InitData fills in
 * data modules and needs Data, so InitBuiltinComponents must have run before it. When the engine's
 * services are disposed, the registry is emptied again, so no reference outlives its scene.
 */
using System.Reflection;
using GameBuff;

namespace Tarqoon;

/// <summary>The launcher: the game's registry of components and data modules, and its tuning constants.</summary>
public sealed partial class Lauch : Behaviour
{
    /// <summary>The project code that prefixes some save keys.</summary>
    public const string SaveKey = "K508";

    public SceneObject LoadingBg = null!;
    public bool needCreateUICamera;

    public static Lauch App { get; set; } = null!;

    public static BaseComponent Base { get; set; } = null!;

    public static EventComponent Event { get; set; } = null!;

    public static SoundComponent Sound { get; set; } = null!;

    public static DataNodeComponent DataNode { get; set; } = null!;

    public static FsmComponent Fsm { get; set; } = null!;

    public static ObjectPoolComponent ObjectPool { get; set; } = null!;

    public static ProcedureComponent Procedure { get; set; } = null!;

    public static DataTableComponent DataTable { get; set; } = null!;

    public static UIComponent UI { get; set; } = null!;

    public static EntityComponent Entity { get; set; } = null!;

    public static SettingComponent Setting { get; set; } = null!;

    public static LocalizationComponent Localization { get; set; } = null!;

    public static TouchScreenComponent TouchScreen { get; set; } = null!;

    public static DataComponent Data { get; set; } = null!;

    public static CameraAssistComponent CameraAssist { get; set; } = null!;

    public static DataSystem SystemSet { get; set; } = null!;

    public static DataAdvertising Advertising { get; set; } = null!;

    public static DataOffLine OffLine { get; set; } = null!;

    public static DataFlyGold FlyGold { get; set; } = null!;

    public static DataBuff Buff { get; set; } = null!;

    public static DataWorld World { get; set; } = null!;

    public static DataGood PlayerData { get; set; } = null!;

    /// <summary>Draws the UI that stands in the world, over the main camera's picture.</summary>
    public Camera WorldUICamera { get; private set; } = null!;

    public static void InitBuiltinComponents()
    {
        Base = GameEntry.RequireComponent<BaseComponent>();
        Event = GameEntry.RequireComponent<EventComponent>();
        Sound = GameEntry.RequireComponent<SoundComponent>();
        DataNode = GameEntry.RequireComponent<DataNodeComponent>();
        Fsm = GameEntry.RequireComponent<FsmComponent>();
        ObjectPool = GameEntry.RequireComponent<ObjectPoolComponent>();

        // Absent from a scene that is driven by hand.
        Procedure = GameEntry.GetComponent<ProcedureComponent>()!;
        DataTable = GameEntry.RequireComponent<DataTableComponent>();
        UI = GameEntry.RequireComponent<UIComponent>();
        Entity = GameEntry.RequireComponent<EntityComponent>();
        Setting = GameEntry.RequireComponent<SettingComponent>();
        Localization = GameEntry.RequireComponent<LocalizationComponent>();
        TouchScreen = GameEntry.RequireComponent<TouchScreenComponent>();
        Data = GameEntry.RequireComponent<DataComponent>();
    }

    /// <summary>Call before the data modules load: they reach each other through these properties.</summary>
    public static void InitData()
    {
        SavedTimes.ConvertOldSave();
        CameraAssist = GameEntry.RequireComponent<CameraAssistComponent>();
        Buff = Data.GetData<DataBuff>();
        OffLine = Data.GetData<DataOffLine>();
        World = Data.GetData<DataWorld>();
        FlyGold = Data.GetData<DataFlyGold>();
        PlayerData = Data.GetData<DataGood>();
    }

    protected override void OnCreate()
    {
        // The result is not used: the call makes the engine hold a RegistryLifetime, whose Dispose
        // clears the registry at the end.
        Engine.Current.Service<RegistryLifetime>();
        // Must come before App is set, because App is one of the static properties that this
        // clears.
        EmptyRegistry();
        App = this;
    }

    protected override void OnStart()
    {
        InitBuiltinComponents();
        InitCustomComponents();
        GameHooks.Install(new LauchHooks());
        SDKBundle.Start();
        WorldUICamera = CreateUIWorldCamera();
    }

    private static void EmptyRegistry()
    {
        // Reflection finds the public static properties, so a new one is cleared without a change
        // here. It needs a setter, though, or SetValue throws. Constants, fields and instance
        // properties such as WorldUICamera are not touched.
        foreach (var property in typeof(Lauch).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            property.SetValue(null, null);
        }
    }

    /// <summary>
    /// Splits the picture between two cameras with complementary masks: the main one draws every
    /// layer except UI, and the new one draws UI alone. Anything on the UI layer therefore
    /// disappears from the main camera's own picture.
    /// </summary>
    private static Camera CreateUIWorldCamera()
    {
        const int uiMask = 1 << Layers.UI;
        var main = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        main.CullingMask = ~uiMask;

        var holder = SceneObject.Create("uiWorldCamera", main.Object);
        var camera = holder.Add(new Camera { CullingMask = uiMask, Depth = 0, Orthographic = main.Orthographic });
        if (main.Orthographic)
        {
            camera.Size = main.Size;
        }
        else
        {
            // Far and FieldOfView are copied once, here. FollowCameraComponent keeps up the pose,
            // the kind of projection and the orthographic size, so code that changes either of
            // these two on the main camera must set it on WorldUICamera too.
            camera.Far = main.Far;
            camera.FieldOfView = main.FieldOfView;
        }

        // Keeps the new camera aligned with the main one, so that UI placed in the world stays
        // over the objects it belongs to.
        holder.Add(new FollowCameraComponent { FollowCamera = main });
        return camera;
    }

    private void InitCustomComponents() => needCreateUICamera = true;

    /// <summary>Empties the registry after the whole scene has gone, because closing forms and entities still read it.</summary>
    private sealed class RegistryLifetime : IDisposable
    {
        public void Dispose() => EmptyRegistry();
    }
}

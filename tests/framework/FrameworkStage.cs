/*
 * Gives tests a running framework: the constructor builds a root with the basic components, adds
 * it to the stage, loads the data tables and takes one step. Tests then reach components through
 * Get or its shortcuts.
 */
using KelvraGameFrame;
using Microsoft.Extensions.Time.Testing;

namespace Tarqoon.Tests;

/// <summary>A started scene of the framework's basic components, with the tables of the given assets loaded.</summary>
public class FrameworkStage : TestStage
{
    /// <param name="extend">Adds further components to the framework's root, before the scene comes alive.</param>
    public FrameworkStage(
        Action<SceneObject>? extend = null,
        AssetCatalog? assets = null,
        PreferenceStore? store = null,
        string language = "en",
        FakeTimeProvider? clock = null,
        bool handheld = false)
        : base(assets, store, language, clock, handheld)
    {
        Root = Add(BuildScene(extend));
        Tables.LoadAllDataTables();
        Step();
    }

    /// <summary>
    /// Stays the first root even after a restart has destroyed it.
    /// </summary>
    public SceneObject Root { get; }

    public EventComponent Events => Get<EventComponent>();

    public DataTableComponent Tables => Get<DataTableComponent>();

    public PreferenceStore Store => Engine.Store;

    public static SceneObject BuildScene(Action<SceneObject>? extend = null)
    {
        var root = new SceneObject("Framework");
        root.Add<BaseComponent>();
        root.Add<ReferencePoolComponent>();
        root.Add<EventComponent>();
        root.Add<ObjectPoolComponent>();
        root.Add<FsmComponent>();
        root.Add<SettingComponent>();
        root.Add<DataComponent>();
        root.Add<DataNodeComponent>();
        root.Add<DataTableComponent>();
        // Runs after the basic components are added, so the callback can look them up and set
        // their fields.
        extend?.Invoke(root);
        return root;
    }

    /// <summary>
    /// Looks the component up at each call, so after a restart it returns the new one.
    /// </summary>
    public T Get<T>() where T : GameFrameComponent => GameEntry.RequireComponent<T>();
}

using GameFrame;
using GameFrame.Entity;
using GameFrame.ObjectPool;

namespace KelvraGameFrame;

/// <summary>The game's way to its entities, which it groups by the name of their logic class.</summary>
public sealed partial class EntityComponent : GameFrameComponent
{
    private readonly Dictionary<string, SceneObject> m_EntityGroupNodeDict = [];
    private IEntityManager m_EntityManager = null!;

    public string? EntityHelperTypeName { get; set; } = "KelvraGameFrame.DefaultEntityHelper";

    public EntityHelperBase? CustomEntityHelper { get; set; }

    /// <summary>The parent of the group nodes; made at the start when not set.</summary>
    public SceneObject? InstanceRoot { get; set; }

    public int EntityCount => m_EntityManager.EntityCount;

    public int EntityGroupCount => m_EntityManager.EntityGroupCount;

    internal static EntityComponent Instance => GameEntry.RequireComponent<EntityComponent>();

    /// <summary>With the default limits, instances are kept for the whole run.</summary>
    public bool AddEntityGroup<T>(
        float autoReleaseInterval = float.MaxValue, int capacity = int.MaxValue, float expireTime = float.MaxValue)
        where T : EntityLogic => AddEntityGroup(typeof(T).Name, autoReleaseInterval, capacity, expireTime);

    public bool AddEntityGroup<T>(
        SceneObject node,
        float autoReleaseInterval = float.MaxValue,
        int capacity = int.MaxValue,
        float expireTime = float.MaxValue)
        where T : EntityLogic => AddEntityGroup(typeof(T).Name, node, autoReleaseInterval, capacity, expireTime);

    public bool AddEntityGroup(string name, float autoReleaseInterval, int capacity, float expireTime)
    {
        if (!m_EntityManager.AddEntityGroup(name, autoReleaseInterval, capacity, expireTime))
        {
            return false;
        }

        m_EntityGroupNodeDict[name] = SceneObject.Create($"Entity Group - {name}", InstanceRoot);
        return true;
    }

    /// <summary>Adds a group whose hidden instances wait under the given node.</summary>
    public bool AddEntityGroup(string name, SceneObject node, float autoReleaseInterval, int capacity, float expireTime)
    {
        bool added = m_EntityManager.AddEntityGroup(name, autoReleaseInterval, capacity, expireTime);

        // A window that was released on low memory took its node with it; the rebuilt window brings a new one.
        if (GetEntityGroupParent(name) is null or { IsDestroyed: true })
        {
            m_EntityGroupNodeDict[name] = node;
        }

        return added;
    }

    public SceneObject? GetEntityGroupParent(string groupName) => m_EntityGroupNodeDict.GetValueOrDefault(groupName);

    public IEntityGroup? GetEntityGroup<T>() where T : EntityLogic => m_EntityManager.GetGroup(typeof(T).Name);

    public IEntityGroup[] GetAllEntityGroups() => m_EntityManager.GetAllEntityGroups();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_EntityManager = FetchModule<IEntityManager>("Entity manager is invalid.");
    }

    protected override void OnStart()
    {
        m_EntityManager.SetObjectPoolManager(GameFrameEntry.GetModule<IObjectPoolManager>());
        var helper = CreateHelper(EntityHelperTypeName, CustomEntityHelper, "Entity Helper", "Can not create entity helper.");
        if (helper is not null)
        {
            m_EntityManager.SetEntityHelper(helper);
            InstanceRoot ??= SceneObject.Create("Entity Instances", Object);
        }
    }
}

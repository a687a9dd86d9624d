/*
 * Runs the life of entities, which a helper makes around scene objects lent by each group's pool.
 * A pool manager and a helper must be set before groups are added or entities shown. ShowEntity
 * takes a free instance or copies the template, and both ways end in Show, which numbers,
 * initialises, lists and shows the entity. HideEntity takes it off the list and queues it, and
 * Update recycles the queued entities and frees their instances before it updates the groups.
 */
using GameFrame.ObjectPool;

namespace GameFrame.Entity;

/// <summary>The entity module. A hidden instance becomes free at the start of its next update.</summary>
public sealed partial class EntityManager : GameFrameModule, IEntityManager
{
    /// <summary>
    /// Ordered so that Update can go by position; a group added during an update lands at the end
    /// and is reached in the same pass.
    /// </summary>
    private readonly OrderedDictionary<string, EntityGroup> m_EntityGroups = [];
    private readonly Queue<IEntity> m_RecycleEntities = new();
    private IObjectPoolManager? m_ObjectPoolManager;
    private IEntityHelper? m_IEntityHelper;
    /// <summary>
    /// Shared by shows and preparations and raised before use, so the first id is 1: after two
    /// shows, preparing three uses 3 to 5 and the next show gets 6.
    /// </summary>
    private int m_Serial;

    public int EntityCount => m_EntityGroups.Values.Sum(group => group.EntityCount);

    public int EntityGroupCount => m_EntityGroups.Count;

    /// <summary>
    /// A group builds its pool when it is added, so a manager set later serves only groups added
    /// after that.
    /// </summary>
    public void SetObjectPoolManager(IObjectPoolManager objectPoolManager) =>
        m_ObjectPoolManager = objectPoolManager ?? throw new GameFrameException("Object pool manager is invalid.");

    public void SetEntityHelper(IEntityHelper entityHelper) =>
        m_IEntityHelper = entityHelper ?? throw new GameFrameException("Entity helper is invalid.");

    public IEntityGroup[] GetAllEntityGroups() => [.. m_EntityGroups.Values];

    public bool AddEntityGroup(string entityGroupName, float autoReleaseInterval, int capacity, float expireTime)
    {
        var (pools, _) = RequireSetUp();
        if (m_EntityGroups.ContainsKey(entityGroupName))
        {
            // The existing group keeps its own release interval, capacity and expire time.
            return false;
        }

        m_EntityGroups.Add(entityGroupName, new EntityGroup(entityGroupName, autoReleaseInterval, capacity, expireTime, pools));
        return true;
    }

    public IEntityGroup? GetGroup(string entityGroupName) => m_EntityGroups.GetValueOrDefault(entityGroupName);

    public IEntity? GetEntity(int entityId)
    {
        foreach (var (_, group) in m_EntityGroups)
        {
            if (group.GetEntity(entityId) is { } entity)
            {
                return entity;
            }
        }

        return null;
    }

    public IEntity ShowEntity(string entityAssetName, string entityGroupName, object template, object? userData)
    {
        var (_, helper) = RequireSetUp();
        var group = RequireGroup(entityGroupName);
        return group.Spawn(entityAssetName) is { } free
            ? Show(entityAssetName, group, free, isNewInstance: false, userData)
            : AddEntityAndShow(entityAssetName, entityGroupName, helper.InstantiateEntity(template), userData);
    }

    public IEntity AddEntityAndShow(string entityAssetName, string entityGroupName, object entityInstance, object? userData)
    {
        var (_, helper) = RequireSetUp();
        var group = RequireGroup(entityGroupName);
        group.RegisterSpawned(InstanceObject.Create(entityAssetName, entityInstance, helper));
        return Show(entityAssetName, group, entityInstance, isNewInstance: true, userData);
    }

    public IEntity[] PrepareEntities(
        string entityAssetName, string entityGroupName, object template, int count, object? userData)
    {
        var (_, helper) = RequireSetUp();
        var group = RequireGroup(entityGroupName);
        // A negative count gives an empty array instead of a failed allocation.
        var prepared = new IEntity[Math.Max(0, count)];
        for (int i = 0; i < prepared.Length; i++)
        {
            object instance = helper.InstantiateEntity(template);
            group.RegisterSpawned(InstanceObject.Create(entityAssetName, instance, helper));
            var entity = helper.CreateEntity(instance, group, userData)
                ?? throw new GameFrameException("Can not create entity in entity helper.");
            // The new-instance flag is spent here: when ShowEntity later takes this instance from
            // the pool it passes false, so one-time setup has to happen in this call.
            entity.OnInit(++m_Serial, entityAssetName, isNewInstance: true, group, userData);

            // Straight back to the pool: never shown, so there is nothing to hide.
            entity.OnRecycle();
            group.Unspawn(entity);
            prepared[i] = entity;
        }

        return prepared;
    }

    public void HideEntity(IEntity entity, object? userData)
    {
        entity.OnHide(isShutdown: false, userData);
        GroupOf(entity).Remove(entity);
        // Queued rather than freed, so a show of the same asset before the next update cannot take
        // this instance; it takes another free one or copies the template.
        m_RecycleEntities.Enqueue(entity);
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        while (m_RecycleEntities.TryDequeue(out var entity))
        {
            var group = GroupOf(entity);
            // OnRecycle comes before Unspawn, for once free the instance may go to a new show.
            entity.OnRecycle();
            group.Unspawn(entity);
        }

        // By position, because an entity's update may add a group.
        for (int i = 0; i < m_EntityGroups.Count; i++)
        {
            m_EntityGroups.GetAt(i).Value.Update(elapseSeconds, realElapseSeconds);
        }
    }

    public override void Shutdown()
    {
        // The serial is left alone, so ids keep rising after a shutdown.
        m_EntityGroups.Clear();
        m_RecycleEntities.Clear();
    }

    private static EntityGroup GroupOf(IEntity entity) =>
        entity.EntityGroup as EntityGroup ?? throw new GameFrameException("Entity group is invalid.");

    private IEntity Show(string entityAssetName, EntityGroup group, object instance, bool isNewInstance, object? userData)
    {
        int id = ++m_Serial;
        var entity = m_IEntityHelper?.CreateEntity(instance, group, userData)
            ?? throw new GameFrameException("Can not create entity in entity helper.");
        entity.OnInit(id, entityAssetName, isNewInstance, group, userData);
        // Listed before OnShow, so that the entity can already be found, or hide itself, from
        // within that call.
        group.Add(entity);
        entity.OnShow(userData);
        return entity;
    }

    private (IObjectPoolManager Pools, IEntityHelper Helper) RequireSetUp() => (
        m_ObjectPoolManager ?? throw new GameFrameException("You must set Object pool manager"),
        m_IEntityHelper ?? throw new GameFrameException("You must set Entity helper"));

    private EntityGroup RequireGroup(string name) =>
        m_EntityGroups.GetValueOrDefault(name) ?? throw new GameFrameException($"Entity group '{name}' is not exist.");
}

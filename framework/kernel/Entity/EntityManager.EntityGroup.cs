/*
 * Keeps the shown entities of one group apart from the instances it can reuse. The list holds
 * shown entities in show order, and the pool holds the instances, both those in use and the free
 * ones. EntityManager drives both: a show spawns or registers an instance and then adds its
 * entity, while a hide removes the entity at once and leaves the unspawn to the manager's update.
 * An instance may therefore count as in use without its entity being in the list.
 */
using GameFrame.ObjectPool;

namespace GameFrame.Entity;

public sealed partial class EntityManager
{
    /// <summary>One kind's shown entities and pooled instances.</summary>
    private sealed class EntityGroup(
        string name, float autoReleaseInterval, int capacity, float expireTime, IObjectPoolManager pools) : IEntityGroup
    {
        private readonly List<IEntity> m_Entities = [];
        private readonly IObjectPool<InstanceObject> m_InstancePool = pools.CreateSingleSpawnObjectPool<InstanceObject>(
            $"Entity Instance Pool ({name})", autoReleaseInterval, capacity, expireTime);

        public string Name => name;

        public int EntityCount => m_Entities.Count;

        public void GetAllEntities(List<IEntity> results) => Results.Fill(results, m_Entities);

        /// <summary>
        /// Scans the shown list only, so a hidden or merely prepared entity gives null.
        /// </summary>
        public IEntity? GetEntity(int entityId) => m_Entities.Find(entity => entity.Id == entityId);

        public IEntity? GetEntity(string entityAssetName)
        {
            CheckAssetName(entityAssetName);
            return m_Entities.Find(entity => entity.EntityAssetName == entityAssetName);
        }

        public void GetEntities(string entityAssetName, List<IEntity> results)
        {
            CheckAssetName(entityAssetName);
            Results.Fill(results, m_Entities.Where(entity => entity.EntityAssetName == entityAssetName));
        }

        public void SetEntityInstanceLocked(IEntity entity, bool locked) => m_InstancePool.SetLocked(InstanceOf(entity), locked);

        public void SetEntityInstancePriority(IEntity entity, int priority) =>
            m_InstancePool.SetPriority(InstanceOf(entity), priority);

        /// <summary>
        /// Null means that the pool has no free instance under this name, which tells ShowEntity to
        /// copy the template.
        /// </summary>
        public object? Spawn(string entityAssetName) => m_InstancePool.Spawn(entityAssetName)?.Target;

        /// <summary>
        /// Registers the instance as already in use, so that no other show takes it before Unspawn.
        /// </summary>
        public void RegisterSpawned(InstanceObject instance) => m_InstancePool.Register(instance, true);

        public void Unspawn(IEntity entity) => m_InstancePool.Unspawn(entity.Handle);

        public void Add(IEntity entity) => m_Entities.Add(entity);

        public void Remove(IEntity entity)
        {
            if (!m_Entities.Remove(entity))
            {
                throw new GameFrameException(
                    $"Entity group '{name}' not exists specified entity '[{entity.Id}]{entity.EntityAssetName}'.");
            }
        }

        /// <summary>Walks the live list: the entity behind one that hides itself misses this frame.</summary>
        public void Update(float elapseSeconds, float realElapseSeconds)
        {
            // Count is read afresh each turn, so entities shown during the pass are updated in it
            // too, and a removal cannot push the index past the end.
            for (int i = 0; i < m_Entities.Count; i++)
            {
                m_Entities[i].OnUpdate(elapseSeconds, realElapseSeconds);
            }
        }

        private static object InstanceOf(IEntity? entity) =>
            entity?.Handle ?? throw new GameFrameException("Entity instance is invalid.");

        private static void CheckAssetName(string entityAssetName)
        {
            if (string.IsNullOrEmpty(entityAssetName))
            {
                throw new GameFrameException("Entity asset name is invalid.");
            }
        }
    }
}

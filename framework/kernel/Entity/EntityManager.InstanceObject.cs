/*
 * Wraps one scene object so that a pool can lend it out by asset name, and hands the object back
 * to the entity helper when the pool gives it up.
 */
using GameFrame.ObjectPool;

namespace GameFrame.Entity;

public sealed partial class EntityManager
{
    /// <summary>An entity's instance as its pool holds it, under the asset name.</summary>
    private sealed class InstanceObject : ObjectBase
    {
        private IEntityHelper? m_EntityHelper;

        public static InstanceObject Create(string entityAssetName, object instance, IEntityHelper entityHelper)
        {
            var created = ReferencePool.Acquire<InstanceObject>();
            created.m_EntityHelper = entityHelper ?? throw new GameFrameException("Entity helper is invalid.");
            created.Initialize(entityAssetName, instance);
            return created;
        }

        public override void Clear()
        {
            base.Clear();
            m_EntityHelper = null;
        }

        /// <summary>
        /// Must run before Clear, which drops the helper; after that it would do nothing.
        /// </summary>
        protected internal override void Release(bool isShutdown) => m_EntityHelper?.ReleaseEntity(Target);
    }
}

/*
 * Tracks the lending of one pooled object: Spawn and Unspawn move the count and the time of last
 * use, CanRelease tells whether the pool may drop it, and Release ends its life.
 */
namespace GameFrame.ObjectPool;

public sealed partial class ObjectPoolManager
{
    /// <summary>An object of a pool together with whether it is lent out.</summary>
    private sealed class Object<T>(T value) where T : ObjectBase
    {
        private int m_SpawnCount;

        public T Value => value;

        public bool IsInUse => m_SpawnCount > 0;

        public bool CanRelease => !IsInUse && !value.Locked && value.CustomCanReleaseFlag;

        public ObjectInfo Info =>
            new(value.Name, value.Locked, value.CustomCanReleaseFlag, value.Priority, value.LastUseTime, m_SpawnCount);

        public T Spawn()
        {
            m_SpawnCount++;
            value.LastUseTime = Utility.Time.UtcNow;
            value.OnSpawn();
            return value;
        }

        public void Unspawn()
        {
            if (!IsInUse)
            {
                throw new GameFrameException($"Object '{value.Name}' spawn count is less than 0.");
            }

            // The count drops after the callback, so during OnUnspawn the object can't yet be lent
            // again or released.
            value.OnUnspawn();
            value.LastUseTime = Utility.Time.UtcNow;
            m_SpawnCount--;
        }

        public void Release(bool isShutdown)
        {
            // The target is destroyed first, because ReferencePool.Release clears the wrapper and
            // with it the Target.
            value.Release(isShutdown);
            ReferencePool.Release(value);
        }
    }
}

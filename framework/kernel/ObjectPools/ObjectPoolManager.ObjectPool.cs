/*
 * Lends out registered objects and destroys idle ones by age, count or request. Two indexes hold
 * the same entries and must change together: m_Objects finds an idle object by name for Spawn, and
 * m_ObjectMap finds an entry by its target. Register, Unspawn and Update can each trigger Release,
 * which picks the objects to go, and ReleaseEach passes them one by one to ReleaseObject. Shutdown
 * drops the lot, whether lent, locked or idle.
 */
namespace GameFrame.ObjectPool;

public sealed partial class ObjectPoolManager
{
    /// <summary>Objects by name and by target, released by age, by count or on request.</summary>
    private sealed class ObjectPool<T>(string name) : ObjectPoolBase(name), IObjectPool<T> where T : ObjectBase
    {
        private readonly GameFrameMultiDictionary<string, Object<T>> m_Objects = new();
        /// <summary>
        /// Keeps the order of registration, on which the order of release builds.
        /// </summary>
        private readonly OrderedDictionary<object, Object<T>> m_ObjectMap = [];
        /// <summary>
        /// Real seconds counted by Update since the last bulk release.
        /// </summary>
        private float m_AutoReleaseTime;

        public override Type ObjectType => typeof(T);

        public override int Count => m_ObjectMap.Count;

        public override int CanReleaseCount => m_ObjectMap.Values.Count(item => item.CanRelease);

        public void Register(T obj, bool spawned)
        {
            var item = new Object<T>(obj);
            // A target that is already present throws here, before m_Objects has changed, so the
            // indexes stay in step.
            m_ObjectMap.Add(TargetOf(obj), item);
            m_Objects.Add(obj.Name, item);
            // Lent before the overfull check, so that an object registered as spawned is not
            // released at once.
            if (spawned)
            {
                item.Spawn();
            }

            ReleaseIfOverfull();
        }

        public bool CanSpawn(string name = "") => FindIdle(name) is not null;

        public T? Spawn(string name = "") => FindIdle(name)?.Spawn();

        public void Unspawn(T obj) => Unspawn(TargetOf(obj));

        public void Unspawn(object target)
        {
            Require(target).Unspawn();
            // The returned object may itself be the surplus that could not go while it was lent
            // out.
            ReleaseIfOverfull();
        }

        public void SetLocked(T obj, bool locked) => SetLocked(TargetOf(obj), locked);

        public void SetLocked(object target, bool locked) => Require(target).Value.Locked = locked;

        public void SetPriority(T obj, int priority) => SetPriority(TargetOf(obj), priority);

        public void SetPriority(object target, int priority) => Require(target).Value.Priority = priority;

        public bool ReleaseObject(T obj) => ReleaseObject(TargetOf(obj));

        public bool ReleaseObject(object target)
        {
            if (Find(target) is not { CanRelease: true } item)
            {
                return false;
            }

            // Both entries go before the object is released, as that clears the name it is filed
            // under.
            m_Objects.Remove(item.Value.Name, item);
            m_ObjectMap.Remove(target);
            item.Release(isShutdown: false);
            return true;
        }

        public override void Release()
        {
            var now = Utility.Time.UtcNow;
            var idle = Releasable().ToLookup(obj => (now - obj.LastUseTime).TotalSeconds >= ExpireTime);
            // Expired objects go whatever the capacity, the latest registered first.
            var expired = idle[true].Reverse().ToList();
            // Lent and locked objects count towards the total but can't be picked. With 10
            // objects, 3 expired and a capacity of 5, the 2 of lowest priority go, the longest
            // unused first among equals; a number of zero or less takes none.
            var surplus = idle[false].OrderBy(obj => (obj.Priority, obj.LastUseTime)).Take(Count - expired.Count - Capacity);
            ReleaseEach(expired.Concat(surplus));
        }

        public override void ReleaseAllUnused() => ReleaseEach(Releasable());

        public override ObjectInfo[] GetAllObjectInfos() => [.. m_ObjectMap.Values.Select(item => item.Info)];

        internal override void Update(float elapseSeconds, float realElapseSeconds)
        {
            m_AutoReleaseTime += realElapseSeconds;
            if (m_AutoReleaseTime >= AutoReleaseInterval)
            {
                Release();
            }
        }

        internal override void Shutdown()
        {
            foreach (var item in m_ObjectMap.Values)
            {
                item.Release(isShutdown: true);
            }

            m_Objects.Clear();
            m_ObjectMap.Clear();
        }

        private static object TargetOf(T obj) => (obj ?? throw new GameFrameException("Object is invalid.")).Target;

        private Object<T>? Find(object target) =>
            m_ObjectMap.GetValueOrDefault(target ?? throw new GameFrameException("Target is invalid."));

        private Object<T> Require(object target) => Find(target) ?? throw new GameFrameException(
            $"Can not find target in object pool '{FullName}', target type is '{target.GetType().FullName}', "
            + $"target value is '{target}'.");

        private Object<T>? FindIdle(string name)
        {
            foreach (var item in m_Objects[name])
            {
                if (!item.IsInUse)
                {
                    return item;
                }
            }

            return null;
        }

        private IEnumerable<T> Releasable() => m_ObjectMap.Values.Where(item => item.CanRelease).Select(item => item.Value);

        private void ReleaseIfOverfull()
        {
            if (Count > Capacity)
            {
                Release();
            }
        }

        private void ReleaseEach(IEnumerable<T> objects)
        {
            // Each bulk release restarts the wait for the automatic one, even if it finds nothing
            // to release.
            m_AutoReleaseTime = 0;
            // Targets are copied out first, because releasing changes the map being read and
            // clears the wrapper's Target. ReleaseObject checks CanRelease again, so an object
            // that a callback has lent or locked meanwhile stays.
            foreach (object target in objects.Select(TargetOf).ToList())
            {
                ReleaseObject(target);
            }
        }
    }
}

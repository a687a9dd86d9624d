/*
 * Creates pools on request, finds them again by class and name, and passes frame updates, releases
 * and shutdown on to them. Key checks the class and builds the lookup key for creation, search and
 * destruction alike, so an unfit class throws even in HasObjectPool. A pool stays here until it is
 * destroyed by key or the module shuts down.
 */
namespace GameFrame.ObjectPool;

/// <summary>The module that holds the object pools, in the order of their creation.</summary>
public sealed partial class ObjectPoolManager : GameFrameModule, IObjectPoolManager
{
    private readonly OrderedDictionary<TypeNamePair, ObjectPoolBase> m_ObjectPools = [];

    /// <summary>
    /// Above the default of 0, so pools are updated and shut down before the modules that keep the
    /// default.
    /// </summary>
    public override int Priority => 6;

    public int Count => m_ObjectPools.Count;

    /// <summary>
    /// The cast holds because the other form builds the pool for this same class.
    /// </summary>
    public IObjectPool<T> CreateSingleSpawnObjectPool<T>(string? name, float autoReleaseInterval, int capacity, float expireTime)
        where T : ObjectBase =>
        (IObjectPool<T>)CreateSingleSpawnObjectPool(typeof(T), name, autoReleaseInterval, capacity, expireTime);

    public ObjectPoolBase CreateSingleSpawnObjectPool(
        Type objectType, string? name, float autoReleaseInterval, int capacity, float expireTime)
    {
        var key = Key(objectType, name);
        if (m_ObjectPools.ContainsKey(key))
        {
            throw new GameFrameException($"Already exist object pool '{key}'.");
        }

        // The object class is known only at run time, so the generic pool type is completed by
        // reflection and the name goes to its constructor.
        var pool = (ObjectPoolBase)Activator.CreateInstance(typeof(ObjectPool<>).MakeGenericType(objectType), key.Name)!;
        pool.AutoReleaseInterval = autoReleaseInterval;
        pool.Capacity = capacity;
        pool.ExpireTime = expireTime;
        m_ObjectPools.Add(key, pool);
        return pool;
    }

    public bool HasObjectPool(Type objectType, string? name = null) => m_ObjectPools.ContainsKey(Key(objectType, name));

    public ObjectPoolBase? GetObjectPool(Type objectType, string? name = null) =>
        m_ObjectPools.GetValueOrDefault(Key(objectType, name));

    public ObjectPoolBase[] GetAllObjectPools() => [.. m_ObjectPools.Values];

    public bool DestroyObjectPool(Type objectType, string? name = null)
    {
        // Taken out of the map first, so that code run by the pool's shutdown no longer finds it
        // here.
        m_ObjectPools.Remove(Key(objectType, name), out var pool);
        pool?.Shutdown();
        return pool is not null;
    }

    /// <summary>
    /// Runs over a copied array, so a callback may create or destroy pools meanwhile.
    /// </summary>
    public void Release() => Array.ForEach(GetAllObjectPools(), pool => pool.Release());

    public void ReleaseAllUnused() => Array.ForEach(GetAllObjectPools(), pool => pool.ReleaseAllUnused());

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        // By index and with Count read anew, since a pool created or destroyed during an update
        // would invalidate an enumerator.
        for (int i = 0; i < m_ObjectPools.Count; i++)
        {
            m_ObjectPools.GetAt(i).Value.Update(elapseSeconds, realElapseSeconds);
        }
    }

    public override void Shutdown()
    {
        Array.ForEach(GetAllObjectPools(), pool => pool.Shutdown());
        m_ObjectPools.Clear();
    }

    private static TypeNamePair Key(Type objectType, string? name) => objectType switch
    {
        null => throw new GameFrameException("Object type is invalid."),
        _ when objectType.IsAssignableTo(typeof(ObjectBase)) => new TypeNamePair(objectType, name),
        _ => throw new GameFrameException($"Object type '{objectType.FullName}' is invalid."),
    };
}

/*
 * Gives the pool manager one non-generic type through which it can hold, configure, update and
 * shut down pools of differing object classes.
 */
namespace GameFrame.ObjectPool;

/// <summary>An object pool, whatever its object class.</summary>
public abstract class ObjectPoolBase(string name) : IObjectPool
{
    public string Name => name;

    /// <summary>
    /// Built from the same kind of pair that the manager uses as its key, so messages name a pool
    /// alike.
    /// </summary>
    public string FullName => new TypeNamePair(ObjectType, Name).ToString();

    public abstract Type ObjectType { get; }

    public abstract int Count { get; }

    public abstract int CanReleaseCount { get; }

    public float AutoReleaseInterval { get; set; }

    public int Capacity { get; set; }

    public float ExpireTime { get; set; }

    public abstract void Release();

    public abstract void ReleaseAllUnused();

    public abstract ObjectInfo[] GetAllObjectInfos();

    internal abstract void Update(float elapseSeconds, float realElapseSeconds);

    internal abstract void Shutdown();
}

namespace GameFrame.ObjectPool;

/// <summary>The size and the limits of a pool.</summary>
public interface IObjectPool
{
    string Name { get; }

    string FullName { get; }

    Type ObjectType { get; }

    int Count { get; }

    int CanReleaseCount { get; }

    /// <summary>Real seconds between two runs of <see cref="Release"/>.</summary>
    float AutoReleaseInterval { get; set; }

    int Capacity { get; set; }

    /// <summary>Seconds that an object may stay idle; the largest float means for ever.</summary>
    float ExpireTime { get; set; }

    /// <summary>Destroys the idle objects that have expired or exceed the capacity.</summary>
    void Release();

    void ReleaseAllUnused();

    ObjectInfo[] GetAllObjectInfos();
}

/// <summary>Lends each object to one user at a time. An object is named by itself or by its target.</summary>
public interface IObjectPool<T> : IObjectPool where T : ObjectBase
{
    void Register(T obj, bool spawned);

    bool CanSpawn(string name = "");

    /// <summary>The earliest registered idle object of that name, or null.</summary>
    T? Spawn(string name = "");

    void Unspawn(T obj);

    void Unspawn(object target);

    void SetLocked(T obj, bool locked);

    void SetLocked(object target, bool locked);

    void SetPriority(T obj, int priority);

    void SetPriority(object target, int priority);

    bool ReleaseObject(T obj);

    /// <summary>False for a stranger, and for an object that must stay for now.</summary>
    bool ReleaseObject(object target);
}

/*
 * Pools are created, looked up and destroyed here by object class and name, and the two release
 * calls run over the pools together.
 */
namespace GameFrame.ObjectPool;

/// <summary>Owns the object pools, each known by its object class and a name.</summary>
public interface IObjectPoolManager
{
    int Count { get; }

    IObjectPool<T> CreateSingleSpawnObjectPool<T>(string? name, float autoReleaseInterval, int capacity, float expireTime)
        where T : ObjectBase;

    /// <summary>
    /// Throws if the pair of class and name is taken, or if the class does not derive from
    /// ObjectBase.
    /// </summary>
    ObjectPoolBase CreateSingleSpawnObjectPool(
        Type objectType, string? name, float autoReleaseInterval, int capacity, float expireTime);

    bool HasObjectPool(Type objectType, string? name = null);

    ObjectPoolBase? GetObjectPool(Type objectType, string? name = null);

    ObjectPoolBase[] GetAllObjectPools();

    bool DestroyObjectPool(Type objectType, string? name = null);

    void Release();

    void ReleaseAllUnused();
}

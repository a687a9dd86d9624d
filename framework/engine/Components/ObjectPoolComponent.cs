/*
 * Passes pool creation, lookup, removal and release on to the IObjectPoolManager that OnCreate
 * fetches, and keeps no pools of its own. The generic Has, Get and Destroy methods turn T into a
 * Type and go through their Type overloads, so both forms ask the manager the same question. Each
 * public member reads the fetched manager, so none can be used before OnCreate has run.
 */
using GameFrame.ObjectPool;

namespace KelvraGameFrame;

/// <summary>The scene's access to the object pool module.</summary>
public sealed class ObjectPoolComponent : GameFrameComponent
{
    /// <summary>
    /// The null! only quiets the compiler: until OnCreate assigns the field, a call through it
    /// throws a NullReferenceException.
    /// </summary>
    private IObjectPoolManager m_ObjectPoolManager = null!;

    public int Count => m_ObjectPoolManager.Count;

    public IObjectPool<T> CreateSingleSpawnObjectPool<T>(string? name, float autoReleaseInterval, int capacity, float expireTime)
        where T : ObjectBase =>
        m_ObjectPoolManager.CreateSingleSpawnObjectPool<T>(name, autoReleaseInterval, capacity, expireTime);

    public ObjectPoolBase CreateSingleSpawnObjectPool(
        Type objectType, string? name, float autoReleaseInterval, int capacity, float expireTime) =>
        m_ObjectPoolManager.CreateSingleSpawnObjectPool(objectType, name, autoReleaseInterval, capacity, expireTime);

    public bool HasObjectPool<T>(string? name = null) where T : ObjectBase => HasObjectPool(typeof(T), name);

    public bool HasObjectPool(Type objectType, string? name = null) => m_ObjectPoolManager.HasObjectPool(objectType, name);

    /// <summary>
    /// The cast lets a null result through, so a caller must check for it; a returned pool that
    /// does not implement IObjectPool&lt;T&gt; throws an InvalidCastException.
    /// </summary>
    public IObjectPool<T>? GetObjectPool<T>(string? name = null) where T : ObjectBase =>
        (IObjectPool<T>?)GetObjectPool(typeof(T), name);

    public ObjectPoolBase? GetObjectPool(Type objectType, string? name = null) =>
        m_ObjectPoolManager.GetObjectPool(objectType, name);

    public ObjectPoolBase[] GetAllObjectPools() => m_ObjectPoolManager.GetAllObjectPools();

    public bool DestroyObjectPool<T>(string? name = null) where T : ObjectBase => DestroyObjectPool(typeof(T), name);

    public bool DestroyObjectPool(Type objectType, string? name = null) =>
        m_ObjectPoolManager.DestroyObjectPool(objectType, name);

    public void Release() => m_ObjectPoolManager.Release();

    public void ReleaseAllUnused() => m_ObjectPoolManager.ReleaseAllUnused();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_ObjectPoolManager = FetchModule<IObjectPoolManager>("Object pool manager is invalid.");
    }
}

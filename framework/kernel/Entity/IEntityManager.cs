using GameFrame.ObjectPool;

namespace GameFrame.Entity;

/// <summary>Shows, updates and hides entities, reusing their instances.</summary>
public interface IEntityManager
{
    int EntityCount { get; }

    int EntityGroupCount { get; }

    void SetObjectPoolManager(IObjectPoolManager objectPoolManager);

    void SetEntityHelper(IEntityHelper entityHelper);

    IEntityGroup[] GetAllEntityGroups();

    /// <summary>Adding a group a second time is harmless, and gives false.</summary>
    bool AddEntityGroup(string entityGroupName, float autoReleaseInterval, int capacity, float expireTime);

    IEntityGroup? GetGroup(string entityGroupName);

    IEntity? GetEntity(int entityId);

    /// <summary>Reuses a free instance of that asset name, or else copies the template.</summary>
    IEntity ShowEntity(string entityAssetName, string entityGroupName, object template, object? userData);

    /// <summary>Adopts an existing object as a new instance of the group.</summary>
    IEntity AddEntityAndShow(string entityAssetName, string entityGroupName, object entityInstance, object? userData);

    void HideEntity(IEntity entity, object? userData);

    /// <summary>
    /// Copies the template and initialises the copies without showing them, then leaves them free in the group's pool
    /// under the asset name, so that later shows reuse them. Gives the copies, which are not in the group's shown list.
    /// </summary>
    IEntity[] PrepareEntities(string entityAssetName, string entityGroupName, object template, int count, object? userData);
}

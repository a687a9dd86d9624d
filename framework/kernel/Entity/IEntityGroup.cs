namespace GameFrame.Entity;

/// <summary>The shown entities of one kind, in show order, and the pool of their instances.</summary>
public interface IEntityGroup
{
    string Name { get; }

    int EntityCount { get; }

    void GetAllEntities(List<IEntity> results);

    IEntity? GetEntity(string entityAssetName);

    void GetEntities(string entityAssetName, List<IEntity> results);

    void SetEntityInstanceLocked(IEntity entity, bool locked);

    void SetEntityInstancePriority(IEntity entity, int priority);
}

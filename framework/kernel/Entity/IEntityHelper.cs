namespace GameFrame.Entity;

/// <summary>Makes and destroys the engine's objects for the entity module.</summary>
public interface IEntityHelper
{
    object InstantiateEntity(object template);

    IEntity? CreateEntity(object entityInstance, IEntityGroup entityGroup, object? userData);

    void ReleaseEntity(object entityInstance);
}

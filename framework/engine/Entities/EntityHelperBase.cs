using GameFrame.Entity;

namespace KelvraGameFrame;

/// <summary>An entity helper that lives in the scene.</summary>
public abstract class EntityHelperBase : Behaviour, IEntityHelper
{
    public abstract IEntity? CreateEntity(object entityInstance, IEntityGroup entityGroup, object? userData);

    public abstract object InstantiateEntity(object template);

    public abstract void ReleaseEntity(object entityInstance);
}

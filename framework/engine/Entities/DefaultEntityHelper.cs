/*
 * Makes an entity in two steps: InstantiateEntity copies the template, and CreateEntity puts the
 * copy under its group's node and finds or adds its Entity.
 */
using GameFrame.Entity;

namespace KelvraGameFrame;

/// <summary>Copies templates and puts the instances under their group's node.</summary>
public sealed class DefaultEntityHelper : EntityHelperBase
{
    public override IEntity? CreateEntity(object entityInstance, IEntityGroup entityGroup, object? userData)
    {
        if (entityInstance is not SceneObject instance)
        {
            Log.Error("Entity instance is invalid.");
            return null;
        }

        instance.SetParent(EntityComponent.Instance.GetEntityGroupParent(entityGroup.Name));
        // A reused instance keeps the Entity it already has.
        return instance.GetOrAdd<Entity>();
    }

    public override object InstantiateEntity(object template) => ((SceneObject)template).Copy();

    public override void ReleaseEntity(object entityInstance) => ((SceneObject)entityInstance).Destroy();
}

using GameFrame;
using GameFrame.Entity;

namespace KelvraGameFrame;

public sealed partial class EntityComponent
{
    public T ShowEntity<T>(string assetName, SceneObject template, object? userData) where T : EntityLogic =>
        ShowEntity<T>(assetName, null, template, userData);

    /// <summary>The instance keeps its local pose when it goes under the parent, and when a hide takes it back.</summary>
    public T ShowEntity<T>(string assetName, SceneObject? parent, SceneObject template, object? userData) where T : EntityLogic
    {
        var info = ShowEntityInfo.Create(typeof(T), userData, parent);
        var entity = m_EntityManager.ShowEntity(assetName, typeof(T).Name, template, info);
        ReferencePool.Release(info);
        return LogicOf<T>(entity);
    }

    public T? ShowEntityFormConfig<T>(string assetName, object? userData) where T : EntityLogic =>
        ShowEntityFormConfig<T>(assetName, assetName, null, userData);

    public T? ShowEntityFormConfig<T>(string configName, string assetName, object? userData) where T : EntityLogic =>
        ShowEntityFormConfig<T>(configName, assetName, null, userData);

    public T? ShowEntityFormConfig<T>(string assetName, SceneObject? parent, object? userData) where T : EntityLogic =>
        ShowEntityFormConfig<T>(assetName, assetName, parent, userData);

    /// <summary>Takes the template from the entity table; logs an error and gives null when the name is not there.</summary>
    public T? ShowEntityFormConfig<T>(string configName, string assetName, SceneObject? parent, object? userData)
        where T : EntityLogic
    {
        if (NamedRows.Find<EntitiesConfigInfo>(configName, static row => row.Name) is not { } config)
        {
            Log.Error("EntitiesConfigInfo is null,configName:" + configName);
            return null;
        }

        return ShowEntity<T>(assetName, parent, config.Template, userData);
    }

    /// <summary>Adopts an object that is already in the scene and shows it where it is.</summary>
    public T AddEntityAndShow<T>(string assetName, SceneObject instance, object? userData) where T : EntityLogic
    {
        var info = ShowEntityInfo.Create(typeof(T), userData, instance.Parent);
        var entity = m_EntityManager.AddEntityAndShow(assetName, typeof(T).Name, instance, info);
        ReferencePool.Release(info);
        return LogicOf<T>(entity);
    }

    /// <summary>
    /// Makes <paramref name="count"/> hidden instances of the template ahead of time, so that the next shows under that
    /// asset name copy nothing. Their logic is initialised with no user data.
    /// </summary>
    public void PrepareEntities<T>(string assetName, SceneObject template, int count) where T : EntityLogic
    {
        var info = ShowEntityInfo.Create(typeof(T), null, null);
        try
        {
            foreach (var entity in m_EntityManager.PrepareEntities(assetName, typeof(T).Name, template, count, info))
            {
                ((Entity)entity).Object.SetActive(false);
            }
        }
        finally
        {
            ReferencePool.Release(info);
        }
    }

    public void HideEntity(EntityLogic logic, object? userData = null) => HideEntity(logic.Entity, userData);

    public void HideEntity(IEntity entity, object? userData = null) => m_EntityManager.HideEntity(entity, userData);

    /// <summary>Hides the whole group, or those of it that were shown under one asset name.</summary>
    public void HideGroupEntity<T>(string? assetName = null) where T : EntityLogic
    {
        if (GetEntityGroup<T>() is null)
        {
            Log.Error("Not find Group:" + typeof(T).Name);
            return;
        }

        using var shown = Snapshot<T>();
        foreach (var entity in shown)
        {
            if (assetName is null || entity.EntityAssetName == assetName)
            {
                HideEntity(entity);
            }
        }
    }
}

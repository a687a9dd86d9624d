/*
 * Links the entity module to the EntityLogic on the same scene object. OnInit reads a
 * ShowEntityInfo and reuses, replaces or adds the logic; OnShow unwraps the info, so the logic
 * sees just its own user data. The other hooks forward their arguments. What the logic throws is
 * logged with the id and asset name and does not reach the module.
 */
using GameFrame.Entity;

namespace KelvraGameFrame;

/// <summary>Sits on every entity instance, passes the module's calls on to its logic and logs what they throw.</summary>
public sealed class Entity : Behaviour, IEntity
{
    private EntityLogic? m_EntityLogic;

    public int Id { get; private set; }

    public string EntityAssetName { get; private set; } = "";

    public object Handle => Object;

    public IEntityGroup EntityGroup { get; private set; } = null!;

    public EntityLogic Logic => m_EntityLogic!;

    public void OnInit(int entityId, string entityAssetName, bool isNewInstance, IEntityGroup entityGroup, object? userData)
    {
        Id = entityId;
        EntityAssetName = entityAssetName;
        // A reused instance must stay in the group it was first given; a new one has no group to
        // compare.
        if (!isNewInstance && EntityGroup != entityGroup)
        {
            Log.Error("Entity group is inconsistent for non-new-instance entity.");
            return;
        }

        EntityGroup = entityGroup;
        try
        {
            SetUpLogic((ShowEntityInfo)userData!);
        }
        catch (Exception exception)
        {
            Report(nameof(OnInit), exception);
        }
    }

    public void OnRecycle()
    {
        try
        {
            Logic.OnRecycle();
        }
        catch (Exception exception)
        {
            Report(nameof(OnRecycle), exception);
        }

        // Outside the try, so it also runs after a failed OnRecycle; the logic is null if its
        // setup never succeeded.
        m_EntityLogic?.Enabled = false;
        // Cleared last, so that a report above still shows the old id.
        Id = 0;
    }

    public void OnShow(object? userData)
    {
        try
        {
            Logic.OnShow(((ShowEntityInfo)userData!).UserData);
        }
        catch (Exception exception)
        {
            Report(nameof(OnShow), exception);
        }
    }

    public void OnHide(bool isShutdown, object? userData)
    {
        try
        {
            Logic.OnHide(isShutdown, userData);
            // Takes the instance back from a parent that SetUpLogic may have given it.
            Object.SetParent(EntityComponent.Instance.GetEntityGroupParent(EntityGroup.Name));
        }
        catch (Exception exception)
        {
            Report(nameof(OnHide), exception);
        }
    }

    public void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        try
        {
            Logic.OnUpdate(elapseSeconds, realElapseSeconds);
        }
        catch (Exception exception)
        {
            Report(nameof(OnUpdate), exception);
        }
    }

    private void SetUpLogic(ShowEntityInfo info)
    {
        if (info.EntityLogicType is not { } type)
        {
            Log.Error("Entity logic type is invalid.");
            return;
        }

        // Done before OnInit, so the logic already finds itself under its parent.
        if (info.Parent is not null)
        {
            Object.SetParent(info.Parent);
        }

        // The exact same class is just enabled again, without a second OnInit, so data that
        // changes with each showing belongs in OnShow.
        if (m_EntityLogic?.GetType() == type)
        {
            m_EntityLogic.Enabled = true;
            return;
        }

        if (m_EntityLogic is not null)
        {
            Object.Remove(m_EntityLogic);
        }

        // A logic that is already on the object, for example from its template, is preferred to a
        // new one.
        m_EntityLogic = (EntityLogic)(Object.Get(type) ?? Object.Add(type));
        m_EntityLogic.OnInit(info.UserData);
    }

    private void Report(string hook, Exception exception) =>
        Log.Error($"Entity '[{Id}]{EntityAssetName}' {hook} with exception '{exception}'.");
}

/*
 * Finds shown entities by their logic class. The public queries end in First, which stops at the
 * first match, or in Collect, which refills the caller's list; both walk a pooled copy of one
 * group, filter it with Matches and unwrap the result with LogicOf. The group is looked up by the
 * plain name of T, so asking for a base class does not reach entities that were shown under a
 * derived one.
 */
using GameFrame;
using GameFrame.Entity;

namespace KelvraGameFrame;

public sealed partial class EntityComponent
{
    /// <summary>The first shown entity that matches; a group that was never added has none.</summary>
    public T? GetEntity<T>(Predicate<T>? match = null) where T : EntityLogic => First(null, match);

    public T? GetEntity<T>(string assetName) where T : EntityLogic => First<T>(assetName, null);

    public void GetEntities<T>(List<T> results) where T : EntityLogic => Collect(null, null, results);

    public void GetEntities<T>(Predicate<T> match, List<T> results) where T : EntityLogic => Collect(null, match, results);

    public void GetEntities<T>(string assetName, List<T> results) where T : EntityLogic => Collect(assetName, null, results);

    private static T LogicOf<T>(IEntity entity) where T : EntityLogic => (T)((Entity)entity).Logic;

    /// <summary>
    /// A null asset name or predicate lets everything through. The name is compared first, so the
    /// predicate runs only on entities of that asset.
    /// </summary>
    private static bool Matches<T>(IEntity entity, string? assetName, Predicate<T>? match) where T : EntityLogic =>
        (assetName is null || entity.EntityAssetName == assetName) && (match is null || match(LogicOf<T>(entity)));

    private T? First<T>(string? assetName, Predicate<T>? match) where T : EntityLogic
    {
        // The using gives the list back to the pool on the early return below, and also when the
        // predicate throws.
        using var shown = Snapshot<T>();
        foreach (var entity in shown)
        {
            if (Matches(entity, assetName, match))
            {
                return LogicOf<T>(entity);
            }
        }

        return null;
    }

    private void Collect<T>(string? assetName, Predicate<T>? match, List<T>? results) where T : EntityLogic
    {
        if (results is null)
        {
            Log.Error("Results is invalid.");
            return;
        }

        // Emptied before the group is looked up, so an unknown group leaves no results of an
        // earlier call behind.
        results.Clear();
        using var shown = Snapshot<T>();
        foreach (var entity in shown)
        {
            if (Matches(entity, assetName, match))
            {
                results.Add(LogicOf<T>(entity));
            }
        }
    }

    private EntityList Snapshot<T>() where T : EntityLogic
    {
        var shown = ReferencePool.Acquire<EntityList>();
        // With no such group the list stays empty, so callers need no null check.
        GetEntityGroup<T>()?.GetAllEntities(shown);
        return shown;
    }

    /// <summary>A borrowed copy of a group's list, safe to walk while entities come and go.</summary>
    private sealed class EntityList : List<IEntity>, IReference, IDisposable
    {
        public void Dispose() => ReferencePool.Release(this);
    }
}

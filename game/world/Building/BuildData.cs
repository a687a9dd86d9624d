/*
 * Ties a site's fixed need of one material to the count kept in the world's saved data. Create
 * takes a slot from the pool and finds its count by site and material. BuildEntityChild listens to
 * that count, so the increment in AddMaterial also redraws the site.
 */
namespace Tarqoon;

/// <summary>One slot of a build site: how much of one material it needs, and how much it has.</summary>
public sealed class BuildData : IReference
{
    public int WorldID { get; private set; }

    public int BuildID { get; private set; }

    public int NeedMaterialID { get; private set; }

    public int MaxCapacity { get; private set; }

    /// <summary>Owned by the world's record.</summary>
    public BindableIntSave CurrentCount { get; private set; } = null!;

    public bool IsFull => CurrentCount.Value >= MaxCapacity;

    public static BuildData Create(int worldID, int buildID, int needMaterialID, int maxCapacity)
    {
        var slot = ReferencePool.Acquire<BuildData>();
        slot.WorldID = worldID;
        slot.BuildID = buildID;
        slot.NeedMaterialID = needMaterialID;
        slot.MaxCapacity = maxCapacity;
        // Must come last, because FindCount reads the site, material and capacity set above.
        slot.CurrentCount = slot.FindCount();
        return slot;
    }

    /// <summary>
    /// With 3 of 8 delivered this is 0.375. Testing IsFull first caps an overfull slot at 1 and
    /// keeps a capacity of 0 from being divided by.
    /// </summary>
    public float GetProgress() => IsFull ? 1 : (float)CurrentCount.Value / MaxCapacity;

    /// <summary>False when the piece was not counted.</summary>
    public bool AddMaterial(int materialID)
    {
        if (materialID != NeedMaterialID)
        {
            Log.Warning($"SetMaterialID:{materialID} cant add this BuildID,this BuildID:{BuildID} materialID:{NeedMaterialID}");
            return false;
        }

        if (IsFull)
        {
            return false;
        }

        CurrentCount.Value++;
        return true;
    }

    /// <summary>
    /// The count itself lives on in the world's record; only this slot's hold on it ends.
    /// </summary>
    public void Clear() => CurrentCount = null!;

    private BindableIntSave FindCount()
    {
        var world = Lauch.World.WorldInfo.SelfDataNode;
        string name = string.Format(ConstClassValue.BuildCountName, BuildID, NeedMaterialID);
        if (world.GetChild(name)?.GetData() is BindableIntSave count)
        {
            return count;
        }

        Log.Error($"buildID:{BuildID} needMaterialID:{NeedMaterialID} not find dataNode");
        // The missing count is added under the same name, so that the slot still has one to work
        // with.
        return world.AddSaved(name, key => SaveRepair.ReadInt(key, 0, 0, MaxCapacity));
    }
}

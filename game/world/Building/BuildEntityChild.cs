/*
 * Holds the slots of one site and keeps its look in step with what has been delivered. OnShow
 * compares the site's world with the current one, and creates slots only when they match.
 * AddMaterial raises a slot's count, the change comes back through OnCountChanged, and that
 * redraws the site. Clear returns the slots to the pool.
 */
namespace Tarqoon;

/// <summary>A build site at work: it counts what is delivered into its slots and raises the building to match.</summary>
public sealed partial class BuildEntityChild : EntityChildViewBindBehaviour<BuildBind>
{
    /// <summary>Keyed by material. Only the sites of the current world have any.</summary>
    private readonly OrderedDictionary<int, BuildData> buildInfoDict = [];

    public IReadOnlyList<BuildData> Slots => buildInfoDict.Values;

    /// <summary>The site came up with its bin out. Later deliveries do not change this.</summary>
    public bool isFull { get; private set; }

    private bool HasFullSlot => Slots.Any(static slot => slot.IsFull);

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        GatherParts();
        int world = ConstClassValue.GetAssetWorldID(Lauch.World.CurrentWorldID.Value);
        if (BindMonBehaviour.WorldID == world)
        {
            AddSlots(world);
        }

        // With world 3 current, a site of world 2 shows finished, one of world 3 shows its own
        // progress, and one of world 4 stays hidden.
        Root.SetActive(BindMonBehaviour.WorldID <= world);
        isFull = HasFullSlot;
        ShowTrashBin();
        if (BindMonBehaviour.WorldID <= world)
        {
            RefreshProgress(BindMonBehaviour.WorldID < world ? 1 : GetCurrentProgress());
        }
        else
        {
            HideStages();
        }
    }

    public override void Clear()
    {
        base.Clear();
        foreach (var slot in buildInfoDict.Values)
        {
            ReferencePool.Release(slot);
        }

        isFull = false;
        buildInfoDict.Clear();
        meshRenderers.Clear();
        buildUIList.Clear();
    }

    /// <summary>
    /// A full slot gives false here, whereas HasMaterialID still gives true for it.
    /// </summary>
    public bool CheckNeedMaterialID(int materialID) => buildInfoDict.TryGetValue(materialID, out var slot) && !slot.IsFull;

    public bool HasMaterialID(int materialID, int worldID) =>
        worldID == BindMonBehaviour.WorldID && buildInfoDict.ContainsKey(materialID);

    /// <summary>False when the piece was not counted.</summary>
    public bool AddMaterial(int materialID) =>
        buildInfoDict.TryGetValue(materialID, out var slot) && slot.AddMaterial(materialID);

    /// <summary>
    /// Weighs slots by capacity: 5 of 10 and 10 of 30 give 15 / 40 = 0.375, not the mean of the two
    /// ratios. A count of 0 returns early, which also spares a site without slots from 0 / 0.
    /// </summary>
    public float GetCurrentProgress()
    {
        int count = 0;
        int capacity = 0;
        foreach (var slot in buildInfoDict.Values)
        {
            count += slot.CurrentCount.Value;
            capacity += slot.MaxCapacity;
        }

        return count == 0 ? 0 : (float)count / capacity;
    }

    private void AddSlots(int world)
    {
        int index = BindMonBehaviour.Index;
        // A material may appear once per site in the configuration, as adding a key twice throws.
        foreach (var (materialID, capacity) in WorldConfig.GetRow(world).GetBuildSlots(index))
        {
            var slot = BuildData.Create(Lauch.World.CurrentWorldID.Value, index, materialID, capacity);
            Register(slot.CurrentCount, OnCountChanged);
            buildInfoDict.Add(materialID, slot);
        }
    }

    private void OnCountChanged(int count)
    {
        float progress = GetCurrentProgress();
        // AddMaterial counts nothing into a full slot, so once all are full it causes no further
        // change and no second advertisement.
        if (progress >= 1)
        {
            Lauch.Advertising.ShowInterstitialAD();
        }

        RefreshProgress(progress);
    }
}

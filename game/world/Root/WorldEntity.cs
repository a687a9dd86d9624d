/*
 * Runs the shown world in two steps. OnShow takes the world data, gathers the mining sites and
 * hides the lock markers of the lines; StartInit then turns the scene's binds into child entities,
 * line by line and car by car, and shows the workers before the build sites are added. The lists
 * filled on the way answer the queries for a free seat, an idle car or a building site. OnHide
 * empties them, and the next OnShow resets isLoaded so that StartInit can run again.
 */
namespace Tarqoon;

/// <summary>The world on show: it brings the model's stations to life and tells workers where there is room for work.</summary>
public sealed partial class WorldEntity : EntiyLogicBindBehaviour<WorldBind>
{
    private readonly List<MiningSiteBind> miningSiteBindsList = [];
    private readonly List<ProduceEntityChild> m_Lines = [];
    private readonly List<CarEntityChild> m_Cars = [];
    private readonly List<BuildEntityChild> m_BuildSites = [];
    private bool isLoaded;

    public WorldData Data { get; private set; } = null!;

    public IReadOnlyList<ProduceEntityChild> Lines => m_Lines;

    public IReadOnlyList<CarEntityChild> Cars => m_Cars;

    /// <summary>Those of other worlds included.</summary>
    public IReadOnlyList<BuildEntityChild> BuildSites => m_BuildSites;

    private static WorldInfo Record => Lauch.World.WorldInfo;

    /// <summary>Builds the stations and shows the workers, once for each show.</summary>
    public void StartInit()
    {
        if (isLoaded)
        {
            return;
        }

        // Set before the work starts, so a second call during the same show returns above and adds
        // no station or subscription twice.
        isLoaded = true;
        Subscribe(ShowLevelChangeEventArg.EventId, OnEvent_ShowLevelChangeEventArg);
        Subscribe(ShowAddSpecialCashierEventArg.EventId, OnEvent_ShowAddSpecialCashierEventArg);
        AddLines();
        AddCars();
        miningSiteBindsList.ForEach(site => AddChildEntity<MiningSiteChild>(site.Object));
        ShowWorkers();
        m_BuildSites.AddRange(Placed<BuildBind>().Select(site => AddChildEntity<BuildEntityChild>(site.Object)));
    }

    /// <summary>Call once the navigation grid is scanned.</summary>
    public void InitMiningPath() => miningSiteBindsList.ForEach(static site => site.InitABPath());

    /// <summary>
    /// True for an empty list as well, so the answer means something only after OnShow has gathered
    /// the sites.
    /// </summary>
    public bool IsAllPathComplete() => miningSiteBindsList.TrueForAll(static site => site.isComplete);

    public CarEntityChild? GetIdleCar() => m_Cars.Find(static car => car.IsIdle);

    /// <summary>One of the free seats of the line that takes a raw material.</summary>
    public ProduceSeatEntityChild? GetSetRawMaterial(int materialID)
    {
        foreach (var line in m_Lines)
        {
            // The first line with this id decides: if it has no free seat to give, later lines are
            // not tried.
            if (line.Data.ProduceInfo.ProduceID == materialID)
            {
                return line.PickFreeSeat();
            }
        }

        return null;
    }

    /// <summary>The first site that needs a build material or, failing that, the first whose bin will take it.</summary>
    public BuildEntityChild? GetBuildEntityChild(int buildMaterialID)
    {
        int assetWorld = ConstClassValue.GetAssetWorldID(Record.WorldID);
        BuildEntityChild? withBin = null;
        foreach (var site in m_BuildSites)
        {
            if (site.CheckNeedMaterialID(buildMaterialID))
            {
                return site;
            }

            // Keeps the first site with a bin for the material, but the loop goes on, because a
            // later site that needs it takes precedence. If site 0 has a bin and site 2 needs the
            // piece, site 2 is returned.
            withBin ??= site.HasMaterialID(buildMaterialID, assetWorld) ? site : null;
        }

        return withBin;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Data = (WorldData)userData!;
        isLoaded = false;
        miningSiteBindsList.AddRange(Placed<MiningSiteBind>());
        Object.Position = Vector3.Zero;
        foreach (var line in Placed<ProduceBind>())
        {
            line.Unlock.SetActive(false);
            line.Lock.SetActive(false);
        }
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        Data = Pooled.Release(Data);
        StopWaitingForHire();
        // The lists are refilled by adding to them, so entries left here would show up beside
        // those of the next show.
        miningSiteBindsList.Clear();
        m_Lines.Clear();
        m_Cars.Clear();
        m_BuildSites.Clear();
    }

    private List<T> Placed<T>() where T : BindMonBehaviour => Object.GetAllInChildren<T>(includeInactive: true);

    private void AddLines()
    {
        var binds = Placed<ProduceBind>();
        for (int i = 0; i < Record.Produces.Count; i++)
        {
            // Records and binds are paired by position. With five records and four binds, four
            // lines are made and index 4 is logged; surplus binds get no line.
            if (i < binds.Count)
            {
                m_Lines.Add(AddChildEntity<ProduceEntityChild>(binds[i].Object, ProduceData.Create(Record.Produces[i])));
            }
            else
            {
                Log.Error($"index:{i} is outlength");
            }
        }
    }

    private void AddCars()
    {
        int unlocked = Record.GetAllCustomerCount();
        foreach (var (index, car) in Placed<CarBind>().Index())
        {
            // Locked cars are added too, which keeps list positions equal to car indices. With a
            // count of 3, cars 0 to 2 are created as unlocked.
            m_Cars.Add(AddChildEntity<CarEntityChild>(car.Object, CarData.Create(index, index < unlocked)));
        }
    }
}

namespace Kelvra;

/// <summary>
/// The flat ground that agents walk on, at the height of its object: one graph of the <see cref="NavGraphs"/>. A node is
/// walkable if it keeps clear of the obstacles and can be reached from the object's own place, so fenced-in ground does
/// not count.
/// </summary>
public sealed class NavGrid : Behaviour
{
    private const int ScanFrames = 4;

    private const float CellSize = 1;

    /// <summary>How far walkable nodes keep from obstacles; at least a cell, or thin walls leak.</summary>
    private const float Clearance = 1.5f;

    private readonly List<Area> m_Stale = [];
    private WalkMap? m_Map;
    private PathSearch? m_Search;

    /// <summary>The running graph 0, if there is one.</summary>
    public static NavGrid? Current => NavGraphs.Current?[0];

    /// <summary>The layer whose colliders stand in the way.</summary>
    public static int ObstacleLayer { get; } = Layers.Of("Obstacle");

    /// <summary>The ground covered, in world x and z.</summary>
    public Area Area { get; set; } = new(new Vector2(-50), new Vector2(50));

    public bool IsScanned => m_Map is not null;

    /// <summary>Its place among the running graphs, or -1 while it is not running.</summary>
    public int GraphIndex { get; private set; } = -1;

    /// <summary>Grows whenever the walkable ground may have changed.</summary>
    internal int Version { get; private set; }

    internal WalkMap Map
    {
        get
        {
            var map = m_Map ?? throw new InvalidOperationException("The navigation grid has not been scanned.");
            if (m_Stale.Count > 0)
            {
                Rescan(map);
            }

            return map;
        }
    }

    internal PathSearch Search => m_Search ??= new PathSearch(Map);

    /// <summary>Reads the obstacles, a strip of ground at each step.</summary>
    public IEnumerator<Wait> Scan()
    {
        var map = new WalkMap(Area, CellSize);
        for (int strip = 0; strip < ScanFrames; strip++)
        {
            float near = float.Lerp(Area.Min.Y, Area.Max.Y, (float)strip / ScanFrames);
            var far = Area.Max with { Y = near + Area.Size.Y / ScanFrames };
            map.Scan(new Area(Area.Min with { Y = near }, far), 1 << ObstacleLayer, Clearance);
            yield return Wait.Frame;
        }

        Rescan(map);
        (m_Map, m_Search) = (map, null);
        Changed();
    }

    /// <summary>An obstacle came or went within these bounds; the ground there is read again before it is next used.</summary>
    public void Update(Bounds bounds)
    {
        m_Stale.Add(WalkMap.Footprint(bounds, Clearance));
        Changed();
    }

    public Vector3 NearestNode(Vector3 point) => ToPoint(Map.SpotOf(Map.NodeAt(point.XZ())));

    public Vector3 NearestWalkable(Vector3 point) => ToPoint(Map.SpotOf(Map.NearestWalkable(point.XZ())));

    public bool IsWalkable(Vector3 point) => Map.IsClear(point.XZ(), point.XZ());

    /// <summary>The nodes on the way between the walkable nodes nearest to two points; none if nothing is walkable.</summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to) =>
        Search.FindNodes(NearestWalkable(from).XZ(), to.XZ()).ConvertAll(ToPoint);

    /// <summary>The node nearest to a point, or the nearest walkable one, and whether that is walkable.</summary>
    internal (Vector3 Position, bool Walkable) Nearest(Vector3 point, bool walkableOnly)
    {
        var map = Map;
        int node = walkableOnly ? map.NearestWalkable(point.XZ()) : map.NodeAt(point.XZ());
        return (ToPoint(map.SpotOf(node)), map.IsWalkable(node));
    }

    protected override void OnEnable() => GraphIndex = Engine.Current.Service<NavGraphs>().Join(this);

    protected override void OnDisable()
    {
        Engine.Current.Service<NavGraphs>().Leave(this);
        GraphIndex = -1;
    }

    private void Rescan(WalkMap map)
    {
        foreach (var area in m_Stale)
        {
            map.Scan(area, 1 << ObstacleLayer, Clearance);
        }

        m_Stale.Clear();
        map.Connect(Object.Position.XZ());
    }

    private Vector3 ToPoint(Vector2 spot) => new(spot.X, Object.Position.Y, spot.Y);

    private void Changed()
    {
        Version++;
        if (GraphIndex >= 0)
        {
            Engine.Current.Service<NavGraphs>().Changed();
        }
    }
}

namespace Kelvra;

/// <summary>
/// Walks its object to a destination over one of the running graphs, always facing where it goes; the
/// <see cref="Seeker"/> on its object, if any, says which graphs it may use. It searches again only when the destination
/// or the ground changes, or when something else has moved the object.
/// </summary>
public sealed class NavAgent : Behaviour
{
    /// <summary>The least part of its speed at which it brakes, so that it does not creep up to its goal.</summary>
    private const float SlowestPace = 0.3f;

    private readonly Route m_Route = new();
    private Vector3? m_Destination;
    private (NavGrid? Grid, int Version)? m_PlannedOn;
    private (Vector3 Destination, GraphMask Mask, int Version)? m_GraphChosenFor;
    private NavGrid? m_Graph;
    private GraphMask m_Mask = GraphMask.Everything;
    private Vector3 m_LeftAt;
    private float m_Pace;
    private bool m_Arrived;

    public float MaxSpeed { get; set; } = 8;

    /// <summary>Degrees a second; it slows down for bends that would need more.</summary>
    public float TurnSpeed { get; set; } = 720;

    /// <summary>The radius of its bends where there is room.</summary>
    public float TurnRadius { get; set; } = 1.2f;

    /// <summary>Seconds from standing to full speed, and back.</summary>
    public float RampSeconds { get; set; } = 0.15f;

    /// <summary>While false it never touches its object.</summary>
    [Transient]
    public bool CanMove { get; set; } = true;

    /// <summary>A place that cannot be walked on stands for the nearest one that can.</summary>
    public Vector3? Destination
    {
        get => m_Destination;
        set
        {
            if (m_Destination != value)
            {
                (m_Destination, m_PlannedOn, m_Arrived) = (value, null, false);
            }
        }
    }

    public Vector3 Velocity { get; private set; }

    /// <summary>It stands at the end of the way to the present destination.</summary>
    public bool HasArrived => m_Arrived && !WasMoved;

    /// <summary>Along the way; infinite until that has been found.</summary>
    public float RemainingDistance => m_PlannedOn is null || WasMoved ? float.PositiveInfinity : m_Route.Remaining;

    /// <summary>Set by the seeker itself while it runs.</summary>
    internal Seeker? Seeker { get; set; }

    private bool WasMoved => Vector3.DistanceSquared(Object.Position, m_LeftAt) > 1e-4f;

    public void ClearPath()
    {
        Destination = null;
        Rest();
    }

    public void Teleport(Vector3 position)
    {
        Object.Position = position;
        ClearPath();
    }

    internal static void StepAll()
    {
        var graphs = Engine.Current.Service<NavGraphs>();
        foreach (var agent in Engine.Current.Active<NavAgent>())
        {
            agent.Step(graphs);
        }
    }

    protected override void OnEnable()
    {
        Engine.Current.Active<NavAgent>().Add(this);
        if (Object.Get<Seeker>() is { IsRunning: true } seeker)
        {
            Seeker = seeker;
        }
    }

    protected override void OnDisable()
    {
        Engine.Current.Active<NavAgent>().Remove(this);
        ClearPath();
    }

    private void Step(NavGraphs graphs)
    {
        if (Time.Delta == 0)
        {
            return;
        }

        if (!CanMove || m_Destination is not { } destination || !(MaxSpeed > 0))
        {
            Rest();
            return;
        }

        // Other graphs may lead elsewhere, even from where it has arrived.
        var mask = Seeker?.GraphMask ?? GraphMask.Everything;
        if (mask != m_Mask)
        {
            (m_Mask, m_PlannedOn, m_Arrived) = (mask, null, false);
        }

        if (HasArrived)
        {
            Rest();
            return;
        }

        var position = Object.Position;
        var grid = GraphFor(graphs, destination);
        var ground = (grid, grid?.Version ?? 0);
        if (m_PlannedOn != ground || WasMoved)
        {
            var forward = Object.Forward;
            m_Route.Plan(new Stance(position.XZ(), MathF.Atan2(forward.X, forward.Z)), destination.XZ(), TurnRadius, grid);
            m_PlannedOn = ground;
        }

        float braking = MathF.Sqrt(MathF.Max(0, m_Route.Remaining) / (MaxSpeed * RampSeconds / 2));
        m_Pace = MathF.Min(MathF.Min(1, m_Pace + Time.Delta / RampSeconds), float.MaxNumber(SlowestPace, braking));
        m_Route.Advance(Time.Delta, MaxSpeed * m_Pace, float.DegreesToRadians(TurnSpeed));

        // One who sets out from a seat or from the air comes down on the way.
        float drop = (grid?.Object.Position.Y ?? destination.Y) - position.Y;
        float fall = Math.Clamp(drop, -MaxSpeed * Time.Delta, MaxSpeed * Time.Delta);
        var (spot, heading) = m_Route.Here;
        m_LeftAt = new Vector3(spot.X, position.Y + fall, spot.Y);
        m_Arrived = m_Route.IsFinished && fall == drop;
        Velocity = (m_LeftAt - position) / Time.Delta;
        Object.Position = m_LeftAt;
        Object.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading);
    }

    /// <summary>Chosen again only when the destination, the mask or the graphs change, as that takes a search of its own.</summary>
    private NavGrid? GraphFor(NavGraphs graphs, Vector3 destination)
    {
        var key = (destination, m_Mask, graphs.Version);
        if (m_GraphChosenFor != key)
        {
            m_Graph = graphs.GraphFor(destination, m_Mask);
            m_GraphChosenFor = key;
        }

        return m_Graph;
    }

    private void Rest() => (Velocity, m_Pace) = (Vector3.Zero, 0);
}

namespace Kelvra;

/// <summary>
/// Asks for the ways of the <see cref="NavAgent"/> on its object, and keeps them to the graphs of its mask. An agent
/// without one may use every graph.
/// </summary>
public sealed class Seeker : Behaviour
{
    public GraphMask GraphMask { get; set; } = GraphMask.Everything;

    /// <summary>The graph that a way to a place is searched on, or null while none of the mask's graphs is scanned.</summary>
    public NavGrid? GraphFor(Vector3 destination) => NavGraphs.Current?.GraphFor(destination, GraphMask);

    /// <summary>The nodes on the way between two points, on the graph that <see cref="GraphFor"/> picks; none without one.</summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to) => GraphFor(to)?.FindPath(from, to) ?? [];

    protected override void OnEnable()
    {
        if (Object.Get<NavAgent>() is { } agent)
        {
            agent.Seeker = this;
        }
    }

    protected override void OnDisable()
    {
        if (Object.Get<NavAgent>() is { } agent && agent.Seeker == this)
        {
            agent.Seeker = null;
        }
    }
}

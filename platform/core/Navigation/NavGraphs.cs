namespace Kelvra;

/// <summary>
/// The navigation graphs of the running engine. Each enabled grid takes the lowest free index, which is its bit in a
/// <see cref="GraphMask"/>; graph 0 is the one that <see cref="NavGrid.Current"/> stands for.
/// </summary>
public sealed class NavGraphs
{
    /// <summary>As many as a mask has bits.</summary>
    public const int MaxGraphs = 32;

    private readonly NavGrid?[] m_Graphs = new NavGrid?[MaxGraphs];

    /// <summary>One past the highest index in use.</summary>
    private int m_End;

    /// <summary>Those of the running engine, if there is one.</summary>
    public static NavGraphs? Current => Engine.IsRunning ? Engine.Current.Service<NavGraphs>() : null;

    public int Count { get; private set; }

    /// <summary>Grows whenever a graph comes or goes, finishes a scan, or may have changed.</summary>
    internal int Version { get; private set; }

    public NavGrid? this[int graphIndex] => (uint)graphIndex < MaxGraphs ? m_Graphs[graphIndex] : null;

    /// <summary>The node nearest to a point among the scanned graphs that the constraint allows; none allows every node.</summary>
    public NearestNode GetNearest(Vector3 point, NearestNodeConstraint? constraint = null) =>
        GetNearest(point, constraint?.WalkableOnly ?? false, constraint?.GraphMask ?? GraphMask.Everything);

    /// <summary>Reads the obstacles of every graph in turn, a strip of ground at each step.</summary>
    public IEnumerator<Wait> Scan()
    {
        NavGrid?[] graphs = [.. m_Graphs.AsSpan(0, m_End)];
        foreach (var graph in graphs)
        {
            if (graph is null)
            {
                continue;
            }

            // Stepped here rather than waited for, so that one graph takes exactly the frames that its own scan takes.
            using var steps = graph.Scan();
            while (steps.MoveNext())
            {
                yield return steps.Current;
            }
        }
    }

    /// <summary>An obstacle came or went within these bounds, which every graph reads again before it is next used.</summary>
    public void Update(Bounds bounds)
    {
        for (int i = 0; i < m_End; i++)
        {
            m_Graphs[i]?.Update(bounds);
        }
    }

    /// <summary>
    /// The graph that a way to a place is searched on: of those in the mask, the one whose walkable node is nearest to it.
    /// Null when no graph in the mask has been scanned.
    /// </summary>
    internal NavGrid? GraphFor(Vector3 destination, GraphMask mask)
    {
        NavGrid? only = null;
        for (int i = 0; i < m_End; i++)
        {
            if (m_Graphs[i] is { IsScanned: true } graph && mask.Includes(i))
            {
                if (only is not null)
                {
                    return GetNearest(destination, walkableOnly: true, mask).Graph;
                }

                only = graph;
            }
        }

        return only;
    }

    internal int Join(NavGrid graph)
    {
        int index = Array.IndexOf(m_Graphs, null);
        if (index < 0)
        {
            throw new InvalidOperationException($"No more than {MaxGraphs} navigation graphs can run at once.");
        }

        m_Graphs[index] = graph;
        m_End = Math.Max(m_End, index + 1);
        Count++;
        Version++;
        return index;
    }

    internal void Leave(NavGrid graph)
    {
        int index = graph.GraphIndex;
        if (this[index] != graph)
        {
            return;
        }

        m_Graphs[index] = null;
        while (m_End > 0 && m_Graphs[m_End - 1] is null)
        {
            m_End--;
        }

        Count--;
        Version++;
    }

    internal void Changed() => Version++;

    private NearestNode GetNearest(Vector3 point, bool walkableOnly, GraphMask mask)
    {
        NearestNode best = default;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < m_End; i++)
        {
            if (m_Graphs[i] is not { IsScanned: true } graph || !mask.Includes(i))
            {
                continue;
            }

            var (position, walkable) = graph.Nearest(point, walkableOnly);
            float distance = Vector3.DistanceSquared(point, position);

            // A graph with nothing walkable answers with some other node, which any walkable one beats; ties keep the lower index.
            bool better = best.Graph is null
                || (walkableOnly && walkable != best.IsWalkable ? walkable : distance < bestDistance);
            if (better)
            {
                (best, bestDistance) = (new NearestNode(graph, position, walkable), distance);
            }
        }

        return best;
    }
}

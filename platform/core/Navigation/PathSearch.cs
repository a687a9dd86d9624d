namespace Kelvra;

/// <summary>A* over a walk map, with working memory that is kept between searches.</summary>
internal sealed class PathSearch(WalkMap map)
{
    private const int Straight = 100;
    private const int Diagonal = 141;

    /// <summary>Overrating the way that is left, in per cent, visits far fewer nodes for a path that is hardly longer.</summary>
    private const int Haste = 120;

    private readonly Visit[] m_Visits = new Visit[map.Width * map.Depth];
    private readonly PriorityQueue<int, int> m_Open = new();
    private readonly List<Vector2> m_Nodes = [];
    private readonly List<int> m_Corners = [];
    private int m_Search;

    /// <summary>The way between the walkable nodes nearest to two spots; valid until the next search.</summary>
    public List<Vector2> FindNodes(Vector2 from, Vector2 to)
    {
        // Searching backwards leaves the links pointing the way.
        var (start, end) = (map.NearestWalkable(from), map.NearestWalkable(to));
        m_Nodes.Clear();
        if (map.IsWalkable(start))
        {
            Explore(end, start);
            for (int node = start; node >= 0; node = m_Visits[node].Parent)
            {
                m_Nodes.Add(map.SpotOf(node));
            }
        }

        return m_Nodes;
    }

    /// <summary>Fills the list with the corners of a taut line to a walkable spot, which is the last of them.</summary>
    public void FindCorners(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        if (!map.IsClear(from, to) && FindNodes(from, to).Count > 0)
        {
            if (map.IsClear(from, from))
            {
                m_Nodes.Insert(0, from);
            }
            else
            {
                corners.Add(m_Nodes[0]);
            }

            m_Nodes.Add(to);
            PickCorners();
            for (int i = 1; i < m_Corners.Count - 1; i++)
            {
                Tighten(i);
                corners.Add(m_Nodes[m_Corners[i]]);
            }
        }

        corners.Add(to);
        CutCorners(from, corners);
        CutCorners(from, corners);
    }

    private void Explore(int start, int goal)
    {
        m_Search++;
        m_Open.Clear();
        m_Visits[start] = new Visit(m_Search, 0, -1);
        m_Open.Enqueue(start, 0);
        var (goalZ, goalX) = Math.DivRem(goal, map.Width);
        while (m_Open.TryDequeue(out int node, out _) && node != goal)
        {
            var visit = m_Visits[node];
            if (visit.Closed)
            {
                continue;
            }

            m_Visits[node] = visit with { Closed = true };
            var (z, x) = Math.DivRem(node, map.Width);
            for (int dz = -1; dz <= 1; dz++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    int next = node + dz * map.Width + dx;
                    int cost = visit.Cost + (dx * dz == 0 ? Straight : Diagonal);
                    ref var known = ref m_Visits[next];
                    bool better = known.Search != m_Search || (!known.Closed && cost < known.Cost);
                    if (better && map.IsWalkable(next) && map.IsWalkable(node + dx) && map.IsWalkable(next - dx))
                    {
                        known = new Visit(m_Search, cost, node);
                        m_Open.Enqueue(next, cost + Estimate(Math.Abs(goalX - x - dx), Math.Abs(goalZ - z - dz)));
                    }
                }
            }
        }
    }

    private static int Estimate(int across, int along) =>
        (Straight * Math.Max(across, along) + (Diagonal - Straight) * Math.Min(across, along)) * Haste / 100;

    private void PickCorners()
    {
        m_Corners.Clear();
        m_Corners.Add(0);
        for (int next = 1; next < m_Nodes.Count; next++)
        {
            if (next == m_Nodes.Count - 1 || !Sees(m_Corners[^1], next + 1))
            {
                while (m_Corners.Count > 1 && Sees(m_Corners[^2], next))
                {
                    m_Corners.RemoveAt(m_Corners.Count - 1);
                }

                m_Corners.Add(next);
            }
        }
    }

    /// <summary>Slides a corner along the nodes to where it makes the shortest way between its neighbours.</summary>
    private void Tighten(int corner)
    {
        var (before, after) = (m_Corners[corner - 1], m_Corners[corner + 1]);
        for (int node = before + 1; node < after; node++)
        {
            if (LengthBy(node) < LengthBy(m_Corners[corner]) && Sees(node, after) && Sees(before, node))
            {
                m_Corners[corner] = node;
            }
        }

        float LengthBy(int node) =>
            Vector2.Distance(m_Nodes[before], m_Nodes[node]) + Vector2.Distance(m_Nodes[node], m_Nodes[after]);
    }

    /// <summary>Splits each corner that stands in the open into two blunter ones, as far apart as obstacles allow.</summary>
    private void CutCorners(Vector2 from, List<Vector2> corners)
    {
        for (int i = 0; i < corners.Count - 1; i++)
        {
            var (before, corner, after) = (i > 0 ? corners[i - 1] : from, corners[i], corners[i + 1]);
            float shorterLeg = MathF.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after));
            for (float part = 0.8f; part * shorterLeg > 2 * map.CellSize; part *= 0.7f)
            {
                var (first, second) = (Vector2.Lerp(corner, before, part), Vector2.Lerp(corner, after, part));
                if (map.IsClear(first, second))
                {
                    corners[i] = first;
                    corners.Insert(++i, second);
                    break;
                }
            }
        }
    }

    private bool Sees(int from, int to) => map.IsClear(m_Nodes[from], m_Nodes[to]);

    private readonly record struct Visit(int Search, int Cost, int Parent, bool Closed = false);
}

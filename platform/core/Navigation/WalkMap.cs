/*
 * Rasterises colliders onto a grid and answers where one can walk and whether a straight line is
 * free. Scan fills m_Blocked from the colliders' shapes, Connect floods m_Walkable from a home
 * spot through the unblocked nodes, and the queries read only m_Walkable, so a scan has no effect
 * on them until Connect runs. Nodes are numbered row by row, z * Width + x. Spots beyond the grid
 * are clamped to its inner nodes, except in IsClear, which rejects a start out there.
 */
namespace Kelvra;

/// <summary>
/// Which nodes of a grid can be walked on. Spots are world x and z; nodes lie on whole multiples of the cell size.
/// The outermost nodes are never walkable, so a walkable node's neighbours need no range check.
/// </summary>
internal sealed class WalkMap
{
    private readonly Vector2 m_Corner;
    private readonly bool[] m_Blocked;
    private readonly bool[] m_Walkable;
    private readonly Dictionary<int, int> m_NearestWalkable = [];
    private readonly Stack<int> m_Pending = new();

    public WalkMap(Area area, float cellSize)
    {
        CellSize = cellSize;
        // Counted in cells, one short of the area to leave room for the outer rim. With cells of 1
        // and an area from 0 to 10, the corner is -1 and Width is 13, so the area takes columns 1
        // to 11.
        m_Corner = Vector2.Round(area.Min / cellSize) - Vector2.One;
        var size = Vector2.Round(area.Max / cellSize) - m_Corner;
        (Width, Depth) = ((int)size.X + 2, (int)size.Y + 2);
        m_Blocked = new bool[Width * Depth];
        m_Walkable = new bool[Width * Depth];
    }

    public float CellSize { get; }

    public int Width { get; }

    public int Depth { get; }

    public bool IsWalkable(int node) => m_Walkable[node];

    public Vector2 SpotOf(int node) => (new Vector2(node % Width, node / Width) + m_Corner) * CellSize;

    public int NodeAt(Vector2 spot)
    {
        var (x, z) = CellAt(spot);
        return z * Width + x;
    }

    /// <summary>Looks again at the nodes in an area; <see cref="Connect"/> must follow.</summary>
    public void Scan(Area area, int layerMask, float clearance)
    {
        var (min, max) = (CellAt(area.Min), CellAt(area.Max));
        for (int z = min.Z; z <= max.Z; z++)
        {
            m_Blocked.AsSpan(z * Width + min.X, max.X - min.X + 1).Clear();
        }

        foreach (var collider in Engine.Current.Active<Collider>())
        {
            if (!collider.IsSolid(layerMask, out var toLocal))
            {
                continue;
            }

            var reach = Footprint(collider.Bounds, clearance);
            var (from, to) = (CellAt(reach.Min), CellAt(reach.Max));
            // Clipped to the nodes cleared above; those outside the scanned area keep their
            // earlier state.
            for (int z = Math.Max(min.Z, from.Z); z <= Math.Min(max.Z, to.Z); z++)
            {
                for (int node = z * Width + Math.Max(min.X, from.X); node <= z * Width + Math.Min(max.X, to.X); node++)
                {
                    m_Blocked[node] = m_Blocked[node] || collider.DistanceFromAbove(SpotOf(node), toLocal) < clearance;
                }
            }
        }
    }

    public static Area Footprint(Bounds bounds, float margin) =>
        new(bounds.Min.XZ() - new Vector2(margin), bounds.Max.XZ() + new Vector2(margin));

    /// <summary>Makes walkable just the free nodes that can be reached from a spot, so that no search can fail.</summary>
    public void Connect(Vector2 home)
    {
        Array.Clear(m_Walkable);
        // The remembered answers were drawn from the old m_Walkable.
        m_NearestWalkable.Clear();
        // If every inner node is blocked, this gets the home node back, Visit turns it down and
        // nothing becomes walkable.
        Visit(FindNearest(NodeAt(home), m_Blocked, wanted: false));
        while (m_Pending.TryPop(out int node))
        {
            int x = node % Width;
            // At the edge of the inner nodes the node itself is passed instead, which Visit
            // ignores as already walkable; this keeps the flood off the rim.
            Visit(x > 1 ? node - 1 : node);
            Visit(x < Width - 2 ? node + 1 : node);
            Visit(node > 2 * Width ? node - Width : node);
            Visit(node < (Depth - 2) * Width ? node + Width : node);
        }

        void Visit(int node)
        {
            if (!m_Walkable[node] && !m_Blocked[node])
            {
                // Marked before it is pushed, so no node is pushed twice.
                m_Walkable[node] = true;
                m_Pending.Push(node);
            }
        }
    }

    /// <summary>The nearest node as such if none is walkable.</summary>
    public int NearestWalkable(Vector2 spot)
    {
        int node = NodeAt(spot);
        if (m_Walkable[node])
        {
            return node;
        }

        if (!m_NearestWalkable.TryGetValue(node, out int nearest))
        {
            m_NearestWalkable[node] = nearest = FindNearest(node, m_Walkable, wanted: true);
        }

        return nearest;
    }

    /// <summary>Every cell that the straight line passes through is walkable.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        // In cells, shifted by half so that borders fall on whole numbers and nodes on the middles
        // between them.
        var (start, end) = (from / CellSize - m_Corner + new Vector2(0.5f), to / CellSize - m_Corner + new Vector2(0.5f));
        var (x, z) = ((int)MathF.Floor(start.X), (int)MathF.Floor(start.Y));
        if ((uint)x >= Width || (uint)z >= Depth)
        {
            return false;
        }

        // Along the line, as fractions of it: the width of a cell, and the next border, on each axis.
        var pitch = Vector2.One / Vector2.Max(Vector2.Abs(end - start), new Vector2(1e-6f));
        // From 2.25 to 4.25 the pitch is 0.5, so borders are crossed at 0.375 and 0.875; the next,
        // 1.375, lies past the end.
        float borderX = pitch.X * (end.X >= start.X ? x + 1 - start.X : start.X - x);
        float borderZ = pitch.Y * (end.Y >= start.Y ? z + 1 - start.Y : start.Y - z);
        var (stepX, stepZ) = (end.X >= start.X ? 1 : -1, end.Y >= start.Y ? Width : -Width);
        // The end needs no range check, because the unwalkable rim stops the walk before it leaves
        // the grid.
        for (int node = z * Width + x; m_Walkable[node];)
        {
            if (borderX >= 1 && borderZ >= 1)
            {
                return true;
            }

            // On a tie, where the line meets a corner, the step along z comes first, so that
            // neighbour must be walkable too.
            if (borderX < borderZ)
            {
                (node, borderX) = (node + stepX, borderX + pitch.X);
            }
            else
            {
                (node, borderZ) = (node + stepZ, borderZ + pitch.Y);
            }
        }

        return false;
    }

    private (int X, int Z) CellAt(Vector2 spot)
    {
        var cell = Vector2.Round(spot / CellSize - m_Corner);
        return (Math.Clamp((int)cell.X, 1, Width - 2), Math.Clamp((int)cell.Y, 1, Depth - 2));
    }

    private int FindNearest(int node, bool[] flags, bool wanted)
    {
        var (centerZ, centerX) = Math.DivRem(node, Width);
        var (best, bestDistance) = (node, int.MaxValue);
        // A ring's closest node is ring cells away, so a find at (3, 3), distance 18, still needs
        // ring 4 (16) but not ring 5 (25).
        for (int ring = 0; ring * ring < bestDistance && ring < Math.Max(Width, Depth); ring++)
        {
            for (int dz = -ring; dz <= ring; dz++)
            {
                // Full rows at the top and bottom, only the two ends between them. Ring 0 counts
                // as a full row, which avoids a step of zero.
                for (int dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
                {
                    var (x, z, distance) = (centerX + dx, centerZ + dz, dx * dx + dz * dz);
                    // Scan never marks the rim as blocked, so without this test Connect could
                    // start there.
                    bool inside = x > 0 && x < Width - 1 && z > 0 && z < Depth - 1;
                    if (inside && distance < bestDistance && flags[z * Width + x] == wanted)
                    {
                        (best, bestDistance) = (z * Width + x, distance);
                    }
                }
            }
        }

        return best;
    }
}

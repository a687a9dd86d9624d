namespace Tarqoon.Content.Worlds;

/// <summary>
/// A region of the ground, held on a grid as the distance to its edge: positive inside, negative outside. Tracing it at
/// another level than 0 gives a shrunk or a grown outline, which is how kerbs, shallows and terraces are made.
/// </summary>
public sealed class Field
{
    /// <summary>Distances are only kept this far outside a region.</summary>
    public const float Reach = 12;

    private readonly float[] m_Depths;
    private readonly Vector2 m_Corner;

    /// <summary>An empty region.</summary>
    public Field(Area area, float cell) : this(area.Min, cell, (int)(area.Size.X / cell) + 2, (int)(area.Size.Y / cell) + 2) =>
        Array.Fill(m_Depths, -Reach);

    private Field(Vector2 corner, float cell, int columns, int rows) =>
        (m_Corner, Cell, Columns, Rows, m_Depths) = (corner, cell, columns, rows, new float[columns * rows]);

    public float Cell { get; }

    public int Columns { get; }

    public int Rows { get; }

    public float this[int column, int row] => m_Depths[row * Columns + column];

    public float this[Vector2 point]
    {
        get
        {
            float x = Math.Clamp((point.X - m_Corner.X) / Cell, 0, Columns - 1.001f);
            float z = Math.Clamp((point.Y - m_Corner.Y) / Cell, 0, Rows - 1.001f);
            int node = (int)z * Columns + (int)x;
            float near = float.Lerp(m_Depths[node], m_Depths[node + 1], x - (int)x);
            return float.Lerp(near, float.Lerp(m_Depths[node + Columns], m_Depths[node + Columns + 1], x - (int)x), z - (int)z);
        }
    }

    public Vector2 PointAt(int column, int row) => new(m_Corner.X + column * Cell, m_Corner.Y + row * Cell);

    /// <summary>The direction that leads out of the region.</summary>
    public Vector2 Outwards(Vector2 point)
    {
        var slope = new Vector2(
            this[point - Vector2.UnitX] - this[point + Vector2.UnitX], this[point - Vector2.UnitY] - this[point + Vector2.UnitY]);
        return slope / MathF.Max(slope.Length(), 0.001f);
    }

    /// <summary>Another region on the same grid, from each node's place and its depth in this one.</summary>
    public Field Map(Func<Vector2, float, float> depthAt)
    {
        var mapped = new Field(m_Corner, Cell, Columns, Rows);
        for (int node = 0; node < m_Depths.Length; node++)
        {
            mapped.m_Depths[node] = depthAt(PointAt(node % Columns, node / Columns), m_Depths[node]);
        }

        return mapped;
    }

    public void Add(Court court)
    {
        var core = new Vector2(court.Width, court.Depth) / 2 - new Vector2(court.Rounding);
        var middle = court.Middle.Point;
        var unturn = Matrix3x2.CreateTranslation(-middle) * Matrix3x2.CreateRotation(float.DegreesToRadians(court.Middle.Turn));
        Add(middle, middle, core.Length() + court.Rounding, point =>
        {
            var beyond = Vector2.Abs(Vector2.Transform(point, unturn)) - core;
            return court.Rounding - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
        });
    }

    public void Add(Lane lane)
    {
        var course = lane.Course;
        for (int i = 1; i < course.Length; i++)
        {
            Add(course[i - 1], course[i], lane.Width / 2);
        }
    }

    /// <summary>Takes in all within a radius of a straight line.</summary>
    public void Add(Vector2 from, Vector2 to, float radius)
    {
        var along = (to - from) / MathF.Max(Vector2.DistanceSquared(from, to), 0.001f);
        Add(from, to, radius, point =>
            radius - Vector2.Distance(point, Vector2.Lerp(from, to, Math.Clamp(Vector2.Dot(point - from, along), 0, 1))));
    }

    /// <summary>Rounds off the corners where shapes meet.</summary>
    public void Soften()
    {
        foreach (int step in (int[])[1, Columns])
        {
            float[] sharp = [.. m_Depths];
            for (int row = 1; row < Rows - 1; row++)
            {
                for (int node = row * Columns + 1; node < (row + 1) * Columns - 1; node++)
                {
                    m_Depths[node] = (sharp[node - step] + sharp[node] + sharp[node + step]) / 3;
                }
            }
        }
    }

    private void Add(Vector2 from, Vector2 to, float radius, Func<Vector2, float> depthAt)
    {
        var margin = new Vector2(radius + Reach);
        var first = Vector2.Max((Vector2.Min(from, to) - margin - m_Corner) / Cell, Vector2.Zero);
        var last = Vector2.Min((Vector2.Max(from, to) + margin - m_Corner) / Cell, new Vector2(Columns - 1, Rows - 1));
        for (int row = (int)first.Y; row <= last.Y; row++)
        {
            for (int column = (int)first.X; column <= last.X; column++)
            {
                ref float depth = ref m_Depths[row * Columns + column];
                depth = MathF.Max(depth, depthAt(PointAt(column, row)));
            }
        }
    }
}

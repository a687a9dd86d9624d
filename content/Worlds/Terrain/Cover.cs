namespace Tarqoon.Content.Worlds;

/// <summary>
/// Where ground that is already laid hides what would be laid beneath it, so that each spot of ground is shaded about
/// once. It is kept on a fine grid of its own, and only cells that lie wholly inside a piece count as hidden.
/// </summary>
public sealed class Cover
{
    /// <summary>In world units. Finer than the fields' grids, which do not line up with each other.</summary>
    private const float Cell = 0.5f;

    /// <summary>A coat hides ground this far below it: it lies so close above that no view sees between them.</summary>
    private const float Plane = 0.5f;

    /// <summary>
    /// How far, in world units, the cover must reach past what it hides. Seen at a slant, a coat shows a little of what
    /// lies beneath its edge, and so do the lips of banks and terraces.
    /// </summary>
    private const float Margin = 1;

    private readonly Vector2 m_Corner;
    private readonly int m_Columns;
    private readonly int m_Rows;

    /// <summary>The top of a solid that hides all below it, such as the turf over its banks, or a terrace.</summary>
    private readonly float[] m_Solid;

    /// <summary>The highest thin coat of colour over each cell.</summary>
    private readonly float[] m_Coat;

    public Cover(Area area)
    {
        m_Corner = area.Min;
        (m_Columns, m_Rows) = ((int)MathF.Ceiling(area.Size.X / Cell), (int)MathF.Ceiling(area.Size.Y / Cell));
        m_Solid = new float[m_Columns * m_Rows];
        m_Coat = new float[m_Columns * m_Rows];
        Array.Fill(m_Solid, float.NegativeInfinity);
        Array.Fill(m_Coat, float.NegativeInfinity);
    }

    /// <summary>Whether ground laid at a height within these bounds would be hidden everywhere.</summary>
    public bool Hides(Vector2 min, Vector2 max, float height)
    {
        var (first, last) = (Index(min - new Vector2(Margin), MathF.Floor, 0), Index(max + new Vector2(Margin), MathF.Ceiling, 1));
        if (first.Column < 0 || first.Row < 0 || last.Column >= m_Columns || last.Row >= m_Rows)
        {
            return false;
        }

        for (int row = first.Row; row <= last.Row; row++)
        {
            for (int cell = row * m_Columns + first.Column; cell <= row * m_Columns + last.Column; cell++)
            {
                bool underCoat = m_Coat[cell] > height && m_Coat[cell] < height + Plane;
                if (!(m_Solid[cell] > height || underCoat))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Takes in the cells that lie wholly inside a convex piece laid at a height.</summary>
    public void Add(ReadOnlySpan<Vector2> piece, float height, bool solid)
    {
        var (min, max) = (piece[0], piece[0]);
        foreach (var point in piece)
        {
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        var (first, last) = (Index(min, MathF.Ceiling, 0), Index(max, MathF.Floor, 1));
        var marks = solid ? m_Solid : m_Coat;
        for (int row = Math.Max(first.Row, 0); row <= Math.Min(last.Row, m_Rows - 1); row++)
        {
            for (int column = Math.Max(first.Column, 0); column <= Math.Min(last.Column, m_Columns - 1); column++)
            {
                var corner = m_Corner + new Vector2(column, row) * Cell;
                if (IsAxisAligned(piece) || Encloses(piece, corner, corner + new Vector2(Cell)))
                {
                    ref float mark = ref marks[row * m_Columns + column];
                    mark = MathF.Max(mark, height);
                }
            }
        }
    }

    /// <summary>The cell that starts at a point, or with a step back of 1, the cell that ends there.</summary>
    private (int Column, int Row) Index(Vector2 point, Func<float, float> round, int back)
    {
        var at = (point - m_Corner) / Cell;
        return ((int)Math.Clamp(round(at.X), -1, m_Columns + 1) - back, (int)Math.Clamp(round(at.Y), -1, m_Rows + 1) - back);
    }

    /// <summary>A rectangle along the axes fills its bounds, which saves testing each cell.</summary>
    private static bool IsAxisAligned(ReadOnlySpan<Vector2> piece) =>
        piece.Length == 4 && piece[0].Y == piece[1].Y && piece[1].X == piece[2].X && piece[2].Y == piece[3].Y
        && piece[3].X == piece[0].X;

    private static bool Encloses(ReadOnlySpan<Vector2> piece, Vector2 min, Vector2 max)
    {
        ReadOnlySpan<Vector2> corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        float turn = 0;
        for (int i = 0; i < piece.Length; i++)
        {
            var (from, to) = (piece[i], piece[(i + 1) % piece.Length]);
            foreach (var corner in corners)
            {
                float side = (to.X - from.X) * (corner.Y - from.Y) - (to.Y - from.Y) * (corner.X - from.X);
                if (side * turn < 0)
                {
                    return false;
                }

                turn = side != 0 ? side : turn;
            }
        }

        return true;
    }
}

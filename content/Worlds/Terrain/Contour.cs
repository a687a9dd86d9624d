namespace Tarqoon.Content.Worlds;

/// <summary>The part of a field that is deeper than a level, cut into convex pieces along the field's grid.</summary>
public readonly record struct Contour(Field Field, float Level = 0)
{
    /// <summary>The outermost cells are drawn out this far sideways, so that no window shows the land's end.</summary>
    private const float Overhang = 500;

    /// <summary>
    /// Hands over the pieces that cover the region, and the stretches of its edge. Cells that are hidden, judged by their
    /// bounds, are left out of the pieces, but not out of the edge.
    /// </summary>
    public void Trace(
        Action<ReadOnlySpan<Vector2>> piece, Action<Vector2, Vector2>? edge = null, Func<Vector2, Vector2, bool>? hidden = null)
    {
        for (int row = 0; row < Field.Rows - 1; row++)
        {
            // Whole cells side by side make one piece, as long as they lie in one chunk.
            int runStart = 0;
            bool wasLow = Field[0, row] > Level;
            bool wasHigh = Field[0, row + 1] > Level;
            for (int column = 0; column < Field.Columns - 1; column++)
            {
                bool isLow = Field[column + 1, row] > Level;
                bool isHigh = Field[column + 1, row + 1] > Level;
                bool isWhole = wasLow && wasHigh && isLow && isHigh;
                bool isTouched = wasLow || wasHigh || isLow || isHigh;
                bool isHidden = isTouched && hidden?.Invoke(Node(column, row), Node(column + 1, row + 1)) == true;
                if (!isWhole || isHidden)
                {
                    Run(runStart, column, row, piece);
                    runStart = column + 1;
                    if (!isWhole && isTouched)
                    {
                        Cut(column, row, isHidden ? null : piece, edge);
                    }
                }
                else if (Chunks.ColumnOf(Field.PointAt(column, row).X) != Chunks.ColumnOf(Field.PointAt(runStart, row).X))
                {
                    Run(runStart, column, row, piece);
                    runStart = column;
                }

                (wasLow, wasHigh) = (isLow, isHigh);
            }

            Run(runStart, Field.Columns - 1, row, piece);
        }
    }

    private Vector2 Node(int column, int row) =>
        Field.PointAt(column, row) + new Vector2(column == 0 ? -Overhang : column == Field.Columns - 1 ? Overhang : 0, 0);

    private void Run(int from, int to, int row, Action<ReadOnlySpan<Vector2>> piece)
    {
        if (to > from)
        {
            piece([Node(from, row), Node(to, row), Node(to, row + 1), Node(from, row + 1)]);
        }
    }

    private void Cut(int column, int row, Action<ReadOnlySpan<Vector2>>? piece, Action<Vector2, Vector2>? edge)
    {
        Span<Vector2> outline = stackalloc Vector2[6];
        var (count, exits) = (0, 0);
        for (int corner = 0; corner < 4; corner++)
        {
            var (x, z) = (column + (corner is 1 or 2 ? 1 : 0), row + corner / 2);
            var (nextX, nextZ) = (column + (corner < 2 ? 1 : 0), row + (corner is 1 or 2 ? 1 : 0));
            var (here, next) = (Field[x, z] - Level, Field[nextX, nextZ] - Level);
            if (here > 0)
            {
                outline[count++] = Node(x, z);
            }

            if (here > 0 != next > 0)
            {
                exits |= here > 0 ? 1 << count : 0;
                outline[count++] = Vector2.Lerp(Node(x, z), Node(nextX, nextZ), here / (here - next));
            }
        }

        piece?.Invoke(outline[..count]);
        for (int i = 0; i < count; i++)
        {
            if ((exits >> i & 1) != 0)
            {
                edge?.Invoke(outline[i], outline[(i + 1) % count]);
            }
        }
    }
}

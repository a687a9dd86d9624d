namespace WayFinding;

/// <summary>An A* search over hand-linked points. It uses up their neighbour lists, so link them anew each time.</summary>
public static class AStart
{
    /// <summary>Must be set before a search.</summary>
    public static Func<IPoint, IPoint, float> GetDistanceFun { get; set; } = null!;

    /// <summary>Read the way back from the end along <see cref="IPoint.Parent"/>; with no way, the end gets no parent.</summary>
    public static void StartAStar(IPoint start, IPoint end)
    {
        List<IPoint> open = [start];
        HashSet<IPoint> closed = [];
        while (open.MinBy(point => point.F) is { } current)
        {
            open.Remove(current);
            closed.Add(current);
            var neighbours = current.GetSurroundPoint();
            neighbours.RemoveAll(closed.Contains);
            foreach (var neighbour in neighbours)
            {
                float step = GetDistanceFun(neighbour, current);
                if (!open.Contains(neighbour))
                {
                    neighbour.SetParent(current, step);
                    neighbour.H = GetDistanceFun(neighbour, end);
                    open.Add(neighbour);
                }
                else if (current.G + step < neighbour.G)
                {
                    neighbour.SetParent(current, step);
                }

                if (neighbour == end)
                {
                    return;
                }
            }
        }
    }
}

namespace PathMove;

/// <summary>Follows the waypoints of a <see cref="PathMove.CarPath"/>, one step for each call.</summary>
public sealed class CustomPathMove : BasePathMove
{
    private const float nextWaypointDistance = 1;

    private float m_Speed;
    private List<Vector3>? m_Path;
    private int currentWaypoint;
    private float lastDistance;

    public CarPath CarPath { get; private set; } = null!;

    public Vector3 EndPos { get; private set; }

    public void SetCarPath(CarPath? path)
    {
        if (path is null)
        {
            Log.Error("path is null");
        }

        CarPath = path!;
    }

    public override float GetCurrentSpeed() => m_Speed;

    /// <summary>Drives to the point that lies <paramref name="distance"/> short of the path's end, as in a queue.</summary>
    public void SetDestination(float distance, float speed, Action? arrive)
    {
        if (m_Path is null || distance != lastDistance)
        {
            lastDistance = distance;
            Follow(Shortened(CarPath.GetPaths(), distance));
        }

        if (IsAt(EndPos))
        {
            Finish(arrive);
        }
        else
        {
            UpdatePosition(speed);
        }
    }

    /// <summary>Drives until it is within <paramref name="distance"/> of the path's end.</summary>
    public void SetDestination(float speed, Action? arrive, float distance)
    {
        if (IsAt(CarPath.LastPoint, MathF.Max(ArriveDistance, distance)))
        {
            Finish(arrive);
            return;
        }

        if (m_Path is null)
        {
            Follow(CarPath.GetPaths());
        }

        UpdatePosition(speed);
    }

    /// <summary>It cannot leave its path, so this only logs an error.</summary>
    public override void SetDestination(Vector3 endPos, float speed, Action? arrive, float distance = 0) =>
        Log.Error("cant user");

    public override void StopWalk() => m_Speed = 0;

    public override void Clear()
    {
        base.Clear();
        lastDistance = 0;
        DropPath();
    }

    /// <summary>The first stretch is never cut.</summary>
    private static List<Vector3> Shortened(List<Vector3> path, float distance)
    {
        while (distance > 0 && path.Count >= 3)
        {
            float stretch = Vector3.Distance(path[^1], path[^2]);
            if (distance < stretch)
            {
                path[^1] = Vectors.MoveTowards(path[^1], path[^2], distance);
                break;
            }

            path.RemoveAt(path.Count - 1);
            distance -= stretch;
        }

        return path;
    }

    private static float DistanceToStretch(Vector3 point, Vector3 from, Vector3 to)
    {
        float lengthSquared = Vector3.DistanceSquared(from, to);
        float along = lengthSquared == 0 ? 0 : Math.Clamp(Vector3.Dot(point - from, to - from) / lengthSquared, 0, 1);
        return Vector3.Distance(point, Vector3.Lerp(from, to, along));
    }

    /// <summary>Joins the path at the end of its nearest stretch.</summary>
    private void Follow(List<Vector3> path)
    {
        m_Path = path;
        EndPos = path[^1];
        currentWaypoint = path.Count < 2
            ? 0
            : Enumerable.Range(1, path.Count - 1).MinBy(i => DistanceToStretch(Root.Position, path[i - 1], path[i]));
    }

    private void UpdatePosition(float speed)
    {
        var path = m_Path!;
        m_Speed = speed;
        while (currentWaypoint + 1 < path.Count && IsAt(path[currentWaypoint], nextWaypointDistance))
        {
            currentWaypoint++;
        }

        // Only the last waypoint can still be this near, and there it brakes.
        var waypoint = path[currentWaypoint];
        float pace = MathF.Sqrt(MathF.Min(1, Vector3.Distance(Root.Position, waypoint) / nextWaypointDistance));
        TurnGently(waypoint - Root.Position);
        Root.Position = Vectors.MoveTowards(Root.Position, waypoint, pace * m_Speed * Time.Delta);
    }

    private void Finish(Action? arrive)
    {
        DropPath();
        m_Speed = 0;
        arrive?.Invoke();
    }

    private void DropPath() => (m_Path, currentWaypoint, EndPos) = (null, 0, Vector3.Zero);
}

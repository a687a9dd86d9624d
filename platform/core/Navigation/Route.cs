using System.Runtime.InteropServices;

namespace Kelvra;

/// <summary>
/// The way of one agent as straight runs, arcs and, where there is no room, turns on the spot. It is laid out in full and
/// then only followed, so neither the speed nor the length of a frame can carry the agent off it.
/// </summary>
internal sealed class Route
{
    private const float ArcStep = MathF.PI / 18;
    private const float Negligible = 0.001f;

    private readonly List<Vector2> m_Corners = [];
    private readonly List<Stance> m_Stances = [];
    private int m_Next;

    public Stance Here { get; private set; }

    public float Remaining { get; private set; }

    public bool IsFinished => m_Next >= m_Stances.Count;

    /// <summary>With no grid the way is straight.</summary>
    public void Plan(Stance start, Vector2 end, float turnRadius, NavGrid? grid)
    {
        m_Stances.Clear();
        m_Stances.Add(start);
        if (grid is null)
        {
            HeadFor(end, turnRadius, map: null);
        }
        else
        {
            FindWay(end, turnRadius, grid.Map, grid.Search);
        }

        (Here, m_Next, Remaining) = (start, 1, 0);
        for (int i = 1; i < m_Stances.Count; i++)
        {
            Remaining += Vector2.Distance(m_Stances[i - 1].Spot, m_Stances[i].Spot);
        }
    }

    /// <summary>Goes on for some time, as fast as both the speed and the turning speed (radians a second) allow.</summary>
    public void Advance(float seconds, float speed, float turnSpeed)
    {
        while (seconds > 0 && !IsFinished)
        {
            var next = m_Stances[m_Next];
            float length = Vector2.Distance(Here.Spot, next.Spot);
            float needed = MathF.Max(length / speed, MathF.Abs(next.Heading - Here.Heading) / turnSpeed);
            if (needed > seconds)
            {
                float part = seconds / needed;
                next = new Stance(Vector2.Lerp(Here.Spot, next.Spot, part), float.Lerp(Here.Heading, next.Heading, part));
                length *= part;
            }
            else
            {
                m_Next++;
            }

            Here = next;
            Remaining = IsFinished ? 0 : Remaining - length;
            seconds -= needed;
        }
    }

    /// <summary>A bend that is small beside the distance keeps the target outside its circle.</summary>
    private static float WidestBend(Stance stance, Vector2 target, float turnRadius)
    {
        float sharpness = MathF.Sin(MathF.Min(MathF.Abs(stance.TurnTo(target)), MathF.PI / 2));
        return MathF.Min(turnRadius, Vector2.Distance(stance.Spot, target) / (0.1f + 2.4f * sharpness));
    }

    private void FindWay(Vector2 end, float turnRadius, WalkMap map, PathSearch search)
    {
        var start = m_Stances[0];
        end = map.IsClear(end, end) ? end : map.SpotOf(map.NearestWalkable(end));
        search.FindCorners(start.Spot, end, m_Corners);

        // The opening bend takes it off the line that was found, so the rest is searched for from where that ends.
        float widest = WidestBend(start, m_Corners[0], turnRadius);
        for (float radius = widest; radius > widest / 10; radius /= 2)
        {
            if (TryBend(0, radius, m_Corners[0], map, runOn: false))
            {
                if (!map.IsClear(m_Stances[^1].Spot, m_Corners[0]))
                {
                    search.FindCorners(m_Stances[^1].Spot, end, m_Corners);
                }

                break;
            }
        }

        foreach (var corner in m_Corners)
        {
            HeadFor(corner, turnRadius, map);
        }
    }

    /// <summary>Takes the widest bend that fits: cutting the corner if it can, swinging out beyond it if it must.</summary>
    private void HeadFor(Vector2 target, float turnRadius, WalkMap? map)
    {
        var corner = m_Stances[^1];
        if (Vector2.Distance(corner.Spot, target) < Negligible)
        {
            return;
        }

        float turn = corner.TurnTo(target);
        bool cameStraight = m_Stances.Count > 1 && m_Stances[^2].Heading == corner.Heading;
        float runUp = cameStraight ? Vector2.Distance(m_Stances[^2].Spot, corner.Spot) : 0;
        float widest = WidestBend(corner, target, turnRadius);
        for (float radius = widest; radius > widest / 10; radius /= 2)
        {
            float lead = MathF.Min(radius * MathF.Tan(MathF.Min(MathF.Abs(turn), MathF.PI / 2) / 2), runUp);
            if (TryBend(lead, radius, target, map) || TryBend(lead / 2, radius, target, map) || TryBend(0, radius, target, map))
            {
                return;
            }
        }

        m_Stances.Add(corner with { Heading = corner.Heading + turn });
        m_Stances.Add(new Stance(target, corner.Heading + turn));
    }

    /// <summary>Adds an arc that begins short of the last stance and ends facing the target, if the ground allows.</summary>
    private bool TryBend(float lead, float radius, Vector2 target, WalkMap? map, bool runOn = true)
    {
        int count = m_Stances.Count;
        var corner = m_Stances[^1];
        var start = corner with { Spot = corner.Spot - corner.Forward * lead };
        float side = start.TurnTo(target) < 0 ? -1 : 1;
        var hub = start with { Spot = start.Spot + start.Right * (side * radius) };
        float sweep = side * hub.TurnTo(target) + MathF.Asin(radius / Vector2.Distance(hub.Spot, target));
        sweep += sweep < -MathF.PI / 2 ? MathF.Tau : 0;
        if (float.IsNaN(sweep))
        {
            return false;
        }

        m_Stances[^1] = start;
        int steps = (int)MathF.Ceiling(sweep / ArcStep);
        for (int step = 1; step <= steps; step++)
        {
            var turned = hub with { Heading = hub.Heading + side * sweep * step / steps };
            m_Stances.Add(turned with { Spot = hub.Spot - turned.Right * (side * radius) });
        }

        if (runOn)
        {
            m_Stances.Add(m_Stances[^1] with { Spot = target });
        }

        for (int i = count; map is not null && i < m_Stances.Count; i++)
        {
            if (!map.IsClear(m_Stances[i - 1].Spot, m_Stances[i].Spot))
            {
                CollectionsMarshal.SetCount(m_Stances, count);
                m_Stances[^1] = corner;
                return false;
            }
        }

        return true;
    }
}

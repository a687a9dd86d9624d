/*
 * Supplies the concrete tweens. The base class calls Begin once, after any delay, to note how the
 * target stands, then Apply with the eased progress at each step. Apply works from the noted start
 * and not from the last step, so errors do not add up.
 */
namespace Kelvra;

/// <summary>Moves in a straight line, lifted into an arc of the given height.</summary>
internal sealed class MoveTween(SceneObject target, Vector3 end, float height, bool local, float seconds) : Tween(target, seconds)
{
    private Vector3 m_Start;

    private protected override void Begin() => m_Start = local ? Target.LocalPosition : Target.Position;

    private protected override void Apply(float progress)
    {
        // The lift is 0 at both ends and full halfway: with height 2 it is 1.5 at progress 0.25
        // and 2 at 0.5.
        var position = Vector3.Lerp(m_Start, end, progress) + Vector3.UnitY * (4 * height * progress * (1 - progress));
        if (local)
        {
            Target.LocalPosition = position;
        }
        else
        {
            Target.Position = position;
        }
    }
}

/// <summary>Turns by the shortest way.</summary>
internal sealed class TurnTween(SceneObject target, Quaternion end, bool local, float seconds) : Tween(target, seconds)
{
    private Quaternion m_Start;

    private protected override void Begin() => m_Start = local ? Target.LocalRotation : Target.Rotation;

    private protected override void Apply(float progress)
    {
        var rotation = Quaternion.Normalize(Quaternion.Slerp(m_Start, end, progress));
        if (local)
        {
            Target.LocalRotation = rotation;
        }
        else
        {
            Target.Rotation = rotation;
        }
    }
}

/// <summary>Changes the local scale.</summary>
internal sealed class ScaleTween(SceneObject target, Vector3 end, float seconds) : Tween(target, seconds)
{
    private Vector3 m_Start;

    private protected override void Begin() => m_Start = Target.LocalScale;

    private protected override void Apply(float progress) => Target.LocalScale = Vector3.Lerp(m_Start, end, progress);
}

/// <summary>Swells and comes back to the scale at rest, even when punches overlap or are cut short.</summary>
internal sealed class PunchTween(SceneObject target, Vector3 amount, float seconds) : Tween(target, seconds)
{
    private Vector3 m_Rest;

    private protected override void Begin()
    {
        m_Rest = Target.LocalScale;
        // A punch begun during another would take the swollen scale for the one at rest, so it
        // adopts the earlier one's. This tween does not find itself, as HasBegun is set only after
        // Begin.
        foreach (var tween in Engine.Current.Active<Tween>())
        {
            if (tween is PunchTween { HasBegun: true } earlier && earlier.Target == Target)
            {
                m_Rest = earlier.m_Rest;
            }
        }
    }

    /// <summary>
    /// The sine is back at 0 when progress is 1, so the last step lands on the scale at rest.
    /// </summary>
    private protected override void Apply(float progress) => Target.LocalScale = m_Rest + amount * float.SinPi(progress);

    private protected override void Abandon() => Target.LocalScale = m_Rest;
}

/// <summary>Moves the local position along a smooth curve through the points, at an even pace before easing.</summary>
internal sealed class PathTween(SceneObject target, Vector3[] points, float seconds) : Tween(target, seconds)
{
    private const int StepsPerSpan = 24;

    private readonly List<Vector3> m_Curve = [];
    private readonly List<float> m_Distances = [];

    private protected override void Begin()
    {
        var start = Target.LocalPosition;
        // The present position goes in front unless the path already starts there. With no points
        // the curve is that position alone, and the object stays put.
        m_Curve.AddRange(Spline.Through(points is [var first, ..] && first == start ? points : [start, .. points], StepsPerSpan));
        m_Distances.Add(0);
        for (int i = 1; i < m_Curve.Count; i++)
        {
            // Each entry is the length of the curve up to the point of the same index, so the list
            // is sorted, as BinarySearch needs.
            m_Distances.Add(m_Distances[^1] + Vector3.Distance(m_Curve[i - 1], m_Curve[i]));
        }
    }

    private protected override void Apply(float progress)
    {
        float distance = Math.Clamp(progress, 0, 1) * m_Distances[^1];
        // A miss gives the complement of the next larger entry's index: with distances 0, 2, 5 and
        // a distance of 3 it is ~2, so the object stands 1 past point 1 towards point 2.
        int found = m_Distances.BinarySearch(distance);
        Target.LocalPosition = found >= 0
            ? m_Curve[found]
            : Vectors.MoveTowards(m_Curve[~found - 1], m_Curve[~found], distance - m_Distances[~found - 1]);
    }
}

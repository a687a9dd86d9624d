namespace KelvraGameFrame;

/// <summary>Where the corners of the screen fall on the ground.</summary>
public readonly record struct ViewCorners(Vector3 TopLeft, Vector3 TopRight, Vector3 BottomLeft, Vector3 BottomRight)
{
    /// <summary>The rectangle inside a perspective view, as wide as its near edge.</summary>
    public ViewCorners NarrowedToNearEdge() =>
        this with { TopLeft = Foot(TopLeft, TopRight, BottomLeft), TopRight = Foot(TopLeft, TopRight, BottomRight) };

    public ViewReach ReachFrom(Vector3 centre) => new(
        Left: Distance(TopLeft, BottomLeft, centre),
        Right: Distance(TopRight, BottomRight, centre),
        Top: Distance(TopLeft, TopRight, centre),
        Bottom: Distance(BottomLeft, BottomRight, centre));

    private static float Distance(Vector3 a, Vector3 b, Vector3 point) => Vector3.Distance(Foot(a, b, point), point);

    /// <summary>The point of the line through a and b that is nearest to the given one.</summary>
    private static Vector3 Foot(Vector3 a, Vector3 b, Vector3 point)
    {
        var along = (b - a).Normalized();
        return a + along * Vector3.Dot(point - a, along);
    }
}

/// <summary>How far the ground is seen from the middle of the screen towards each edge.</summary>
public readonly record struct ViewReach(float Left, float Right, float Top, float Bottom);

namespace WayFinding;

/// <summary>A point that <see cref="AStart"/> can search through.</summary>
public interface IPoint
{
    /// <summary>The estimated cost of the whole way through this point.</summary>
    float F { get; }

    /// <summary>The cost from the start.</summary>
    float G { get; set; }

    /// <summary>The estimated cost to the end.</summary>
    float H { get; set; }

    IPoint? Parent { get; set; }

    Vector3 PointVec { get; }

    /// <summary>The way now comes from the parent, at a cost of <paramref name="g"/> for that step.</summary>
    void SetParent(IPoint parent, float g);

    List<IPoint> GetSurroundPoint();
}

/// <summary>A pooled point with a list of its neighbours.</summary>
public sealed class PointInfo : IPoint, IReference
{
    private Vector3 m_Position;

    public float F => G + H;

    public float G { get; set; }

    public float H { get; set; }

    public IPoint? Parent { get; set; }

    public Vector3 PointVec => m_Position;

    public List<IPoint> SurroundPoints { get; } = [];

    public static PointInfo Create(Vector3 position)
    {
        var point = ReferencePool.Acquire<PointInfo>();
        point.m_Position = position;
        return point;
    }

    public void SetParent(IPoint parent, float g) => (Parent, G) = (parent, parent.G + g);

    public List<IPoint> GetSurroundPoint() => SurroundPoints;

    public void Clear()
    {
        (G, H, Parent) = (0, 0, null);
        SurroundPoints.Clear();
    }
}

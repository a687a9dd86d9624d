namespace PathMove;

/// <summary>A smooth road through the points of the <see cref="RandomPointComponent"/> beside it.</summary>
public sealed class CarPath : Behaviour
{
    public Vector3 LastPoint => Points[Points.Count - 1].Position;

    private RandomPointComponent Points => Object.Require<RandomPointComponent>();

    public List<Vector3> GetPaths() => Spline.Through([.. Positions()]);

    public List<Vector3> GetPaths(Vector3 endPos) => Spline.Through([.. Positions(), endPos]);

    private IEnumerable<Vector3> Positions() => Enumerable.Range(0, Points.Count).Select(i => Points[i].Position);
}

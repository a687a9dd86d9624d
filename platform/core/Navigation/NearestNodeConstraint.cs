namespace Kelvra;

/// <summary>Which nodes a nearest-node query may answer with: those of the graphs in a mask, and perhaps walkable ones only.</summary>
public sealed class NearestNodeConstraint
{
    public bool WalkableOnly { get; set; }

    public GraphMask GraphMask { get; set; } = GraphMask.Everything;

    /// <summary>A new constraint that takes walkable nodes only, of the graphs in the mask.</summary>
    public static NearestNodeConstraint Walkable(GraphMask graphMask) => new() { WalkableOnly = true, GraphMask = graphMask };
}

/// <summary>The answer of a nearest-node query: the node's place and its graph, which is null when no graph could answer.</summary>
public readonly record struct NearestNode(NavGrid? Graph, Vector3 Position, bool IsWalkable)
{
    public bool Found => Graph is not null;
}

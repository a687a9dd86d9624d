namespace PathMove;

/// <summary>Walks or drives over the navigation graphs, by steering the agent on its object.</summary>
public sealed class AStarPathMove : BasePathMove
{
    private readonly GraphMask graphMask = GraphMask.Everything;
    private NavAgent ai = null!;
    private NearestNodeConstraint nnConstraint = null!;

    /// <summary>What the agent's own searches ask for their graphs.</summary>
    public Seeker Seeker { get; private set; } = null!;

    public static AStarPathMove Create(SceneObject root)
    {
        var mover = Create<AStarPathMove>(root);
        mover.Init();
        return mover;
    }

    /// <summary>Its destinations are then the walkable nodes of these graphs only.</summary>
    public void SetGraphMask(GraphMask mask) => nnConstraint.GraphMask = mask;

    public override float GetCurrentSpeed() => ai.CanMove ? ai.Velocity.Length() : 0;

    public override void Teleport(Vector3 position) => ai.Teleport(position);

    /// <summary>It goes to the walkable node nearest to the place.</summary>
    public override void SetDestination(Vector3 endPos, float speed, Action? arrive, float distance = 0)
    {
        var nearest = NavGraphs.Current?.GetNearest(endPos, nnConstraint);
        var node = nearest is { Found: true } found ? found.Position : endPos;
        if (IsAt(node))
        {
            arrive?.Invoke();
            return;
        }

        ai.CanMove = true;
        ai.MaxSpeed = speed;
        ai.Destination = node;
        if (ai.HasArrived || (distance > 0 && ai.RemainingDistance < distance))
        {
            arrive?.Invoke();
        }
    }

    public override void StopWalk()
    {
        ai.ClearPath();
        ai.CanMove = false;
    }

    public override void Clear()
    {
        base.Clear();
        StopWalk();
        ai = null!;
    }

    private void Init()
    {
        ai = Root.Require<NavAgent>();
        Seeker = Root.Require<Seeker>();
        nnConstraint = NearestNodeConstraint.Walkable(graphMask);
    }
}

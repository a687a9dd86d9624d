namespace PathMove;

/// <summary>Walks or drives over the navigation grid, by steering the agent on its object.</summary>
public sealed class AStarPathMove : BasePathMove
{
    private NavAgent ai = null!;

    public static AStarPathMove Create(SceneObject root)
    {
        var mover = Create<AStarPathMove>(root);
        mover.ai = root.Require<NavAgent>();
        return mover;
    }

    public override float GetCurrentSpeed() => ai.CanMove ? ai.Velocity.Length() : 0;

    public override void Teleport(Vector3 position) => ai.Teleport(position);

    /// <summary>It goes to the walkable node nearest to the place.</summary>
    public override void SetDestination(Vector3 endPos, float speed, Action? arrive, float distance = 0)
    {
        var node = NavGrid.Current is { IsScanned: true } grid ? grid.NearestWalkable(endPos) : endPos;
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
}

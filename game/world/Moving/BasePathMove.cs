namespace PathMove;

/// <summary>Moves an object towards a place, for as long as it is told to in every frame.</summary>
public interface IPathMoveInterface : IReference
{
    float Speed { get; }

    void Teleport(Vector3 position);

    /// <summary>The callback runs on arrival, or within <paramref name="distance"/> of it if that is above 0.</summary>
    void SetDestination(Vector3 endPos, float speed, Action? arrive, float distance = 0);

    void StopWalk();
}

/// <summary>The pooled base of the movers.</summary>
public abstract class BasePathMove : IPathMoveInterface
{
    /// <summary>Nearer than this counts as being there.</summary>
    protected const float ArriveDistance = 0.1f;

    public SceneObject Root { get; private set; } = null!;

    public float Speed => GetCurrentSpeed();

    public static T Create<T>(SceneObject root) where T : BasePathMove, new()
    {
        var mover = ReferencePool.Acquire<T>();
        mover.Root = root;
        return mover;
    }

    public abstract float GetCurrentSpeed();

    public abstract void SetDestination(Vector3 endPos, float speed, Action? arrive, float distance = 0);

    public abstract void StopWalk();

    public virtual void Teleport(Vector3 position) => Root.Position = position;

    public virtual void Clear() => Root = null!;

    protected bool IsAt(Vector3 point, float within = ArriveDistance) => Vector3.Distance(Root.Position, point) < within;

    /// <summary>Swings round by one frame's worth.</summary>
    protected void TurnGently(Vector3 direction)
    {
        const float Eagerness = 5;
        Root.Rotation = Quaternion.Slerp(Root.Rotation, Rotations.LookAlong(direction), MathF.Min(1, Eagerness * Time.Delta));
    }
}

/*
 * Splits a flight into an order and its execution: SetDestination stores the target, speed and
 * callback, and Update then runs the callback on arrival or lets Fly take one step. Level and
 * vertical motion run side by side, each at its own speed. StopWalk only zeroes the speed, so
 * target and callback stay.
 */
namespace PathMove;

/// <summary>Flies in a straight line over everything: climbs, cruises, and comes down on the last stretch.</summary>
public sealed class FlyPathMove : BasePathMove
{
    private const float maxHeight = 25;
    private const float UpSpeed = 25;
    private const float LandingDistance = 10;

    private float speed;
    private Vector3 arrivePos;
    private Action? arriveAction;

    /// <summary>Upright, as in climbing and landing; false only in level flight.</summary>
    public bool IsFlyUp { get; private set; } = true;

    public static FlyPathMove Create(SceneObject root) => Create<FlyPathMove>(root);

    public override float GetCurrentSpeed() => speed;

    /// <summary>Nothing moves until <see cref="Update"/>. It always flies the whole way.</summary>
    public override void SetDestination(Vector3 endPos, float speed, Action? arrive, float distance = 0)
    {
        // The node serves only the test for being there already; the flight itself goes to the
        // exact place.
        var nearest = NavGraphs.Current?.GetNearest(endPos);
        if (IsAt(nearest is { Found: true } node ? node.Position : endPos))
        {
            arriveAction = null;
            this.speed = 0;
            arrive?.Invoke();
            return;
        }

        arriveAction = arrive;
        this.speed = speed;
        arrivePos = endPos;
        IsFlyUp = true;
    }

    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (arriveAction is { } arrive && IsAt(arrivePos))
        {
            // Cleared first, because the callback may set a new destination, whose own callback
            // must survive.
            arriveAction = null;
            arrive();
        }
        else if (speed > 0)
        {
            Fly(elapseSeconds);
        }
    }

    public override void StopWalk() => speed = 0;

    public override void Clear()
    {
        base.Clear();
        (speed, arriveAction, IsFlyUp) = (0, null, true);
    }

    private void Fly(float seconds)
    {
        var position = Root.Position;
        var goal = arrivePos.WithY(position.Y);
        var ahead = goal - position;
        bool isFar = ahead.Length() > LandingDistance;
        // With the target at height 0, it aims for 25 while more than 10 away, and for 0 from
        // there on. At speed 20 the last 10 take 0.5 s, in which it sinks only 12.5, so the rest
        // is a straight drop.
        float height = isFar ? arrivePos.Y + maxHeight : arrivePos.Y;
        IsFlyUp = !isFar || MathF.Abs(position.Y - height) > 1e-3f;

        if (ahead.LengthSquared() >= 1e-10f)
        {
            Root.Rotation = Rotations.LookAlong(ahead);
        }

        float climb = Math.Clamp(height - position.Y, -UpSpeed * seconds, UpSpeed * seconds);
        Root.Position = Vectors.MoveTowards(position, goal, speed * seconds).WithY(position.Y + climb);
    }
}

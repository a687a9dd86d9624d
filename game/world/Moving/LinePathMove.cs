/*
 * Keeps no target between calls: the caller repeats SetDestination in every frame, and a call that
 * finds the object within range runs the callback instead of moving.
 */
namespace PathMove;

/// <summary>Moves in a straight line, one step for each call, whatever is in the way.</summary>
public sealed class LinePathMove : BasePathMove
{
    private const float Slight = 0.01f;

    private float m_speed;

    public override float GetCurrentSpeed() => m_speed;

    public override void SetDestination(Vector3 endPos, float speed, Action? arrive, float distance = 0)
    {
        if (IsAt(endPos, MathF.Max(Slight, distance)))
        {
            arrive?.Invoke();
            return;
        }

        m_speed = speed;
        var ahead = (endPos - Root.Position).WithY(0);
        // A frame of zero length would divide by zero, and a target straight above or below gives
        // no direction to turn to.
        if (Time.Delta > 0 && ahead.Length() / Time.Delta > Slight)
        {
            TurnGently(ahead);
        }

        Root.Position = Vectors.MoveTowards(Root.Position, endPos, speed * Time.Delta);
    }

    public override void StopWalk() => m_speed = 0;
}

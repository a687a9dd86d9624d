/*
 * Moves the gift by chaining tweens. StartFly stores the callback and Reset starts the entry
 * flight, whose end starts the Wander coroutine; OnFrame watches the clock and calls Recycle,
 * which flies the gift out and runs the callback. FlyTowards builds the path for both the
 * wandering and the exit. StopAnim must come before a new phase, because the entry tween, the
 * wander tween and the coroutine would otherwise go on moving the same object.
 */
namespace Tarqoon;

/// <summary>The gift's flight: in from the right, from side to side for half a minute, and away.</summary>
public sealed class FlyReward : Behaviour
{
    public const float ANIM_TIME = 4;
    public const float WAIT_TIME = 3;
    public const float REWARD_DISAPPEAR_TIME = 30;
    public const float PosZ = -200;

    private const float EdgeFlightSeconds = 2;
    private const int PathPoints = 5;

    /// <summary>
    /// Must stay above posList: static initializers run in textual order, and posList adds this
    /// value.
    /// </summary>
    private static readonly Vector3 offsetPos = new(0, -10, PosZ);

    private static readonly Vector3[] posList =
        [new Vector3(200, 300, PosZ) + offsetPos, new Vector3(0, 0, PosZ) + offsetPos, new Vector3(200, -300, PosZ) + offsetPos];

    private Vector3 repePos = new Vector3(200, 30, PosZ) + offsetPos;
    private bool isRecycle;
    private Tween? moveTW;
    private Tween? repeTW;
    private Sequence? coDelay;
    private int dir = 1;
    private double startTime;

    /// <summary>Runs when the gift has flown away untouched.</summary>
    public Action? animationFinish { get; set; }

    /// <summary>Just off the screen, however much wider than the reference it is.</summary>
    private Vector3 spawnPos => new Vector3(475 + ExtraWidth / 2, 0, PosZ) + offsetPos;

    /// <summary>
    /// Zero when there is no parent, no CanvasRect, or a canvas no wider than the reference.
    /// </summary>
    private float ExtraWidth => MathF.Max(0, (Object.Parent?.Get<CanvasRect>()?.Width ?? 0) - UIComponent.UIWIDTH);

    public void StartFly(Action? animationFinish)
    {
        this.animationFinish = animationFinish;
        Reset();
    }

    public void Reset()
    {
        StopAnim();
        ChoosePoint();
        isRecycle = false;
        Object.LocalPosition = spawnPos;
        // The clock starts with the entry flight, so those two seconds count towards the thirty.
        startTime = Time.Now;
        dir = 1;
        moveTW = Object.MoveLocalTo(repePos, EdgeFlightSeconds).Eased(Easing.InOutQuad).OnDone(() => coDelay = Run(Wander()));
    }

    public void StopAnim()
    {
        moveTW?.Stop();
        repeTW?.Stop();
        coDelay?.Stop();
    }

    /// <summary>Flies off the screen.</summary>
    public void Recycle()
    {
        // Keeps OnFrame from starting the exit again in each later frame.
        isRecycle = true;
        StopAnim();

        // A path ends one step short of its target, which would leave the gift to vanish in plain view.
        float x = Object.LocalPosition.X;
        // Scaling the distance by 5/4 cancels the missing step: from 200 to an edge at 475 it aims
        // at 543.75, and the path ends at 200 + 343.75 * 4/5 = 475.
        moveTW = FlyTowards(x + (spawnPos.X * dir - x) * PathPoints / (PathPoints - 1), EdgeFlightSeconds).OnDone(() =>
        {
            animationFinish?.Invoke();
            Object.SetActive(false);
        });
    }

    protected override void OnFrame()
    {
        if (!isRecycle && Time.Now - startTime >= REWARD_DISAPPEAR_TIME)
        {
            Recycle();
        }
    }

    private void ChoosePoint()
    {
        // Draws until the point differs from the last one, so posList needs at least two distinct
        // points or this would not end.
        for (var last = repePos; repePos == last;)
        {
            repePos = posList[Chance.Range(0, posList.Length)];
        }
    }

    private IEnumerator<Wait> Wander()
    {
        while (true)
        {
            ChoosePoint();
            // Mirrors the next X, so legs alternate between the sides; Recycle also uses the sign
            // to choose its exit edge.
            dir = -dir;
            repeTW = FlyTowards(repePos.X * dir, ANIM_TIME);
            // Four seconds of flight, then three at rest.
            yield return Wait.Seconds(ANIM_TIME + WAIT_TIME);
        }
    }

    private Tween FlyTowards(float x, float seconds)
    {
        var start = Object.LocalPosition;
        var path = new Vector3[PathPoints];
        path[0] = start with { Y = start.Y * 1.2f };
        for (int i = 1; i < PathPoints; i++)
        {
            float wobble = Chance.Range(0.5f, 1.5f) * (i % 2 == 1 ? 1 : -1);
            // Four steps of a fifth each: a path from 200 towards -200 ends at -120. The wobble
            // alternates above and below the height of the first point.
            path[i] = new Vector3(path[i - 1].X + (x - start.X) / PathPoints, path[0].Y + wobble, PosZ);
        }

        return Object.FollowLocalPath(path, seconds).Eased(Easing.InOutQuad);
    }
}

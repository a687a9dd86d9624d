/*
 * Checks that tweens move, turn, scale and call back at the right times, and what is left when
 * they are cut short. Each test starts tweens on m_Node, advances m_Stage by a known time and
 * compares the pose or m_Calls, the count of callbacks. Steps of a set length put the checks
 * exactly at the middle or end of a tween.
 */
namespace Tarqoon.Tests.Platform;

public sealed class TweenTests : IDisposable
{
    private readonly TestStage m_Stage = new();
    /// <summary>
    /// Fields are set in the order written, so the stage stands before the node is made.
    /// </summary>
    private readonly SceneObject m_Node = SceneObject.Create("Node");
    private int m_Calls;

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void AJumpStartsFromWhereTheObjectIsAfterItsDelayAndCallsBackOnceAfterItsHold()
    {
        m_Node.JumpTo(new Vector3(10, 0, 0), height: 5, seconds: 0.5f).After(0.5f).Hold(0.5f).OnDone(() => m_Calls++);
        m_Stage.Step(1, 0.25f);
        m_Node.Position = new Vector3(2, 0, 0);

        m_Stage.Step(2, 0.25f);
        // The jump begins after the delay, from x = 2. At 0.75 seconds it is halfway: x = 2 + 8 /
        // 2 = 6, at the full height of 5.
        Assert.Equal(new Vector3(6, 5, 0), m_Node.Position);
        m_Stage.Step(2, 0.25f);
        // At 1.25 seconds it has landed, but the hold lasts until 1.5, so nothing has been called
        // yet.
        Assert.Equal((new Vector3(10, 0, 0), 0), (m_Node.Position, m_Calls));
        m_Stage.Step(5, 0.25f);
        Assert.Equal(1, m_Calls);
    }

    [Theory]
    [InlineData("reused")]
    [InlineData("destroyed")]
    [InlineData("stopped")]
    public void ATweenThatIsCutShortStaysWhereItIsAndNeverCallsBack(string fate)
    {
        var tween = m_Node.MoveTo(Vector3.One, 1).OnDone(() => m_Calls++);
        m_Stage.Run(0.3f);
        switch (fate)
        {
            case "reused": m_Node.SetActive(false); m_Node.SetActive(true); break;
            case "destroyed": m_Node.Destroy(); break;
            default: tween.Stop(); break;
        }

        m_Stage.Run(2);
        // The wide range allows for easing, yet rules out both a return to 0 and an arrival at 1.
        Assert.InRange(m_Node.Position.X, 0.1f, 0.6f);
        Assert.Equal(0, m_Calls);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndOtherTweensGoOn()
    {
        m_Node.MoveTo(Vector3.One, 0).OnDone(() => throw new InvalidOperationException());
        m_Node.ScaleTo(Vector3.Zero, 0).OnDone(() => m_Calls++);
        m_Stage.Step();

        Assert.Single(m_Stage.TakeErrors());
        Assert.Equal(1, m_Calls);
    }

    [Fact]
    public void ATurnTakesTheShortWay()
    {
        m_Node.Angles = new Vector3(0, 340, 0);
        m_Node.TurnTo(Rotations.FromAngles(0, 40, 0), 0.5f).Eased(Easing.Linear);
        m_Stage.Step(1, 0.25f);
        // From 340 to 40 is 60 degrees forward, and half of that gives 370, which is 10. The long
        // way round would be at 190.
        Assert.Equal(10, m_Node.Angles.Y, 0.1f);
    }

    [Fact]
    public void PunchesThatOverlapOrAreCutShortLeaveTheScaleAsItWas()
    {
        m_Node.LocalScale = new Vector3(2);
        m_Node.PunchScale(Vector3.One, 0.2f);
        m_Node.PunchScale(Vector3.One, 0.2f).After(0.1f);
        m_Stage.Run(1);
        // Had the second punch taken the swollen scale of the first as its resting size, the node
        // would end up larger than 2.
        Assert.Equal(new Vector3(2), m_Node.LocalScale);

        m_Node.PunchScale(Vector3.One, 0.2f);
        m_Stage.Step(1, 0.1f);
        Assert.Equal(new Vector3(3), m_Node.LocalScale);
        m_Node.SetActive(false);
        m_Stage.Step();
        // Unlike a move, a punch that is cut short gives back the scale it found.
        Assert.Equal(new Vector3(2), m_Node.LocalScale);
    }

    [Fact]
    public void APathIsFollowedAtAnEvenPaceThroughItsPoints()
    {
        // The stretches differ in length, and the repeated point makes one of no length at all,
        // which must not upset the pace.
        Vector3[] points = [Vector3.Zero, new(20, 10, 0), new(100, 0, 0), new(100, 0, 0), new(130, 10, 0)];
        m_Node.FollowLocalPath(points, 2).Eased(Easing.Linear);
        List<Vector3> seen = [];
        for (int frame = 0; frame < 125; frame++)
        {
            m_Stage.Step();
            seen.Add(m_Node.LocalPosition);
        }

        Assert.Equal(points[^1], seen[^1]);
        Assert.Contains(seen, place => Vector3.Distance(place, points[1]) < 1);
        // Measured straight, the first stretch is about 22 long and the second about 81. Equal
        // time for each would make the later steps more than three times as long as the early
        // ones.
        Assert.Equal(Vector3.Distance(seen[5], seen[6]), Vector3.Distance(seen[50], seen[51]), 0.02f);
    }

    /// <summary>
    /// InOutQuint at 0.75, for one, mirrors the first half: 1 - 0.5^5 / 2 = 0.984375. The back and
    /// elastic curves may leave the range from 0 to 1, as 1.1 and -0.09968 show.
    /// </summary>
    [Fact]
    public void CurvesDerivedByMirroringGiveTheClassicValues()
    {
        (Func<float, float> Curve, float X, float Expected)[] cases =
        [
            (Easing.OutSine, 1 / 3f, 0.5f), (Easing.InOutQuint, 0.75f, 0.984375f), (Easing.InOutExpo, 0.25f, 0.015625f),
            (Easing.OutBack, 0.58f, 1.1f), (Easing.InOutBack, 0.25f, -0.09968f), (Easing.OutElastic, 0.2f, 1.125f),
            (Easing.InOutElastic, 0.4f, -0.11746f), (Easing.InOutBounce, 0.75f, 0.88281f),
        ];
        Assert.All(cases, item => Assert.Equal(item.Expected, item.Curve(item.X), 0.0001f));
    }
}

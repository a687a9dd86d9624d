/*
 * Checks when sequences and delayed calls resume, end or are cancelled. Steps notes the frame
 * number after each wait in m_Frames, so the list shows which frame ended which wait. All of them
 * run on one Owner, whose active state also decides whether they live on.
 */
namespace Tarqoon.Tests.Platform;

public sealed class SequenceTests : TestStage
{
    private readonly List<long> m_Frames = [];
    private readonly Owner m_Owner;

    public SequenceTests() => m_Owner = SceneObject.Create("Owner").Add<Owner>();

    [Fact]
    public void EachKindOfWaitResumesInTheRightFrame()
    {
        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(m_Owner.Run(Steps(Wait.Frame, Wait.EndOfFrame, Wait.Frame)));
            m_Frames.Add(Time.FrameCount);
            yield return Wait.Seconds(1);
            m_Frames.Add(Time.FrameCount);
        }

        Time.Scale = 0.5f;
        m_Owner.Run(Outer());
        Step(20, seconds: 0.25f);

        // The inner waits end in frames 1, 1 and 2, and the outer sequence resumes in that same
        // frame 2. At half speed a step is 0.125 seconds, so one second takes eight more frames,
        // up to 10.
        Assert.Equal([1, 1, 2, 2, 10], m_Frames);
    }

    [Fact]
    public void ASequenceEndsEvenWhenItsObjectIsBackOnBeforeTheNextFrame()
    {
        m_Owner.Run(Steps(Wait.Frame));
        m_Owner.Object.SetActive(false);
        m_Owner.Object.SetActive(true);
        Step(2);

        Assert.Empty(m_Frames);
    }

    [Fact]
    public void AStoppedSequenceWakesItsFollowerOnlyOnce()
    {
        var inner = m_Owner.Run(Steps(Wait.Seconds(1)));
        var middle = m_Owner.Run(Steps(Wait.For(inner)));
        var outer = m_Owner.Run(Steps(Wait.For(middle), Wait.Seconds(5)));
        middle.Stop();
        Run(2);

        Assert.True(inner.IsDone);
        // Stopping the middle one wakes the outer one, which starts its five seconds. A second
        // wake when the inner one ends would cut that wait short and finish it.
        Assert.False(outer.IsDone);
    }

    [Fact]
    public void ADelayedCallRunsOnceUnlessCancelled()
    {
        m_Owner.CallLater(nameof(Owner.Ring), 0.1f);
        m_Owner.CancelCalls(nameof(Owner.Ring));
        // Cancelling by name drops only the calls already pending, so this later one must still
        // ring.
        m_Owner.CallLater(nameof(Owner.Ring), 0.5f);
        Run(0.4f);
        Assert.Equal(0, m_Owner.Rings);

        Run(1);
        Assert.Equal(1, m_Owner.Rings);
    }

    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            m_Frames.Add(Time.FrameCount);
        }
    }

    private sealed class Owner : Behaviour
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;
    }
}

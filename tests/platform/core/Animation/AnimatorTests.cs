/*
 * Drives animators through small graphs on a test stage and checks events, transitions, blends and
 * keys by what they do to a single node. Spawn builds a model with an arm at height 1, copies it
 * and connects the copy's events to m_Heard, which a Watcher can also write to. Tests then set
 * parameters, step the stage and compare the list of names, the current state or the place of the
 * arm.
 */
namespace Tarqoon.Tests.Platform;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Holds the arm 4 above its rest position, so it stands at height 5 while this clip plays in
    /// full.
    /// </summary>
    private static readonly Clip s_Raised = Clip.Loop(1).Move("Arm", (0, 0, 4, 0));

    private readonly TestStage m_Stage = new();
    private readonly List<string> m_Heard = [];

    public void Dispose() => m_Stage.Dispose();

    [Theory]
    [InlineData(1 / 64f, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(0.25f, 12)]
    public void EventsFireOnceARoundInOrderHoweverLongTheFrame(float frame, float speed)
    {
        // The events are declared out of order on purpose, as they must fire by their place in the
        // clip. The end of one round must also come before the start of the next.
        var animator = Spawn(AnimationGraph.Of(Clip.Loop(1).Event(1, "c").Event(0, "a").Event(0.5f, "b")));
        animator.Speed = speed;

        // Covers exactly three rounds: 192 frames in the first case, 12 in the second and, at
        // speed 12, a single frame that holds all three.
        m_Stage.Step((int)(3 / speed / frame), frame);

        Assert.Equal("abcabcabca", string.Concat(m_Heard));
    }

    [Fact]
    public void ABoxOpensOnItsTriggerClosesOnItsFlagAndStartsAfreshWhenReused()
    {
        var box = Spawn(new AnimationGraph()
            .State("Shut", Clip.Rest)
            .State("Open", Clip.Once(0.2f).Event(1, "Opened"))
            .State("Close", Clip.Once(0.2f).Scale("Arm", (0, 1), (1, 0)).Event(0.5f, "Closed").Event(0.6f, "Too late"))
            .Go("Shut", "Open", When.Trigger("IsOpen"))
            .Go("Open", "Close", When.Ended, When.On("IsClose")));
        // The listener switches the box off in the middle of a frame, which must keep the later
        // event of that same frame from firing.
        box.Object.Require<Listener>().Heard += name => box.Object.SetActive(name != "Closed");

        for (int use = 0; use < 2; use++)
        {
            // The flag from the first use is not cleared here. If switching off and on did not
            // reset it, the second use would run on from Open to Close.
            box.Object.SetActive(true);
            box.SetTrigger("IsOpen");
            m_Stage.Step(4, 0.3f);
            Assert.Equal(("Open", Vector3.One), (box.State, Arm(box).LocalScale));
            box.SetBool("IsClose", true);
            m_Stage.Step(4, 0.3f);
        }

        Assert.Equal(["Opened", "Closed", "Opened", "Closed"], m_Heard);
    }

    [Fact]
    public void TheFirstTransitionThatHoldsWinsAndStatesAreToldOfIt()
    {
        // Transitions are tried in the order they are added, so Fly wins when both conditions
        // hold, and the unconditional way to Idle is taken only when neither does.
        var animator = Spawn(new AnimationGraph()
            .State("Idle", Clip.Rest).State("Walk", s_Raised).State("Fly", s_Raised, behaviour: () => new Watcher(m_Heard))
            .Go("*", "Fly", When.On("IsFly")).Go("*", "Walk", When.Above("Speed", 0.1f)).Go("Walk|Fly", "Idle"));

        (int, bool, string)[] story = [(1, false, "Walk"), (1, true, "Fly"), (0, true, "Fly"), (0, false, "Idle")];
        foreach (var (speed, fly, expected) in story)
        {
            animator.SetFloat("Speed", speed);
            animator.SetBool("IsFly", fly);
            m_Stage.Run(1.5f);
            Assert.Equal(expected, animator.State);
        }

        // A single enter shows that the transition from any state does not enter Fly again while
        // it is already playing.
        Assert.Equal(["enter", "exit"], m_Heard);
    }

    [Fact]
    public void BlendsNeverJumpEvenWhenInterruptedAndEndAtRest()
    {
        var animator = Spawn(new AnimationGraph().State("Idle", Clip.Rest).State("Up", s_Raised)
            .Go("*", "Up", 0.5f, When.On("Up")).Go("*", "Idle", 0.5f));
        List<float> heights = [1];
        for (int frame = 0; frame < 100; frame++)
        {
            // The flag is on for frames 0 to 9 and 16 to 54, so the first rise is broken off and
            // so is the fall that follows it.
            animator.SetBool("Up", frame is < 10 or (> 15 and < 55));
            m_Stage.Engine.Step(TestStage.FrameSeconds, () => heights.Add(Arm(animator).LocalPosition.Y));
        }

        // The whole way is 4 units, so a blend that started from a clip's own pose instead of the
        // current one would show as a larger jump.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.3f, 0.3f));
        Assert.Equal((5, 1), (heights.Max(), heights[^1]));
    }

    /// <summary>
    /// At 0.25 the key itself is met, at 0.375 two equal keys hold, and 0.625 is halfway from 2
    /// down to 0. Time 0 lies halfway across the seam, from the key at 0.75 to the one at 1.25,
    /// which gives 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2)]
    [InlineData(0.375f, 2)]
    [InlineData(0.625f, 1)]
    [InlineData(0, 1)]
    public void KeysAreMetHeldAndJoinedRoundTheLoopOnACopyMadeInMidMovement(float at, float expected)
    {
        var original = Spawn(AnimationGraph.Of(Clip.Loop(1).Move("Arm", (0.25f, 2), (0.5f, 2), (0.75f, 0))));
        // The original is posed with its arm at 3 before it is copied. A copy that took this for
        // its rest position would end up 2 too high.
        original.Play("Main", 0.3f);
        original.Pose();
        var copy = original.Object.Spawn().Require<Animator>();

        copy.Play("Main", at);
        copy.Pose();

        Assert.Equal(1 + expected, Arm(copy).LocalPosition.Y, 0.001f);
        Assert.Equal(3, Arm(original).LocalPosition.Y);
    }

    [Fact]
    public void NodesAreSwitchedEvenWhenNothingIsDrawn()
    {
        var animator = Spawn(AnimationGraph.Of(Clip.Loop(1).Show("Arm", 0.4f, 0.6f)));
        // The frames end at 0.25, 0.5 and 0.75, and only the middle one lies in the span from 0.4
        // to 0.6.
        foreach (bool shown in new[] { false, true, false })
        {
            m_Stage.Step(1, 0.25f);
            Assert.Equal(shown, Arm(animator).IsActive);
        }
    }

    [Fact]
    public void AWrongPathIsReported()
    {
        Spawn(AnimationGraph.Of(Clip.Loop(1).Spin("Leg", Vector3.One)));
        // Two frames must give one message, so the wrong path is not reported again on each frame.
        m_Stage.Step(2);
        Assert.Contains("'Leg'", Assert.Single(m_Stage.TakeErrors()));
    }

    private static SceneObject Arm(Animator animator) => animator.Object.Find("Arm")!;

    /// <summary>
    /// The animator under test is a copy of a template and not the template itself. Its Listener is
    /// added after the copying and sits on the same object, where a test can find it to react to
    /// events.
    /// </summary>
    private Animator Spawn(AnimationGraph graph)
    {
        var template = new SceneObject("Model");
        template.AddChild(new SceneObject("Arm") { LocalPosition = Vector3.UnitY });
        template.Add(new Animator { Graph = graph });
        var model = template.Spawn();
        model.Add<Listener>().Heard += m_Heard.Add;
        return model.Require<Animator>();
    }

    private sealed class Listener : Component, IAnimationListener
    {
        public event Action<string>? Heard;

        public void OnAnimationEvent(string name) => Heard?.Invoke(name);
    }

    private sealed class Watcher(List<string> heard) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => heard.Add("enter");

        public override void OnExit(Animator animator) => heard.Add("exit");
    }
}

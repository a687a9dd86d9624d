/*
 * Puts the scene through its paces: which hooks a behaviour gets and when, how poses and copies
 * hold together, when a scene load takes effect, and whether a camera's conversions agree. A test
 * builds objects, moves the engine on with Step, and then reads the scene or m_Calls, the list
 * that the Recorder hooks write to. The class is itself the stage, so an error that is logged and
 * not taken fails the test on disposal.
 */
namespace Tarqoon.Tests.Platform;

public sealed class SceneTests : TestStage
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void HooksRunOnlyOnLiveActiveObjectsAndInOrder()
    {
        var root = new SceneObject();
        root.AddChild(new SceneObject()).Add(new Recorder { Record = m_Calls.Add });
        // The root is not in the scene during this step and is switched off when it joins, so no
        // hook may run in either state.
        Step();
        root.SetActive(false);
        Add(root);
        Assert.Empty(m_Calls);

        root.SetActive(true);
        Step();
        root.SetActive(false);
        root.SetActive(true);
        // Destroying is not immediate: one more frame and after come before the last disable and
        // destroy. The second step adds no frame, and start is not repeated when the object comes
        // back on.
        root.Destroy();
        Step(2);

        Assert.Equal("create enable start frame after disable enable frame after disable destroy", string.Join(' ', m_Calls));
        Assert.Empty(Engine.Scene.Roots);
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheFrameGoesOn()
    {
        SceneObject.Create("Bad").Add(new Recorder { Record = hook => _ = hook == "frame" ? throw new IOException() : 0 });
        SceneObject.Create("Good").Add(new Recorder { Record = m_Calls.Add });
        Step();

        // Taking the error also keeps the disposal of the stage from failing the test.
        Assert.Contains("'Bad'", Assert.Single(TakeErrors()));
        Assert.Contains("after", m_Calls);
    }

    [Fact]
    public void PosesComposeAndSurviveReparenting()
    {
        var parent = new SceneObject { LocalPosition = new(10, 0, 0), LocalScale = new(2), LocalAngles = new(0, 90, 0) };
        var child = Add(parent).AddChild(new SceneObject { LocalPosition = Vector3.UnitZ, LocalAngles = new(20, 30, 40) });
        // The child's (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees to (2, 0, 0), and
        // moved by the parent's 10 to x = 12.
        AssertNear(new(12, 0, 0), child.Position);

        parent.LocalPosition = Vector3.Zero;
        child.SetParent(null, keepWorldPose: true);

        AssertNear(new(2, 0, 0), child.Position);
        // The parent's 90 degrees about Y add to the child's own 30; the other two angles stay as
        // they were.
        AssertNear(new(20, 120, 40), child.LocalAngles);
        AssertNear(new(2), child.LocalScale);
        Assert.True(child.IsActive);
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndLeavesRunTimeStateBehind()
    {
        var outside = new SceneObject();
        var template = new SceneObject();
        var view = template.AddChild(new SceneObject("Part")).Add(new MeshView());
        view.Material.SetFloat("cut", 1);
        // One link points inside the template and one outside it: the copy must swap the first for
        // its own part and keep the second.
        template.Add(new Recorder { Record = m_Calls.Add, Links = [view.Object, outside], View = view, Scratch = 7 });

        var copy = template.Spawn().Require<Recorder>();
        copy.View!.Material.SetFloat("cut", copy.View.Material.GetFloat("cut") + 1);

        Assert.Equal([copy.Object.Find("Part")!, outside], copy.Links);
        Assert.Same(copy.Links[0], copy.View.Object);
        // The copy began with the template's 1 and went to 2 alone, so the value is carried over
        // but the material is not shared.
        Assert.Equal((1, 2), (view.Material.GetFloat("cut"), copy.View.Material.GetFloat("cut")));
        Assert.Equal(0, copy.Scratch);
        Assert.Empty(m_Calls);
    }

    [Fact]
    public void LoadingASceneReplacesTheOldOneAtTheEndOfTheFrame()
    {
        Engine.Assets.AddScene(() => new SceneObject("New"));
        Engine.SceneLoaded += index => m_Calls.Add($"loaded {index}");
        var old = SceneObject.Create("Old");

        Engine.LoadScene(0);
        // The load is only a request until the frame ends, so code that runs later in the same
        // frame still finds the old objects.
        Assert.False(old.IsDestroyed);
        Step();

        Assert.Equal("New", Assert.Single(Engine.Scene.Roots).Name);
        Assert.Equal(["loaded 0"], m_Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACameraProjectsBothWaysAndAgreesWithItsMatrices(bool orthographic)
    {
        var camera = Add(new SceneObject { LocalPosition = new(3, 40, -30), LocalAngles = new(50, 10, 0) })
            .Add(new Camera { Orthographic = orthographic, Size = 30 });
        var point = new Vector3(12, 1, 4);

        var screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        var ray = camera.ScreenToRay(screen.XY());

        // The Z of a screen point carries the depth, without which the way back to the world would
        // have no single answer.
        AssertNear(point, camera.ScreenToWorld(screen));
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
        // Dividing by W gives -1 to 1, which is moved to 0 to 1 and scaled to the screen: 0 lands
        // in the middle. Depth is left out of this comparison.
        AssertNear(screen with { Z = 0 }, new((clip.AsVector2() / clip.W + Vector2.One) / 2 * Engine.ScreenSize, 0));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    private sealed class Recorder : Behaviour
    {
        public Action<string>? Record;
        public List<SceneObject> Links = [];

        /// <summary>
        /// Marks the field that a copy must not take over: the template's 7 becomes 0.
        /// </summary>
        [Transient]
        public int Scratch;

        public MeshView? View { get; init; }

        protected override void OnCreate() => Record?.Invoke("create");

        protected override void OnEnable() => Record?.Invoke("enable");

        protected override void OnStart() => Record?.Invoke("start");

        protected override void OnFrame() => Record?.Invoke("frame");

        protected override void OnAfterFrame() => Record?.Invoke("after");

        protected override void OnDisable() => Record?.Invoke("disable");

        protected override void OnDestroy() => Record?.Invoke("destroy");
    }
}

/*
 * Tests how the assist component moves and zooms a camera over flat ground when the player drags
 * or turns the wheel. Start creates the camera and the assist and hands over the nested Field,
 * whose values set the bounds and limits. Gestures go through the stage, time runs until the
 * motion settles, and GroundAt then tells which ground the view shows. Tests that change the field
 * do so before Start.
 */
using KelvraGameFrame;
using Tarqoon.Tests.Entities;

namespace Tarqoon.Tests.Cameras;

public sealed class CameraControlTests : IDisposable
{
    private static readonly Vector2 s_Middle = EntityStage.Middle;

    private readonly EntityStage m_Stage = new();
    private readonly Field m_Field = new();
    private Camera m_Camera = null!;
    private CameraAssistComponent m_Assist = null!;

    /// <summary>
    /// The ground in the middle of the view.
    /// </summary>
    private Vector3 Focus => GroundAt(new Vector2(0.5f));

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void TheWorldFollowsADragAlongTheScreensAxes()
    {
        Start(yaw: 30);

        Drag(new Vector2(75, -133.4f));

        // Positions are read in the assist's own frame, so the yaw of 30 degrees does not mix the
        // two axes.
        AssertNear(new Vector3(-10, 0, 10), Focus);
    }

    [Theory]
    [InlineData(true, 0, 750, 1334)]
    [InlineData(true, 20, 1600, 900)]
    [InlineData(true, 0, 300, 1400)]
    [InlineData(false, 30, 750, 1334)]
    [InlineData(false, 0, 1600, 900)]
    public void TheViewStopsAtTheBoundsThroughDragsZoomsAndResizes(bool orthographic, float yaw, int width, int height)
    {
        // Far outside the bounds, so the start itself must already be clamped to the near corner.
        m_Field.InitPos = new Vector3(-900, 0, -900);
        Start(orthographic, yaw);
        AssertNear(new Vector3(-150, 0, -150), GroundAt(Vector2.Zero));

        m_Stage.Engine.ScreenSize = new Vector2(width, height);
        m_Stage.Step();
        AssertInBounds();

        m_Stage.Wheel(s_Middle, 3);
        // Three drags of a full screen are more than enough to run into the far corner.
        for (int i = 0; i < 3; i++)
        {
            Drag(new Vector2(-width, -height));
        }

        AssertAtFarCorner();
        // Zooming out at the corner widens the view, so the camera has to move back to stay within
        // the bounds.
        m_Stage.Wheel(s_Middle, -1);
        m_Stage.Run(1);
        AssertAtFarCorner();
    }

    [Fact]
    public void ZoomStepsStopAtTheLimitsAndNeedToBeAllowed()
    {
        Start();
        // A notch is worth 10 units: 40 goes to 30, nine more notches stop at the minimum of 15,
        // one back gives 25, and nine back stop at 40.
        foreach (var (notches, size) in new[] { (1, 30), (9, 15), (-1, 25), (-9, 40) })
        {
            m_Stage.Wheel(s_Middle, notches);
            m_Stage.Run(0.5f);
            Assert.Equal(size, m_Camera.Size);
        }

        // The wheel turns while zooming is off. Switching it on again before time runs shows that
        // the notch was dropped, not saved up, as it would otherwise lead to 30.
        m_Assist.IsControlOrthoSize = false;
        m_Stage.Wheel(s_Middle, 1);
        m_Assist.IsControlOrthoSize = true;
        m_Stage.Run(0.5f);
        Assert.Equal(40, m_Camera.Size);
    }

    [Fact]
    public void AViewWiderThanTheBoundsStaysCentred()
    {
        m_Field.Bounds = new Vector4(0, 20, 150, -150);
        Start();

        Drag(new Vector2(300, 0));

        // The middle of 0 and 20 is 10, and the offset of 2 makes it 12. The drag must not change
        // that.
        AssertNear(new Vector3(10 + m_Field.Offset.X, 0, 0), Focus);
    }

    [Fact]
    public void TheCameraGlidesToAPointAndFreezesWithoutATarget()
    {
        Start();
        m_Assist.SetMoveNode(new Vector3(20, 0, 30), includeBox: true);
        m_Stage.Step(3);
        // After three steps the camera must be on its way, neither still at 0 nor already at 20.
        Assert.InRange(Focus.X, 1, 19);
        m_Stage.Run(1);

        m_Assist.SetBeShowCameraTarget(null);
        Drag(new Vector2(300, 0));

        AssertNear(new Vector3(20, 0, 30), Focus);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"Expected {expected}, got {actual}.");

    private void AssertInBounds()
    {
        var corner = GroundAt(Vector2.Zero);
        Assert.True(corner.X > -150.05f && corner.Z > -150.05f, $"The corner at {corner} is out of bounds.");
    }

    /// <summary>
    /// A perspective view sees more ground at its top edge than at its bottom, so the x limit is
    /// read at the lower right corner and the z limit at the top.
    /// </summary>
    private void AssertAtFarCorner() =>
        AssertNear(new Vector3(150, 0, 150), new Vector3(GroundAt(Vector2.UnitX).X, 0, GroundAt(Vector2.One).Z));

    private void Start(bool orthographic = true, float yaw = 0)
    {
        m_Camera = SceneObject.Create("Camera").Add(new Camera { IsMain = true, Orthographic = orthographic, FieldOfView = 30 });
        m_Camera.Object.Angles = new Vector3(50, yaw, 0);
        m_Assist = SceneObject.Create("Assist").Add<CameraAssistComponent>();
        // The step lets both new objects come alive before the target is set.
        m_Stage.Step();
        m_Assist.IsControlOrthoSize = true;
        m_Assist.SetBeShowCameraTarget(m_Field, isInit: true);
    }

    private void Drag(Vector2 by)
    {
        m_Stage.Drag(s_Middle, s_Middle + by);
        // A second is enough for the camera to come to rest, so the assertions see its final
        // place.
        m_Stage.Run(1);
    }

    /// <summary>The ground under a point of the viewport, in the frame that the bounds are given in.</summary>
    private Vector3 GroundAt(Vector2 viewport)
    {
        var ray = m_Camera.ScreenToRay(viewport * m_Camera.PixelSize);
        // Follows the ray to height 0: from a height of 100 with a direction of -0.5 in y, that is
        // 200 along it. The ray must not run level with the ground.
        return m_Assist.Object.ToLocalPoint(ray.At(-ray.Origin.Y / ray.Direction.Y));
    }

    private sealed class Field : IBeShowCameraTarget
    {
        /// <summary>
        /// The order is left, right, top, bottom, with the first two along x and the others along
        /// z.
        /// </summary>
        public Vector4 Bounds { get; set; } = new(-150, 150, 150, -150);

        public Vector3 InitPos { get; set; }

        public AxisType AxisType => AxisType.XZ;

        public Plane Plane => new(Vector3.UnitY, 0);

        public float Distance => 100;

        public float MinDistance => 50;

        public float ChangeSceneSpeed => 10;

        public float MoveSpeed => 100;

        public Vector2 Offset => new(2, 3);

        public float OrthographicSize => 40;

        public float MaxOrthoSize => 40;

        public float MinOrthoSize => 15;

        public Vector4 GetClampPoint(Vector3 currentPos) => Bounds;
    }
}

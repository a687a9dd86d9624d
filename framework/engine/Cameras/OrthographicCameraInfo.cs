/*
 * Zooms an orthographic main camera by its size. Touch steps only move endOrthoSize; the base
 * class then clamps the position at once, and its LateUpdate calls RefreshSize to ease the real
 * size towards that goal. The distance to the ground does not alter how much is seen, so the
 * camera simply stays at the target's Distance.
 */
namespace KelvraGameFrame;

/// <summary>Camera control that zooms by easing the orthographic size.</summary>
public sealed class OrthographicCameraInfo : BaseControlCameraInfo
{
    private const float ZoomSeconds = 0.05f;

    private float endOrthoSize;
    private float speed;

    public OrthographicCameraInfo(SceneObject controlNode) : base(controlNode) => endOrthoSize = m_ShowCamera.Size;

    protected override void EnlargeScreen(IBeShowCameraTarget target) =>
        endOrthoSize = MathF.Max(endOrthoSize - target.ChangeSceneSpeed, target.MinOrthoSize);

    protected override void ShrinkScreen(IBeShowCameraTarget target) =>
        endOrthoSize = MathF.Min(endOrthoSize + target.ChangeSceneSpeed, target.MaxOrthoSize);

    protected override ViewCorners GetMaxPoints(Camera camera, Plane plane)
    {
        // While zooming is allowed, the corners are those of the size being eased to, so the clamp
        // already fits the view in which the zoom ends.
        float size = IsControlOrthoSize ? endOrthoSize : camera.Size;
        var (eye, forward) = (camera.Object.Position, camera.Object.Forward);
        var up = camera.Object.Up * size;
        // The size is half the screen's height: size 5 at aspect 2 reaches 5 up and 10 to the
        // right.
        var right = camera.Object.Right * size * camera.Aspect;
        return new ViewCorners(
            GetRayPos(eye + up - right, forward, plane),
            GetRayPos(eye + up + right, forward, plane),
            GetRayPos(eye - up - right, forward, plane),
            GetRayPos(eye - up + right, forward, plane));
    }

    protected override ViewReach GetCameraMoveDistances(Camera camera, Plane plane) =>
        GetMaxPoints(camera, plane).ReachFrom(GroundAhead(camera, plane));

    protected override void RefreshCameraPosition()
    {
        if (m_BeShowCameraTarget is { } target)
        {
            PlaceCamera(target.Distance);
        }
    }

    protected override void RefreshSize() =>
        m_ShowCamera.Size = Smoothing.Damp(m_ShowCamera.Size, endOrthoSize, ref speed, ZoomSeconds, Time.Delta);

    protected override void RefreshInitCamera()
    {
        if (m_ShowCamera.Orthographic && m_BeShowCameraTarget is { OrthographicSize: not 0 and var size })
        {
            // Setting the goal along with the size, and dropping the speed, keeps an earlier zoom
            // from pulling the new view away.
            m_ShowCamera.Size = endOrthoSize = size;
            speed = 0;
        }
    }
}

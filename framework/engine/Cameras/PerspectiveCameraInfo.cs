/*
 * Zooms a perspective main camera by its distance from the focus. A touch step changes
 * endDistance, and the base class's clamp that follows places the camera there before measuring
 * its reach, so the zoom is not eased.
 */
namespace KelvraGameFrame;

/// <summary>Camera control that zooms by moving the camera along its line of sight.</summary>
public sealed class PerspectiveCameraInfo(SceneObject controlNode) : BaseControlCameraInfo(controlNode)
{
    private float endDistance;

    protected override void EnlargeScreen(IBeShowCameraTarget target) =>
        endDistance = MathF.Max(endDistance - target.ChangeSceneSpeed, target.MinDistance);

    protected override void ShrinkScreen(IBeShowCameraTarget target) =>
        endDistance = MathF.Min(endDistance + target.ChangeSceneSpeed, target.Distance);

    protected override ViewCorners GetMaxPoints(Camera camera, Plane plane)
    {
        // Half the view's height at one unit ahead: a 90 degree field of view gives 1.
        float slope = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var (eye, forward) = (camera.Object.Position, camera.Object.Forward);
        var up = camera.Object.Up * slope;
        var right = camera.Object.Right * slope * camera.Aspect;
        return new ViewCorners(
            GetRayPos(eye, forward + up - right, plane),
            GetRayPos(eye, forward + up + right, plane),
            GetRayPos(eye, forward - up - right, plane),
            GetRayPos(eye, forward - up + right, plane));
    }

    /// <summary>
    /// A tilted view covers a trapezoid of ground, so it is narrowed to a rectangle before
    /// measuring.
    /// </summary>
    protected override ViewReach GetCameraMoveDistances(Camera camera, Plane plane) =>
        GetMaxPoints(camera, plane).NarrowedToNearEdge().ReachFrom(GroundAhead(camera, plane));

    protected override void RefreshCameraPosition() => PlaceCamera(endDistance);

    protected override void RefreshInitCamera()
    {
        // Each new target starts fully zoomed out, even without a jump to its first position.
        endDistance = m_BeShowCameraTarget?.Distance ?? endDistance;
        RefreshCameraPosition();
    }
}

/*
 * Copies the followed camera's pose and projection in OnAfterFrame, and leaves its own camera as
 * it is while none is set or the set one is destroyed.
 */
namespace Tarqoon;

/// <summary>Keeps the camera on its object in the pose and zoom of another.</summary>
public sealed class FollowCameraComponent : Behaviour
{
    public Camera? FollowCamera;

    private Camera selfCamera = null!;

    protected override void OnCreate() => selfCamera = Object.Require<Camera>();

    protected override void OnAfterFrame()
    {
        if (FollowCamera is not { IsDestroyed: false } followed)
        {
            return;
        }

        Object.Position = followed.Object.Position;
        Object.Rotation = followed.Object.Rotation;
        selfCamera.Orthographic = followed.Orthographic;
        // Size is copied for an orthographic view only.
        if (followed.Orthographic)
        {
            selfCamera.Size = followed.Size;
        }
    }
}

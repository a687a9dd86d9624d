namespace KelvraGameFrame;

/// <summary>Turns its object to face a camera, or to face the way the camera does.</summary>
public sealed class LookCamera : Behaviour
{
    /// <summary>The main camera when not set.</summary>
    public Camera? lookCamera;
    public bool isLookBack;

    /// <summary>Turns every frame, not only at the start.</summary>
    public bool needUpdateRefresh;

    protected override void OnCreate() => lookCamera ??= Camera.Main;

    protected override void OnStart() => Turn();

    protected override void OnFrame()
    {
        if (needUpdateRefresh)
        {
            Turn();
        }
    }

    private void Turn()
    {
        if (lookCamera?.Object.Forward is { } forward)
        {
            Object.Rotation = Object.GetLookTarget(Object.Position + (isLookBack ? forward : -forward));
        }
    }
}

namespace KelvraGameFrame;

/// <summary>Hosts the controller that moves the main camera over a target area.</summary>
public sealed class CameraAssistComponent : GameFrameComponent
{
    /// <summary>For an editor's display only, as is <see cref="CameraAssistLineColor"/>.</summary>
    public bool ShowCameraLine = true;

    public Color CameraAssistLineColor = new(0, 1, 0);

    /// <summary>Made when the scene starts, to suit the main camera.</summary>
    public BaseControlCameraInfo? ControlCameraInfo { get; private set; }

    /// <summary>Whether the player may zoom.</summary>
    public bool IsControlOrthoSize
    {
        get => ControlCameraInfo?.IsControlOrthoSize ?? false;
        set => ControlCameraInfo?.IsControlOrthoSize = value;
    }

    /// <summary>With no target the camera stays where it is; <paramref name="isInit"/> jumps to the first view.</summary>
    public void SetBeShowCameraTarget(IBeShowCameraTarget? beShowCameraTarget, bool isInit = false) =>
        ControlCameraInfo?.SetBeShowCameraTarget(beShowCameraTarget, isInit);

    public void SetMoveNode(Vector3 worldPosition, bool includeBox) => ControlCameraInfo?.SetMoveNode(worldPosition, includeBox);

    protected override void OnStart()
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        ControlCameraInfo = camera.Orthographic ? new OrthographicCameraInfo(Object) : new PerspectiveCameraInfo(Object);
    }

    protected override void OnFrame() => ControlCameraInfo?.Update();

    protected override void OnAfterFrame() => ControlCameraInfo?.LateUpdate();
}

using GameFrame;

namespace KelvraGameFrame;

/// <summary>A request to change some of a camera's size, angles and offset.</summary>
public readonly record struct CameraCamrigVirtualControl(
    ChangeStr<float> OrthographicSize, ChangeStr<Vector3> Angle, ChangeStr<Vector3> OffSet);

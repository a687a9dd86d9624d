namespace KelvraGameFrame;

/// <summary>The pair of axes that a view moves along; only <see cref="XZ"/> can be dragged.</summary>
public enum AxisType { XY, XZ, YZ }

/// <summary>An area that the camera looks at, with its limits for moving and zooming.</summary>
public interface IBeShowCameraTarget
{
    AxisType AxisType { get; }

    /// <summary>The ground.</summary>
    Plane Plane { get; }

    /// <summary>From the focus to the camera; also the farthest that a perspective camera zooms out.</summary>
    float Distance { get; }

    /// <summary>The nearest that a perspective camera zooms in.</summary>
    float MinDistance { get; }

    /// <summary>The zoom of one pinch step or wheel notch.</summary>
    float ChangeSceneSpeed { get; }

    /// <summary>World units for a drag across the whole screen.</summary>
    float MoveSpeed { get; }

    /// <summary>Shifts the centred view, in x and z, along an axis on which it is larger than the bounds.</summary>
    Vector2 Offset { get; }

    /// <summary>The world position to look at first.</summary>
    Vector3 InitPos { get; }

    /// <summary>The starting size; 0 keeps the camera's own.</summary>
    float OrthographicSize { get; }

    float MaxOrthoSize { get; }

    float MinOrthoSize { get; }

    /// <summary>The bounds of what may be seen, in the control node's frame: (min x, max x, max z, min z).</summary>
    Vector4 GetClampPoint(Vector3 currentPos);
}

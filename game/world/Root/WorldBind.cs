namespace Tarqoon;

/// <summary>A world's spawn points, and how the camera frames it.</summary>
public sealed class WorldBind : BindMonBehaviour, IBeShowCameraTarget
{
    /// <summary>Point 0 is for the owner and special hires, point k + 1 for the k-th hire.</summary>
    public RandomPointComponent SpawnHire = null!;

    public SceneObject? FreeBuildMaterialSet;

    /// <summary>The largest orthographic size, which the camera starts with.</summary>
    public float cameraSize;

    public float minCameraSize;

    /// <summary>The ground that the camera may show: x and z.</summary>
    public Area rect;

    /// <summary>Where the camera looks first, from the world's root.</summary>
    public Vector3 centerPos;

    public float distance;
    public float minDistance;
    public float cameraMoveSpeed = 40;

    public AxisType AxisType => AxisType.XZ;

    public Plane Plane => new(Vector3.UnitY, -Object.Position.Y);

    public float Distance => distance;

    public float MinDistance => minDistance;

    public float ChangeSceneSpeed => 10;

    public float MoveSpeed => cameraMoveSpeed;

    public Vector2 Offset => Vector2.Zero;

    public Vector3 InitPos => Object.Position + centerPos;

    public float OrthographicSize => cameraSize;

    public float MaxOrthoSize => cameraSize;

    public float MinOrthoSize => minCameraSize;

    public Vector4 GetClampPoint(Vector3 currentPosition) => new(rect.Min.X, rect.Max.X, rect.Max.Y, rect.Min.Y);
}

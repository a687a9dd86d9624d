namespace Tarqoon;

/// <summary>A car and its parking bay.</summary>
public sealed class CarBind : BindMonBehaviour
{
    public float speed;

    /// <summary>The body that drives. It parks where it stands when the world is built.</summary>
    public SceneObject MoveCar = null!;

    public SceneObject DrivePos = null!;
    public SceneObject Unlock = null!;
    public SceneObject Lock = null!;

    /// <summary>The load is stacked upwards from here.</summary>
    public SceneObject RawMaterialParent = null!;

    /// <summary>The pose in which the load is taken off.</summary>
    public SceneObject UnloadMaterialPos = null!;
}

namespace Kelvra;

/// <summary>
/// Lays the <see cref="Material.ShadowTexture"/> of its material over the meshes in its box, along its object's z axis,
/// as a camera in its place would see that texture: they are darkened towards the material's tint where it covers them.
/// </summary>
public sealed class Projector : Behaviour
{
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic box, in world units.</summary>
    public float Size { get; set; } = 10;

    /// <summary>The vertical angle of a perspective one, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Width over height.</summary>
    public float AspectRatio { get; set; } = 1;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 100;

    /// <summary>The layers that it leaves as they are.</summary>
    public int IgnoreLayers { get; set; }

    public Material Material { get; set; } = new();

    /// <summary>From world space to clip space, where the box runs from -1 to 1 on each axis.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var halfExtent = new Vector2(AspectRatio, 1) * (Orthographic ? Size : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
            var view = Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));
            return view * Camera.ProjectionOf(Orthographic, halfExtent, Near, Far);
        }
    }

    protected override void OnEnable() => Engine.Current.Active<Projector>().Add(this);

    protected override void OnDisable() => Engine.Current.Active<Projector>().Remove(this);
}

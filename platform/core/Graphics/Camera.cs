namespace Kelvra;

/// <summary>Looks along its object's z axis and draws the layers of its mask.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The running camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Engine.Current.Active<Camera>())
            {
                if (camera.IsMain)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    public bool IsMain { get; set; }

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in rising order of depth, each over the one before.</summary>
    public float Depth { get; set; }

    public int CullingMask { get; set; } = Layers.All;

    /// <summary>With none, what earlier cameras drew shows through.</summary>
    public Color? Background { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>Draws every mesh in the flat colour that this shader gives its material, if any; see <see cref="Shader"/>.</summary>
    public Shader? ReplacementShader { get; private set; }

    /// <summary>The material tag by which <see cref="ReplacementShader"/> chooses.</summary>
    public string ReplacementTag { get; private set; } = "";

    public Vector2 PixelSize => Target is null ? Engine.Current.ScreenSize : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    /// <summary>From view space to clip space, where depth runs from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => ProjectionOf(Orthographic, HalfExtent(1), Near, Far);

    /// <summary>Pixels from the bottom left in x and y, and the distance in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = Vector3.Transform(world - Object.Position, Quaternion.Conjugate(Object.Rotation));
        return new Vector3((seen.XY() / HalfExtent(seen.Z) + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var across = (screen.XY() / PixelSize * 2 - Vector2.One) * HalfExtent(screen.Z);
        return Object.Position + Vector3.Transform(new Vector3(across, screen.Z), Object.Rotation);
    }

    /// <summary>Starts on the near plane.</summary>
    public Ray ScreenToRay(Vector2 screen)
    {
        var origin = ScreenToWorld(new Vector3(screen, Near));
        return new Ray(origin, Orthographic ? Object.Forward : (ScreenToWorld(new Vector3(screen, Far)) - origin).Normalized());
    }

    public void SetReplacementShader(Shader shader, string tag) => (ReplacementShader, ReplacementTag) = (shader, tag);

    public void ResetReplacementShader() => (ReplacementShader, ReplacementTag) = (null, "");

    /// <summary>For a view whose half extent at a distance of 1 is given, or at any distance when it is orthographic.</summary>
    internal static Matrix4x4 ProjectionOf(bool orthographic, Vector2 halfExtent, float near, float far)
    {
        var scale = Vector2.One / halfExtent;
        float range = far - near;
        return orthographic
            ? new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(far + near) / range, 1)
            : new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, (far + near) / range, 1, 0, 0, -2 * far * near / range, 0);
    }

    protected override void OnEnable() => Engine.Current.Active<Camera>().Add(this);

    protected override void OnDisable() => Engine.Current.Active<Camera>().Remove(this);

    private Vector2 HalfExtent(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? Size : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}

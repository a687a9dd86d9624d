namespace KelvraGameFrame;

/// <summary>
/// Blob shadows: a camera on its object draws the casters' silhouettes into a texture, and the projector beside it
/// lays that texture over the receivers below. The sun's own shadows need none of this.
/// </summary>
public sealed class ProjectionComponent : Behaviour
{
    private const float BeforeOtherCameras = -100;

    public float mProjectorSize = 23;
    public int mRenderTexSize = 2048;
    public int mLayerCaster;
    public int mLayerIgnoreReceiver;

    /// <summary>Draws the casters as plain silhouettes, chosen by their "RenderType" tag.</summary>
    public Shader? replaceshader;

    public RenderTexture? ShadowTexture { get; private set; }

    protected override void OnStart()
    {
        ShadowTexture = new RenderTexture(mRenderTexSize, mRenderTexSize, depthBuffer: false, RenderTextureFormat.R8)
        {
            Name = "ShadowRT",
            AntiAliasing = 1,
            Filter = FilterMode.Bilinear,
            Wrap = WrapMode.Clamp,
        };

        var projector = Object.GetOrAdd<Projector>();
        projector.Orthographic = true;
        projector.Size = mProjectorSize;
        projector.IgnoreLayers = mLayerIgnoreReceiver;
        projector.Material.SetTexture(Material.ShadowTexture, ShadowTexture);

        var camera = Object.Add(new Camera
        {
            Background = new Color(0, 0, 0, 1),
            Orthographic = true,
            Size = mProjectorSize,
            Depth = BeforeOtherCameras,
            Near = projector.Near,
            Far = projector.Far,
            Target = ShadowTexture,
            CullingMask = mLayerCaster,
        });

        // Without one the camera would draw the casters in their own colours, which the texture reads as cover.
        if (replaceshader is not null)
        {
            camera.SetReplacementShader(replaceshader, Material.RenderType);
        }
    }
}

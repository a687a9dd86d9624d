namespace KelvraGameFrame;

/// <summary>Draws the shadow casters along its z axis into a texture. The sun's own shadows need none of this.</summary>
public sealed class ProjectionComponent : Behaviour
{
    private const float BeforeOtherCameras = -100;

    public float mProjectorSize = 23;
    public int mRenderTexSize = 2048;
    public int mLayerCaster;

    public RenderTexture? ShadowTexture { get; private set; }

    protected override void OnStart()
    {
        ShadowTexture = new RenderTexture(mRenderTexSize, mRenderTexSize);
        Object.Add(new Camera
        {
            Orthographic = true,
            Size = mProjectorSize,
            Depth = BeforeOtherCameras,
            Background = Color.Black,
            CullingMask = mLayerCaster,
            Target = ShadowTexture,
        });
    }
}

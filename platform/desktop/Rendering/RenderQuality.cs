namespace Kelvra.Desktop;

/// <summary>How much work goes into a picture.</summary>
/// <param name="Samples">For each pixel, to smooth edges; 0 for none.</param>
/// <param name="ShadowDetail">Texels of the shadow map for each pixel of the picture.</param>
/// <param name="ShadowTaps">Readings of the shadow map for each pixel.</param>
/// <param name="ShadowRadius">How far these spread, in texels; too far for their number, and edges show bands.</param>
public sealed record RenderQuality(int Samples, float ShadowDetail, int ShadowTaps, float ShadowRadius)
{
    public static RenderQuality GraphicsCard { get; } = new(Samples: 4, ShadowDetail: 2, ShadowTaps: 16, ShadowRadius: 3.2f);

    public static RenderQuality Software { get; } = new(Samples: 0, ShadowDetail: 1, ShadowTaps: 4, ShadowRadius: 1.3f);
}

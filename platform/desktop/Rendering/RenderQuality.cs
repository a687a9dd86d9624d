namespace Kelvra.Desktop;

/// <summary>How much work goes into a picture.</summary>
/// <param name="Samples">For each pixel, to smooth edges; 0 for none.</param>
/// <param name="ShadowDetail">Texels of the shadow map for each pixel of the picture.</param>
/// <param name="ShadowTaps">Readings of the shadow map for each pixel; more make a softer edge.</param>
public sealed record RenderQuality(int Samples, float ShadowDetail, int ShadowTaps)
{
    public static RenderQuality GraphicsCard { get; } = new(Samples: 4, ShadowDetail: 3, ShadowTaps: 12);

    public static RenderQuality Software { get; } = new(Samples: 0, ShadowDetail: 1.5f, ShadowTaps: 2);
}

namespace Kelvra;

/// <summary>What each pixel of a render texture holds.</summary>
public enum RenderTextureFormat
{
    /// <summary>Red, green, blue and alpha, 8 bits each.</summary>
    Rgba8,

    /// <summary>One 8-bit channel, which shaders read as red.</summary>
    R8,
}

/// <summary>How a texture is read between its pixels.</summary>
public enum FilterMode
{
    Point,
    Bilinear,
}

/// <summary>What a texture shows when it is read beyond its edges.</summary>
public enum WrapMode
{
    Clamp,
    Repeat,
}

/// <summary>A picture that a camera draws into; its pixels live in the renderer, bottom row first.</summary>
/// <param name="depthBuffer">Without one, what a camera draws later lies over what it drew before.</param>
public sealed class RenderTexture(int width, int height, bool depthBuffer = true, RenderTextureFormat format = RenderTextureFormat.Rgba8)
    : Texture(width, height)
{
    public string Name { get; set; } = "";

    public bool DepthBuffer { get; } = depthBuffer;

    public RenderTextureFormat Format { get; } = format;

    /// <summary>Samples for each pixel, 1 for none; unless given, as many as the renderer takes for the screen.</summary>
    public int? AntiAliasing { get; init; }

    public FilterMode Filter { get; init; } = FilterMode.Bilinear;

    public WrapMode Wrap { get; init; } = WrapMode.Clamp;
}

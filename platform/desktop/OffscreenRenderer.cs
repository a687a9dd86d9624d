using SkiaSharp;

namespace Kelvra.Desktop;

/// <summary>Draws an engine's frame at its screen size with no window to be seen. Use it on the thread that made it.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GlSurface m_Surface = new("Capture", needsDisplay: false);
    private readonly RenderQuality m_Quality;
    private readonly Renderer m_Renderer;
    private RenderTarget? m_Target;

    /// <summary>Unless told otherwise it draws as a graphics card would, on any device.</summary>
    public OffscreenRenderer(RenderQuality? quality = null)
    {
        m_Quality = quality ?? RenderQuality.GraphicsCard;
        m_Renderer = new Renderer(m_Surface.Gpu, m_Quality);
    }

    /// <summary>Of the last frame, shadows included.</summary>
    public int DrawCalls => m_Surface.Gpu.DrawCalls;

    /// <summary>Of the last frame, shadows included.</summary>
    public int Triangles => m_Surface.Gpu.Triangles;

    /// <summary>Draws, and waits until the device is done.</summary>
    public void Draw(Engine engine)
    {
        m_Renderer.Draw(engine, TargetOf(engine).Framebuffer);
        m_Surface.Gpu.Gl.Finish();
    }

    public PixelTexture Capture(Engine engine)
    {
        Draw(engine);
        m_Renderer.FreeUnused();
        return TargetOf(engine).ReadPixels();
    }

    public void SavePng(Engine engine, string path)
    {
        var picture = Capture(engine);
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(layout, picture.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => m_Surface.Dispose();

    private RenderTarget TargetOf(Engine engine) =>
        m_Target = RenderTarget.Fitted(m_Target, m_Surface.Gpu, engine.ScreenSize, m_Quality.Samples);
}

/*
 * Pairs a 16-bit depth texture with a framebuffer that has no colour, so that one pass can write
 * depths and a later shader can sample them.
 */
namespace Kelvra.Desktop;

/// <summary>A depth picture that can be drawn into, and that a shader can then compare depths against.</summary>
internal sealed class DepthTarget : IDisposable
{
    private readonly GL m_Gl;

    public DepthTarget(Gpu gpu, int width, int height)
    {
        (m_Gl, Width, Height) = (gpu.Gl, width, height);
        Texture = gpu.NewTexture(width, height, InternalFormat.DepthComponent16);
        // Works on the bound texture, which NewTexture has just left bound.
        gpu.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Framebuffer = m_Gl.GenFramebuffer();
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        m_Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture, 0);
        // With no colour attached, drawing and reading colour are switched off, or a 3.3 driver
        // may call the framebuffer incomplete.
        m_Gl.DrawBuffer(DrawBufferMode.None);
        m_Gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public void Dispose()
    {
        m_Gl.DeleteFramebuffer(Framebuffer);
        m_Gl.DeleteTexture(Texture);
    }
}

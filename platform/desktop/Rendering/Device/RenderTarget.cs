/*
 * Holds a texture that can be drawn into, with or without multisampling. With samples, drawing
 * goes to multisampled renderbuffers behind Framebuffer, and Resolve averages them into the
 * texture behind a second framebuffer; without, the two framebuffers are one and drawing reaches
 * the texture directly. CopyToWindow and ReadPixels resolve first, but whoever samples Texture
 * must have called Resolve after the last draw. The owner disposes the target, or hands it to
 * Fitted, which does so when the size changes.
 */
namespace Kelvra.Desktop;

/// <summary>A picture on the device, with a depth buffer unless asked otherwise, that can be drawn into and then drawn from.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly Gpu m_Gpu;
    /// <summary>
    /// The framebuffer that has the texture attached; the same as Framebuffer when there is no
    /// multisampling.
    /// </summary>
    private readonly uint m_Resolved;
    private readonly List<uint> m_Renderbuffers = [];

    public RenderTarget(Gpu gpu, int width, int height, int samples, InternalFormat format = InternalFormat.Rgba8, bool depth = true)
    {
        (m_Gpu, Width, Height, HasDepth) = (gpu, width, height, depth);
        // Asking for 8 samples on a device that allows 4 gives 4.
        samples = Math.Min(samples, gpu.MaxSamples);
        Texture = gpu.NewTexture(width, height, format);
        Framebuffer = m_Resolved = NewFramebuffer();
        gpu.Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        // Gives the texture defined, transparent content even if it is sampled before the first
        // Resolve.
        gpu.Clear(Color.Clear);
        if (samples > 0)
        {
            // Becomes the bound framebuffer, so the attachments below go to it and not to the
            // resolved one.
            Framebuffer = NewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, format, samples);
        }

        if (depth)
        {
            // Uses the same sample count as the colour, since a framebuffer with differing counts
            // is incomplete. Zero gives ordinary storage.
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        }

        gpu.Clear(Color.Clear);
    }

    public int Width { get; }

    public int Height { get; }

    public bool HasDepth { get; }

    public uint Framebuffer { get; }

    /// <summary>Bottom row first; up to date after <see cref="Resolve"/>.</summary>
    public uint Texture { get; }

    /// <summary>What a camera draws into; <paramref name="samples"/> serves when the texture does not say.</summary>
    public static RenderTarget For(Gpu gpu, RenderTexture texture, int samples)
    {
        var format = texture.Format == RenderTextureFormat.R8 ? InternalFormat.R8 : InternalFormat.Rgba8;

        // Asking for one sample means none beyond the pixel itself.
        samples = texture.AntiAliasing is { } asked ? (asked > 1 ? asked : 0) : samples;
        var target = new RenderTarget(gpu, texture.Width, texture.Height, samples, format, texture.DepthBuffer);
        // The options below act on the bound texture and replace the linear, clamped defaults of
        // NewTexture.
        gpu.Gl.BindTexture(TextureTarget.Texture2D, target.Texture);
        var filter = texture.Filter == FilterMode.Point ? GLEnum.Nearest : GLEnum.Linear;
        var wrap = texture.Wrap == WrapMode.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gpu.SetTextureOption(TextureParameterName.TextureMinFilter, filter);
        gpu.SetTextureOption(TextureParameterName.TextureMagFilter, filter);
        gpu.SetTextureOption(TextureParameterName.TextureWrapS, wrap);
        gpu.SetTextureOption(TextureParameterName.TextureWrapT, wrap);
        return target;
    }

    /// <summary>The old target if it has that size, else a new one in its place.</summary>
    public static RenderTarget Fitted(RenderTarget? old, Gpu gpu, Vector2 size, int samples)
    {
        if (old is not null && size == new Vector2(old.Width, old.Height))
        {
            return old;
        }

        // The old target is gone after this, so the caller must keep the returned one in its
        // place.
        old?.Dispose();
        return new RenderTarget(gpu, (int)size.X, (int)size.Y, samples);
    }

    public void Resolve()
    {
        if (Framebuffer != m_Resolved)
        {
            m_Gpu.Copy(Framebuffer, m_Resolved, Width, Height, ClearBufferMask.ColorBufferBit);
        }
    }

    public void CopyToWindow()
    {
        Resolve();
        // Framebuffer 0 is the window's own.
        m_Gpu.Copy(m_Resolved, 0, Width, Height, ClearBufferMask.ColorBufferBit);
    }

    public PixelTexture ReadPixels()
    {
        Resolve();
        // Four bytes a pixel also keeps rows on the 4-byte boundary that OpenGL packs to by
        // default.
        int row = Width * 4;
        byte[] bottomUp = new byte[row * Height];
        m_Gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_Resolved);
        m_Gpu.Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());

        var picture = new PixelTexture(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            // The device gives the bottom row first and a PixelTexture starts at the top: with 3
            // rows, row 0 is copied from row 2.
            Array.Copy(bottomUp, (Height - 1 - y) * row, picture.Pixels, y * row, row);
        }

        return picture;
    }

    public void Dispose()
    {
        // Both names are the same without multisampling; OpenGL ignores a name that is already
        // deleted.
        m_Gpu.Gl.DeleteFramebuffers([Framebuffer, m_Resolved]);
        m_Gpu.Gl.DeleteRenderbuffers([.. m_Renderbuffers]);
        m_Gpu.Gl.DeleteTexture(Texture);
    }

    /// <summary>
    /// Leaves the new framebuffer bound, which the attaching calls after it rely on.
    /// </summary>
    private uint NewFramebuffer()
    {
        uint framebuffer = m_Gpu.Gl.GenFramebuffer();
        m_Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    /// <summary>
    /// Adds a renderbuffer to the bound framebuffer and notes it for Dispose.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var gl = m_Gpu.Gl;
        uint buffer = gl.GenRenderbuffer();
        m_Renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

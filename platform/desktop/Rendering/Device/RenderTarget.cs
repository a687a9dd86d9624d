namespace Kelvra.Desktop;

/// <summary>A picture on the device, with a depth buffer, that can be drawn into and then drawn from.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly Gpu m_Gpu;
    private readonly uint m_Resolved;
    private readonly List<uint> m_Renderbuffers = [];

    public RenderTarget(Gpu gpu, int width, int height, int samples)
    {
        (m_Gpu, Width, Height) = (gpu, width, height);
        samples = Math.Min(samples, gpu.MaxSamples);
        Texture = gpu.NewTexture(width, height, InternalFormat.Rgba8);
        Framebuffer = m_Resolved = NewFramebuffer();
        gpu.Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        gpu.Clear(Color.Clear);
        if (samples > 0)
        {
            Framebuffer = NewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        gpu.Clear(Color.Clear);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    /// <summary>Bottom row first; up to date after <see cref="Resolve"/>.</summary>
    public uint Texture { get; }

    /// <summary>The old target if it has that size, else a new one in its place.</summary>
    public static RenderTarget Fitted(RenderTarget? old, Gpu gpu, Vector2 size, int samples)
    {
        if (old is not null && size == new Vector2(old.Width, old.Height))
        {
            return old;
        }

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
        m_Gpu.Copy(m_Resolved, 0, Width, Height, ClearBufferMask.ColorBufferBit);
    }

    public PixelTexture ReadPixels()
    {
        Resolve();
        int row = Width * 4;
        byte[] bottomUp = new byte[row * Height];
        m_Gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_Resolved);
        m_Gpu.Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());

        var picture = new PixelTexture(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            Array.Copy(bottomUp, (Height - 1 - y) * row, picture.Pixels, y * row, row);
        }

        return picture;
    }

    public void Dispose()
    {
        m_Gpu.Gl.DeleteFramebuffers([Framebuffer, m_Resolved]);
        m_Gpu.Gl.DeleteRenderbuffers([.. m_Renderbuffers]);
        m_Gpu.Gl.DeleteTexture(Texture);
    }

    private uint NewFramebuffer()
    {
        uint framebuffer = m_Gpu.Gl.GenFramebuffer();
        m_Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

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

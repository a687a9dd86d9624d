namespace Kelvra.Desktop;

/// <summary>The device's copy of a <see cref="PixelTexture"/>.</summary>
internal sealed class GpuTexture(Gpu gpu, int width, int height) : IDisposable
{
    private readonly uint m_Handle = gpu.NewTexture(width, height, InternalFormat.Rgba8);
    private int? m_Version;

    /// <summary>Binds it, with the rows that have changed brought up to date.</summary>
    public void Bind(PixelTexture source)
    {
        gpu.Gl.BindTexture(TextureTarget.Texture2D, m_Handle);
        var (top, bottom) = m_Version is { } version ? source.RowsChangedSince(version) : (0, height);
        m_Version = source.Version;
        if (top < bottom)
        {
            ReadOnlySpan<byte> rows = source.Pixels.AsSpan(top * width * 4);
            uint count = (uint)(bottom - top);
            gpu.Gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, 0, top, (uint)width, count, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        }
    }

    public void Dispose() => gpu.Gl.DeleteTexture(m_Handle);
}

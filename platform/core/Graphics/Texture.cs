namespace Kelvra;

/// <summary>A picture that the renderer can draw from.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}

/// <summary>Premultiplied RGBA bytes, top row first.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    private readonly List<(int Top, int Bottom)> m_Changes = [];

    public byte[] Pixels { get; } = GC.AllocateArray<byte>(width * height * 4, pinned: true);

    public int Version => m_Changes.Count;

    /// <summary>Tells the renderer that the rows from top up to, but not including, bottom were written.</summary>
    public void MarkChanged(int top, int bottom) => m_Changes.Add((top, bottom));

    public (int Top, int Bottom) RowsChangedSince(int version)
    {
        var (top, bottom) = (Height, 0);
        for (int i = version; i < m_Changes.Count; i++)
        {
            (top, bottom) = (Math.Min(top, m_Changes[i].Top), Math.Max(bottom, m_Changes[i].Bottom));
        }

        return (top, bottom);
    }
}

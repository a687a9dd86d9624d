using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvra;

/// <summary>One texture of the atlas, filled shelf by shelf. Each picture has a clear pixel all round it.</summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    private readonly List<(int Top, int Height, int Used)> m_Shelves = [];
    private readonly int m_Width;
    private readonly int m_Height;

    /// <summary>A page that pictures share.</summary>
    public AtlasPage() : this(Side, Side) => Clear();

    private AtlasPage(int width, int height) => (m_Width, m_Height, Texture) = (width, height, new PixelTexture(width, height));

    public PixelTexture Texture { get; }

    /// <summary>Every shared page has a white spot, so that a plain colour never needs a change of texture.</summary>
    public Patch White { get; private set; }

    /// <summary>A page just big enough for one picture of this size, which has no white spot.</summary>
    public static AtlasPage ForOne(int width, int height) => new(width + 2, height + 2);

    public void Clear()
    {
        m_Shelves.Clear();
        White = TryAdd(4, 4, canvas => canvas.Clear(SKColors.White))!.Value.Part(new Area(Anchors.Center, Anchors.Center));
    }

    /// <summary>Null, with nothing drawn, when there is no room.</summary>
    public Patch? TryAdd(int width, int height, Action<SKCanvas> draw)
    {
        if (Reserve(width + 2, height + 2) is not var (left, top))
        {
            return null;
        }

        nint corner = Marshal.UnsafeAddrOfPinnedArrayElement(Texture.Pixels, (top * m_Width + left) * 4);
        using var surface = SKSurface.Create(Sprite.PixelFormat(width + 2, height + 2), corner, m_Width * 4);
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(1, 1);
        canvas.ClipRect(SKRect.Create(width, height));
        EngineLog.Guard("Drawing a sprite", () => draw(canvas));
        Texture.MarkChanged(top, top + height + 2);
        var bottomLeft = new Vector2(left + 1, top + 1 + height);
        var size = new Vector2(m_Width, m_Height);
        return new Patch(Texture, new Area(bottomLeft / size, (bottomLeft + new Vector2(width, -height)) / size));
    }

    private (int Left, int Top)? Reserve(int width, int height)
    {
        // Rounded up, so that pictures of nearly the same height share a shelf.
        int shelfHeight = (height + 7) / 8 * 8;
        int index = m_Shelves.FindIndex(
            shelf => shelf.Height >= height && shelf.Height <= shelfHeight * 3 / 2 && shelf.Used + width <= m_Width);
        if (index < 0)
        {
            int free = m_Shelves is [.., var last] ? last.Top + last.Height : 0;
            if (free + Math.Min(shelfHeight, m_Height) > m_Height)
            {
                return null;
            }

            index = m_Shelves.Count;
            m_Shelves.Add((free, Math.Min(shelfHeight, m_Height), 0));
        }

        var (top, tall, used) = m_Shelves[index];
        m_Shelves[index] = (top, tall, used + width);
        return (used, top);
    }
}

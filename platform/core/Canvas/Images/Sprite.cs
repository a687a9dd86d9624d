using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvra;

/// <summary>A picture for images. It is turned into pixels only when shown, and at the very size at which it is shown.</summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas> m_Draw;

    /// <summary>A vector drawing on a sheet of the given size, whose origin is at the top left with y running down.</summary>
    public Sprite(float width, float height, Action<SKCanvas> draw, Edges border = default) =>
        (Size, m_Draw, Border) = (new Vector2(width, height), draw, border);

    public Vector2 Size { get; }

    /// <summary>The rim that keeps its shape when a sliced image stretches the middle.</summary>
    public Edges Border { get; }

    /// <summary>For a sprite made of pixels, how many it has; shown any larger, it is only stretched.</summary>
    public Vector2? Pixels { get; private init; }

    /// <summary>From premultiplied RGBA bytes, top row first, which are asked for when the sprite is first shown.</summary>
    public static Sprite FromPixels(int width, int height, Func<byte[]> pixels)
    {
        var image = new Lazy<SKImage>(() => SKImage.FromPixelCopy(PixelFormat(width, height), pixels()));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Sprite(width, height, canvas => canvas.DrawImage(image.Value, 0, 0, sampling)) { Pixels = new(width, height) };
    }

    /// <summary>A copy in which red, green and blue are each the mean of the three.</summary>
    public Sprite ToGrey() => new(Size.X, Size.Y, DrawGrey, Border);

    /// <summary>Premultiplied RGBA bytes, top row first.</summary>
    public byte[] ToPixels(int width, int height)
    {
        byte[] pixels = GC.AllocateArray<byte>(width * height * 4, pinned: true);
        using var surface = SKSurface.Create(PixelFormat(width, height), Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
        Draw(surface.Canvas, SKRect.Create(width, height));
        return pixels;
    }

    /// <summary>Draws it stretched over a rectangle, which lets one sprite be part of another.</summary>
    public void Draw(SKCanvas canvas, SKRect into)
    {
        int saved = canvas.Save();
        canvas.ClipRect(into);
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / Size.X, into.Height / Size.Y);
        m_Draw(canvas);
        canvas.RestoreToCount(saved);
    }

    internal static SKImageInfo PixelFormat(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private void DrawGrey(SKCanvas canvas)
    {
        float[] mean = [1f / 3, 1f / 3, 1f / 3, 0, 0];
        using var filter = SKColorFilter.CreateColorMatrix([.. mean, .. mean, .. mean, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        m_Draw(canvas);
    }
}

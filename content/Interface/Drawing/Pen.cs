using SkiaSharp;

namespace Tarqoon.Content.Interface;

/// <summary>Draws shapes, given as SVG path data, in the style of the icons: plump, glossy and outlined in ink.</summary>
public sealed class Pen(SKCanvas canvas)
{
    public const float InkWidth = 4;

    /// <summary>A sprite of 100 by 100. Keep shapes 5 from the edges, and 7 from the bottom, to leave room for the ink.</summary>
    public static Sprite Icon(Action<Pen> draw) => Sheet(100, 100, draw);

    public static Sprite Sheet(float width, float height, Action<Pen> draw, Edges border = default) =>
        new(width, height, canvas => draw(new Pen(canvas)), border);

    /// <summary>An outlined shape with a lit top and a shaded underside.</summary>
    public Pen Solid(string shape, Color color, float ink = InkWidth, float lip = 6) => Ink(shape, ink).Plump(shape, color, lip);

    /// <summary>The shape in ink, grown by a width and a little more downwards.</summary>
    public Pen Ink(string shape, float width = InkWidth) =>
        Line(shape, Colors.Ink, 2 * width).Moved(0, width * 0.45f, pen => pen.Line(shape, Colors.Ink, 2 * width))
            .Flat(shape, Colors.Ink);

    /// <summary>A <see cref="Solid"/> without its outline.</summary>
    public Pen Plump(string shape, Color color, float lip = 6) => Flat(shape, color.Shaded()).Inside(shape, _ =>
        Moved(0, -lip, _ => Fade(shape, color.Lighter(0.32f), color)));

    public Pen Flat(string shape, Color color) => Paint(shape, paint => paint.Color = ToSkia(color));

    /// <summary>Fills the shape with a blend from its top to its bottom.</summary>
    public Pen Fade(string shape, Color top, Color bottom)
    {
        using var path = Parse(shape);
        var box = path.TightBounds;
        using var blend = SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        return Paint(shape, paint => paint.Shader = blend);
    }

    /// <summary>Fills the shape with a colour that dies away from a point.</summary>
    public Pen Glow(string shape, float x, float y, float radius, Color color)
    {
        SKColor[] colors = [ToSkia(color), ToSkia(color.WithAlpha(color.A * 0.6f)), ToSkia(color.WithAlpha(0))];
        using var blend = SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp);
        return Paint(shape, paint => paint.Shader = blend);
    }

    public Pen Line(string path, Color color, float width) => Paint(path, paint =>
    {
        paint.Color = ToSkia(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
    });

    /// <summary>A line with an outline of its own.</summary>
    public Pen Tube(string path, Color color, float width, float ink = InkWidth) =>
        Line(path, Colors.Ink, width + 2 * ink).Moved(0, ink * 0.45f, pen => pen.Line(path, Colors.Ink, width + 2 * ink))
            .Line(path, color, width);

    /// <summary>A streak of reflected light.</summary>
    public Pen Shine(string path, float width = 4) => Line(path, Color.White.WithAlpha(0.8f), width);

    public Pen Twinkle(float x, float y, float radius) =>
        Line(Shapes.Twinkle(x, y, radius), Colors.Ink, 4).Flat(Shapes.Twinkle(x, y, radius), Color.White);

    /// <summary>Draws only within a shape.</summary>
    public Pen Inside(string shape, Action<Pen> draw) => Scoped(draw, () =>
    {
        using var path = Parse(shape);
        canvas.ClipPath(path, antialias: true);
    });

    public Pen Moved(float x, float y, Action<Pen> draw) => Scoped(draw, () => canvas.Translate(x, y));

    /// <summary>Draws turned clockwise about the middle of an icon.</summary>
    public Pen Turned(float degrees, Action<Pen> draw) => Scoped(draw, () => canvas.RotateDegrees(degrees, 50, 50));

    /// <summary>Draws another sprite about a point, as wide as <paramref name="size"/> and turned clockwise.</summary>
    public Pen Stamp(Sprite sprite, float x, float y, float size, float degrees = 0)
    {
        float height = size * sprite.Size.Y / sprite.Size.X;
        return Scoped(
            _ => sprite.Draw(canvas, SKRect.Create(x - size / 2, y - height / 2, size, height)),
            () => canvas.RotateDegrees(degrees, x, y));
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKPath Parse(string shape) =>
        SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"'{shape}' is not path data.");

    private Pen Paint(string shape, Action<SKPaint> setUp)
    {
        using var path = Parse(shape);
        using var paint = new SKPaint { IsAntialias = true };
        setUp(paint);
        canvas.DrawPath(path, paint);
        return this;
    }

    private Pen Scoped(Action<Pen> draw, Action setUp)
    {
        int saved = canvas.Save();
        setUp();
        draw(this);
        canvas.RestoreToCount(saved);
        return this;
    }
}

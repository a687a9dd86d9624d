using SkiaSharp;

namespace Kelvra;

/// <summary>A character's shape, which a space lacks. The shape has <see cref="UnitsPerEm"/> to the em, with y down.</summary>
internal sealed class Glyph(SKPath? shape, float unitsPerEm, float advance, float thickening)
{
    public SKPath? Shape => shape;

    public float UnitsPerEm => unitsPerEm;

    /// <summary>In ems.</summary>
    public float Advance { get; } = advance / unitsPerEm;

    /// <summary>In ems.</summary>
    public float Thickening => thickening;
}

/// <summary>A glyph as it is rasterised: its em, the outline around it and its shift to the right, all in pixels.</summary>
internal readonly record struct GlyphStyle(Glyph Glyph, float Size, float Outline, float Shift)
{
    // In pixels. Small text is hardly thickened, or the gaps in a dense character would clog.
    private const float LeastThickening = 0.18f;

    /// <summary>The whole pixels that it touches, from its origin with y down.</summary>
    public SKRectI Bounds
    {
        get
        {
            var bounds = SKMatrix.CreateScaleTranslation(Scale, Scale, Shift, 0).MapRect(Glyph.Shape!.Bounds);
            return SKRectI.Ceiling(SKRect.Inflate(bounds, Growth + 1, Growth + 1), outwards: true);
        }
    }

    private float Scale => Size / Glyph.UnitsPerEm;

    private float Growth => Outline + MathF.Max(0, Glyph.Thickening * Size - LeastThickening);

    /// <summary>In white, on a sheet as large as its bounds.</summary>
    public Sprite ToSprite() => new(Bounds.Width, Bounds.Height, Draw);

    private void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(Shift - Bounds.Left, -Bounds.Top);
        canvas.Scale(Scale);
        paint.Style = Growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = 2 * Growth / Scale;
        canvas.DrawPath(Glyph.Shape, paint);
    }
}

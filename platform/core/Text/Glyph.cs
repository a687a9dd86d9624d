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

    private float Growth => Outline + Glyph.Thickening * Size;

    /// <summary>In white, on a sheet as large as its bounds.</summary>
    public Sprite ToSprite() => new(Bounds.Width, Bounds.Height, Draw);

    private void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(Shift - Bounds.Left, -Bounds.Top);
        canvas.Scale(Scale);
        canvas.DrawPath(Glyph.Shape, paint);
        if (Growth > 0)
        {
            // Stroke and fill together cover thin strokes evenly; the plain fill under it closes any hole they leave.
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = 2 * Growth / Scale;
            canvas.DrawPath(Glyph.Shape, paint);
        }
    }
}

namespace Kelvra;

public abstract partial class Label
{
    // In ems from the top of a line: it centres capitals, figures and Chinese characters alike.
    private const float Baseline = 0.85f;

    // A letter is rasterised at this many positions within a pixel, which keeps small text evenly spaced.
    private const float ShiftSteps = 3;

    /// <summary>How far beyond its rectangle the text may reach.</summary>
    internal float Overhang
    {
        get
        {
            var excess = Vector2.Max(TextSize - Rect.Area.Size, Vector2.Zero);
            return MathF.Max(excess.X, excess.Y) + OutlineWidth + OutlineDrop + FontSize / 4;
        }
    }

    internal override void Draw(CanvasBrush brush)
    {
        // All outlines go under all letters, or each would bite into its neighbour.
        if (OutlineDrop > 0)
        {
            DrawLetters(brush, asOutline: true, OutlineDrop);
        }

        if (OutlineWidth > 0)
        {
            DrawLetters(brush, asOutline: true);
        }

        DrawLetters(brush, asOutline: false);
    }

    private void DrawLetters(CanvasBrush brush, bool asOutline, float drop = 0)
    {
        var layout = Typeset();
        var area = Rect.Area;
        float density = brush.Density;
        float em = m_ShownSize * density;
        float outline = asOutline ? OutlineWidth * em / FontSize : 0;
        float baseline = area.Max.Y - (area.Size.Y - SizeOf(layout).Y) * (1 - Alignment.Y) - Baseline * m_ShownSize;

        // The outline lies under the letters too. It fades sooner than they do, or it would show through and muddy them.
        var outlineColor = OutlineColor.WithAlpha(OutlineColor.A * MathF.Pow(brush.Opacity * Color.A, 2));
        foreach (var line in layout.Lines)
        {
            var start = brush.Snap(new Vector2(area.Min.X + (area.Size.X - line.Width * m_ShownSize) * Alignment.X, baseline));
            float pen = 0;
            foreach (var (_, glyph, advance, color) in layout.Letters.Slice(line.First, line.Count))
            {
                if (glyph.Shape is not null)
                {
                    var (whole, steps) = Math.DivRem((int)(pen * ShiftSteps + 0.5f), (int)ShiftSteps);
                    var origin = new Vector2(brush.IsOnPixelGrid ? whole : pen, -MathF.Round(drop * density));
                    float shift = brush.IsOnPixelGrid ? steps / ShiftSteps : 0;
                    var (patch, pixels) = brush.Atlas.Get(new GlyphStyle(glyph, em, outline, shift));
                    var ink = (asOutline ? outlineColor : color) is { } own ? own.WithAlpha(own.A * Color.A) : Color;
                    var corner = start + (origin + pixels.Min) / density;
                    brush.Quad(new Area(corner, corner + pixels.Size / density), patch, ink);
                }

                pen += advance * em;
            }

            baseline -= LineHeight * m_ShownSize;
        }
    }
}

using System.Text;
using SkiaSharp;

namespace Kelvra;

/// <summary>One font file, opened when it is first needed. Thickening grows each stroke on both sides, in ems.</summary>
public sealed class FontFace(Func<Stream> open, float thickening = 0)
{
    // Outlines are read at a large size, at which the font engine's rounding is lost.
    private const float ReadingSize = 256;

    private readonly Lazy<SKFont> m_Font = new(() => Load(open));

    internal bool Has(Rune rune) => m_Font.Value.GetGlyph(rune.Value) != 0;

    internal Glyph Read(Rune rune)
    {
        var font = m_Font.Value;
        ushort id = font.GetGlyph(rune.Value);
        var outline = font.GetGlyphPath(id);
        return new Glyph(outline is { IsEmpty: false } ? outline : null, ReadingSize, font.GetGlyphWidths([id])[0], thickening);
    }

    private static SKFont Load(Func<Stream> open)
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("A font file cannot be read.");
        return new SKFont(typeface, ReadingSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }
}

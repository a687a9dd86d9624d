using System.Collections.Concurrent;
using static Tarqoon.Content.Interface.Colors;
using static Tarqoon.Content.Interface.Shapes;

namespace Tarqoon.Content.Interface;

/// <summary>The stretchable backgrounds of panels, buttons and bars. Each is made once for a colour.</summary>
public static class Skins
{
    /// <summary>How much of a button's height is its lower lip.</summary>
    public const float ButtonLip = 9;

    private static readonly ConcurrentDictionary<(string, Color), Sprite> s_Made = new();

    /// <summary>The sheet of a dialog.</summary>
    public static Sprite Panel { get; } = Pen.Sheet(120, 132, pen => pen
        .Flat(Rounded(0, 12, 120, 120, 42), Ink.WithAlpha(0.25f))
        .Flat(Rounded(0, 0, 120, 125, 42), Ink)
        .Flat(Rounded(5, 5, 110, 114, 37), PaperLip)
        .Flat(Rounded(5, 5, 110, 101, 37), White)
        .Flat(Rounded(9, 11, 102, 93, 34), Paper), new Edges(48, 50, 48, 64));

    /// <summary>A hollow in the paper, for lists and values.</summary>
    public static Sprite Well { get; } = Pen.Sheet(64, 64, pen => pen
        .Flat(Rounded(0, 0, 64, 64, 22), PaperLip)
        .Flat(Rounded(0, 5, 64, 59, 22), Sand), new Edges(28));

    /// <summary>The dark groove of a bar, and the bed of a counter.</summary>
    public static Sprite Groove { get; } = Pen.Sheet(68, 64, pen => pen
        .Flat(Rounded(0, 0, 68, 64, 31), Ink)
        .Fade(Rounded(5, 5, 58, 54, 26), Color.Hex(0x3F345C), Color.Hex(0x5D4F82)), new Edges(32, 30));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Round { get; } = Pen.Sheet(64, 64, pen => pen.Flat(Rounded(0, 0, 64, 64, 24), White), new Edges(26));

    /// <summary>The point of a speech bubble, which joins the bottom of a <see cref="Panel"/>.</summary>
    public static Sprite Tail { get; } = Pen.Sheet(72, 44, pen => pen
        .Flat("M0 6H72L42 39Q36 45 30 39Z", Ink)
        .Flat("M2 0H70L39 33Q36 36 33 33Z", PaperLip));

    public static Sprite Button(Color color) => Made(nameof(Button), color, () => Pen.Sheet(80, 88, pen => pen
        .Flat(Rounded(0, 0, 80, 88, 25), Ink)
        .Flat(Rounded(4, 4, 72, 79, 21), color.Shaded(1.15f))
        .Flat(Rounded(4, 4, 72, 79 - ButtonLip, 21), color.Lighter(0.55f))
        .Fade(Rounded(4, 8, 72, 75 - ButtonLip, 21), color.Lighter(0.2f), color)
        .Line("M13 24Q14 16 22 14", White.WithAlpha(0.75f), 4.5f), new Edges(30, 30, 30, 36)));

    /// <summary>A raised card with a soft edge.</summary>
    public static Sprite Card(Color color) => Made(nameof(Card), color, () => Pen.Sheet(64, 72, pen => pen
        .Flat(Rounded(0, 0, 64, 72, 22), color == White ? PaperLip.Shaded(0.35f) : color.Shaded(1.2f))
        .Flat(Rounded(3, 3, 58, 61, 19), color), new Edges(26, 26, 26, 32)));

    /// <summary>An outlined square of colour to stand an icon on.</summary>
    public static Sprite Tile(Color color) => Made(nameof(Tile), color, () => Pen.Sheet(100, 100, pen => pen
        .Flat(Rounded(0, 0, 100, 100, 23), Ink)
        .Flat(Rounded(4, 4, 92, 92, 19), color.Shaded(0.7f))
        .Flat(Rounded(4, 4, 92, 86, 19), color.Lighter(0.6f))
        .Fade(Rounded(7, 7, 86, 83, 16), color, color.Lighter(0.35f)), new Edges(28, 28, 28, 30)));

    /// <summary>An outlined capsule, for tags and counts.</summary>
    public static Sprite Pill(Color color) => Made(nameof(Pill), color, () => Pen.Sheet(48, 44, pen => pen
        .Flat(Rounded(0, 0, 48, 44, 21), Ink)
        .Plump(Rounded(3.5f, 3.5f, 41, 36, 17), color, lip: 4), new Edges(22, 21)));

    /// <summary>What fills a bar.</summary>
    public static Sprite Fill(Color color) => Made(nameof(Fill), color, () => Pen.Sheet(36, 32, pen => pen
        .Plump(Rounded(0, 0, 36, 32, 15), color, lip: 5)
        .Line("M12 8H24", White.WithAlpha(0.55f), 4), new Edges(16, 15)));

    /// <summary>A banner with folded, forked ends; 100 high.</summary>
    public static Sprite Ribbon(Color color) => Made(nameof(Ribbon), color, () => Pen.Sheet(200, 100, pen => pen
        .Solid("M6 28H62V92H6L22 60Z", color.Shaded(0.7f))
        .Solid("M138 28H194L178 60L194 92H138Z", color.Shaded(0.7f))
        .Flat("M40 76H64V94ZM136 76H160L136 94Z", Ink)
        .Solid(Rounded(40, 5, 120, 74, 14), color, ink: 4.5f, lip: 8)
        .Line("M56 14H144", White.WithAlpha(0.45f), 4), new Edges(72, 48, 72, 48)));

    private static Sprite Made(string kind, Color color, Func<Sprite> make) => s_Made.GetOrAdd((kind, color), _ => make());
}

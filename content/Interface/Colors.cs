/*
 * Holds the palette that the pen, the skins and the model painter draw with, and derives darker
 * shades from it. Shaded squares and tints a colour, moves 0.8 of the amount towards that, then
 * puts the alpha back: a red of 0.5 heads for 0.215 and lands near 0.27. An amount of 1.25 reaches
 * the dark end.
 */
namespace Tarqoon.Content.Interface;

/// <summary>The colours of the screens.</summary>
public static class Colors
{
    /// <summary>
    /// Pen and ModelPainter both outline with this, so a change keeps drawn icons and model
    /// pictures alike.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x33294A);
    public static readonly Color SoftInk = Color.Hex(0x7A6A80);
    /// <summary>
    /// Skins.Card compares with this value, and gives a white card an edge made from PaperLip.
    /// </summary>
    public static readonly Color White = Color.White;
    public static readonly Color Paper = Color.Hex(0xFFF8EA);
    public static readonly Color PaperLip = Color.Hex(0xE3C799);
    public static readonly Color Sand = Color.Hex(0xF1DFBC);
    public static readonly Color Wood = Color.Hex(0xB9713F);
    public static readonly Color Steel = Color.Hex(0xB4C3D6);
    public static readonly Color Muted = Color.Hex(0xB5B0C0);

    public static readonly Color Buy = Color.Hex(0x58C24A);
    public static readonly Color Ad = Color.Hex(0x3FA0F0);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Diamond = Color.Hex(0x62DFF5);
    public static readonly Color Alert = Color.Hex(0xF0504A);
    public static readonly Color Orange = Color.Hex(0xFF9435);
    public static readonly Color Purple = Color.Hex(0x9B6CF0);
    public static readonly Color Pink = Color.Hex(0xFF7BAC);
    public static readonly Color Teal = Color.Hex(0x2FC0B4);

    /// <summary>Green that reads well as text on paper.</summary>
    public static readonly Color Gain = Color.Hex(0x379A38);

    /// <summary>Outfit qualities, lowest first.</summary>
    public static readonly IReadOnlyList<Color> Qualities =
        [Color.Hex(0xA9B4C0), Color.Hex(0x4FA8F5), Color.Hex(0xB26CF2), Color.Hex(0xFFB02E)];

    /// <summary>The colour's shadow side, which is richer than a mix with black.</summary>
    public static Color Shaded(this Color color, float amount = 1) =>
        Color.Lerp(color, color * color * new Color(0.86f, 0.8f, 0.9f), amount * 0.8f).WithAlpha(color.A);
}

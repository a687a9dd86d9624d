/*
 * Supplies the wardrobe's sprites in two ways. AddTo registers by name those that are looked up at
 * run time: a frame for each quality, a sign for each empty slot, and a picture for each outfit.
 * The worn mark, the podium and the tab icons are instead taken directly by the code that builds
 * the screen. Tab icons and empty signs are drawn from the same outlines, so a changed outline
 * alters both.
 */
using Tarqoon.Content.Interface;
using Tarqoon.Content.Models.Outfits;
using static Tarqoon.Content.Interface.Shapes;

namespace Tarqoon.Content.Screens;

/// <summary>The pictures of the outfits, the frames of their qualities, and the signs of the slots.</summary>
public sealed class OutfitSprites : IContentPack
{
    /// <summary>
    /// Like the other two outlines, a closed path in the icon's 100-unit square, kept apart from
    /// its seams so that it can be filled in any colour.
    /// </summary>
    private const string Hat = "M16 62Q16 24 42 20V16Q42 13 45 13H55Q58 13 58 16V20Q84 24 84 62H89Q94 62 94 68V72Q94 78 88 78H12"
        + "Q6 78 6 72V68Q6 62 11 62Z";

    private const string Shirt = "M35 13Q50 28 65 13L84 23Q87 25 88 28L94 47Q95 51 91 52L76 55V84Q76 90 70 90H30Q24 90 24 84V55"
        + "L9 52Q5 51 6 47L12 28Q13 25 16 23Z";

    private const string Pack = "M38 21V16Q38 8 46 8H54Q62 8 62 16V21Q80 24 80 46V52H84Q90 52 90 58V76Q90 82 84 82H80Q79 90 70 90"
        + "H30Q21 90 20 82H16Q10 82 10 76V58Q10 52 16 52H20V46Q20 24 38 21Z";

    /// <summary>Each slot's outline and the seams drawn on it.</summary>
    private static readonly (string Shape, string Seams, Color Color)[] s_Signs =
    [
        (Hat, "M17 62H83M42 22V44M58 22V44", Colors.Gold),
        (Shirt, "M50 36V78M24 42V54M76 42V54", Colors.Alert),
        (Pack, "M21 46Q50 56 79 46M37 65H63V78H37Z", Colors.Buy),
    ];

    public static Sprite WornMark { get; } = Pen.Icon(pen => pen
        .Solid(Circle(50, 48, 40), Colors.Buy, ink: 7).Line("M31 48L45 62L70 34", Color.White, 13));

    /// <summary>
    /// The drum is two equal ovals joined by a block: 165 - 146 = 19 gives its left edge, 2 * 146 =
    /// 292 its width, and 76 - 45 = 31 its height. Change them together, or the sides no longer
    /// meet.
    /// </summary>
    public static Sprite Podium { get; } = Pen.Sheet(330, 130, pen => pen
        .Flat(Oval(165, 88, 164, 40), Colors.Ink.WithAlpha(0.2f))
        .Solid(Oval(165, 76, 146, 38) + Rounded(19, 45, 292, 31, 0) + Oval(165, 45, 146, 38), Colors.Orange, ink: 5, lip: 8)
        .Fade(Oval(165, 45, 146, 38), Colors.Gold.Lighter(0.5f), Colors.Gold)
        .Fade(Oval(165, 44, 126, 30), Colors.Sand, Colors.Paper));

    public static Sprite TabIcon(DressType slot)
    {
        // The slot's numeric value is the index, so the signs must stand in the order of the enum,
        // counted from 0. A slot without an entry would throw here.
        var (shape, seams, color) = s_Signs[(int)slot];
        return Pen.Icon(pen => pen.Solid(shape, color, ink: 5).Line(seams, color.Shaded(1.4f), 4));
    }

    public void AddTo(NamedContent content)
    {
        foreach (var (quality, color) in Colors.Qualities.Index())
        {
            content.Sprite(OutfitNames.Frame(quality), Skins.Tile(color));
        }

        foreach (var slot in DataDress.DressTypeArray)
        {
            content.Sprite(OutfitNames.EmptySlot(slot), EmptySign(slot));
            // Qualities count from 0 but designs from 1, in the names as well as in Outfit.Index.
            // Each pass renders a model, so the work grows with slots times qualities times
            // designs.
            for (int quality = 0; quality < Outfit.Qualities; quality++)
            {
                for (int design = 1; design <= Outfit.Designs; design++)
                {
                    content.Sprite(OutfitNames.Icon(slot, quality, design), Picture(slot, Outfit.Index(quality, design)));
                }
            }
        }
    }

    private static Sprite Picture(DressType slot, int index) =>
        ModelPicture.Of(() => Outfit.Alone(slot, index), turn: 15, pitch: 20, pixels: 256);

    private static Sprite EmptySign(DressType slot)
    {
        var (shape, seams, _) = s_Signs[(int)slot];
        // The ghost is an icon of its own, so that outline and seams shrink together to 84 when
        // stamped and leave the corner to the plus.
        var ghost = Pen.Icon(pen => pen.Flat(shape, Color.Hex(0x43378C)).Line(seams, Color.Hex(0x7468C2), 4));
        return Pen.Icon(pen => pen.Stamp(ghost, 50, 52, 84).Stamp(Icons.Plus, 80, 82, 36));
    }
}

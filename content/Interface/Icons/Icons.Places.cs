/*
 * Draws the pictures for the main buttons, among them an arrow, a map, a shop, a shirt and a book,
 * by layering shapes on a pen. Where a shape serves both as a fill and as the clip for its
 * details, it is kept in a local constant so that the two cannot drift apart. The lambdas inside
 * Turned and Inside go on using the outer pen. Only Skills depends on another icon, as it stamps
 * Star.
 */
using static Tarqoon.Content.Interface.Colors;
using static Tarqoon.Content.Interface.Shapes;

namespace Tarqoon.Content.Interface;

// The icons of the main buttons.
public static partial class Icons
{
    public static Sprite Upgrade { get; } = Pen.Icon(pen => pen
        .Solid(Rounded(32, 78, 36, 13, 5), Buy, lip: 4)
        .Solid("M46 9Q50 5 54 9L87 43Q91 50 83 50H68V64Q68 69 63 69H37Q32 69 32 64V50H17Q9 50 13 43Z", Color.Hex(0x74DB4E))
        .Shine("M27 40L48 18", 5));

    /// <summary>
    /// The hammer is drawn upright and turned as a whole, so edit it as if it stood straight. The
    /// head comes after the handle to hide its top.
    /// </summary>
    public static Sprite Hammer { get; } = Pen.Icon(pen => pen.Turned(38, _ => pen
        .Solid(Rounded(42, 30, 16, 68, 7), Wood, lip: 4)
        .Solid(Rounded(40.5f, 68, 19, 30, 7), Alert, ink: 3, lip: 4)
        .Solid(Rounded(20, 12, 60, 30, 8), Steel)
        .Line("M32 14V40M68 14V40", Steel.Shaded(1.3f), 3)
        .Shine("M40 20H60")));

    public static Sprite Map { get; } = Pen.Icon(pen =>
    {
        const string sheet = "M8 36L36 27L64 36L92 27V81L64 90L36 81L8 90Z";
        // The clip follows the folds of the sheet 7 or 8 further in, so filling the whole sheet
        // with blue still leaves a paper margin. The dark overlay covers just the middle panel, x
        // 36 to 64.
        pen.Solid(sheet, Paper, lip: 4)
            .Inside("M14 41L36 34L64 43L86 36V75L64 82L36 73L14 80Z", _ => pen
                .Flat(sheet, Color.Hex(0x5CC4E8))
                .Flat("M8 56Q26 60 32 46Q40 30 60 30H95V62Q78 60 72 70Q62 84 46 72Q30 66 8 76Z", Color.Hex(0x8CD95E)))
            .Flat("M36 27L64 36V90L36 81Z", Ink.WithAlpha(0.14f))
            .Line("M22 67L27 64M35 61L41 61M49 63L54 63", White, 4)
            .Solid("M64 61Q45 39 45 26A19 19 0 0 1 83 26Q83 39 64 61Z", Alert, ink: 3.5f)
            .Flat(Circle(64, 25, 7.5f), White);
    });

    public static Sprite Store { get; } = Pen.Icon(pen =>
    {
        // The lower edge is four scallops, each 22 wide with radius 11, so about half circles.
        const string awning = "M22 13H78Q82 13 84 18L94 42A11 11 0 0 1 72 43A11 11 0 0 1 50 43A11 11 0 0 1 28 43"
            + "A11 11 0 0 1 6 42L16 18Q18 13 22 13Z";
        // The white stripes start at x 28 and 72, where scallops meet, and overrun the awning
        // until the clip cuts them.
        pen.Solid(Rounded(15, 40, 70, 50, 6), Color.Hex(0xFFE7B8))
            .Solid(Rounded(24, 62, 24, 16, 3), Colors.Diamond, ink: 2.5f, lip: 0)
            .Solid(Rounded(58, 62, 18, 27, 3), Wood, ink: 2.5f, lip: 0)
            .Solid(awning, Alert, lip: 4)
            .Inside(awning, _ => pen
                .Fade("M34 10H50V60H28V42ZM66 10H84L96 42V60H72V42Z", White, Paper)
                .Flat("M0 41H100V60H0Z", Ink.WithAlpha(0.14f)));
    });

    public static Sprite Bolt { get; } = Pen.Icon(pen => pen
        .Solid("M42 7H72Q76 7 74 11L61 37H79Q85 37 81 42L39 90Q33 95 35 87L43 57H23Q18 57 20 52L37 11Q38 7 42 7Z", Colors.Gold)
        .Shine("M44 16L32 45"));

    public static Sprite Wardrobe { get; } = Pen.Icon(pen =>
    {
        const string shirt = "M35 13Q50 22 65 13L84 23Q87 25 88 28L94 47Q95 51 91 52L76 55V84Q76 90 70 90H30Q24 90 24 84V55"
            + "L9 52Q5 51 6 47L12 28Q13 25 16 23Z";
        // The garment over the shirt reaches x 20 and 80, and the clip trims it to the shirt's
        // sides at 24 and 76. Pocket and buttons lie outside the clip.
        pen.Solid(shirt, Color.Hex(0xFF6B5E))
            .Inside(shirt, _ => pen
                .Solid("M29 5H37V45H63V5H71V60L80 66V90H20V66L29 60Z", Colors.Ad, ink: 2.5f)
                .Line("M39 14Q50 30 61 14", White, 5))
            .Line("M41 61H59V68Q59 74 50 74Q41 74 41 68Z", Colors.Ad.Shaded(1.4f), 3)
            .Solid(Circle(35, 50, 3.5f) + Circle(65, 50, 3.5f), Colors.Gold, ink: 1.5f, lip: 1);
    });

    /// <summary>
    /// Back cover, pages and bookmark come before the front cover, which ends at y 72 and so hides
    /// the top of the pages at 70.
    /// </summary>
    public static Sprite Skills { get; } = Pen.Icon(pen => pen
        .Solid(Rounded(16, 20, 68, 71, 11), Purple.Shaded())
        .Flat(Rounded(22, 70, 62, 15, 6), Paper)
        .Line("M30 80H82", PaperLip, 2)
        .Solid("M34 74H48V94L41 89L34 94Z", Alert, ink: 2, lip: 0)
        .Solid(Rounded(16, 8, 68, 64, 11), Purple, ink: 3.5f, lip: 4)
        .Line("M28 10V70", Purple.Shaded(1.2f), 3)
        .Stamp(Star, 56, 39, 44)
        .Twinkle(86, 15, 12));

    /// <summary>
    /// The bars all end at y 90. The arrowhead is inked before the line and filled after it, so no
    /// outline cuts across where they join.
    /// </summary>
    public static Sprite Profit { get; } = Pen.Icon(pen => pen
        .Solid(Rounded(10, 66, 22, 24, 5), Colors.Ad, lip: 4)
        .Solid(Rounded(39, 58, 22, 32, 5), Colors.Gold, lip: 4)
        .Solid(Rounded(68, 44, 22, 46, 5), Buy, lip: 4)
        .Ink("M62 9H87V33Z", 3.5f)
        .Tube("M13 48L33 29L48 41L75 19", Alert, 9, ink: 3.5f)
        .Flat("M62 9H87V33Z", Alert));

    public static Sprite Gear { get; } = Pen.Icon(pen => pen
        .Solid(Cog(50, 49, 44, 33, 8), Color.Hex(0xD5DFEE))
        .Flat(Circle(50, 47, 22), Steel.Shaded(0.6f))
        .Flat(Circle(50, 47, 14), Ink));
}

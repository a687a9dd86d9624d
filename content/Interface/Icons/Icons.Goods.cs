/*
 * Draws coins, gems, tickets, boxes and stars as static sprites, each from a chain of pen calls
 * handed to Pen.Icon. A chain paints from back to front, so moving a call changes what covers
 * what. Coordinates span a field of about 100 by 100 with y growing downwards, and path strings
 * joined with + make one path. CoinStack and Chest paint on the pen they are given. Gold, Diamond
 * and Ad mean sprites here, so the colours of those names need the Colors prefix.
 */
using static Tarqoon.Content.Interface.Colors;
using static Tarqoon.Content.Interface.Shapes;

namespace Tarqoon.Content.Interface;

/// <summary>The vector icons; this part has what a player earns and spends.</summary>
public static partial class Icons
{
    /// <summary>
    /// The two outer circles lie 5 apart, so the lower one shows as the coin's thickness. Inside
    /// the clip, a disc moved 4 down leaves a dark crescent at the top, and the face looks sunken.
    /// </summary>
    public static Sprite Gold { get; } = Pen.Icon(pen => pen
        .Ink(Circle(50, 47, 41) + Circle(50, 52, 41))
        .Flat(Circle(50, 52, 41), Color.Hex(0xDB8512))
        .Fade(Circle(50, 47, 41), Color.Hex(0xFFEE8A), Color.Hex(0xFFBE24))
        .Flat(Circle(50, 47, 30), Color.Hex(0xE5931A))
        .Inside(Circle(50, 47, 30), _ => pen.Fade(Circle(50, 51, 30), Color.Hex(0xFFB72B), Color.Hex(0xFFCE3D)))
        .Flat(Star(50, 52, 24, 12), Color.Hex(0xDB8512))
        .Fade(Star(50, 48.5f, 24, 12), Color.Hex(0xFFFBD6), Color.Hex(0xFFE470))
        .Shine("M17 35A35 35 0 0 1 35 15", 4.5f));

    /// <summary>
    /// The stacks overlap, so the rear one comes first. Keep Gold declared above: static
    /// initializers run in text order and this drawing reads it.
    /// </summary>
    public static Sprite GoldPile { get; } = Pen.Icon(pen =>
    {
        CoinStack(pen, 50, 62, 5);
        CoinStack(pen, 26, 78, 4);
        CoinStack(pen, 75, 74, 3);
        pen.Stamp(Gold, 56, 75, 46, 10).Twinkle(82, 24, 12);
    });

    /// <summary>
    /// No facet is drawn for the corner (73, 15), (94, 40), (68, 40); the base fill shows there as
    /// a facet of its own.
    /// </summary>
    public static Sprite Diamond { get; } = Pen.Icon(pen => pen
        .Ink("M27 15H73L94 40L50 90L6 40Z")
        .Flat("M27 15H73L94 40L50 90L6 40Z", Color.Hex(0x4FD0F2))
        .Flat("M27 15L32 40H6Z", Color.Hex(0xA6F1FD))
        .Flat("M27 15H50L32 40Z", Color.Hex(0xE6FDFF))
        .Flat("M50 15L68 40H32Z", Color.Hex(0xB9F5FF))
        .Flat("M50 15H73L68 40Z", Color.Hex(0x7FE6F9))
        .Fade("M6 40H32L50 90Z", Color.Hex(0x4CC9F0), Color.Hex(0x35A8E8))
        .Fade("M32 40H68L50 90Z", Color.Hex(0x86EAFB), Color.Hex(0x4CC9F0))
        .Fade("M68 40H94L50 90Z", Color.Hex(0x2C9FE3), Color.Hex(0x2A7FD6))
        .Flat(Twinkle(33, 39, 14), White));

    public static Sprite Ticket { get; } = Pen.Icon(pen => pen.Turned(-18, _ => pen
        .Solid("M16 24H84Q90 24 90 30V41A9 9 0 0 0 90 59V70Q90 76 84 76H16Q10 76 10 70V59A9 9 0 0 0 10 41V30Q10 24 16 24Z", Pink)
        .Line(Rounded(24, 32, 52, 32, 6), White.WithAlpha(0.6f), 2.5f)
        .Moved(0, 2, _ => pen.Flat("M35 38L51 48L35 58ZM51 38L67 48L51 58Z", Pink.Shaded(1.4f)))
        .Flat("M35 38L51 48L35 58ZM51 38L67 48L51 58Z", White)));

    public static Sprite Ad { get; } = Pen.Icon(pen => pen
        .Tube("M36 10L50 26L66 9", Steel, 4, ink: 3)
        .Solid(Rounded(8, 25, 84, 64, 17), Color.Hex(0xF4F0FF))
        .Fade(Rounded(17, 33, 66, 43, 10), Color.Hex(0x7A5BE0), Color.Hex(0xB07CF7))
        .Flat(Polygon([new(39, 39), new(68, 54.5f), new(39, 70)], 0.2f), White));

    /// <summary>
    /// A call to Star(...) still finds the method in Shapes, since C# passes over a property that
    /// cannot be invoked. EmptyStar repeats 50, 53, 51, 26, so change both outlines together.
    /// </summary>
    public static Sprite Star { get; } = Pen.Icon(pen => pen
        .Solid(Star(50, 53, 51, 26), Colors.Gold)
        .Flat(Star(50, 51, 27, 14), White.WithAlpha(0.35f))
        .Shine("M20 42L37 39L46 22"));

    /// <summary>The hollow in which a <see cref="Star"/> will sit.</summary>
    public static Sprite EmptyStar { get; } = Pen.Icon(pen => pen
        .Line(Star(50, 53, 51, 26), PaperLip.Shaded(0.5f), 7)
        .Fade(Star(50, 53, 51, 26), PaperLip, Sand));

    public static Sprite SmallBox { get; } = Pen.Icon(pen => Chest(pen, Wood, Steel));

    public static Sprite BigBox { get; } = Pen.Icon(pen => Chest(pen, Purple, Colors.Gold)
        .Stamp(Diamond, 50, 54, 34).Twinkle(86, 17, 13).Twinkle(12, 22, 8));

    public static Sprite Gift { get; } = Pen.Icon(pen => pen
        .Solid("M50 32C40 4 16 8 23 24Q28 33 50 32ZM50 32Q72 33 77 24C84 8 60 4 50 32Z", Colors.Gold, lip: 4)
        .Solid(Rounded(17, 46, 66, 45, 8), Alert)
        .Plump("M41 46H59V91H41Z", Colors.Gold)
        .Solid(Rounded(10, 32, 80, 21, 7), Alert, ink: 3.5f, lip: 4)
        .Plump("M39 32H61V53H39Z", Colors.Gold, lip: 4)
        .Shine("M17 39H29"));

    private static void CoinStack(Pen pen, float x, float bottom, int coins)
    {
        for (int i = 0; i < coins; i++)
        {
            // Later coins sit 10 higher and cover those below: from bottom 78, four coins get y
            // 78, 68, 58 and 48.
            float y = bottom - 10 * i;
            string edge = Oval(x, y + 4, 20, 9) + Rounded(x - 20, y - 3, 40, 7, 0);
            // The fills cover the inner half of the 5.5 stroke, which leaves an outline of about
            // 2.75.
            pen.Line(edge + Oval(x, y - 3, 20, 9), Ink, 5.5f)
                .Flat(edge, Color.Hex(0xEE9C1A))
                .Fade(Oval(x, y - 3, 20, 9), Color.Hex(0xFFEE8A), Colors.Gold)
                .Flat(Oval(x, y - 3, 12, 4.5f), Color.Hex(0xFFB72B));
        }
    }

    private static Pen Chest(Pen pen, Color body, Color trim)
    {
        const string lid = "M9 50V40Q9 17 32 17H68Q91 17 91 40V50Z";
        // The straps run from y 10 to 95, past both box and lid, so Inside has to trim them to
        // each shape.
        const string straps = "M19 10H32V95H19ZM68 10H81V95H68Z";
        string box = Rounded(12, 46, 76, 43, 8);
        // The box starts at y 46 and the lid ends at 50; the trim band from 45 to 55 must follow
        // both to cover that seam.
        return pen
            .Solid(box, body.Shaded(0.3f))
            .Line("M14 68H86", body.Shaded(1.3f), 2.5f)
            .Inside(box, _ => pen.Line(straps, Ink, 4).Flat(straps, trim.Shaded(0.4f)))
            .Solid(lid, body, lip: 3)
            .Line("M12 33H88", body.Shaded(), 2.5f)
            .Inside(lid, _ => pen.Line(straps, Ink, 4).Fade(straps, trim.Lighter(0.6f), trim))
            .Solid(Rounded(7, 45, 86, 10, 4), trim, ink: 3, lip: 3)
            .Solid(Rounded(40, 41, 20, 24, 6), trim, ink: 3, lip: 3)
            .Flat(Circle(50, 50, 3.8f) + "M48 50H52V59H48Z", Ink)
            .Shine("M40 24H56", 3.5f);
    }
}

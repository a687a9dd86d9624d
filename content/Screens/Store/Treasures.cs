/*
 * Draws composite icons with a pen, in coordinates of a square about 100 units wide. The fixed
 * pictures are made once, when the class is first used, while those that take a colour or a sprite
 * make a new icon at each call, so a caller that needs one often should keep it. Heap differs: it
 * draws on the caller's pen and returns it, so that the container can follow in the same chain.
 * Throughout, later strokes cover earlier ones, so the order of calls decides what lies in front.
 */
using Tarqoon.Content.Interface;
using static Tarqoon.Content.Interface.Colors;
using static Tarqoon.Content.Interface.Shapes;

namespace Tarqoon.Content.Screens;

/// <summary>Things that hold riches, from which the icons of the store, the skills and the boosts are put together.</summary>
internal static class Treasures
{
    private static readonly Color s_Glass = Color.Hex(0xDFF6FF);

    /// <summary>
    /// The crescent is one path: an arc of radius 41 out to (90, 60), and a flatter return of
    /// radius 31 with the opposite sweep.
    /// </summary>
    public static Sprite Moon { get; } = Pen.Icon(pen => pen
        .Solid("M50 8A41 41 0 1 0 90 60Q91 55 86 57A31 31 0 0 1 52 13Q55 8 50 8Z", Color.Hex(0xFFE27A))
        .Flat(Circle(40, 73, 5) + Circle(57, 77, 3) + Circle(23, 59, 3), Gold.Shaded(0.4f))
        .Line("M22 44Q27 50 33 45", Ink, 3)
        .Shine("M19 35Q23 24 33 18", 3.5f));

    /// <summary>
    /// The square-cornered block fills the gaps between the puffs and gives a flat base: its
    /// bottom, 55 + 20 = 75, is also that of the outer circles, 58 + 17 and 57 + 18.
    /// </summary>
    public static Sprite Cloud { get; } = Pen.Icon(pen => pen
        .Solid(Circle(26, 58, 17) + Circle(48, 46, 23) + Circle(73, 57, 18) + Rounded(24, 55, 52, 20, 0), Color.Hex(0xF1F5FF)));

    /// <summary>Points downwards.</summary>
    public static Sprite Flame { get; } = Pen.Icon(pen => pen
        .Solid("M30 10H70Q86 48 50 92Q14 48 30 10Z", Orange, ink: 6, lip: 0)
        .Fade("M40 10H60Q69 38 50 66Q31 38 40 10Z", White, Color.Hex(0xFFE14D)));

    /// <summary>
    /// Drawn upright and turned as a whole, so its coordinates can be read as those of a rocket
    /// that points up. Flame is declared above and thus has its value here, as static initialisers
    /// run in textual order.
    /// </summary>
    public static Sprite Rocket { get; } = Pen.Icon(pen => pen.Turned(42, _ =>
    {
        // Serves both as the body and as the clip for the nose and the band, whose shapes
        // overshoot it and are trimmed to its edge.
        const string hull = "M50 -2Q72 16 69 46Q68 60 63 70H37Q32 60 31 46Q28 16 50 -2Z";
        pen.Stamp(Flame, 50, 87, 40)
            .Solid("M34 44Q16 56 18 78L38 66ZM66 44L62 66L82 78Q84 56 66 44Z", Alert, ink: 3.2f, lip: 3)
            .Solid(hull, Color.Hex(0xF4F0FF), ink: 3.2f, lip: 4)
            .Inside(hull, _ => pen.Solid("M20 -10H80V20Q50 13 20 20Z", Alert, ink: 2, lip: 2).Flat("M20 60H80V80H20Z", Purple))
            .Stamp(Icons.Gold, 50, 39, 28);
    }));

    public static Sprite GoldSack { get; } = Sack(Color.Hex(0xD99A5B), Icons.Gold, Icons.Gold);

    public static Sprite Flask(Color potion) => Pen.Icon(pen =>
    {
        // The potion is clipped to a circle of radius 27 about the same centre as this bulb of 31,
        // which leaves 4 units of glass around it.
        string glass = Circle(50, 61, 31) + Rounded(40, 20, 20, 18, 0);
        pen.Solid(Rounded(41, 7, 18, 14, 4), Wood, ink: 3.2f, lip: 3)
            .Solid(glass, s_Glass, ink: 3.5f, lip: 2)
            .Inside(Circle(50, 61, 27), _ => pen.Plump("M10 47Q30 39 50 46T90 45V90H10Z", potion, lip: 8))
            .Solid(Rounded(35, 18, 30, 8, 4), s_Glass, ink: 3, lip: 2)
            .Flat(Circle(68, 57, 3) + Circle(32, 72, 2.5f) + Circle(58, 38, 2), White.WithAlpha(0.7f))
            .Stamp(Icons.Bolt, 50, 64, 40)
            .Shine("M26 56Q28 44 37 39", 3.5f);
    });

    /// <summary>An open sack that brims with coins or gems, and bears a mark.</summary>
    public static Sprite Sack(Color cloth, Sprite filling, Sprite mark) => Pen.Icon(pen => pen
        .Stamp(filling, 37, 22, 26, -18).Stamp(filling, 64, 22, 26, 20).Stamp(filling, 50, 17, 28)
        .Solid("M33 39H67Q90 56 88 75Q86 91 66 91H34Q14 91 12 75Q10 56 33 39Z", cloth, ink: 3.5f, lip: 7)
        .Solid("M24 28Q24 24 30 25Q50 31 70 25Q76 24 76 28L67 41H33Z", cloth.Lighter(0.15f), ink: 3.2f, lip: 3)
        .Tube("M32 42Q50 47 68 42", Gold, 4.5f, ink: 2.5f)
        .Stamp(mark, 50, 68, 32)
        .Shine("M20 69Q21 59 29 52", 3.5f));

    /// <summary>A hot-air balloon with a load on its ropes.</summary>
    public static Sprite Balloon(Color color, Sprite load) => Pen.Icon(pen =>
    {
        const string bag = "M50 5C86 5 86 38 61 53H39C14 38 14 5 50 5Z";
        // The ropes come first, so that the bag and the wooden bar hide their upper ends and the
        // load, stamped last, hides the lower ones.
        pen.Line("M40 53L35 74M60 53L65 74M50 53V70", Ink, 2.5f)
            .Solid(bag, color, ink: 3.2f)
            .Inside(bag, _ => pen.Fade("M50 3C68 8 64 38 55 55H45C36 38 32 8 50 3Z", White, Sand))
            .Solid(Rounded(38, 50, 24, 6, 3), Wood, ink: 2.5f, lip: 1)
            .Shine("M29 26Q29 17 35 13", 3)
            .Stamp(load, 50, 78, 44);
    });

    /// <summary>A heap of coins or gems across the upper half of an icon, for a container to be drawn over.</summary>
    public static Pen Heap(this Pen pen, Sprite piece) => pen
        .Stamp(piece, 50, 24, 27, 8).Stamp(piece, 34, 33, 27, -20).Stamp(piece, 67, 33, 27, 22)
        .Stamp(piece, 23, 46, 27, -35).Stamp(piece, 78, 46, 27, 30).Stamp(piece, 41, 45, 28, 12).Stamp(piece, 60, 44, 28, -10);
}

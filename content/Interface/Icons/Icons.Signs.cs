/*
 * Draws small signs such as a lock, a cross and a clock, and the white glow, rays and ring that
 * are coloured by a tint. Attention and Info share Disc, which returns its pen so that each can
 * paint its mark on top. FingerTip depends on the path and turn of Finger: the tip near (42, 5),
 * turned by -24 about the middle, lands near (24, 12), which is about (0.24, 0.9) as a pivot with
 * y up. Change them together.
 */
using static Tarqoon.Content.Interface.Colors;
using static Tarqoon.Content.Interface.Shapes;

namespace Tarqoon.Content.Interface;

// Small signs, and the light that goes behind a prize.
public static partial class Icons
{
    /// <summary>Where the tip of <see cref="Finger"/> is, as a pivot.</summary>
    public static Vector2 FingerTip => new(0.24f, 0.9f);

    /// <summary>A gloved hand that points up and to the left.</summary>
    public static Sprite Finger { get; } = Pen.Icon(pen => pen.Turned(-24, _ => pen
        .Solid("M34 13A8 8 0 0 1 50 13V38Q57 32 62 40Q70 36 73 44Q84 42 84 53V62Q84 73 75 81H42Q32 75 19 58Q14 50 20 47"
            + "Q27 45 34 55Z", Color.Hex(0xF6F2FF), ink: 3.2f, lip: 5)
        .Line("M50 38V50M62 41V51M73 45V53", Ink, 2.6f)
        .Solid(Rounded(39, 78, 39, 12, 5), Orange, ink: 3.2f, lip: 3)));

    /// <summary>
    /// The shackle's legs end at y 46, under the body that starts at 42, so the body must come
    /// second.
    /// </summary>
    public static Sprite Lock { get; } = Pen.Icon(pen => pen
        .Tube("M32 46V31A18 18 0 0 1 68 31V46", Steel.Lighter(0.3f), 10)
        .Solid(Rounded(16, 42, 68, 49, 13), Colors.Gold)
        .Flat(Circle(50, 60, 8) + "M47 62H53L55 77H45Z", Ink)
        .Shine("M24 62V55Q24 50 30 50"));

    /// <summary>
    /// Both strokes share one path, so a single outline lies under them and none crosses the
    /// middle. Plus does the same.
    /// </summary>
    public static Sprite Cross { get; } = Pen.Icon(pen => pen.Tube("M25 23L75 73M75 23L25 73", White, 20, ink: 7));

    public static Sprite Check { get; } = Pen.Icon(pen => pen.Tube("M18 52L40 73L82 25", Color.Hex(0x74DB4E), 18, ink: 6));

    /// <summary>A <see cref="Check"/> in white, for green buttons.</summary>
    public static Sprite Tick { get; } = Pen.Icon(pen => pen.Tube("M20 52L41 72L80 27", White, 18, ink: 6));

    public static Sprite Plus { get; } = Pen.Icon(pen => pen.Tube("M50 18V78M20 48H80", White, 20, ink: 7));

    /// <summary>Points to the right.</summary>
    public static Sprite Arrow { get; } = Pen.Icon(pen => pen
        .Solid("M14 35H48V19Q48 11 55 17L89 45Q93 49 89 53L55 81Q48 87 48 79V63H14Q9 63 9 58V40Q9 35 14 35Z", Colors.Gold));

    public static Sprite Attention { get; } = Pen.Icon(pen => Disc(pen, Alert)
        .Line("M50 27V50", White, 14).Flat(Circle(50, 69, 7.5f), White));

    /// <summary>
    /// The mark of Attention upside down: here the dot is above the stroke.
    /// </summary>
    public static Sprite Info { get; } = Pen.Icon(pen => Disc(pen, Colors.Ad)
        .Line("M50 48V69", White, 14).Flat(Circle(50, 28, 7.5f), White));

    /// <summary>
    /// The gold sector covers a third of the dial: 120 degrees at radius 27 from (50, 54) ends at x
    /// 50 + 23.4 and y 54 + 13.5.
    /// </summary>
    public static Sprite Clock { get; } = Pen.Icon(pen => pen
        .Solid(Rounded(39, 6, 22, 14, 5), Alert, lip: 3)
        .Solid(Circle(50, 55, 37), Colors.Ad, lip: 4)
        .Fade(Circle(50, 54, 27), Color.Hex(0xE3F1FF), White)
        .Flat("M50 54V27A27 27 0 0 1 73.4 67.5Z", Colors.Gold.Lighter(0.35f))
        .Line("M50 36V54L63 62", Ink, 6));

    public static Sprite Heart { get; } = Pen.Icon(pen => pen
        .Solid("M50 27C62 2 96 12 93 40Q90 64 50 89Q10 64 7 40C4 12 38 2 50 27Z", Alert)
        .Shine("M17 38Q17 24 30 23", 5));

    public static Sprite Speaker { get; } = Pen.Icon(pen => pen
        .Solid("M14 35H27L47 17Q54 12 54 20V78Q54 86 47 81L27 63H14Q8 63 8 57V41Q8 35 14 35Z", Orange)
        .Line("M27 37V61", Orange.Shaded(1.4f), 3)
        .Tube("M67 38Q73 49 67 60M79 25Q96 49 79 73", White, 6, ink: 3.5f));

    public static Sprite Buzz { get; } = Pen.Icon(pen => pen
        .Tube("M16 30L9 40L16 49L9 58L16 68M84 30L91 40L84 49L91 58L84 68", White, 4.5f, ink: 3)
        .Solid(Rounded(29, 9, 42, 81, 10), Purple)
        .Fade(Rounded(35, 18, 30, 54, 4), Color.Hex(0xD8F8FF), Colors.Diamond)
        .Flat(Circle(50, 78, 3), White));

    /// <summary>
    /// Without ink, the tint colours the whole picture evenly.
    /// </summary>
    public static Sprite Sparkle { get; } = Pen.Icon(pen => pen.Flat(Twinkle(50, 50, 54), White));

    /// <summary>A soft white spot, to be tinted.</summary>
    public static Sprite Glow { get; } = Pen.Icon(pen => pen.Glow(Circle(50, 50, 50), 50, 50, 50, White));

    /// <summary>A white sunburst, to be tinted.</summary>
    public static Sprite Rays { get; } = Pen.Icon(pen =>
    {
        // A softer spot in the middle blends the points of the rays, which all meet at (50, 50).
        pen.Glow(Circle(50, 50, 34), 50, 50, 34, White.WithAlpha(0.7f));
        // Twelve rays, 30 degrees apart. Each is about 16 degrees wide, 14 across at a distance of
        // 50, so gaps of about 14 degrees remain.
        for (int degrees = 0; degrees < 360; degrees += 30)
        {
            // The angle is counted from upright each time, which relies on Turned undoing its turn
            // afterwards.
            pen.Turned(degrees, _ => pen.Glow("M50 50L43 0H57Z", 50, 50, 50, White));
        }
    });

    /// <summary>A white ring, to be tinted.</summary>
    public static Sprite Ring { get; } = Pen.Icon(pen => pen.Line(Circle(50, 50, 44), White, 9));

    /// <summary>
    /// The white disc has radius 42 and the coloured one 36, which leaves a white rim 6 wide inside
    /// the ink.
    /// </summary>
    private static Pen Disc(Pen pen, Color color) => pen
        .Ink(Circle(50, 48, 42), 5).Flat(Circle(50, 48, 42), White).Plump(Circle(50, 48, 36), color, lip: 5);
}

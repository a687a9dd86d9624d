/*
 * Holds the boosts' pictures, which the profit, skill and store code share. Boost and Speed are
 * drawn once, when the class is initialised, and then reused.
 */
using Tarqoon.Content.Interface;
using static Tarqoon.Content.Interface.Colors;
using static Tarqoon.Content.Interface.Shapes;

namespace Tarqoon.Content.Screens;

/// <summary>The pictures of the timed boosts.</summary>
internal static class BoostIcons
{
    public static Sprite Boost { get; } = Treasures.Flask(Color.Hex(0xA45CF5));

    public static Sprite BigBoost => Treasures.Rocket;

    /// <summary>
    /// The pen paints in call order, so a shape moved up the chain would slip under the later ones
    /// it overlaps.
    /// </summary>
    public static Sprite Speed { get; } = Pen.Icon(pen => pen
        .Solid("M36 22H66V50Q72 57 83 60Q93 63 93 76V80H32Q29 66 36 52Z", Alert)
        .Solid(Rounded(28, 77, 67, 12, 5), Paper, ink: 3.2f, lip: 3)
        .Solid(Rounded(32, 15, 38, 12, 5), Gold, ink: 3.2f, lip: 3)
        .Line("M57 37H65M58 46H66M64 57L69 53", White, 3.5f)
        .Solid("M48 56Q40 30 7 24Q5 37 15 42Q10 53 24 55Q24 66 40 65Q50 64 48 56Z", Color.Hex(0xEAF4FF), ink: 3.2f, lip: 4)
        .Line("M16 42L30 47M25 55L35 56", Steel.Shaded(), 2.5f)
        .Tube("M7 72H18M12 84H18", Gold, 3.5f, ink: 2.2f));
}

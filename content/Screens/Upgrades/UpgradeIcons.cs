/*
 * Composes the upgrade pictures and pairs each with the level type it stands for. OfWorld gives
 * those that belong to no line, OfLine those of one production line. Most join a subject, either
 * drawn here or rendered from a model, with a small sign through Signed; the jet pack goes
 * without. The sprites are built anew at each call, so callers should ask once and reuse them.
 */
using Tarqoon.Content.Interface;
using Tarqoon.Content.Models.Vehicles;
using Tarqoon.Content.Models.Workshops;
using static Tarqoon.Content.Interface.Colors;
using static Tarqoon.Content.Interface.Shapes;

namespace Tarqoon.Content.Screens;

/// <summary>The pictures of the upgrades: what is improved, and in the corner a sign of how.</summary>
internal static class UpgradeIcons
{
    /// <summary>
    /// Stays above Worker, whose drawing reads it, because static initialisers run in textual
    /// order.
    /// </summary>
    private static readonly Color s_Skin = Color.Hex(0xFFCFA3);

    private static readonly Sprite s_More = Pen.Icon(pen => pen
        .Solid(Circle(50, 48, 40), Buy, ink: 7).Line("M50 27V65M31 46H69", White, 15));

    public static Sprite Worker { get; } = Pen.Icon(pen => pen
        .Solid("M18 91Q18 70 40 68H60Q82 70 82 91Z", Alert, ink: 3.2f, lip: 0)
        .Solid("M31 72H39V82H61V72H69V91H31Z", Colors.Ad, ink: 2, lip: 0)
        .Solid(Circle(23, 52, 6) + Circle(77, 52, 6) + Oval(50, 50, 27, 25), s_Skin, ink: 3.2f, lip: 4)
        .Flat(Oval(40, 51, 3.2f, 4.4f) + Oval(60, 51, 3.2f, 4.4f), Ink)
        .Flat(Oval(32, 59, 4.5f, 3) + Oval(68, 59, 4.5f, 3), Alert.WithAlpha(0.4f))
        .Flat("M42 60H58Q57 68 50 68Q43 68 42 60Z", Ink)
        .Solid("M22 36Q22 9 50 9Q78 9 78 36Z", Gold, ink: 3.2f, lip: 2)
        .Solid(Rounded(44, 6, 12, 28, 5), Gold, ink: 2, lip: 2)
        .Solid(Rounded(15, 32, 70, 9, 4.5f), Gold, ink: 3, lip: 3)
        .Shine("M29 26Q31 19 37 16", 3));

    public static IEnumerable<(LevelType Type, Sprite Sprite)> OfWorld() =>
    [
        (LevelType.AddCustom, Signed(ModelPicture.Of(() => new Truck(1).Root, turn: 130, pitch: 22), s_More)),
        (LevelType.AddCashier, Signed(Worker, s_More)),
        (LevelType.AddCashierMoveSpeed, Pen.Icon(JetPack)),
        (LevelType.AddAllProduceValue, Signed(Icons.GoldPile, Icons.Upgrade)),
    ];

    public static IEnumerable<(LevelType Type, Sprite Sprite)> OfLine(int line) =>
    [
        (LevelType.AddProduceSpeed, Signed(ModelPicture.Of(() => new Machine(2 * line - 1).Works), Icons.Bolt)),
        (LevelType.AddProduceValue, Signed(WorldSprites.Line(line), Icons.Gold)),
    ];

    /// <summary>
    /// The sign goes on last to cover the subject's corner: 44 wide about (78, 77), it spans 56 to
    /// 100 across and 55 to 99 down.
    /// </summary>
    private static Sprite Signed(Sprite subject, Sprite sign) =>
        Pen.Icon(pen => pen.Stamp(subject, 47, 47, 92).Stamp(sign, 78, 77, 44));

    /// <summary>
    /// Built from back to front: the tanks, at 18 to 45 and 55 to 82, hide the sides of the plate
    /// between them and the tops of the nozzles, which in turn cover the flames.
    /// </summary>
    private static void JetPack(Pen pen) => pen.Turned(18, _ => pen
        .Stamp(Treasures.Flame, 32, 82, 32).Stamp(Treasures.Flame, 68, 82, 32)
        .Solid("M24 58H40L43 70H21ZM60 58H76L79 70H57Z", Steel.Shaded(), ink: 3, lip: 2)
        .Solid(Rounded(38, 22, 24, 34, 4), Steel, ink: 3, lip: 3)
        .Solid(Rounded(18, 9, 27, 53, 13) + Rounded(55, 9, 27, 53, 13), Alert, ink: 3.2f)
        .Flat(Rounded(18, 36, 27, 9, 0) + Rounded(55, 36, 27, 9, 0), Paper)
        .Shine("M25 29V22Q25 17 30 16M62 29V22Q62 17 67 16", 3.5f));
}

/*
 * Draws the pictures of the store's offers, which StorePack registers by name. Poster puts a
 * drawing on a coloured card through Sunlit, which also makes the bare Showcase; boxes and bundles
 * skip this and stay without a card. The private drawing methods each paint one poster's contents
 * on a square of about 100, from back to front, so reordering a chain changes what covers what.
 */
using Tarqoon.Content.Interface;
using static Tarqoon.Content.Interface.Colors;
using static Tarqoon.Content.Interface.Shapes;

namespace Tarqoon.Content.Screens;

/// <summary>The pictures of the store's offers.</summary>
internal static class StoreIcons
{
    /// <summary>
    /// A drawing 100 wide and high, moved by 10 and 3 in Poster, keeps 10 free at each side, 3
    /// above and 1 below. StorePack scales its icon frame from this size, so both keep the same
    /// proportions.
    /// </summary>
    public static Vector2 PosterSize => new(120, 104);

    /// <summary>What the outfit boxes stand before. Their own pictures are bare, since they also show small.</summary>
    public static Sprite Showcase { get; } = Sunlit(new(190, 138), Color.Hex(0x3FCDBF), _ => { });

    /// <summary>
    /// A call draws the set anew, apart from the two box icons, which are handed on as they are.
    /// The names lack the prefix Store_, which StorePack adds.
    /// </summary>
    public static IEnumerable<(string Name, Sprite Sprite)> All() =>
    [
        ("Ticket1", Poster(Color.Hex(0x8FD0FF), pen => pen.Stamp(Icons.Ticket, 50, 50, 80).Twinkle(84, 22, 8))),
        ("Ticket2", Poster(Color.Hex(0x6FBBFF), TicketFan)),
        ("Ticket3", Poster(Color.Hex(0x5A9BFA), TicketRoll)),
        ("Cash1", Poster(Color.Hex(0xA5E36A), pen => pen.Stamp(Icons.GoldPile, 50, 48, 84))),
        ("Cash2", Poster(Color.Hex(0x78D662), GoldSack)),
        ("Cash3", Poster(Color.Hex(0x43C47A), GoldCart)),
        ("Boost1", Poster(Color.Hex(0xFFD466), pen => pen.Stamp(BoostIcons.Boost, 50, 40, 74).Twinkle(82, 20, 7))),
        ("Boost2", Poster(Color.Hex(0xFFB04F), Flasks)),
        ("BigBoost", Poster(Color.Hex(0xFF7E66), pen => pen.Stamp(Treasures.Rocket, 50, 41, 82).Twinkle(16, 20, 9))),
        ("SmallBox", Icons.SmallBox),
        ("BigBox", Icons.BigBox),
        ("Bundle1", Pen.Icon(pen => pen
            .Stamp(Icons.BigBox, 50, 38, 70).Stamp(Icons.SmallBox, 22, 66, 42, -8).Stamp(Icons.SmallBox, 78, 66, 42, 8))),
        ("Bundle2", Pen.Icon(pen => pen
            .Stamp(Icons.SmallBox, 50, 18, 36).Stamp(Icons.SmallBox, 23, 32, 36, -16).Stamp(Icons.SmallBox, 77, 32, 36, 16)
            .Stamp(Icons.BigBox, 23, 60, 44, -6).Stamp(Icons.BigBox, 77, 60, 44, 6).Stamp(Icons.BigBox, 50, 58, 58))),
        ("Diamond1", Poster(Color.Hex(0xC5A3FF), Gems)),
        ("Diamond2", Poster(Color.Hex(0xA885FA), GemSack)),
        ("Diamond3", Poster(Color.Hex(0x8763EE), GemChest)),
    ];

    /// <summary>An icon on a coloured, sunlit card.</summary>
    private static Sprite Poster(Color color, Action<Pen> draw) => Sunlit(PosterSize, color, pen => pen.Moved(10, 3, draw));

    /// <summary>
    /// Paints a fade, then the rays, then a veil of the card's colour at 0.45 that softens them,
    /// and the drawing last, with the card as clip. The rays are 1.35 times the width: 162 for a
    /// poster, a little over its diagonal of about 159, so that they can reach the corners.
    /// </summary>
    private static Sprite Sunlit(Vector2 size, Color color, Action<Pen> draw) => Pen.Sheet(size.X, size.Y, pen =>
    {
        string card = Rounded(0, 0, size.X, size.Y, 10);
        pen.Fade(card, color.Shaded(0.3f), color.Lighter(0.2f))
            .Inside(card, _ => pen.Stamp(Icons.Rays, size.X / 2, size.Y / 2, size.X * 1.35f).Flat(card, color.WithAlpha(0.45f)))
            .Inside(card, draw);
    });

    /// <summary>
    /// The tickets are stamped from the upper left to the lower right while the tilt goes from -22
    /// to 26, so each overlaps the one before and the fan opens downwards.
    /// </summary>
    private static void TicketFan(Pen pen) => pen
        .Stamp(Icons.Ticket, 41, 39, 66, -22).Stamp(Icons.Ticket, 50, 50, 68, 4).Stamp(Icons.Ticket, 57, 65, 70, 26)
        .Twinkle(88, 20, 9).Twinkle(10, 80, 6);

    private static void TicketRoll(Pen pen)
    {
        // Two circles of radius 29, 10 apart and joined in one path, give the roll its thickness.
        // The face goes over them at x 42, and then the rings at 23 and 17, the core and the hole,
        // from large to small.
        pen.Solid(Circle(44, 38, 29) + Circle(54, 38, 29), Pink.Shaded(0.5f), ink: 3, lip: 3)
            .Solid(Circle(42, 38, 29), Pink, ink: 2, lip: 2)
            .Line(Circle(42, 38, 23) + Circle(42, 38, 17), Pink.Shaded(), 1.5f)
            .Solid(Circle(42, 38, 10), Paper, ink: 2, lip: 2).Flat(Circle(42, 38, 5), Ink);
        // The loose tickets come after the roll and so lie in front of it.
        pen.Stamp(Icons.Ticket, 82, 62, 46, -25).Stamp(Icons.Ticket, 18, 73, 48, 38).Stamp(Icons.Ticket, 54, 77, 54, 14)
            .Twinkle(92, 18, 10).Twinkle(5, 24, 7);
    }

    /// <summary>
    /// The sack has the same place and size as in GemSack, which keeps the two posters alike.
    /// </summary>
    private static void GoldSack(Pen pen) => pen
        .Stamp(Treasures.GoldSack, 48, 47, 92)
        .Stamp(Icons.Gold, 86, 80, 27, 15).Stamp(Icons.Gold, 12, 84, 21, -15).Twinkle(88, 24, 9);

    /// <summary>
    /// The heap goes first, raised by 5, so that the cart's side and rim cover its lower part and
    /// the gold seems to lie inside. The wheels follow the side, since they overlap its lower edge
    /// at 81.
    /// </summary>
    private static void GoldCart(Pen pen) => pen
        .Moved(0, -5, _ => pen.Heap(Icons.Gold))
        .Solid("M11 48H89L81 78Q80 81 76 81H24Q20 81 19 78Z", Color.Hex(0x7F8FB5), ink: 3.2f)
        .Line("M35 52L37 78M65 52L63 78", Color.Hex(0x5C6A94), 3)
        .Solid(Rounded(6, 44, 88, 10, 4), Steel, ink: 3, lip: 3)
        .Stamp(Icons.Star, 50, 66, 20)
        .Solid(Circle(30, 83, 10) + Circle(70, 83, 10), Alert, ink: 3, lip: 3)
        .Flat(Circle(30, 82, 3.5f) + Circle(70, 82, 3.5f), Ink)
        .Twinkle(90, 16, 10).Twinkle(9, 22, 7);

    private static void Flasks(Pen pen) => pen
        .Stamp(BoostIcons.Boost, 20, 50, 52, -16).Stamp(BoostIcons.Boost, 80, 50, 52, 16).Stamp(BoostIcons.Boost, 50, 40, 78)
        .Twinkle(80, 13, 8).Twinkle(18, 14, 6);

    /// <summary>
    /// The middle gem is stamped last and covers the inner edges of the two beside it, as the
    /// middle flask does in Flasks.
    /// </summary>
    private static void Gems(Pen pen) => pen
        .Stamp(Icons.Diamond, 22, 64, 38, -20).Stamp(Icons.Diamond, 79, 64, 38, 20).Stamp(Icons.Diamond, 50, 50, 62)
        .Twinkle(84, 24, 8);

    private static void GemSack(Pen pen) => pen
        .Stamp(Treasures.Sack(Color.Hex(0xF2658F), Icons.Diamond, Icons.Diamond), 48, 47, 92)
        .Stamp(Icons.Diamond, 86, 81, 28, 22).Stamp(Icons.Diamond, 11, 85, 21, -20).Twinkle(88, 24, 9);

    /// <summary>
    /// Built from back to front: lid, lining, heap, front. The lid ends at 52 and the front starts
    /// at 56; the rim from 54 to 64 is drawn over the front's upper edge, and both hide the foot of
    /// the heap. The lock follows the rim, as it hangs over it.
    /// </summary>
    private static void GemChest(Pen pen) => pen
        .Solid("M14 52L10 20Q10 7 26 7H74Q90 7 90 20L86 52Z", Gold, ink: 3.2f, lip: 0)
        .Fade("M20 52L17 21Q17 14 27 14H73Q83 14 83 21L80 52Z", Color.Hex(0x7A2440), Color.Hex(0xC23E56))
        .Moved(0, 4, _ => pen.Heap(Icons.Diamond))
        .Solid(Rounded(12, 56, 76, 34, 7), Alert, ink: 3.2f)
        .Solid(Rounded(20, 58, 10, 32, 0) + Rounded(70, 58, 10, 32, 0), Gold, ink: 2, lip: 3)
        .Solid(Rounded(8, 54, 84, 10, 4), Gold, ink: 3, lip: 3)
        .Solid(Rounded(42, 56, 16, 20, 5), Gold, ink: 2.5f, lip: 3)
        .Flat(Circle(50, 64, 3) + "M48.5 64H51.5V71H48.5Z", Ink)
        .Stamp(Icons.Diamond, 93, 84, 24, 20).Twinkle(96, 14, 9).Twinkle(3, 38, 7);
}

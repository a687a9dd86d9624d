/*
 * Draws the pictures of the world skills, some by stamping ready icons over one another and some
 * with a drawing method of their own. SkillPack calls All and registers the results. Coordinates
 * run over a square of about 100 with y downwards, and what is drawn later covers what came
 * before, so the order within a chain matters.
 */
using Tarqoon.Content.Interface;
using static Tarqoon.Content.Interface.Colors;
using static Tarqoon.Content.Interface.Shapes;

namespace Tarqoon.Content.Screens;

/// <summary>The pictures of the world skills.</summary>
internal static class SkillIcons
{
    /// <summary>
    /// A call draws the whole set anew. A skill missing here gets no sprite from SkillPack, which
    /// registers just what is listed.
    /// </summary>
    public static IEnumerable<(WorldSkillType Skill, Sprite Sprite)> All() =>
    [
        (WorldSkillType.Tip, Pen.Icon(TipJar)),
        (WorldSkillType.AdBoost, Pen.Icon(pen => pen
            .Stamp(BoostIcons.Boost, 44, 50, 98).Stamp(Icons.Upgrade, 78, 72, 44).Twinkle(80, 22, 11))),
        (WorldSkillType.TipBoost, Pen.Icon(pen => pen
            .Stamp(Treasures.Sack(Teal, Icons.Gold, Icons.Heart), 47, 50, 98).Stamp(Icons.Gold, 82, 79, 32, 14))),
        (WorldSkillType.OffLineMaxTimeAdd, Pen.Icon(pen => pen
            .Stamp(Treasures.Moon, 44, 44, 86).Stamp(Icons.Clock, 71, 70, 56).Twinkle(72, 22, 11))),
        (WorldSkillType.AdBuffTime, Pen.Icon(pen => pen
            .Stamp(Pen.Icon(Hourglass), 45, 50, 96, -10).Stamp(Icons.Bolt, 80, 70, 46))),
        (WorldSkillType.FlyGoldBoost, Pen.Icon(pen => pen
            .Stamp(Treasures.Cloud, 79, 58, 40).Stamp(Treasures.Balloon(Alert, Icons.GoldPile), 48, 50, 100)
            .Stamp(Icons.Gold, 15, 70, 22, -15))),
        (WorldSkillType.OffLineBoost, Pen.Icon(SleepingPiggyBank)),
        (WorldSkillType.FlyGoldChangeToDiamond, Pen.Icon(pen => pen
            .Stamp(Treasures.Cloud, 21, 58, 40).Stamp(Treasures.Balloon(Purple, Icons.Diamond), 53, 50, 100)
            .Twinkle(85, 66, 11))),
    ];

    private static void TipJar(Pen pen)
    {
        string jar = Rounded(19, 34, 62, 57, 15);
        // The first coin reaches down to 33 and the lid starts at 27, so the lid, drawn later,
        // hides the coin's lower edge. The coins in the jar are clipped to a shape 3 smaller on
        // each side, which keeps them off the outline: the one at 33, 79 would reach 92, but the
        // clip ends at 88.
        pen.Stamp(Icons.Gold, 54, 18, 30, 14)
            .Solid(jar, Color.Hex(0xCDEFFF), ink: 3.5f, lip: 2)
            .Inside(Rounded(22, 37, 56, 51, 12), _ => pen
                .Stamp(Icons.Gold, 34, 62, 25, -20).Stamp(Icons.Gold, 66, 60, 25, 20).Stamp(Icons.Gold, 33, 79, 26)
                .Stamp(Icons.Gold, 51, 81, 26, 30).Stamp(Icons.Gold, 69, 78, 26, -12).Flat(jar, White.WithAlpha(0.15f)))
            .Solid(Rounded(24, 27, 52, 11, 5), Alert, ink: 3.2f, lip: 3)
            .Stamp(Icons.Heart, 50, 61, 30)
            .Shine("M26 58V50Q26 45 30 43", 3.5f)
            .Twinkle(86, 22, 9);
    }

    private static void Hourglass(Pen pen)
    {
        const string glass = "M28 16H72Q74 38 56 49Q74 60 72 82H28Q26 60 44 49Q26 38 28 16Z";
        // The same path is outline and clip. The filling is drawn wider than the glass, from 20 to
        // 80 against 28 to 72, and takes the curve of the glass from the clip.
        pen.Solid(glass, Color.Hex(0xDFF6FF), ink: 3.5f, lip: 0)
            .Inside(glass, _ => pen.Plump("M20 30H80L52 50V65L80 80V86H20V80L48 65V50Z", Orange, lip: 2))
            .Shine("M35 23Q35 32 40 38", 3)
            .Solid(Rounded(19, 7, 62, 12, 6) + Rounded(19, 79, 62, 12, 6), Colors.Ad, ink: 3.5f, lip: 3);
    }

    /// <summary>
    /// Coin, tail and legs come before the body, which hides their inner ends: the coin reaches
    /// down to 40 where the body starts at 31, and the legs go on to 91 where the body ends at 85.
    /// </summary>
    private static void SleepingPiggyBank(Pen pen) => pen
        .Stamp(Icons.Gold, 40, 24, 32, -10)
        .Tube("M14 56Q4 54 8 46", Pink, 3, ink: 2.5f)
        .Solid(Rounded(24, 74, 14, 17, 4) + Rounded(54, 74, 14, 17, 4), Pink.Shaded(0.5f), ink: 3.2f, lip: 3)
        .Solid(Oval(47, 58, 35, 27), Pink.Lighter(0.15f), ink: 3.5f)
        .Solid("M55 38Q58 26 69 27Q72 35 68 43Z", Pink, ink: 2.5f, lip: 2)
        .Solid(Rounded(76, 51, 16, 18, 7), Pink, ink: 3, lip: 3)
        .Line("M32 39Q40 36 48 38M60 53Q65 58 70 53M84 57V61", Ink, 3)
        .Flat(Oval(61, 65, 6, 3.5f), Alert.WithAlpha(0.45f))
        .Shine("M20 56Q21 48 26 44", 3.5f)
        .Tube("M77 9H91L77 24H91", White, 4, ink: 2.5f);
}

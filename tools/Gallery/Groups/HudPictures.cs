/*
 * Lists shots of the main screen, each pairing a save with the taps and waits that lead to the
 * wanted state, and expands them into pictures named under "hud". The saves are lambdas, so
 * declaring the static list starts no game. The guide shots mostly begin from a save without
 * steps, while the others set world, lines and gold to bring out one state of the panel.
 */
using GameBuff;
using Tarqoon.Tools.Playing;
using static Tarqoon.Tools.Playing.Saves;

namespace Tarqoon.Tools.Gallery;

/// <summary>The counters, the main buttons, the production panel and the guide.</summary>
public sealed class HudPictures : IPictureGroup
{
    private static readonly Shot[] s_Shots =
    [
        new("guide-start", () => With(), game => game.Run(1.3f), InEveryShape: true),
        new("guide-unlock", () => With(), game => game.TapLine(1)),
        new("guide-box", () => With(), game =>
        {
            game.TapLine(1);
            game.Press("Btn_Lock");
            game.Run(1);
        }),
        new("guide-upgrade", () => InWorld(1, FirstSeatOpen, Gold(20), GuideAt(GuideType.UpgradeOnce)), game => game.Run(1.3f)),
        new("main-full", () => InWorld(3, EverythingBought, Gold(888.88e12), Wealthy), game => game.Run(8), InEveryShape: true),
        new("badges", () => InWorld(3, FirstSeatOpen, Gold(20000)), game => game.Run(2)),
        new("panel-locked", () => InWorld(2, FirstSeatOpen, Gold(4)), game => game.TapLine(2)),
        new("panel-level", () => InWorld(3, LineAt(2, 37), Gold(4e6)), game => OpenLine(game, 2), InEveryShape: true),
        new("panel-too-dear", () => InWorld(1, LineAt(1, 4)), game => game.TapLine(1)),
        new("panel-star", () => InWorld(1, LineAt(1, 9), Gold(90)), game =>
        {
            OpenLine(game, 1);
            game.Press("Btn_LevelUp");
        }),
        new("panel-max", () => InWorld(3, EverythingBought), game => OpenLine(game, 3)),
    ];

    public IEnumerable<Picture> Pictures() => s_Shots.SelectMany(shot => shot.PicturesIn("hud"));

    /// <summary>
    /// Gives the main screen 2 seconds to settle before the tap. Shots that tap at once call
    /// TapLine themselves.
    /// </summary>
    private static void OpenLine(Player game, int line)
    {
        game.Run(2);
        game.TapLine(line);
    }

    /// <summary>
    /// A save step that adds to what the running game holds, through Lauch and not through its
    /// argument.
    /// </summary>
    private static void Wealthy(WorldInfo world)
    {
        Lauch.PlayerData.AddGoodCount(GoodType.Diamond, 1280);
        Lauch.PlayerData.AddGoodCount(GoodType.NoAdTick, 12);
        Lauch.PlayerData.AddGoodCount(GoodType.SmallDressBox, 14);
        Lauch.PlayerData.AddGoodCount(GoodType.BigDressBox, 2);
        Lauch.Buff.AddBuffTime(BuffType.Boost, 600);
        // The skill is unlocked before it is levelled. The lookup is taken to succeed: a missing
        // skill would throw here and fail the picture.
        var longerBoost = Lauch.Data.GetData<DataSkill>().GetWorldSkillInfo(WorldSkillType.AdBuffTime)!;
        longerBoost.SkillUnlockInfo.UnlockPassGold();
        longerBoost.SkillLevelInfo.UpLevel(2);
    }
}

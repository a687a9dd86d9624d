/*
 * Pairs saves with plays for the windows where the player spends or earns, and expands them into
 * pictures named under "shop". The shots come in two lists: the main ones are taken in every
 * shape, the others as they are declared. Each play goes in by the game's own buttons or opens a
 * form directly through Lauch. The offline shots open nothing themselves; their save, dated into
 * the past, is enough.
 */
using GameBuff;
using KelvraGameFrame;
using Tarqoon.Tools.Playing;
using static Tarqoon.Tools.Playing.HeadlessRun;
using static Tarqoon.Tools.Playing.Saves;

namespace Tarqoon.Tools.Gallery;

/// <summary>The upgrade list, the profit summary, the next-world and offline windows, the skills and the store.</summary>
public sealed class ShopPictures : IPictureGroup
{
    /// <summary>
    /// Put a shot here when its layout should be checked in every window shape; Pictures sets that
    /// flag for the whole list.
    /// </summary>
    private static readonly Shot[] s_MainShots =
    [
        new("upgrades", () => InWorld(3, FirstSeatOpen, Gold(500)), OpenUpgrades),
        new("profit-full", () => InWorld(3, FirstSeatOpen, EveryBonus), Open<Win_AllProfit>),
        new("next-world-ready", () => InWorld(2, EverythingBought, Gold(9e6)), OpenNextWorld),
        new("offline", () => InWorld(2, EverythingBought, Diamonds(25), Away(TimeSpan.FromMinutes(80))), game => game.Run(1)),
        new("skills", () => InWorld(3, FirstSeatOpen, Diamonds(15), Skills(1, 4, 10, 2)), Open<Win_WorldSkill>),
        new("store", () => InWorld(2, EverythingBought, Diamonds(12)), Open<UIStore>),
    ];

    /// <summary>
    /// Mostly the empty, locked, full and scrolled variants of the same windows.
    /// </summary>
    private static readonly Shot[] s_OtherShots =
    [
        new("upgrades-ad", () => InWorld(1, FirstSeatOpen), OpenUpgrades),
        new("upgrades-end", () => InWorld(3, FirstSeatOpen, Gold(2e8)), game => Scroll(game, OpenUpgrades, 0)),
        new("upgrades-none", () => InWorld(1, EverythingBought), OpenUpgrades),
        new("profit-none", () => InWorld(1, FirstSeatOpen), Open<Win_AllProfit>),
        new("next-world-not-yet", () => InWorld(1, FirstSeatOpen), OpenNextWorld),
        new("offline-no-diamonds", () => InWorld(1, FirstSeatOpen, Away(TimeSpan.FromDays(3))), _ => { }),
        new("skills-none", () => InWorld(3, FirstSeatOpen, Diamonds(10)), Open<Win_WorldSkill>),
        new("skills-all", () => InWorld(3, FirstSeatOpen, Skills(1, 2, 3, 4, 5, 6, 7, 10)), Open<Win_WorldSkill>),
        new("skill-locked", () => InWorld(3, FirstSeatOpen, Diamonds(3)), game => OpenSkill(game, 4)),
        new("skill-level", () => InWorld(3, FirstSeatOpen, Diamonds(90), Skills(1, 1, 1, 7)), game => OpenSkill(game, 3)),
        new("skill-max", () => InWorld(3, FirstSeatOpen, Skills(10)), game => OpenSkill(game, 0)),
        new("store-boxes", () => InWorld(2, EverythingBought, Diamonds(30)), game => Scroll(game, Open<UIStore>, 0.3f)),
        new("store-end", () => InWorld(3, EverythingBought, Diamonds(50), Gold(3e11)), game => Scroll(game, Open<UIStore>, 0)),
    ];

    /// <summary>
    /// The with expression makes changed copies, so the static shots stay as declared.
    /// </summary>
    public IEnumerable<Picture> Pictures() =>
        s_MainShots.Select(shot => shot with { InEveryShape = true })
            .Concat(s_OtherShots).SelectMany(shot => shot.PicturesIn("shop"));

    private static void Open<T>(Player game) where T : UIFormLogic => Lauch.UI.OpenUIForm<T>();

    /// <summary>
    /// Ads load in game time, so this waits up to 3 seconds for a rewarded one. Pressing earlier
    /// would show the list in its state without an ad.
    /// </summary>
    private static void OpenUpgrades(Player game)
    {
        game.RunUntil(() => Lauch.Advertising.RewardADReady, Seconds(3));
        game.Press("btnLevel");
    }

    private static void OpenNextWorld(Player game) => game.Press("btnChange");

    /// <summary>
    /// The index counts from 0 in the list of skills on screen, so 4 opens the fifth. The 0.3
    /// seconds let the window come up; without its entries the index would be out of range.
    /// </summary>
    private static void OpenSkill(Player game, int index)
    {
        game.Press("btnVault");
        game.Run(0.3f);
        game.Press(game.Shown<WorldSkill_Child>()[index].Object.GetInChildren<Button>()!);
    }

    private static void Scroll(Player game, Action<Player> open, float position)
    {
        open(game);
        // The two steps let the window build its content, so that there is something to scroll
        // when the position is set.
        game.Step(2);
        // Single throws unless exactly one scroll view is running, so this suits windows with one
        // list. Position 0 is the end of the list, as the end shots use it.
        game.Engine.Scene.FindAll<ScrollView>().Single(view => view.IsRunning).VerticalPosition = position;
    }

    /// <summary>
    /// A save step that turns on each kind of bonus together, so that the profit window has a full
    /// list.
    /// </summary>
    private static void EveryBonus(WorldInfo world)
    {
        foreach (var slot in DataDress.DressTypeArray)
        {
            // Outfit returns a step, which is called at once with this world. The quality follows
            // the slot's place in the array: 1 for the first, 2 for the second, and so on.
            OutfitSaves.Outfit(slot, quality: 1 + Array.IndexOf(DataDress.DressTypeArray, slot), design: 1, worn: true)(world);
        }

        Lauch.World.ForeverBoost.Value = true;
        Lauch.Buff.AddBuffTime(BuffType.Boost, 4000);
        Lauch.Buff.AddBuffTime(BuffType.BigBoost, 600);
        Lauch.Buff.AddBuffTime(BuffType.Speed, 45);
    }
}

/*
 * Builds a save from world 3 with purchases, goods, outfits, running buffs and used ads, and plays
 * a game on it for a while to see that it still responds. Save hands InWorld a list of setup
 * steps, which act on the running game, and takes a snapshot of the result. AssertPlayable works
 * on any started game: it closes what is open, tries the window buttons, buys a level and watches
 * gold events. Other tests rely on what is set up here, such as the key of the build count, the
 * 600-second boost and the single use of the free-level ad.
 */
using GameBuff;
using static Tarqoon.Tools.Playing.OutfitSaves;
using static Tarqoon.Tools.Playing.Saves;

namespace Tarqoon.Tests.Mishaps;

/// <summary>A save with something of everything in it, and a check that the game on it is alive.</summary>
public static class MidGame
{
    private static readonly string[] s_WindowButtons =
        ["btnLevel", "btnStore", "btnBag", "btnVault", "btn_Profit", "btnSetting", "btnChange"];

    public static SaveData Save() => InWorld(
        3,
        HalfBought,
        Gold(5e6),
        Diamonds(40),
        Goods(GoodType.NoAdTick, 2),
        Goods(GoodType.SmallDressBox, 1),
        Goods(GoodType.BigDressBox, 1),
        Skills(3, 1, 0, 2),
        Outfit(DressType.Dress1, quality: 1, design: 2, worn: true),
        Outfit(DressType.Dress2, quality: 3, design: 1, worn: true),
        Boosted,
        AdsWatched,
        Away(TimeSpan.FromMinutes(10))).Snapshot();

    /// <summary>Visits every window on offer, buys a level, and waits for gold to come in if a line is running.</summary>
    public static void AssertPlayable(this Play game)
    {
        game.FrameLength = () => 0.1f;
        // Subscribed before anything is pressed, so gold earned during the window visits counts
        // too.
        var earnings = game.Watch((ShowUIGetGoldEventArg e) => e.Gold);
        game.CloseWindows();
        // Where is lazy, so each button is tested only when its turn comes, after the window
        // before it has closed. Buttons not on offer are passed over.
        foreach (string button in s_WindowButtons.Where(game.CanPress))
        {
            game.Press(button);
            game.CloseWindows();
        }

        game.TapLine(1);
        game.Run(0.5f);
        if (game.CanPress("Btn_LevelUp"))
        {
            game.Press("Btn_LevelUp");
        }

        // With no line producing, no gold would ever come and the wait would time out.
        if (game.World.GetProduceSpeedSec() > 0)
        {
            game.RunUntil(() => earnings.Count > 0, within: TimeSpan.FromMinutes(3));
        }

        Assert.True(game.IsPlaying);
        // The upper bound also rejects infinity, and NaN fails as it sorts below every number.
        // This catches bad values that spread into the earnings.
        Assert.All(earnings, gold => Assert.InRange(gold, 1, double.MaxValue));
        Assert.InRange(game.Gold, 0, double.MaxValue);
    }

    /// <summary>
    /// Closes at most one window, and does nothing if none has a close or back button. The wait for
    /// btnSetting then proves that the main window is in reach again.
    /// </summary>
    private static void CloseWindows(this Play game)
    {
        game.Run(0.5f);
        if ((game.FindButton("btnClose") ?? game.FindButton("btnBack")) is { } close)
        {
            game.Press(close);
        }

        game.RunUntil(() => game.CanPress("btnSetting"), within: TimeSpan.FromSeconds(5));
    }

    private static void HalfBought(WorldInfo world)
    {
        foreach (var upgrade in world.Upgrades.Where(upgrade => upgrade.ID % 2 == 0))
        {
            upgrade.GM_Complete();
        }

        // Only hires whose level is already open are unlocked, so the save stays one that play
        // could reach.
        foreach (var hire in world.Hires.Where(hire => hire.LevelInfo.UnlockData.IsUnlock.Value))
        {
            hire.UnlockData.Unlock();
        }

        foreach (var line in world.Produces.Take(2))
        {
            line.UnlockProduce(isNeedGold: false);
            line.ProduceLevelUp(20);
            line.Seats[0].UnlockData.Unlock();
        }

        // Written straight to the store under the world's own node name, so that a key ending in
        // BuildCount_1_1 exists in the save.
        Engine.Current.Store.SetInt($"{world.SelfDataNode.FullName}.BuildCount_1_1", 2);
    }

    private static void Boosted(WorldInfo world)
    {
        Lauch.Buff.AddBuffTime(BuffType.Boost, 600);
        Lauch.Buff.AddBuffTime(BuffType.Speed, 600);
        var hire = Lauch.World.AddSpecialHireInfo(120);
        hire.UnlockData.Unlock();
        hire.StartClock();
    }

    /// <summary>
    /// One use each is counted for the current day, so a reset to 0 on a new day can be told from
    /// no reset.
    /// </summary>
    private static void AdsWatched(WorldInfo world)
    {
        Lauch.Advertising.GetOrCreateDayResetDataByadType(DataAdvertising.FreeLevelADKey).AddUseCount();
        Lauch.Advertising.GetOrCreateDayResetDataByadType("Offline").AddUseCount();
    }
}

/*
 * Describes each window, box, gift or ad as a shot: a save to start from and a short play that
 * brings the thing on screen. Scene puts the same base save under every shot and adds the shot's
 * own steps after it. Pictures then expands the shots into pictures named under "dialogs". The
 * plays reach the game through the static Lauch, so they depend on the shot's own game being the
 * running one.
 */
using KelvraGameFrame;
using Tarqoon.Tools.Playing;
using static Tarqoon.DressType;
using static Tarqoon.ItemEffect;
using static Tarqoon.Tools.Playing.OutfitSaves;

namespace Tarqoon.Tools.Gallery;

/// <summary>The wardrobe, outfit boxes, gifts, small dialogs and ad breaks, in both languages.</summary>
public sealed class DialogPictures : IPictureGroup
{
    /// <summary>
    /// Used twice: each kind gets an opened-gift picture of its own, and LeaveGiftsWaiting goes
    /// through them all in this order.
    /// </summary>
    private static readonly RewardType[] s_GiftKinds =
        [RewardType.TimeGold, RewardType.Diamond, RewardType.BoostBuff, RewardType.SpeedBuff, RewardType.CompoundAdd];

    /// <summary>
    /// Save steps for a wardrobe with something worn in three slots. EveryOutfit stands last, after
    /// the worn outfits are in place.
    /// </summary>
    private static readonly Action<WorldInfo>[] s_Dressed =
    [
        Outfit(Dress1, 3, 1, worn: true, ProducePerfectItem, ProduceComplete),
        Outfit(Dress2, 2, 2, worn: true, MoveSpeed),
        Outfit(Dress3, 3, 2, worn: true, AllProduceSpeed, MoveSpeed),
        EveryOutfit,
    ];

    /// <summary>
    /// Looked up on each use instead of being kept in a field, because each shot plays in a game of
    /// its own and a kept object could belong to an earlier one.
    /// </summary>
    private static DataDress Outfits => Lauch.Data.GetData<DataDress>();

    public IEnumerable<Picture> Pictures() => Shots().SelectMany(shot => shot.PicturesIn("dialogs"));

    private static IEnumerable<Shot> Shots() =>
    [
        Scene("wardrobe-empty", _ => Open<Win_Dress>()),
        Scene("wardrobe-hats", _ => Open<Win_Dress>(), s_Dressed, inEveryShape: true),
        Scene("wardrobe-clothes", InWardrobe("Tab_Dress2"), s_Dressed),
        Scene("wardrobe-packs", InWardrobe("Tab_Dress3"), s_Dressed),
        Scene("outfit-worn", InWardrobe("EquipmentInfo"), s_Dressed, inEveryShape: true),
        Scene("outfit-spare", InWardrobe("Outfit"), [Outfit(Dress1, 1, 1)]),
        Scene("outfit-bonuses", InWardrobe("btn_Info"), s_Dressed),
        Scene("outfit-bonuses-none", InWardrobe("btn_Info")),
        Scene("box-small", _ => Outfits.UseSmallBox()),
        Scene("box-big", _ => Outfits.UseBigBox()),
        Scene("box-small-revealed", game => Reveal(game, Outfits.UseSmallBox)),
        Scene("box-big-revealed", game => Reveal(game, Outfits.UseBigBox), inEveryShape: true),
        Scene("gift-flying", game => SendGift(game, RewardType.TimeGold), inEveryShape: true),
        .. s_GiftKinds.Select(kind => Scene($"gift-{kind}", game => OpenGift(game, kind))),
        Scene("gift-badges", LeaveGiftsWaiting, inEveryShape: true),
        Scene("toast", _ => Open<UIMessage>("Please Wait,AD not ready")),
        Scene("confirm", _ => Open<UIConfirmMessage>(
            ConfirmMessage.Create(Lauch.Localization.GetString("TicketUse_Title"), null, null))),
        Scene("settings", game =>
        {
            Open<UISetting>();
            game.Press("Btn_vibration");
        }),
        Scene("rating", _ => Open<Win_RateWindow>()),
        Scene("ticket-tip", _ => Lauch.Advertising.ShowRewardByTip(() => { }, "")),
        Scene("ticket-question", _ => Lauch.Advertising.ShowRewardByTip(() => { }, ""), [Saves.Goods(GoodType.NoAdTick, 3)]),
        Scene("ad-rewarded", game => ShowAd(game, AdKind.Rewarded), inEveryShape: true),
        Scene("ad-interstitial", game => ShowAd(game, AdKind.Interstitial)),
    ];

    private static void Open<T>(object? userData = null) where T : UIFormLogic => Lauch.UI.OpenUIForm<T>(userData);

    /// <summary>
    /// Returns the play instead of running it, so that a scene can be declared with just the name
    /// of the button to press once the wardrobe is open.
    /// </summary>
    private static Action<Player> InWardrobe(string button) => game =>
    {
        Open<Win_Dress>();
        game.Press(button);
    };

    /// <summary>
    /// Opening only brings up the closed box; the press on its image starts the reveal, and the 2
    /// seconds let that play before the picture is taken.
    /// </summary>
    private static void Reveal(Player game, Action openBox)
    {
        openBox();
        game.Press("BoxImage");
        game.Run(2);
    }

    /// <summary>
    /// The gift needs time to fly into view. OpenGift builds on this wait, since it has to find the
    /// gift's button on screen before it can press it.
    /// </summary>
    private static void SendGift(Player game, RewardType kind)
    {
        Lauch.FlyGold.GM_AddFlyGold(kind);
        game.Run(1.6f);
    }

    private static void OpenGift(Player game, RewardType kind)
    {
        SendGift(game, kind);
        game.Press("Gift");
    }

    /// <summary>
    /// Opens and closes one gift of each kind. Each must be closed before the next is sent, or its
    /// window would still be open when the next gift is pressed. Five kinds at 1.6 seconds each,
    /// and the last 0.5, make at least 8.5 seconds of game time.
    /// </summary>
    private static void LeaveGiftsWaiting(Player game)
    {
        foreach (var kind in s_GiftKinds)
        {
            OpenGift(game, kind);
            game.Press("btnClose");
        }

        game.Run(0.5f);
    }

    private static void ShowAd(Player game, AdKind kind)
    {
        // A local ad takes this long to load, so asking for one at once would be too early.
        game.Run(LocalAds.LoadSeconds);
        game.Engine.Host.Ads.Show(kind, "");
    }

    private static Shot Scene(string name, Action<Player> play, Action<WorldInfo>[]? steps = null, bool inEveryShape = false)
    {
        // One open seat and a box of each size, which the box scenes use up. A shot's own steps
        // come after these, so they build on this state. The save is made inside the lambda, when
        // the shot asks for it, and not when the list is declared.
        Action<WorldInfo>[] usual =
            [Saves.FirstSeatOpen, Saves.Goods(GoodType.SmallDressBox, 1), Saves.Goods(GoodType.BigDressBox, 1)];
        return new Shot(name, () => Saves.InWorld(2, [.. usual, .. steps ?? []]), play, inEveryShape);
    }
}

using KelvraGameFrame;
using Tarqoon.Tools.Playing;
using static Tarqoon.DressType;
using static Tarqoon.ItemEffect;
using static Tarqoon.Tools.Playing.OutfitSaves;

namespace Tarqoon.Tools.Gallery;

/// <summary>The wardrobe, outfit boxes, gifts, small dialogs and ad breaks, in both languages.</summary>
public sealed class DialogPictures : IPictureGroup
{
    private static readonly RewardType[] s_GiftKinds =
        [RewardType.TimeGold, RewardType.Diamond, RewardType.BoostBuff, RewardType.SpeedBuff, RewardType.CompoundAdd];

    private static readonly Action<WorldInfo>[] s_Dressed =
    [
        Outfit(Dress1, 3, 1, worn: true, ProducePerfectItem, ProduceComplete),
        Outfit(Dress2, 2, 2, worn: true, MoveSpeed),
        Outfit(Dress3, 3, 2, worn: true, AllProduceSpeed, MoveSpeed),
        EveryOutfit,
    ];

    private static DataDress Outfits => Lauch.Data.GetData<DataDress>();

    public IEnumerable<Picture> Pictures() => Shots().SelectMany(shot => (Picture[])
    [
        shot.Take("en", new RunOptions()),
        shot.Take("zh", new RunOptions { Language = "zh-CN" }),
        .. shot.InEveryShape ? (Picture[])
        [
            shot.Take("small", new RunOptions { ScreenSize = new(506, 900), Language = "zh-CN" }),
            shot.Take("wide", new RunOptions { ScreenSize = new(1920, 1080) }),
        ] : [],
    ]);

    private static IEnumerable<Shot> Shots() =>
    [
        new("wardrobe-empty", _ => Open<Win_Dress>()),
        new("wardrobe-hats", _ => Open<Win_Dress>(), s_Dressed, InEveryShape: true),
        new("wardrobe-clothes", InWardrobe("Tab_Dress2"), s_Dressed),
        new("wardrobe-packs", InWardrobe("Tab_Dress3"), s_Dressed),
        new("outfit-worn", InWardrobe("EquipmentInfo"), s_Dressed, InEveryShape: true),
        new("outfit-spare", InWardrobe("Outfit"), [Outfit(Dress1, 1, 1)]),
        new("outfit-bonuses", InWardrobe("btn_Info"), s_Dressed),
        new("outfit-bonuses-none", InWardrobe("btn_Info")),
        new("box-small", _ => Outfits.UseSmallBox()),
        new("box-big", _ => Outfits.UseBigBox()),
        new("box-small-revealed", game => Reveal(game, Outfits.UseSmallBox)),
        new("box-big-revealed", game => Reveal(game, Outfits.UseBigBox), InEveryShape: true),
        new("gift-flying", game => SendGift(game, RewardType.TimeGold), InEveryShape: true),
        .. s_GiftKinds.Select(kind => new Shot($"gift-{kind}", game => OpenGift(game, kind))),
        new("gift-badges", LeaveGiftsWaiting, InEveryShape: true),
        new("toast", _ => Open<UIMessage>("Please Wait,AD not ready")),
        new("confirm", _ => Open<UIConfirmMessage>(
            ConfirmMessage.Create(Lauch.Localization.GetString("TicketUse_Text"), null, null))),
        new("settings", game =>
        {
            Open<UISetting>();
            game.Press("Btn_vibration");
        }),
        new("rating", _ => Open<Win_RateWindow>()),
        new("ticket-tip", _ => Lauch.Advertising.ShowRewardByTip(() => { }, "")),
        new("ticket-question", _ => Lauch.Advertising.ShowRewardByTip(() => { }, ""), [Saves.Goods(GoodType.NoAdTick, 3)]),
        new("ad-rewarded", game => ShowAd(game, AdKind.Rewarded), InEveryShape: true),
        new("ad-interstitial", game => ShowAd(game, AdKind.Interstitial)),
    ];

    private static void Open<T>(object? userData = null) where T : UIFormLogic => Lauch.UI.OpenUIForm<T>(userData);

    private static Action<Player> InWardrobe(string button) => game =>
    {
        Open<Win_Dress>();
        game.Press(button);
    };

    private static void Reveal(Player game, Action openBox)
    {
        openBox();
        game.Press("BoxImage");
        game.Run(2);
    }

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
        game.Run(LocalAds.LoadSeconds);
        game.Engine.Host.Ads.Show(kind, "");
    }

    private sealed record Shot(string Name, Action<Player> Play, Action<WorldInfo>[]? Steps = null, bool InEveryShape = false)
    {
        public Picture Take(string folder, RunOptions options) => Picture.InGame(
            $"dialogs/{folder}/{Name}",
            () => options with
            {
                Store = Saves.InWorld(2,
                [
                    Saves.FirstSeatOpen, Saves.Goods(GoodType.SmallDressBox, 1), Saves.Goods(GoodType.BigDressBox, 1), .. Steps ?? [],
                ]),
            },
            game =>
            {
                Play(game);
                game.Run(0.6f);
            });
    }
}

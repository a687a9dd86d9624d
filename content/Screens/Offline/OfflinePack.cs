/*
 * Builds the window that pays out for time away and registers it as one form. AddTo stacks a night
 * scene, the sum, a progress bar and the offers in a column; the helpers make the larger pieces
 * and store on the bind object what is filled in later. AdOffer takes no bind, so its caller
 * stores the result.
 */
using Tarqoon.Content.Interface;
using static KelvraGameFrame.AutoAddListenerButton;
using static KelvraGameFrame.TextTaskImageComponent;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>The window that pays for the time away. It has no way out but its three offers.</summary>
public sealed class OfflinePack : IContentPack
{
    private const float Width = 600;
    private const float OfferWidth = 292;
    private const float OfferHeight = 116;

    /// <summary>
    /// The gap between the two paired offers is what they leave of the row: 600 - 2 * 292 = 16, the
    /// same as the column's own gap. The plain collect is the button named btnClose.
    /// </summary>
    public void AddTo(NamedContent content) => content.Form(Dialog<Win_OfflineWindow, Win_OfflineWindowBind>(
        "Offline_Title",
        bind => Column(gap: 16,
            NightShift(bind),
            Text("Offline_Content", TextStyle.Body, Width),
            Well(Width, 96, Row(gap: 12,
                Icon(Icons.Gold, 70),
                Value(TextStyle.Title.Sized(56).In(Colors.Gold)).As(out bind.lb_Money))),
            TimeAway(bind),
            Row(gap: Width - 2 * OfferWidth, DiamondOffer(bind), AdOffer().As(out bind.btn_Ad)),
            TextButton("btnClose", "Offline_Collect", Colors.Buy, Icons.Gold, OfferWidth)),
        ribbon: Colors.Purple,
        close: ListenerType.None));

    /// <summary>
    /// The sunburst is 520 wide in a frame 272 high, so the mask has to cut it. The frame is 14
    /// narrower and 18 shorter than the tile, which keeps the tile's rim uncovered.
    /// </summary>
    private static SceneObject NightShift(Win_OfflineWindowBind bind) => Surface(Skins.Tile(Color.Hex(0x3D3A8F)), Width, 290,
        Frame(Width - 14, 272,
            Sunburst(Colors.Gold.WithAlpha(0.55f), 520).At(0, -20),
            Icon(Treasures.Moon, 104).At(-218, 68),
            Icon(Treasures.Cloud, 96).At(-176, 30),
            Icon(Treasures.Cloud, 84).At(222, 74),
            Star(-104, 104, 26), Star(132, 106, 32), Star(256, 10, 22), Star(-258, -24, 24),
            Icon(Icons.GoldPile, 130).At(-140, -70),
            Icon(Icons.GoldPile, 116).At(140, -76),
            Icon(Treasures.GoldSack, 250).At(0, -10).As(out bind.startNode))
        .At(0, 2).With(new RectMask()));

    private static SceneObject Star(float x, float y, float size) => Icon(Icons.Sparkle, size).At(x, y).Pulsing();

    /// <summary>
    /// The bar is 550 wide and moved by 25, so its right end meets the frame's. The clock comes
    /// last and covers the bar's first 26 units.
    /// </summary>
    private static SceneObject TimeAway(Win_OfflineWindowBind bind) => Frame(Width, 72,
        Bar(Colors.Teal, Width - 50, 48, out bind.progress).At(25, -2)
            .With(Value(TextStyle.Caption, 400).As(out bind.lb_progress)),
        Icon(Icons.Clock, 76).Pin(Anchors.Left));

    private static SceneObject DiamondOffer(Win_OfflineWindowBind bind) => Slab(Colors.Purple, OfferWidth, OfferHeight,
        Column(gap: 0,
            Value(TextStyle.Bold.Sized(28), OfferWidth - 30).As(out bind.lb_DiamondRatio),
            Amount(ImageType.Diamond, TextStyle.Bold)))
        .Priced("btn_Diamond").As(out bind.btn_Diamond);

    private static SceneObject AdOffer() =>
        Slab(Colors.Ad, OfferWidth, OfferHeight, Amount(ImageType.Video, TextStyle.Bold)).Priced("btnAD");
}

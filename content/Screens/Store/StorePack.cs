/*
 * Builds the store form and registers it with the pictures of its offers. Stall stores one title
 * template and three card templates on the bind object, then returns the visible layers from back
 * to front: wall, shelves, list, awning, ribbon and close button. The list's width, the grid's
 * spacing and the card widths depend on one another, so a change to one needs the sums checked
 * again.
 */
using KelvraGameFrame;
using ScrollModule;
using Tarqoon.Content.Interface;
using static KelvraGameFrame.TextTaskImageComponent;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>The store: a market stall that fills the screen, its cards and their pictures.</summary>
public sealed class StorePack : IContentPack
{
    private const float ListWidth = 690;
    private const float AwningHeight = 200;
    private const float StripeWidth = 96;

    /// <summary>Enough for a window of 32 by 9.</summary>
    private const int Stripes = 51;

    /// <summary>The grid has no bottom margin, so each card leaves room below itself.</summary>
    private static readonly Edges s_CardMargin = new(0, 0, 0, 10);

    public void AddTo(NamedContent content)
    {
        content.Form(Stall());
        foreach (var (name, sprite) in StoreIcons.All())
        {
            content.Sprite($"Store_{name}", sprite);
        }
    }

    private static SceneObject Stall() => Overlay<UIStore, UIStoreBind>(WindowType.Modal, bind =>
    {
        // The templates are stored on the bind object and left out of the layers below. WideOffer
        // is called twice because child2 and bigChild each need an object and a bind of their own.
        SectionTitle().As(out bind.titleChild);
        SmallOffer().As(out bind.child1);
        WideOffer().As(out bind.child2);
        WideOffer().As(out bind.bigChild);
        return
        [
            Wall(),
            Wares(side: -1),
            Wares(side: 1),
            OfferList().As(out bind.Rvl),
            Awning(),
            Ribbon(Colors.Gold, 420, Text("Store_Title", TextStyle.Title, 300)).At(Anchors.Top, 0, -166),
            CloseButton().At(Anchors.Top, 296, -156),
        ];
    });

    /// <summary>
    /// A small sheet is enough, as the fade is stretched over the screen. Its shape goes 1 past the
    /// sheet on each side, so that no soft edge shows.
    /// </summary>
    private static SceneObject Wall() => Frame(0, 0).Fill().With(new Image
    {
        Sprite = Pen.Sheet(8, 64, pen => pen.Fade(Shapes.Rounded(-1, -1, 10, 66, 0), Color.Hex(0x41307F), Color.Hex(0x7C56CC))),
    });

    /// <summary>Stocked shelves to one side of the list, which only a wide window shows.</summary>
    private static SceneObject Wares(int side)
    {
        Sprite[] stock =
        [
            Icons.SmallBox, BoostIcons.Boost, Icons.GoldPile, Icons.Gift, Icons.BigBox,
            Treasures.Flask(Colors.Buy), Treasures.GoldSack, Treasures.Flask(Colors.Alert),
        ];
        var dim = Color.Hex(0xC4B4EE);
        // The index walks round the eight wares: the shelf at level 0 starts with ware 0 on the
        // left and ware 4 on the right, and each level moves on by 3. The + 2 cancels 2 * side for
        // side -1, as a negative remainder would fail as an index.
        SceneObject Shelf(int level) => Frame(640, 200,
        [
            Surface(Skins.Card(Colors.Wood), 640, 44).Tinted(dim).At(0, -76),
            .. Enumerable.Range(0, 4).Select(i =>
                Icon(stock[(3 * level + i + 2 * side + 2) % stock.Length], 140).Tinted(dim).At(150 * i - 225, 4)),
        ]);

        // A shelf is 640 wide, so at 770 it starts 450 from the middle, clear of the list's panel,
        // which ends at 367.
        return Column(gap: 56, [.. Enumerable.Range(0, 4).Select(Shelf)]).At(side * 770, -90);
    }

    private static SceneObject Awning()
    {
        // The flap is 1 wider than its stripe on both sides. Its curve ends at 148 + 44 = 192, and
        // the shadow, moved by 12, at 204, so both fit in the sheet's 210.
        const string flap = "M-1 0H97V148A49 44 0 0 1 -1 148Z";
        Sprite Stripe(Color color) => Pen.Sheet(StripeWidth, AwningHeight + 10, pen => pen
            .Moved(0, 12, _ => pen.Flat(flap, Colors.Ink.WithAlpha(0.3f)))
            .Moved(0, 5, _ => pen.Flat(flap, Colors.Ink))
            .Fade(flap, color, color.Shaded(0.35f))
            .Fade("M-1 0H97V126H-1Z", color.Shaded(0.7f), color.Lighter(0.15f)));

        Sprite[] cloths = [Stripe(Colors.Paper), Stripe(Colors.Alert)];
        // Stripes lie 96 apart but are 98 wide, so neighbours overlap by 2 and leave no seam. With
        // 51 of them, i = 25 sits in the middle and the outer ones at -2400 and 2400. The two
        // cloths are drawn once and shared.
        var stripes = Enumerable.Range(0, Stripes).Select(i =>
            Surface(cloths[i % 2], StripeWidth + 2, AwningHeight + 10).Pin(Anchors.Top, (i - Stripes / 2) * StripeWidth));
        return Frame(0, 0, [.. stripes]).Fill();
    }

    /// <summary>As tall as the screen allows, and always as wide, since the cards take their widths from it only once.</summary>
    private static SceneObject OfferList()
    {
        // Three small cards take 3 * 214 + 2 * 10 = 662, and two wide ones 2 * 326 + 10 = 662 as
        // well. With 8 of padding at each side that is 678, just what the view has after its
        // insets: 690 - 2 * 6.
        var grid = new GridViewAnyEntityComponent { Space = new(10, 0), WidthPadding = new(8), HeightPadding = new(48) };
        var list = ListFrame(grid, ListWidth, 1000).Fill(new Edges(22, 22, 22, 40));
        grid.View.Object.Fill(new Edges(6));
        // The panel is 22 wider than the list at each side, which the list's own insets take up
        // again. It stretches with the height, from 6 above the bottom to 150 below the top, so
        // its upper edge is hidden behind the awning's flaps, which end at 192.
        return Surface(Skins.Panel, 0, 0, list).Set<CanvasRect>(rect =>
        {
            (rect.AnchorMin, rect.AnchorMax) = (Anchors.Bottom, Anchors.Top);
            (rect.OffsetMin, rect.OffsetMax) = (new(-ListWidth / 2 - 22, 6), new(ListWidth / 2 + 22, -150));
        });
    }

    private static SceneObject SectionTitle() => Bound<UIStoreTitleChildBind>(_ => Frame(600, 108,
        Ribbon(Colors.Purple, 640, Value(TextStyle.Bold.Sized(36), 520))));

    /// <summary>
    /// The icon is 1.6 * 120 = 192 wide, which leaves 11 at each side of the 214, the same as above
    /// it. The time and the bundle's contents share one place, and the contents start hidden.
    /// </summary>
    private static SceneObject SmallOffer() => Bound<UIStore_ChildBind>(bind => Frame(214, 324,
        Card(0, 0,
            Icon(null, 0).Sized(1.6f * StoreIcons.PosterSize.X, 1.6f * StoreIcons.PosterSize.Y)
                .Pin(Anchors.Top, 0, -11).As(out bind.icon),
            Value(TextStyle.Bold.Sized(28), 184).At(Anchors.Top, 0, -154).As(out bind.lb_time),
            BundleItems().At(Anchors.Top, 0, -150).As(out bind.Content),
            Caption(bind).At(Anchors.Top, 0, -201),
            PriceButton("btn_buy", Colors.Buy, ImageType.Diamond, 192, 74).Pin(Anchors.Bottom, 0, 15).As(out bind.btnBuy))
        .Fill(s_CardMargin)));

    /// <summary>
    /// The insets leave the showcase 326 - 22 = 304 wide and 370 - 150 = 220 high, close to 1.6
    /// times its sheet of 190 by 138, so changing them would distort it.
    /// </summary>
    private static SceneObject WideOffer() => Bound<UIStore_ChildBind>(bind => Frame(326, 380,
        Card(0, 0,
            Surface(StoreIcons.Showcase, 0, 0, Icon(null, 196).At(0, 6).As(out bind.icon)).Fill(new Edges(11, 11, 11, 139)),
            Value(TextStyle.Bold, 280).At(Anchors.Top, 0, -204).As(out bind.lb_time),
            BundleItems().At(Anchors.Top, 0, -204).As(out bind.Content),
            Caption(bind).At(Anchors.Top, 0, -255),
            PriceButton("btn_buy", Colors.Buy, ImageType.Diamond, 220, 76).Pin(Anchors.Bottom, 0, 15).As(out bind.btnBuy))
        .Fill(s_CardMargin)));

    /// <summary>
    /// One object fills two fields: nd_layout and lb_value both come from the same amount.
    /// </summary>
    private static SceneObject Caption(UIStore_ChildBind bind) =>
        Amount(ImageType.None, TextStyle.Body.Sized(30)).As(out bind.nd_layout).As(out bind.lb_value);

    /// <summary>
    /// Hidden at first, since it lies where the cards have their time label; bind.Content is the
    /// handle for showing it.
    /// </summary>
    private static SceneObject BundleItems() => Row(gap: 8,
        Amount(ImageType.Other, TextStyle.Body.Sized(26)).Padded(new Edges(14, 4, 16, 7)).On(Skins.Pill(Colors.White))).Hidden();
}

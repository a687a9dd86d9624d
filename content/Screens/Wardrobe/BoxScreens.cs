/*
 * Builds two windows that work as a pair: one shows the closed box and takes the tap, the other
 * lays the won cards above it while the box stays visible below. Both join the same window group.
 * Each builder fills the fields of its bind object while it makes the tree, and the game logic
 * reaches the parts through them.
 */
using KelvraGameFrame;
using Tarqoon.Content.Interface;
using Tarqoon.Content.Models.Boxes;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>An outfit box waiting to be tapped, and the cards that come out of it above.</summary>
public sealed class BoxScreens : IContentPack
{
    /// <summary>
    /// Shared by the rays, the glow, the twinkles and both boxes, which must stay centred on one
    /// another. The reveal's cards are placed clear of it, about 280.
    /// </summary>
    private const float BoxY = -260;

    public void AddTo(NamedContent content)
    {
        content.Form(Box().InGroup(WindowType.ModalUpCoins));
        content.Form(Reveal().InGroup(WindowType.ModalUpCoins));
    }

    /// <summary>
    /// Both boxes stand in the same place and are bound separately, so the logic can pick the one
    /// to show. The last child fills the screen and is itself the button, so a tap anywhere counts;
    /// its hover light and sink depth are zero, or the whole screen would react to the pointer.
    /// </summary>
    private static SceneObject Box() => Modal<Win_BoxInfo, Win_BoxInfoBind>(bind =>
    [
        Backdrop(Color.Hex(0x35246E), Color.Hex(0x9247D6)),
        Sunburst(Colors.Gold.Lighter(0.3f), 1000).At(0, BoxY),
        Icon(Icons.Glow, 640).Tinted(Colors.Gold.Lighter(0.6f)).At(0, BoxY),
        Twinkles(new Vector2(230, 170)).At(0, BoxY),
        Exhibit(OutfitChest.Small(), scale: 54, pitch: 0).At(0, BoxY).As(out bind.SmallBox),
        Exhibit(OutfitChest.Big(), scale: 48, pitch: 0).At(0, BoxY).As(out bind.BigBox),
        Frame(0, 0,
            Ribbon(Colors.Orange, 520, Text("OutfitBox_Title", TextStyle.Title, 400)).At(0, 360),
            Text("OutfitBox_Teaser", TextStyle.Bold, 640).At(0, 250),
            Row(gap: 12, Icon(Icons.Finger, 72), Text("OutfitBox_Tap", TextStyle.Title)).Pulsing().At(0, -520))
            .Fill().Clickable("BoxImage").Set<Button>(sheet => sheet.HoverLight = sheet.SinkDepth = 0).As(out bind.BoxImage),
    ]).Set<WindowInfo>(window => window.openAnimType = OpenAnimType.Alpha);

    private static SceneObject Reveal() => Modal<Win_BoxInfo2, Win_BoxInfo2Bind>(bind =>
    {
        // The card is only bound, not returned among the children: it is a template for the logic,
        // and the grid starts empty. Three cards across take 3 * 196 + 2 * 18 = 624.
        bind.DressChild = OutfitCard();
        return
        [
            Ribbon(Colors.Orange, 520, Text("OutfitBox_New", TextStyle.Title, 400)).At(0, 590),
            Grid(3, Vector2.Zero, gap: 18).At(0, 280).As(out bind.DressParent),
            TextButton("Btn_OK", "OutfitBox_Collect", Colors.Buy, Icons.Tick, 340, 104).At(0, -530).As(out bind.Btn_OK),
        ];
    }).Set<WindowInfo>(window =>
    {
        // A blocker would darken the box, which opens in the form below.
        window.mBlockCtrl = false;
        window.openAnimType = OpenAnimType.Alpha;
    });

    private static SceneObject OutfitCard() => Bound<Win_BoxChildBind>(bind => Surface(Skins.Button(Colors.Paper), 196, 240,
        Tile(Color.White, 168).At(0, 22).With(Surface(Skins.Round, 0, 0).Fill(new Edges(4)).As(out bind.img_Qualit)),
        Sunburst(Color.White.WithAlpha(0.8f), 160).At(0, 22),
        Icon(null, 136).At(0, 26).As(out bind.dressImage),
        Value(TextStyle.Caption.Left, 140).At(0, -38).As(out bind.lb_lv),
        Value(TextStyle.Body, 170).At(0, -83).As(out bind.lb_Qualit)));
}

/*
 * Lays out two overlay forms, which HudPack lists: the currency counters, and the buttons round
 * the other edges. They are separate windows, Coins and Normal, yet share TopRow so that the
 * settings button lines up with the counters. Each builder writes the parts that the logic needs
 * into the window's bind as it creates them. Small private builders give each sort of button its
 * look, and Clickable or Priced gives it its name.
 */
using KelvraGameFrame;
using Tarqoon.Content.Interface;
using static KelvraGameFrame.TextTaskImageComponent;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>The counters along the top, and the buttons round the other edges.</summary>
public static class MainScreen
{
    private const float TopRow = -52;

    /// <summary>
    /// The counters are 236, 156 and 138 wide, and their centres are chosen to leave gaps of 38:
    /// the first ends at -211 + 118 = -93 and the second starts at 23 - 78 = -55. A new width means
    /// moving the centres too.
    /// </summary>
    public static SceneObject Counters() => Overlay<Win_CoinWindow, Win_CoinWindowBind>(WindowType.Coins, bind =>
    [
        Counter(Icon(Icons.Gold, 80).As(out bind.img_jinbi), 236, Value(TextStyle.Bold.Sized(36), 176).As(out bind.TxtCoin))
            .At(Anchors.Top, -211, TopRow),
        Counter(Icon(Icons.Diamond, 70).As(out bind.img_Diamond), 156, Value(TextStyle.Bold, 96).As(out bind.TxtDiamond))
            .At(Anchors.Top, 23, TopRow),
        Counter(Icon(Icons.Ticket, 74).As(out bind.img_Tick), 138, Value(TextStyle.Bold, 78).As(out bind.TxtTick))
            .At(Anchors.Top, 208, TopRow),
    ]);

    /// <summary>
    /// The bottom row is 724 wide: three buttons of 124, two of 156 and four gaps of 10. Red dots
    /// sit only on the two wide buttons. From a dot at (60, 54), the finger's step of 50 left and
    /// down ends at (10, 4), near the button's middle.
    /// </summary>
    public static SceneObject Buttons() => Overlay<Win_MainWindow, Win_MainWindowBind>(WindowType.Normal, bind =>
    [
        IconButton("btnSetting", Colors.Purple, Icons.Gear, 72).At(Anchors.TopRight, -50, TopRow),
        Boost(bind).Pin(Anchors.TopRight, -14, -116),
        GiftScreens.BadgeHolder(y: 380),
        Column(gap: 18,
            Profit().As(out bind.btn_Profit),
            OutfitBox("btnSmallBox", Icons.SmallBox).As(out bind.btnSmallBox),
            OutfitBox("btnBigBox", Icons.BigBox).As(out bind.btnBigBox)).Aligned(Anchors.Left).Pin(Anchors.TopLeft, 14, -130),
        Row(gap: 10,
            MainButton("btnStore", "Main_Store", Icons.Store, Colors.Orange).As(out bind.btnStore),
            MainButton("btnBag", "Main_Outfits", Icons.Wardrobe, Colors.Pink).As(out bind.btnBag),
            MainButton("btnLevel", "Main_Upgrades", Icons.Hammer, Colors.Buy, width: 156).As(out bind.btnLevel)
                .With(Marker().As(out bind.btnLevelRedPoint)),
            MainButton("btnVault", "Main_Skills", Icons.Skills, Colors.Teal).As(out bind.btnVault),
            MainButton("btnChange", "Main_NextWorld", Icons.Map, Colors.Ad, width: 156).As(out bind.btnChange)
                .With(Marker().As(out bind.btnChangeRedPoint))).Pin(Anchors.Bottom, 0, 20),
    ]);

    /// <summary>A slab with its icon standing out over the top.</summary>
    private static SceneObject MainButton(string name, string key, Sprite icon, Color color, float width = 124) =>
        Surface(Skins.Button(color), width, 116,
            Icon(icon, 98).At(0, 34),
            Text(key, TextStyle.Caption.Sized(26), width - 14).At(0, -26)).Clickable(name);

    // The guide's finger finds the button by going 50 left and down from its red point.
    private static SceneObject Marker() => RedDot().At(60, 54);

    /// <summary>
    /// Takes the bind because the time text lies deep inside; the button itself is bound by the
    /// caller. The bolt is centred on the left edge, so half of its 76 stands outside, and the
    /// other content is shifted right to clear it.
    /// </summary>
    private static SceneObject Boost(Win_MainWindowBind bind) =>
        Surface(Skins.Button(Colors.Ad), 200, 98,
            Amount(ImageType.None, TextStyle.Bold.Sized(26)).At(14, 21),
            Row(gap: 4, Icon(Icons.Ad, 32), Value(TextStyle.Caption.Sized(22)).As(out bind.lb_BoostTime)).At(6, -12),
            Icon(Icons.Bolt, 76).Wiggling().At(Anchors.Left, 0, 20)).Priced("btnBoost").As(out bind.btnBoost);

    /// <summary>
    /// The icon reaches up to 48 + 32 = 80 while the slab ends at 56, so it stands out by 24. The
    /// text carries a TextTaskImageComponent, as this button is set up with Priced.
    /// </summary>
    private static SceneObject Profit() =>
        Surface(Skins.Button(Colors.Gold), 136, 112,
            Icon(Icons.Profit, 64).At(0, 48),
            Value(TextStyle.Caption, 126, 56).With(new TextTaskImageComponent()).At(0, -11)).Priced("btn_Profit");

    /// <summary>
    /// Hands back the box alone: the text in its corner tag isn't bound here, so code that fills it
    /// has to find it below the box.
    /// </summary>
    private static SceneObject OutfitBox(string name, Sprite icon) =>
        Surface(Skins.Button(Colors.Diamond), 120, 104,
            Icon(icon, 90).Wiggling().At(0, 10),
            Tag(Colors.Alert, Value(TextStyle.Caption)).At(42, -34)).Clickable(name);
}

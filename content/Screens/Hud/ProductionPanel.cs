/*
 * Builds one overlay form that holds both bubbles, each with a bind of its own that the window's
 * bind points to. Unlock and Level fill their bind while building and share Bubble for the paper
 * and tail and LineTile for the line's picture. Captions come from text keys, while names, prices,
 * amounts and the picture are left empty for the logic to fill through the binds.
 */
using KelvraGameFrame;
using Tarqoon.Content.Interface;
using static KelvraGameFrame.TextTaskImageComponent;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>The two speech bubbles of a production line: one to unlock it and one to level it up.</summary>
public static class ProductionPanel
{
    /// <summary>
    /// Six stars of 40 take 240 of the 358 in NextStar's row. After the gap of 6, the bar grows
    /// into the remaining 112, so each further slot would shorten it by 40.
    /// </summary>
    private const int StarSlots = 6;

    /// <summary>Keeps a bubble off the sides of the screen.</summary>
    private const float EdgeMargin = 8;

    public static SceneObject Create() => Overlay<Win_3DSceneUI, Win_3DSceneUIBind>(WindowType.Normal, bind =>
        [Bound<UnlockBind>(Unlock).As(out bind.Unlock), Bound<LevelInfoBind>(Level).As(out bind.LevelInfo)]);

    /// <summary>
    /// Keeps a margin of 24: the button is 400 - 48 = 352 wide, and the texts run from 146 to 376,
    /// clear of the tile that ends at 128.
    /// </summary>
    private static SceneObject Unlock(UnlockBind bind) => Bubble(400, 272, out bind.biao,
        LineTile(out bind.icon).With(Icon(Icons.Lock, 46).At(40, -36)).Pin(Anchors.TopLeft, 24, -22),
        Text("Panel_NewLine", TextStyle.Note.Left, 230).Pin(Anchors.TopLeft, 146, -36),
        Value(TextStyle.Heading.Left, 230).Pin(Anchors.TopLeft, 146, -66).As(out bind.lb_Name),
        PriceButton("Btn_Lock", Colors.Buy, ImageType.Gold, 352, 100, "Unlock").Pin(Anchors.Bottom, 0, 36).As(out bind.Btn_Lock));

    /// <summary>
    /// Both rows fill 540 less two margins of 24: 256 + 10 + 226 = 492. Despite its name, lb_Cost
    /// holds what the line earns; the price is on Btn_LevelUp. The count of free levels is the text
    /// inside Btn_Free's own component, so it is picked out of the finished button. The bonus tags
    /// start hidden and lie below the bubble's foot.
    /// </summary>
    private static SceneObject Level(LevelInfoBind bind) => Bubble(540, 330, out bind.biao,
        LineTile(out bind.icon).Pin(Anchors.TopLeft, 24, -22),
        Value(TextStyle.Heading.Left, 226).Pin(Anchors.TopLeft, 140, -27).As(out bind.lb_Name),
        Tag(Colors.Purple, Value(TextStyle.Caption).As(out bind.lb_Level)).Pin(Anchors.TopRight, -24, -26),
        NextStar(bind).Pin(Anchors.TopLeft, 138, -78),
        Row(gap: 10,
            Figure("Panel_Earns", Amount(ImageType.Gold, TextStyle.Body).As(out bind.lb_Cost), 256),
            Figure("Panel_Takes", Amount(ImageType.Other, TextStyle.Body, Icons.Clock).As(out bind.lb_Time), 226))
            .Pin(Anchors.Top, 0, -136),
        Row(gap: 10,
            PriceButton("Btn_LevelUp", Colors.Buy, ImageType.Gold, 256, 100, "Panel_LevelUp").As(out bind.Btn_LevelUp),
            PriceButton("Btn_Free", Colors.Ad, ImageType.Video, 226, 100, "Panel_FreeLevels").As(out bind.Btn_Free)
                .Set<TextTaskImageComponent>(uses => bind.lb_FreeLeftCount = uses.lb_Text!)).Pin(Anchors.Bottom, 0, 36),
        Bonus("Panel_BonusProfit", Icons.GoldPile, Colors.Orange).At(Anchors.Bottom, 0, -56).As(out bind.BonusProfit),
        Bonus("Panel_BonusMachine", Icons.Gear, Colors.Purple).At(Anchors.Bottom, 0, -128).As(out bind.BonusProduce));

    /// <summary>Paper that grows from its foot, where the tail is.</summary>
    private static SceneObject Bubble(float width, float height, out CanvasRect tail, params SceneObject[] content)
    {
        // The tail hangs 26 below the paper and overlaps it by the other 18 of its 44, which hides
        // the seam. It goes first among the children so that the content is drawn over it. The
        // frame around them is 8 wider on each side, 416 for a bubble of 400, and its pivot at the
        // bottom makes scaling start from the foot.
        var point = Surface(Skins.Tail, 72, 44).Pin(Anchors.Bottom, 0, -26).As(out tail);
        return Frame(width + 2 * EdgeMargin, height, Surface(Skins.Panel, width, height, [point, .. content]))
            .Set<CanvasRect>(rect => rect.Pivot = Anchors.Bottom);
    }

    /// <summary>
    /// Returns the still empty picture through the out parameter, so each bubble can store it in
    /// its own bind.
    /// </summary>
    private static SceneObject LineTile(out Image icon) => Tile(Colors.Diamond, 104, Icon(null, 92).At(0, 2).As(out icon));

    /// <summary>The stars so far, and a bar that runs to the diamond which the next one pays.</summary>
    private static SceneObject NextStar(LevelInfoBind bind) =>
        Row(gap: 6,
            Row(gap: 0, [.. Enumerable.Range(0, StarSlots).Select(_ => Icon(Icons.EmptyStar, 40).With(Icon(Icons.Star, 40)))])
                .As(out bind.StarParent),
            Bar(Colors.Gold, 0, 28, out bind.Progress).Growing()
                .With(Icon(Icons.Diamond, 48).At(Anchors.Right, -2, 0).As(out bind.Diamond))).Sized(358, 44);

    /// <summary>
    /// The amount arrives already built and bound by the caller; here it is only pinned to the
    /// right, opposite its label.
    /// </summary>
    private static SceneObject Figure(string key, SceneObject amount, float width) =>
        Well(width, 50, Text(key, TextStyle.Note.Sized(22)).Pin(Anchors.Left, 16, -2), amount.Pin(Anchors.Right, -14, -2));

    /// <summary>Drawn large, because the logic shows it at a scale of 0.7.</summary>
    private static SceneObject Bonus(string key, Sprite icon, Color color) =>
        Tag(color, Icon(icon, 76), Text(key, TextStyle.Title.Sized(48))).Padded(new Edges(26, 8, 34, 12))
            .Set<RowLayout>(row => row.Spacing = 14).Set<Image>(pill => pill.BorderScale = 2).Untouchable().Hidden();
}

/*
 * Supplies the art of the gift offers: two forms, one icon per listed reward type, and the badge
 * holder that MainScreen places among its buttons. The builders fill the fields of their bind
 * while they lay out the tree, which is how the game's logic reaches the parts. Images made with a
 * null sprite and texts made with Value have no content yet and wait for that logic.
 */
using KelvraGameFrame;
using Tarqoon.Content.Actors;
using Tarqoon.Content.Interface;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Boxes;
using Tarqoon.Content.Models.Workers;
using static KelvraGameFrame.AutoAddListenerButton;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>The flying gift, the dialog that offers what is in it, and the badges of the offers that wait.</summary>
public sealed class GiftScreens : IContentPack
{
    /// <summary>The flight climbs or sinks at every turn; flattened so, it stays between counters and buttons.</summary>
    private const float SkyFlattening = 0.6f;

    /// <summary>
    /// Icons are listed under the name GiftNames.Icon gives for a reward type, so whoever looks one
    /// up has to build the name the same way.
    /// </summary>
    public void AddTo(NamedContent content)
    {
        content.Form(Sky());
        content.Form(Offer());
        content.Sprite(GiftNames.Icon(RewardType.TimeGold), Icons.GoldPile);
        // Later stamps cover earlier ones, so the large diamond comes last to lie in front of the
        // two tilted ones.
        content.Sprite(GiftNames.Icon(RewardType.Diamond), Pen.Icon(pen => pen
            .Stamp(Icons.Diamond, 27, 42, 50, -20).Stamp(Icons.Diamond, 74, 42, 48, 20).Stamp(Icons.Diamond, 50, 62, 72)
            .Twinkle(52, 14, 11)));
        content.Sprite(GiftNames.Icon(RewardType.BoostBuff), Pen.Icon(pen => pen
            .Stamp(Icons.Gold, 42, 44, 82).Stamp(Icons.Upgrade, 72, 70, 56)));
        content.Sprite(GiftNames.Icon(RewardType.SpeedBuff), Pen.Icon(pen => pen
            .Tube("M14 34H34M8 52H28M16 70H34", Colors.White, 5, ink: 3).Stamp(Icons.Bolt, 60, 50, 96, 8)));
        content.Sprite(GiftNames.Icon(RewardType.CompoundAdd),
            ModelPicture.Of(() => new Model(Robot.Head), turn: 195, pitch: 10));
    }

    /// <summary>Pins itself to its parent's right edge, over which the badges slide away; they stack downwards.</summary>
    public static SceneObject BadgeHolder(float y) => Bound<WaitMainFlyComponent>(holder =>
    {
        // The holder has no size of its own. Its offset of -88 is half the badge's width of 176,
        // so a badge centred on it ends just at the screen's edge; change both together.
        holder.copyChild = Badge();
        return Frame(0, 0).Named("Badges").At(Anchors.Right, -88, y);
    });

    /// <summary>
    /// The white disabled tint leaves the colours as they are, so a badge that can't be pressed
    /// doesn't turn grey.
    /// </summary>
    private static SceneObject Badge() => Bound<WaitMainFlyComponentChildBind>(bind => Frame(176, 112,
        Surface(Skins.Button(Colors.Purple), 160, 112),
        Icon(null, 62).At(-38, 19).Wiggling().As(out bind.Image),
        Value(TextStyle.Bold.In(Colors.Gold), 70).At(34, 20).As(out bind.txtLeftTime),
        Value(TextStyle.Caption.Sized(22), 148).At(0, -25).As(out bind.lb_Desc))
        .Named("Badge").With(new Button { DisabledTint = Color.White }));

    private static SceneObject Sky() => Overlay<UIFlyGoldGif, UIFlyGoldGifBind>(WindowType.Normal, bind =>
    {
        var gift = Frame(150, 230,
            Sunburst(Color.White, 250).At(0, -56),
            Exhibit(BalloonGift.Create(), scale: 19, pitch: 0),
            Twinkles(new Vector2(72, 80))).Clickable("Gift").With(bind.flyReward = new FlyReward());
        var sky = Frame(0, 0, gift).Named("Sky").Fill();
        sky.LocalScale = new Vector3(1, SkyFlattening, 1);
        // Undoes the parent's squeeze for the gift itself: 1 / 0.6 is about 1.67, and 0.6 times
        // that is 1 again. Its path stays flattened, as a climb of 100 within the sky shows as 60,
        // but its shape does not. The sky's scale must be set first, since this is worked out from
        // it.
        gift.LocalScale = Vector3.One / sky.LocalScale;
        return [sky];
    });

    private static SceneObject SpecialHire()
    {
        // Takes just the animated figure out of the hire's template, not the template's root.
        var figure = WorkerTemplates.Special().GetInChildren<Animator>()!.Object;
        return Exhibit(figure, scale: 36, turn: 200).At(0, -104);
    }

    /// <summary>
    /// Both showcases are pinned to the same spot, so the worker covers the icon while both are
    /// visible. The icon's bind field holds only the image, the worker's the whole showcase. The
    /// frame is 30 taller than the showcases, which lets the reward tag hang over their lower edge.
    /// </summary>
    private static SceneObject Offer() => Modal<UIFlyReward, UIFlyRewardBind>(bind =>
    [
        Sheet(Value(TextStyle.Title, 340).As(out bind.title),
            Column(gap: 24,
                Frame(540, 370,
                    Showcase(Colors.Ad, 340, Icon(null, 220).As(out bind.Icon).Bobbing().At(0, 14)).Pin(Anchors.Top),
                    Showcase(Colors.Orange, 340, SpecialHire()).Pin(Anchors.Top).As(out bind.ModelContainerRotation),
                    Tag(Colors.Gold, Icon(Icons.Plus, 36), Value(TextStyle.Title).As(out bind.txtReward))
                        .Padded(new Edges(26, 6, 32, 12)).Pin(Anchors.Bottom)),
                Value(TextStyle.Body.Wrapped, 500, 72).As(out bind.Desc),
                Row(gap: 12,
                    TextButton("btnAD", "WatchAd", Colors.Ad, Icons.Ad, width: 264),
                    TextButton("btn_ShowAD", "UseTicket", Colors.Buy, Icons.Ticket, width: 264))),
            Colors.Purple, ListenerType.Custom),
    ]);
}

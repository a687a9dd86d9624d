/*
 * Builds the card of an ad break, with a countdown and two buttons, and stores on an AdBreakCard
 * what changes while it runs. Create wraps the card in a root with its own canvas; Cover does the
 * layout and calls Countdown and Way, which fill the card's fields. The cover starts hidden, so
 * something must show card.Cover before the player sees it.
 */
using KelvraGameFrame;
using Tarqoon.Content.Interface;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>The card of a stand-in ad. It has a canvas of its own, which lies over every form.</summary>
public static class AdBreakScreen
{
    public static SceneObject Create() => Bound<AdBreakCard>(card => Frame(0, 0, Cover(card).As(out card.Cover).Hidden())
        .Named(nameof(AdBreakCard))
        .With(new Canvas { Mode = CanvasMode.Overlay, ReferenceSize = new Vector2(UIComponent.UIWIDTH, UIComponent.UIHEIGHT) }));

    private static SceneObject Cover(AdBreakCard card)
    {
        // The same objects go into the column and into the lists for one kind of ad, so showing or
        // hiding a list changes the column itself.
        var skip = Way("AdBreak_Skip", Colors.Alert, Icons.Cross, out card.Skip);
        var resume = Way("AdBreak_Continue", Colors.Buy, Icons.Arrow, out card.Continue);
        var promise = Row(gap: 12, Icon(Icons.Gift, 60).Wiggling(), Text("AdBreak_Reward", TextStyle.Heading.Sized(30)));
        var farewell = Row(gap: 12, Icon(Icons.Clock, 60), Text("AdBreak_Soon", TextStyle.Heading.Sized(30)));
        (card.RewardedOnly, card.InterstitialOnly) = ([promise, skip], [farewell, resume]);

        var content = Column(gap: 22,
            Showcase(Colors.Ad, 300, Icon(Icons.Ad, 210).Bobbing().At(-115, 4), Countdown(card).At(125, 0)),
            Text("AdBreak_Text", TextStyle.Note.Sized(26).Wrapped, 500),
            promise, farewell, skip, resume);
        var sheet = Sheet(Text("AdBreak_Title", TextStyle.Title, 340), content, close: AutoAddListenerButton.ListenerType.None);
        return Backdrop(Color.Hex(0x2B2250), Color.Hex(0x3D4FA8)).With(sheet.At(0, 0).Popping());
    }

    /// <summary>
    /// Both rings are 174 wide, so the muted one shows wherever the gold one's radial fill is less
    /// than full.
    /// </summary>
    private static SceneObject Countdown(AdBreakCard card) => Frame(190, 190,
        Icon(Pen.Icon(pen => pen.Flat(Shapes.Circle(50, 50, 50), Colors.Ink)), 190),
        Icon(Icons.Ring, 174).Tinted(Colors.SoftInk.Shaded()),
        Icon(Icons.Ring, 174).Tinted(Colors.Gold).As(out card.Progress)
            .Set<Image>(ring => ring.FillDirection = FillDirection.Radial),
        Value(TextStyle.Title.Sized(88), 120).As(out card.Seconds));

    /// <summary>
    /// The key serves as text key and as object name. The white tint keeps a disabled button in its
    /// usual colours.
    /// </summary>
    private static SceneObject Way(string key, Color color, Sprite icon, out Button button) =>
        Slab(color, 440, ButtonHeight, Icon(icon, 44), Text(key, TextStyle.Bold)).Named(key)
            .With(button = new Button { DisabledTint = Color.White });
}

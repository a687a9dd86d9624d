/*
 * Builds the toast and five small dialogs and registers them as forms. AddTo calls one builder for
 * each; a builder nests Kit calls into a tree of scene objects and stores parts that change later,
 * such as labels and switch looks, on the form or its bind object. Buttons and clickable frames
 * are named by plain strings, so the compiler won't notice if a name is changed here alone.
 */
using KelvraGameFrame;
using Tarqoon.Content.Interface;
using static KelvraGameFrame.AutoAddListenerButton;
using static Tarqoon.Content.Interface.Kit;

namespace Tarqoon.Content.Screens;

/// <summary>The toast, the settings, and the dialogs that ask one question.</summary>
public sealed class SmallDialogs : IContentPack
{
    public void AddTo(NamedContent content)
    {
        content.Form(Toast());
        // The array is complete before the loop starts, so the five dialogs are built before the
        // first is registered. The toast stays out of it and keeps the Tips type it was made with.
        foreach (var dialog in new[] { Confirm(), Settings(), Rating(), TicketTip(), TicketQuestion() })
        {
            content.Form(dialog.InGroup(WindowType.ModalUpCoins));
        }
    }

    private static SceneObject Toast()
    {
        // The label is caught while the row is built, so that Set below can hand it to the toast
        // together with the background.
        var body = Row(gap: 14, Icon(Icons.Info, 56), Value(TextStyle.Bold.Sized(30).Wrapped, 420).As(out CustomLabel label))
            .Padded(new Edges(24, 20, 36, 22)).On(Skins.Groove).At(0, 300);
        return Overlay<UIMessage>(WindowType.Tips, body).Untouchable()
            .Set<UIMessage>(toast => (toast.bg, toast.lb_message) = (body, label));
    }

    /// <summary>
    /// With no close listener, the two buttons are the only answers built here. The text has a
    /// column to itself, which carries the padding and the well.
    /// </summary>
    private static SceneObject Confirm() => Dialog<UIConfirmMessage, UIConfirmMessageBind>("Confirm_Title", bind =>
        Column(gap: 28,
            Column(gap: 0, Value(TextStyle.Body.Sized(30).Wrapped.Rich, 480).As(out bind.lb_message))
                .Padded(new Edges(30, 44)).On(Skins.Well),
            Row(gap: 20,
                TextButton("btnClose", "Confirm_No", Colors.Alert, Icons.Cross),
                TextButton("btnConfirm", "Confirm_Yes", Colors.Buy, Icons.Tick))),
        close: ListenerType.None);

    private static SceneObject Settings() => Dialog<UISetting, UISettingBind>("Setting_Title", bind =>
        Column(gap: 18,
            SwitchRow("Btn_Sound", "Setting_Sound", Colors.Gold, Icons.Speaker, out bind.Sound_on, out bind.Sound_off),
            SwitchRow("Btn_vibration", "Setting_Vibration", Colors.Teal, Icons.Buzz,
                out bind.Vibration_on, out bind.Vibration_off)));

    /// <summary>
    /// Both looks fill the same clickable frame, and which one is seen is decided through the two
    /// out objects. The label runs from 132 to 352 and the switch starts at 540 - 20 - 164 = 356,
    /// so a wider label would run into it.
    /// </summary>
    private static SceneObject SwitchRow(
        string name, string key, Color color, Sprite icon, out SceneObject onLook, out SceneObject offLook) =>
        Card(540, 132,
            Tile(color, 96, Icon(icon, 72).At(0, 2)).Pin(Anchors.Left, 16, 3),
            Text(key, TextStyle.Heading.Left, 220).Pin(Anchors.Left, 132, 3),
            Frame(164, 80,
                SwitchLook("Setting_On", Colors.Buy, side: 1).As(out onLook),
                SwitchLook("Setting_Off", Colors.Muted, side: -1).As(out offLook)).Clickable(name).Pin(Anchors.Right, -20, 3));

    /// <summary>
    /// The sign of side mirrors the look: 1 puts the text at -32 and the knob at 48, and -1 the
    /// reverse. The knob is 70 wide and so reaches 83, just past the track's half width of 80.
    /// </summary>
    private static SceneObject SwitchLook(string key, Color color, int side) => Surface(Skins.Tile(color), 160, 62,
        Text(key, TextStyle.Caption.Sized(26), 76).At(-32 * side, 2),
        Slab(Colors.Paper, 70, 80).At(48 * side, 0));

    /// <summary>
    /// Star gets the places -2 to 2. The middle star is 108 wide at height 70; the outermost are
    /// 108 - 20 = 88 wide, at x -196 and 196 and height 70 - 68 = 2.
    /// </summary>
    private static SceneObject Rating() => Dialog<Win_RateWindow, Win_RateWindowBind>("Rate_Title", _ =>
        Column(gap: 22,
            Showcase(Colors.Pink, 280, [Icon(Icons.Heart, 130).Pulsing().At(0, -48), .. Enumerable.Range(-2, 5).Select(Star)]),
            Pitch("Rate_Heading", "Rate_Text"),
            Row(gap: 20,
                TextButton("btnNo", "Rate_No", Colors.Orange, Icons.Clock),
                TextButton("btnYes", "Rate_Yes", Colors.Buy, Icons.Star))),
        Colors.Pink, ListenerType.None);

    /// <summary>One of an arch of stars, counted from the middle.</summary>
    private static SceneObject Star(int place) =>
        Icon(Icons.Star, 108 - 10 * Math.Abs(place)).At(98 * place, 70 - 17 * place * place).Tilted(-14 * place);

    private static SceneObject TicketTip() => Dialog<UINoTickTip, UINoTickTipBind>("TicketTip_Title", _ =>
        Column(gap: 22,
            Showcase(Colors.Purple, 260,
                Icon(Icons.Ticket, 140).At(-110, -16).Tilted(14),
                Icon(Icons.Ticket, 140).At(110, -16).Tilted(-44),
                Icon(Icons.Ticket, 200).Bobbing().Tilted(-12)),
            Pitch("TicketTip_Heading", "TicketTip_Text"),
            TextButton("Btn_Yes", "TicketTip_Yes", Colors.Buy, Icons.Store, width: 360)),
        Colors.Pink);

    /// <summary>
    /// The two buttons and their gap take 264 + 12 + 264 = 540, a little more than the heading's
    /// 520.
    /// </summary>
    private static SceneObject TicketQuestion() => Dialog<UINoTickUse, UINoTickUseBind>("TicketUse_Title", _ =>
        Column(gap: 22,
            Showcase(Colors.Purple, 240,
                Icon(Icons.Ticket, 170).Bobbing().At(-140, 0),
                Icon(Icons.Arrow, 84),
                Icon(Icons.Gift, 150).Wiggling().At(140, 4)),
            Pitch("TicketUse_Heading", "TicketUse_Text"),
            Row(gap: 12,
                TextButton("Btn_No", "WatchAd", Colors.Ad, Icons.Ad, width: 264),
                TextButton("Btn_Yes", "UseTicket", Colors.Buy, Icons.Ticket, width: 264))),
        Colors.Pink);

    private static SceneObject Pitch(string headingKey, string textKey) =>
        Column(gap: 8, Text(headingKey, TextStyle.Heading, 520), Text(textKey, TextStyle.Note.Sized(26).Wrapped, 500));
}

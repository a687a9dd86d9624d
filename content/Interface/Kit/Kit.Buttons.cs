using KelvraGameFrame;
using static KelvraGameFrame.AutoAddListenerButton;
using static KelvraGameFrame.TextTaskImageComponent;

namespace Tarqoon.Content.Interface;

// Buttons. The name is what the logic's click handler is given.
public static partial class Kit
{
    public const float ButtonHeight = 92;

    /// <summary>Makes any node a button.</summary>
    public static SceneObject Clickable(this SceneObject node, string name, ListenerType type = ListenerType.Custom) =>
        node.Named(name).With(new Button()).With(new AutoAddListenerButton { listenerType = type, isNeedVibration = true });

    /// <summary>Makes a node with a button's skin into a button with states, grey while it cannot be pressed.</summary>
    public static SceneObject Priced(this SceneObject node, string name) => node.Named(name).With(new Button()).With(
        new BtnTakeTextComponent
        {
            image = node.Get<Image>(),
            interacterableType = BtnTakeInteractableComponent.InteracterableType.ChangeNewImage,
            GraySprite = Skins.Button(Colors.Muted),
            NoEnoughTextColor = Color.Hex(0xFFE3DF),
            isNeedVibration = true,
        });

    /// <summary>A thick slab with its content in a row on the face; not yet a button.</summary>
    public static SceneObject Slab(Color color, float width, float height, params SceneObject[] content) =>
        Surface(Skins.Button(color), width, height, Row(gap: 10, content).At(0, Skins.ButtonLip / 2 + 1));

    public static SceneObject TextButton(
        string name, string key, Color color, Sprite? icon = null, float width = 260, float height = ButtonHeight)
    {
        var text = Text(key, TextStyle.Bold);
        return Slab(color, width, height, icon is null ? [text] : [Icon(icon, 52), text]).Clickable(name);
    }

    /// <summary>A <see cref="BtnTakeTextComponent"/> that shows an icon and an amount, under a caption if it has a key.</summary>
    public static SceneObject PriceButton(
        string name, Color color, ImageType type, float width = 220, float height = ButtonHeight, string? captionKey = null)
    {
        var price = Amount(type, TextStyle.Bold.Sized(width < 200 ? 26 : 32));
        var face = captionKey is null ? price : Column(gap: 0, Text(captionKey, TextStyle.Caption, width - 24), price);
        return Slab(color, width, height, face).Priced(name);
    }

    public static SceneObject IconButton(string name, Color color, Sprite icon, float size = 80) =>
        Slab(color, size, size + 4, Icon(icon, size * 0.64f)).Clickable(name);

    /// <summary>Closes its form or, as a custom button, reaches the logic as "btnClose".</summary>
    public static SceneObject CloseButton(ListenerType type = ListenerType.Close) =>
        Slab(Colors.Alert, 76, 80, Icon(Icons.Cross, 42)).Clickable("btnClose", type);

    /// <summary>A row of <see cref="Tab"/>s, of which one is chosen.</summary>
    public static SceneObject Tabs(params SceneObject[] tabs) => Row(gap: 10, tabs).With(new ToggleGroup());

    /// <summary>A <see cref="Toggle"/> that takes a colour while it is chosen.</summary>
    public static SceneObject Tab(Color color, float width, bool isOn, params SceneObject[] content)
    {
        var chosen = Surface(Skins.Button(color), 0, 0).Fill();
        chosen.SetActive(isOn);
        var tab = Slab(Colors.PaperLip, width, 80, content).Named(nameof(Tab)).With(chosen);
        chosen.MoveToFirst();
        return tab.With(new Toggle { IsOn = isOn }).With(new ToggleShowComponent { CheckShowObj = [chosen] });
    }
}

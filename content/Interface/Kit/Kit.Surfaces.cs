namespace Tarqoon.Content.Interface;

// Pictures, and the surfaces that things stand on.
public static partial class Kit
{
    /// <summary>A picture that keeps its shape and lets the pointer through. With no sprite, the logic sets one.</summary>
    public static SceneObject Icon(Sprite? sprite, float size) =>
        Frame(size, size).Named(nameof(Icon)).With(new Image { Sprite = sprite, KeepAspect = true, BlocksPointer = false });

    /// <summary>One of the <see cref="Skins"/>, stretched; it stops the pointer.</summary>
    public static SceneObject Surface(Sprite skin, float width, float height, params SceneObject[] children) =>
        Frame(width, height, children).Named(nameof(Surface)).With(new Image { Sprite = skin });

    /// <summary>Puts a skin behind a node, such as a row that fits its children.</summary>
    public static SceneObject On(this SceneObject node, Sprite skin) => node.With(new Image { Sprite = skin });

    public static SceneObject Tinted(this SceneObject node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Lets the pointer through the node and all that is below it.</summary>
    public static SceneObject Untouchable(this SceneObject node)
    {
        node.GetOrAdd<CanvasGroup>().BlocksPointer = false;
        return node;
    }

    public static SceneObject Card(float width, float height, params SceneObject[] children) =>
        Surface(Skins.Card(Colors.White), width, height, children);

    public static SceneObject Well(float width, float height, params SceneObject[] children) =>
        Surface(Skins.Well, width, height, children);

    public static SceneObject Tile(Color color, float size, params SceneObject[] children) =>
        Surface(Skins.Tile(color), size, size, children);

    /// <summary>A banner, 100 high, with a text on it.</summary>
    public static SceneObject Ribbon(Color color, float width, SceneObject text) =>
        Surface(Skins.Ribbon(color), width, 100, text.At(0, 11)).Named(nameof(Ribbon));

    /// <summary>A capsule as wide as what it holds.</summary>
    public static SceneObject Tag(Color color, params SceneObject[] content) =>
        Row(gap: 4, content).Named(nameof(Tag)).Padded(new Edges(14, 4, 14, 7)).On(Skins.Pill(color));

    /// <summary>The throbbing red mark on a button that has something to offer.</summary>
    public static SceneObject RedDot(float size = 46) => Frame(size, size, Icon(Icons.Attention, size).Pulsing()).Named("RedDot");

    /// <summary>A progress bar; the logic sets the fill's <see cref="Image.FillAmount"/>.</summary>
    public static SceneObject Bar(Color color, float width, float height, out Image fill) =>
        Surface(Skins.Groove, width, height, Surface(Skins.Fill(color), 0, 0).Fill(new Edges(4)).As(out fill)).Named(nameof(Bar));

    /// <summary>A balance in a dark capsule, with its icon over the left end.</summary>
    public static SceneObject Counter(SceneObject icon, float width, SceneObject value) =>
        Surface(Skins.Groove, width, 56, value.Fill(new Edges(46, 0, 14, 2)), icon.At(Anchors.Left, 8, 0)).Named(nameof(Counter));

    /// <summary>A slowly turning sunburst to go behind a prize.</summary>
    public static SceneObject Sunburst(Color color, float size) => Icon(Icons.Rays, size).Tinted(color).Spinning();
}

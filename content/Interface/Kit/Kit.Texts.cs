using KelvraGameFrame;
using static KelvraGameFrame.TextTaskImageComponent;

namespace Tarqoon.Content.Interface;

// Texts and amounts. A text with a width shrinks to fit it; one without is as wide as its words.
public static partial class Kit
{
    /// <summary>The translation of a key.</summary>
    public static SceneObject Text(string key, TextStyle style, float width = 0, float height = 0) =>
        Value(style, width, height).Named(key)
            .With(style.IsRich ? new LocalizeRtxText { dictionaryKey = key } : new LocalizeText { dictionaryKey = key });

    /// <summary>A text that the logic fills, through its label or its <see cref="CustomLabel"/>.</summary>
    /// <param name="height">With none it is one line high or, if it wraps, as high as it needs.</param>
    public static SceneObject Value(TextStyle style, float width = 0, float height = 0, string text = "")
    {
        Label label = style.IsRich ? new RichLabel() : new PlainLabel();
        (label.Text, label.Font, label.FontSize, label.Color) = (text, Fonts.Main, style.Size, style.Color);
        (label.Alignment, label.Wrap, label.MinFontSize) = (style.Alignment, style.Wraps, TextStyle.SmallestSize);
        label.Fit = width == 0 ? ContentFit.Width : style.Wraps && height == 0 ? ContentFit.Height : ContentFit.None;
        if (style.IsOutlined)
        {
            (label.OutlineColor, label.OutlineWidth, label.OutlineDrop) = (Colors.Ink, style.Size / 10, style.Size / 16);
        }

        return Frame(width, height == 0 ? style.Size * 1.2f : height).Named(nameof(Value)).With(label).With(new CustomLabel());
    }

    /// <summary>An icon and a text side by side, worked through a <see cref="TextTaskImageComponent"/>.</summary>
    /// <param name="other">The icon for <see cref="ImageType.Other"/>.</param>
    public static SceneObject Amount(ImageType type, TextStyle style, Sprite? other = null)
    {
        float size = MathF.Round(style.Size * 1.3f);
        var amount = new TextTaskImageComponent();
        var row = Row(gap: 6,
            Icon(Icons.Gold, size).As(out amount.Gold),
            Icon(Icons.Diamond, size).As(out amount.Diamond),
            Icon(Icons.Ad, size).As(out amount.Video),
            Icon(Icons.Ticket, size).As(out amount.NoAdTick),
            Icon(other, size).As(out amount.Other),
            Value(style).As(out amount.lb_Text));
        amount.ShowImageType(type);
        return row.Named(nameof(Amount)).With(amount);
    }
}

namespace Kelvra;

/// <summary>Shows its text as it stands.</summary>
public sealed class PlainLabel() : Label(rich: false);

/// <summary>Shows text in which <c>&lt;color=...&gt;</c> tags colour parts.</summary>
public sealed class RichLabel() : Label(rich: true);

/// <summary>Text in a rectangle. It is laid out only when it is drawn or measured, and then kept until it changes.</summary>
public abstract partial class Label(bool rich) : Graphic
{
    // A text that fits exactly must not wrap or shrink over a rounding error.
    private const float Slack = 0.05f;

    /// <summary>From one line to the next, in ems.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>Lets a wrapped line end after it where none could otherwise, as inside a path; it takes no room.</summary>
    public const char BreakMark = '\u200B';

    private TextLayout? m_Layout;
    private Vector2? m_LaidOutFor;
    private float m_ShownSize;
    private float m_UnwrappedEms;

    public string Text { get; set => SetLayoutSetting(ref field, value ?? ""); } = "";

    /// <summary>With none, the resource at <see cref="Font.DefaultPath"/>.</summary>
    public Font? Font { get; set => SetLayoutSetting(ref field, value); }

    /// <summary>The em in canvas units, which is also the height of a single line.</summary>
    public float FontSize { get; set => SetLayoutSetting(ref field, value); } = 28;

    /// <summary>When set, the text shrinks as far as this to fit its rectangle.</summary>
    public float? MinFontSize { get; set => SetLayoutSetting(ref field, value); }

    public bool Wrap { get; set => SetLayoutSetting(ref field, value); }

    public ContentFit Fit { get; set => SetLayoutSetting(ref field, value); }

    /// <summary>See <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    /// <summary>How far the outline reaches beyond the letters, in canvas units.</summary>
    public float OutlineWidth { get; set => SetLayoutSetting(ref field, value); }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How much further the outline reaches downwards, like a shadow.</summary>
    public float OutlineDrop { get; set; }

    /// <summary>The width that the text needs at its full size with no wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            Typeset();
            return m_UnwrappedEms * FontSize;
        }
    }

    /// <summary>What the text covers as it is shown, wrapped and shrunk.</summary>
    public Vector2 TextSize => SizeOf(Typeset());

    public float ShownFontSize
    {
        get
        {
            Typeset();
            return m_ShownSize;
        }
    }

    /// <summary>Whether the text sticks out of its rectangle, or has a word cut in two, in spite of any shrinking.</summary>
    public bool Overflows => !Fits(Typeset(), Room);

    private protected override bool HasLayout => Fit != ContentFit.None;

    private Vector2 Room => new(
        Fit is ContentFit.Width or ContentFit.Both ? float.PositiveInfinity : Rect.Width + Slack,
        Fit is ContentFit.Height or ContentFit.Both ? float.PositiveInfinity : Rect.Height + Slack);

    private protected override void LayOut() => FitTo(TextSize, Fit);

    private protected override void OnLayoutSettingChanged()
    {
        m_LaidOutFor = null;
        RequestLayout();
    }

    private TextLayout Typeset()
    {
        var layout = m_Layout ??= new TextLayout();
        var room = Room;
        if (m_LaidOutFor == room)
        {
            return layout;
        }

        m_LaidOutFor = room;
        var font = Font ?? (Engine.IsRunning ? Engine.Current.Assets.Load<Font>(Font.DefaultPath) : null);
        layout.Read(Text, font, rich, OutlineWidth / FontSize);
        layout.Break(float.PositiveInfinity);
        m_UnwrappedEms = layout.Width;
        float smallest = MinFontSize ?? FontSize;
        for (m_ShownSize = FontSize; ; m_ShownSize = MathF.Max(smallest, m_ShownSize - FontSize / 32))
        {
            if (Wrap)
            {
                layout.Break(room.X / m_ShownSize);
            }

            if (m_ShownSize <= smallest || Fits(layout, room))
            {
                return layout;
            }
        }
    }

    private Vector2 SizeOf(TextLayout layout) =>
        new Vector2(layout.Width, layout.Lines.IsEmpty ? 0 : 1 + (layout.Lines.Length - 1) * LineHeight) * m_ShownSize;

    private bool Fits(TextLayout layout, Vector2 room) => !layout.CutsWord && Vector2.LessThanOrEqualAll(SizeOf(layout), room);
}

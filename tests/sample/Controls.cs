/*
 * Builds the sample's interface in code. Build lays out panels on a canvas and hands them to
 * AddList and AddCounter, while Greeting makes a sign that stands in the world. Panel and Write
 * are the shared pieces: a tinted background pinned to its parent, and an outlined text that fills
 * it. The desktop tests click by position and read the logged count, so moving a panel or
 * rewording the counter affects them.
 */
using SkiaSharp;
using Tarqoon.Content.Modelling;

namespace Tarqoon.Sample;

/// <summary>The sample's screen: a title, a scrolling list, a button that counts, and a model among them.</summary>
internal static class Controls
{
    private static readonly string[] s_Rows = ["Stone 石头", "Timber 木材", "Bricks 砖块", "Glass 玻璃", "Iron 铁矿", "Gold 金币"];

    /// <summary>
    /// The edges stay unstretched: 28 clears the corner radius of 24, and the bottom has 8 more for
    /// the lip that DrawPanel leaves.
    /// </summary>
    private static readonly Sprite s_Panel = new(64, 72, DrawPanel, new Edges(28, 28, 28, 36));

    public static SceneObject Build()
    {
        var screen = new SceneObject("Screen");
        screen.Add(new Canvas { ReferenceSize = new Vector2(750, 1334) });
        screen.Add<Reporter>();
        Write(Panel(screen, Palette.RoofPurple, Anchors.Top, new(0, -30), new(600, 104)), "Click to walk 点击行走", 48);
        AddList(Panel(screen, Palette.Paper, Anchors.BottomLeft, new(24, 24), new(380, 330)));
        AddCounter(Panel(screen, Palette.Green, Anchors.BottomRight, new(-24, 24), new(300, 110)));

        var portrait = Panel(screen, Palette.Glass, Anchors.BottomRight, new(-24, 150), new(300, 204)).AddChild(Figure.Build());
        // The panel is pinned by its bottom right corner, so half its width of 300 to the left is
        // its middle.
        portrait.LocalPosition = new Vector3(-150, 24, 0);
        portrait.LocalScale = new Vector3(30);
        return screen;
    }

    public static SceneObject Greeting()
    {
        // At a scale of 0.05, a font size of 30 comes to 1.5 world units.
        var sign = new SceneObject(nameof(Greeting)) { LocalPosition = new Vector3(0, 8.5f, 0), LocalScale = new Vector3(0.05f) };
        sign.Add(new Canvas { Mode = CanvasMode.World });
        Write(sign, "Hello! 你好", 30);
        return sign;
    }

    private static void AddList(SceneObject panel)
    {
        var viewport = panel.AddChild(new SceneObject("Viewport"));
        viewport.Add<RectMask>().Rect.Stretch(new Edges(16, 16, 16, 24));
        var rows = viewport.AddChild(new SceneObject("Rows")).Add(new ColumnLayout { Spacing = 10 });
        // A row takes 76 plus a spacing of 10, so six need 516. The viewport is 330 - 16 - 24 =
        // 290 high, which leaves something to scroll.
        rows.Rect.Pin(Anchors.Top, Vector2.Zero, new Vector2(348, s_Rows.Length * 86));
        foreach (string text in s_Rows)
        {
            Write(Panel(rows.Object, Palette.Blue, Anchors.Center, Vector2.Zero, new(348, 76)), text, 32);
        }

        panel.Add(new ScrollView { Content = rows.Rect });
    }

    private static void AddCounter(SceneObject panel)
    {
        int clicks = 0;
        var label = Write(panel, "Clicks: 0", 42);
        // The handler captures the local count, so it lives as long as the button and starts at 0
        // for each screen built.
        panel.Add<Button>().Clicked += () =>
        {
            label.Text = $"Clicks: {++clicks}";
            EngineLog.Info(label.Text);
        };
    }

    private static SceneObject Panel(SceneObject parent, Color color, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var panel = parent.AddChild(new SceneObject("Panel"));
        panel.Add(new Image { Sprite = s_Panel, Color = color }).Rect.Pin(anchor, position, size);
        return panel;
    }

    /// <summary>
    /// The outline grows with the font, and the inset of 8 at the bottom centres the text on the
    /// panel's face, above its lip.
    /// </summary>
    private static Label Write(SceneObject parent, string text, float size)
    {
        var label = new PlainLabel { Text = text, FontSize = size, OutlineWidth = size / 11, OutlineColor = Palette.Ink };
        parent.AddChild(new SceneObject("Label")).Add(label).Rect.Stretch(new Edges(0, 0, 0, 8));
        return label;
    }

    /// <summary>
    /// The darker shape is drawn first and 8 lower, so the white one leaves a lip of it showing
    /// below. White takes on the image's colour unchanged.
    /// </summary>
    private static void DrawPanel(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xB8, 0xB0, 0xC0) };
        canvas.DrawRoundRect(0, 8, 64, 64, 24, 24, paint);
        paint.Color = SKColors.White;
        canvas.DrawRoundRect(0, 0, 64, 64, 24, 24, paint);
    }
}

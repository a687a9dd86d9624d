namespace Tarqoon.Content.Interface;

/// <summary>How a text looks: ink for paper, or outlined for colour and for the world.</summary>
public sealed record TextStyle(float Size, Color Color, bool IsOutlined = false)
{
    /// <summary>No text is shown smaller than this.</summary>
    public const float SmallestSize = 22;

    public static TextStyle Heading { get; } = new(34, Colors.Ink);

    public static TextStyle Body { get; } = new(28, Colors.Ink);

    public static TextStyle Note { get; } = new(24, Colors.SoftInk);

    public static TextStyle Title { get; } = new(44, Colors.White, IsOutlined: true);

    public static TextStyle Bold { get; } = new(32, Colors.White, IsOutlined: true);

    public static TextStyle Caption { get; } = new(24, Colors.White, IsOutlined: true);

    public Vector2 Alignment { get; init; } = Anchors.Center;

    public bool Wraps { get; init; }

    /// <summary>Understands colour tags.</summary>
    public bool IsRich { get; init; }

    public TextStyle Left => this with { Alignment = Anchors.Left };

    public TextStyle Right => this with { Alignment = Anchors.Right };

    public TextStyle Wrapped => this with { Wraps = true };

    public TextStyle Rich => this with { IsRich = true };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };
}

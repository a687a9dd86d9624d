using KelvraGameFrame;
using Tarqoon.Content.Interface;
using static Tarqoon.Content.Interface.Kit;
using static Tarqoon.Content.Interface.Shapes;

namespace Tarqoon.Content.Stations;

/// <summary>The parts of the displays that stand in the world.</summary>
public static class Signs
{
    /// <summary>World units for each unit of a display.</summary>
    public const float Scale = 0.075f;

    public const float MeterHeight = 16;

    /// <summary>A small sheet of paper.</summary>
    public static Sprite Plate { get; } = Pen.Sheet(
        44,
        48,
        pen => pen
            .Flat(Rounded(0, 0, 44, 48, 16), Colors.Ink)
            .Flat(Rounded(2.5f, 2.5f, 39, 42.5f, 13.5f), Colors.PaperLip)
            .Flat(Rounded(2.5f, 2.5f, 39, 38, 13.5f), Colors.Paper),
        new Edges(18, 18, 18, 23));

    private static Sprite Groove { get; } = Capsule(MeterHeight, pen => pen.Flat(Rounded(0, 0, 30, MeterHeight, 8), Colors.Ink));

    /// <summary>White, to be tinted.</summary>
    private static Sprite Gauge { get; } = Capsule(11, pen => pen
        .Flat(Rounded(0, 0, 30, 11, 5.5f), Color.Hex(0xD9D2D2))
        .Flat(Rounded(0, 0, 30, 8, 4), Colors.White));

    /// <summary>A world canvas that turns to the camera however its station is turned.</summary>
    public static SceneObject FacingCamera(SceneObject content) =>
        new SceneObject("Sign") { LocalScale = new Vector3(Scale) }
            .With(new Canvas { Mode = CanvasMode.World })
            .With(new LookCamera { isLookBack = true })
            .With(content)
            .Sized(0, 0);

    /// <summary>A progress bar slim enough to float over a model.</summary>
    public static SceneObject Meter(Color color, float width, out Image fill) =>
        Surface(Groove, width, MeterHeight, Surface(Gauge, 0, 0).Tinted(color).Fill(new Edges(2.5f)).As(out fill))
            .Named(nameof(Meter));

    private static Sprite Capsule(float height, Action<Pen> draw) => Pen.Sheet(30, height, draw, new Edges(9, 0));
}

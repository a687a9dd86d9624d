using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Parts;

/// <summary>What is fixed to a wall. Each is made against a wall at z = 0 that faces the front, with its foot at y = 0.</summary>
public static class Fittings
{
    /// <summary>Moves a fitting to the front of a block of this depth.</summary>
    public static Model OnFront(this Model fitting, float depth) => fitting.At(0, 0, -depth / 2);

    /// <summary>Puts a fitting on both sides of a block of this width.</summary>
    public static Model OnSides(this Model fitting, float width) => fitting.OnFront(width).TurnY(90).PairX();

    /// <summary>Lifts a flat shape off the surface behind it.</summary>
    public static Model Out(this Model fitting, float distance) => fitting.At(0, 0, -distance);

    /// <summary>A block that sticks out of the wall; it has no back and no bottom.</summary>
    public static Model Relief(float width, float height, float depth, Color color) =>
    [
        Panel(width, height, color).Out(depth),
        Panel(depth, height, color).OnSides(width).Out(depth / 2),
        Tile(width, depth, color).At(0, height, -depth / 2),
    ];

    public static Model Window(float width, float height, Color frame) =>
    [
        Relief(width + 0.5f, height + 0.5f, 0.15f, frame).Up(-0.25f),
        Panel(width, height, Glass).Out(0.18f),
        Bars(width, height, frame),
    ];

    public static Model ArchedWindow(float width, float height, Color frame) =>
    [
        Plate(Outlines.Arch(width + 0.55f, height + 0.3f, 4), frame).Out(0.12f),
        Plate(Outlines.Arch(width, height, 4), Glass).Out(0.18f),
        Bars(width, height, frame),
        Relief(width + 0.8f, 0.3f, 0.4f, frame).Up(-0.3f),
    ];

    /// <summary>Centred on the origin.</summary>
    public static Model RoundWindow(float radius, Color frame) =>
        [Medallion(radius, Glass, frame), Bars(2 * radius, 2 * radius, frame).At(0, -radius, -0.15f)];

    /// <summary>A window with shutters and a flower box.</summary>
    public static Model CosyWindow(Color shutters) =>
    [
        Window(1.5f, 1.8f, White),
        Relief(0.6f, 2.1f, 0.2f, shutters).At(1.25f, -0.1f, 0).PairX(),
        Relief(2.2f, 0.6f, 0.7f, Timber).Up(-0.8f),
        Model.Repeat(3, i => Cone(0.45f, 0.5f, i == 1 ? Yellow : Blossom, sides: 5).At(0.7f * (i - 1), -0.2f, -0.45f)),
    ];

    public static Model Door(float width, float height, Color color, Color frame) =>
    [
        Extrude(Outlines.Arch(width + 0.8f, height + 0.4f), 0.4f, frame),
        Plate(Outlines.Arch(width, height), color).Out(0.24f),
        Panel(0.1f, height - width * 0.12f, color.Darker(0.25f)).Row(2, width / 3).Out(0.27f),
        Plate(Outlines.Circle(0.2f, 6), Gold).At(width * 0.3f, height * 0.42f, -0.3f),
        Relief(width + 1.2f, 0.35f, 1.1f, StoneLight),
    ];

    /// <summary>A striped canopy that slopes down from y = 0.</summary>
    public static Model Awning(float width, float reach, Color color, int stripes = 5)
    {
        float stripe = width / stripes;
        Model Stripe(Color cloth) =>
        [
            Tile(stripe, reach / float.CosPi(1 / 6f), cloth).TurnX(-30).At(0, -reach * 0.289f, -reach / 2),
            Plate(Outlines.Arc(stripe / 2, 180, 360, 3), cloth).At(0, -reach * 0.577f, -reach),
        ];

        return Model.Repeat(stripes, i => Stripe(i % 2 == 0 ? color : Paper).At((i - (stripes - 1) / 2f) * stripe, 0, 0));
    }

    /// <summary>A round board with a rim, centred on the origin; its face is 0.3 out from the wall.</summary>
    public static Model Medallion(float radius, Color face, Color rim) =>
        [Extrude(Outlines.Circle(radius + 0.3f, 10), 0.5f, rim), Plate(Outlines.Circle(radius, 10), face).Out(0.3f)];

    /// <summary>Centred on the origin.</summary>
    public static Model Clock(float radius) =>
    [
        Medallion(radius, White, Gold),
        Model.Group(Panel(0.24f, radius * 0.8f, Ink), Panel(0.28f, radius * 0.6f, Ink).TurnZ(-115)).Out(0.35f),
    ];

    /// <summary>Dark beams over a stretch of wall: posts, with a brace in each end bay.</summary>
    public static Model Framing(float width, float height, int bays) =>
    [
        Panel(0.45f, height, TimberDark).Row(bays + 1, (width - 0.45f) / bays).Out(0.06f),
        Plate([new(0, 0), new(0.5f, 0), new(width / bays, height), new(width / bays - 0.5f, height)], TimberDark)
            .At(-width / 2, 0, -0.04f).PairX(),
    ];

    /// <summary>A few stones or bricks that show in a stretch of wall.</summary>
    public static Model Masonry(float width, float height, Color color, int count = 7)
    {
        var vary = new Variation(count + (int)(width * 10));
        return Model.Repeat(count, i => Panel(vary.Range(0.8f, 1.3f), 0.45f, color)
            .At(vary.Spread(width / 2 - 0.7f), i * (height - 0.45f) / count, -0.03f));
    }

    private static Model Bars(float width, float height, Color color) =>
        Model.Group(Panel(0.16f, height, color), Panel(width, 0.16f, color).Up(height / 2 - 0.08f)).Out(0.21f);
}

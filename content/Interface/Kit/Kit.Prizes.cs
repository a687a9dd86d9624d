namespace Tarqoon.Content.Interface;

// Settings for things that are shown off.
public static partial class Kit
{
    private static readonly Sprite s_PlainStar = Pen.Icon(pen => pen.Flat(Shapes.Star(50, 53, 52, 27), Color.White));

    private static readonly AnimationGraph[] s_Twinkles =
    [
        .. new[] { 1.3f, 1.7f, 2.1f }.Select(seconds => AnimationGraph.Of(Clip.Loop(seconds).Scale("", (0, 1), (0.5f, 0.35f)))),
    ];

    /// <summary>A coloured window as wide as a dialog's usual content, with rays behind what it holds.</summary>
    public static SceneObject Showcase(Color color, float height, params SceneObject[] children) =>
        Surface(Skins.Tile(color), 540, height, [Radiance(new Vector2(540, height)), .. children]).Named(nameof(Showcase));

    /// <summary>Rays and twinkles that keep inside a tile of that size.</summary>
    public static SceneObject Radiance(Vector2 size) =>
        Frame(size.X - 24, size.Y - 22, Sunburst(Color.White.WithAlpha(0.6f), size.X), Twinkles(size * 0.41f))
            .With(new RectMask()).At(0, 2);

    /// <summary>A few sparkles towards the corners of an area that reaches this far from the middle.</summary>
    public static SceneObject Twinkles(Vector2 reach)
    {
        (float X, float Y, float Size)[] spots =
            [(-0.95f, 0.8f, 34), (0.98f, -0.7f, 30), (0.85f, 0.85f, 24), (-0.8f, -0.85f, 22)];
        return Frame(0, 0, [.. spots.Select((spot, i) => Icon(Icons.Sparkle, spot.Size).At(spot.X * reach.X, spot.Y * reach.Y)
            .With(new Animator { Graph = s_Twinkles[i % s_Twinkles.Length] }))]);
    }

    /// <summary>Fills the screen with a blend from top to bottom, strewn with faint stars, and stops the pointer.</summary>
    public static SceneObject Backdrop(Color top, Color bottom)
    {
        var blend = Pen.Sheet(64, 256, pen => pen.Fade("M0 0H64V256H0Z", top, bottom));
        var stars = from row in Enumerable.Range(-3, 7)
                    from column in Enumerable.Range(-4, 9)
                    select FaintStar(300 * column + (row % 2 == 0 ? 0 : 150), 210 * row, (row * 5 + column * 3 + 40) % 4);

        // A small picture is stretched, where a drawn sprite would be made anew at the size of the window.
        return Frame(0, 0, [.. stars]).Named(nameof(Backdrop)).Fill(new Edges(-40))
            .On(Sprite.FromPixels(64, 256, () => blend.ToPixels(64, 256)));
    }

    /// <summary>Puts a 3D model's origin in the middle of a frame, enlarged and seen a little from above.</summary>
    public static SceneObject Exhibit(SceneObject model, float scale, float turn = 0, float pitch = 12)
    {
        var stand = new SceneObject(nameof(Exhibit))
        {
            LocalScale = new Vector3(scale),
            LocalRotation = Rotations.FromAngles(-pitch, 0, 0) * Rotations.FromAngles(0, turn, 0),
        };
        return Frame(0, 0, stand.With(model));
    }

    private static SceneObject FaintStar(float x, float y, int kind) =>
        Icon(kind % 2 == 0 ? s_PlainStar : Icons.Sparkle, 110 - 16 * kind).Tinted(Color.White.WithAlpha(0.08f))
            .At(x, y).Tilted(kind * 14 - 16);
}

/*
 * Builds the sample's world as one tree of objects under a root. Build places the navigation grid,
 * sun and camera, then the static scenery, and last the figure with its greeting. The other
 * methods return models made of simple solids, which Build turns into meshes. Several positions
 * depend on one another, such as the smoke and the chimney, or the collider and the walls.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Sample;

/// <summary>The sample's world: a cottage in a clearing, and a figure that walks round it.</summary>
internal static class Meadow
{
    private static readonly Vector3 s_CottagePlace = new(0, 0, 9);

    public static SceneObject Build()
    {
        var root = new SceneObject("Meadow");
        root.Add(new NavGrid { Area = new Area(new Vector2(-16, -22), new Vector2(16, 26)) });
        root.AddPoint("Sun").Add<Sun>().Object.Angles = Sun.UsualAngles;
        var camera = root.AddPoint("Camera").Add(new Camera { IsMain = true, Size = 30, Background = Grass }).Object;
        camera.Angles = new Vector3(50, 0, 0);
        // Backs off 200 units along the line of sight, so the view stays centred on the world's
        // origin.
        camera.Position = camera.Forward * -200;

        root.AddMesh("Ground", Ground().ToMesh(), isStatic: true).Require<MeshView>().Material.CastsShadow = false;
        root.AddMesh("Plants", Plants().ToStandingMesh(shadeHeight: 1.5f), isStatic: true);
        var cottage = root.AddMesh("Cottage", Cottage().ToStandingMesh(), s_CottagePlace, isStatic: true);
        cottage.Angles = new Vector3(0, 28, 0);
        cottage.Layer = NavGrid.ObstacleLayer;
        // Matches the 10 x 8 floor plan of the walls and turns with the cottage; the layer set
        // above marks it as an obstacle for the grid.
        cottage.Add(new BoxCollider { Size = new Vector3(10, 10, 8) });
        // The chimney starts at 7 and is 4 high, so the smoke leaves its top at 11.
        cottage.AddPoint("Smoke", new Vector3(2.5f, 11, 1.5f)).Add(new ParticleEmitter { Style = Smoke(), PlayOnEnable = true });

        var figure = root.AddChild(Figure.Build());
        figure.Position = new Vector3(-6, 0, -5);
        figure.Add<Stroller>();
        figure.AddChild(Controls.Greeting());
        return root;
    }

    private static ParticleStyle Smoke() =>
        new(Sphere(0.5f, White).ToMesh()) { Rate = 2.5f, Life = 2.5f, Speed = 2.4f, Cone = (0, 14), Growth = 2.6f };

    /// <summary>
    /// The layers lie 0.03 apart in height, because surfaces at the same height would flicker
    /// through each other. The pond repeats its bank's seed at a smaller radius, which leaves an
    /// even rim.
    /// </summary>
    private static Model Ground() =>
    [
        Tile(600, 600, GrassDark),
        Patch(Outlines.Blob(17, seed: 3, sides: 20, roughness: 0.06f), Grass).Scaled(1, 1, 1.5f).At(0, 0.03f, 3),
        Ribbon(Outlines.Curve([new(-2, 5), new(-5, -3), new(1, -14), new(-3, -45)]), 4, Palette.Road).Up(0.06f),
        Patch(Outlines.Blob(5.4f, seed: 5), Palette.Road).At(17, 0.06f, -7),
        Patch(Outlines.Blob(4.6f, seed: 5), Water).At(17, 0.09f, -7),
    ];

    /// <summary>
    /// Nine trees stand on an arc from -115 to 85 degrees, which leaves the side towards the camera
    /// open. Another 22 close a wider ring, 360 / 22 or about 16.4 degrees apart.
    /// </summary>
    private static Model Plants()
    {
        var vary = new Variation(4);
        Model flower = [Cylinder(0.07f, 0.7f, LeafDark, sides: 4), Sphere(0.3f, Yellow, sides: 6).Up(0.8f)];
        return
        [
            Model.Repeat(9, i => Tree(i).Scaled(vary.Range(0.8f, 1.1f)).At(0, 0, 19).TurnY(i * 25 - 115).At(0, 0, 11)),
            Model.Repeat(22, i => Tree(i).Scaled(vary.Range(1, 1.3f)).At(0, 0, 29).TurnY(i * 360f / 22).At(0, 0, 9)),
            Model.Repeat(40, _ => flower.At(vary.Spread(12), 0, vary.Spread(26))),
            Model.Repeat(7, i => Rock(1.6f, 1, 1.3f, StoneLight, seed: i).At(vary.Spread(12), 0, vary.Spread(26))),
        ];
    }

    /// <summary>
    /// Seeds 1, 5, 9 and so on blossom. The turn by seed shows the coarse crown from a different
    /// side on neighbouring trees.
    /// </summary>
    private static Model Tree(int seed) =>
    [
        Cylinder(0.55f, 3, Bark, sides: 6),
        Sphere(2.9f, seed % 4 == 1 ? Blossom : Leaf, sides: 7, smooth: false).TurnY(seed * 40).Up(5),
    ];

    /// <summary>
    /// The gable rises 3.6 over half a width of 5, a slope of about 36 degrees, which is the tilt
    /// of the roof slabs. Change them together.
    /// </summary>
    private static Model Cottage() =>
    [
        Box(10.4f, 0.8f, 8.4f, Stone, bevel: 0.15f),
        Box(10, 6, 8, Plaster),
        Wedge(10, 3.6f, 8, Plaster).Up(6),
        Box(7.2f, 0.5f, 9.6f, RoofRed, bevel: 0.15f).TurnZ(-36).At(2.8f, 7.5f, 0).PairX(),
        Box(0.7f, 0.6f, 9.9f, Timber, bevel: 0.1f).Up(9.6f),
        Box(1.4f, 4, 1.4f, StoneLight, bevel: 0.1f).At(2.5f, 7, 1.5f),
        Box(0.6f, 6, 0.6f, Timber).At(4.9f, 0, 3.9f).PairX().PairZ(),
        Extrude(Outlines.Arch(2.4f, 4.2f), 0.6f, Timber).At(0, 0.4f, -4),
        Window().At(3, 2.5f, -4).PairX(),
        Window().Row(2, spacing: 3.6f).TurnY(90).At(5, 2.5f, 0),
    ];

    /// <summary>
    /// The glass is 0.1 deeper than the frame, so it stands out on both faces instead of being
    /// buried, and raising it by 0.25 leaves an equal border all round.
    /// </summary>
    private static Model Window() => [Box(1.9f, 2.1f, 0.3f, Timber), Box(1.4f, 1.6f, 0.4f, Glass).Up(0.25f)];
}

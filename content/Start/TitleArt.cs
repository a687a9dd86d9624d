/*
 * Builds the title lettering, an island picture and a cloudy sky out of shapes and models made in
 * code. The three sprites are static, so each is drawn once and then shared, while each call of
 * Sky, Logo or Island makes new scene objects round them. The island takes the longest path:
 * IslandModel assembles land, buildings, a deposit and a truck as a real model, and ModelPicture
 * turns that into a flat sprite.
 */
using Tarqoon.Content.Interface;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Materials;
using Tarqoon.Content.Models.Parts;
using Tarqoon.Content.Models.Town;
using Tarqoon.Content.Models.Vehicles;
using static Tarqoon.Content.Interface.Kit;
using static Tarqoon.Content.Interface.Shapes;

namespace Tarqoon.Content.Start;

/// <summary>The game's name and the pictures round it, for the times when the world cannot be shown.</summary>
public static class TitleArt
{
    private static readonly Sprite s_Sky =
        Pen.Sheet(8, 256, pen => pen.Fade(Rounded(-8, -8, 24, 272, 0), Color.Hex(0x2F8FE8), Color.Hex(0xB4ECFA)));

    /// <summary>
    /// The puffs are filled in pale blue, then again in white, moved by 10 and kept inside the
    /// first outline. What the white leaves uncovered is the cloud's shaded edge.
    /// </summary>
    private static readonly Sprite s_Cloud = Pen.Sheet(200, 100, pen =>
    {
        string puffs = Rounded(4, 52, 192, 44, 22) + Circle(62, 54, 32) + Circle(112, 44, 40) + Circle(152, 62, 26);
        pen.Flat(puffs, Color.Hex(0xD9EEFF)).Inside(puffs, _ => pen.Moved(0, -10, _ => pen.Flat(puffs, Colors.White)));
    });

    private static readonly Sprite s_Island = ModelPicture.Of(IslandModel, turn: 0, pitch: 32, pixels: 720, ink: 0.012f);

    /// <summary>Fills a window of any shape, and takes the clicks meant for what is behind it.</summary>
    public static SceneObject Sky(params SceneObject[] children) => Surface(s_Sky, 0, 0,
        Sunburst(Colors.White.WithAlpha(0.3f), 1500).At(0, -20),
        Cloud(240, -270, 575), Cloud(190, 290, 240), Cloud(300, -300, -380), Cloud(230, 320, -500),
        Cloud(380, -760, 120), Cloud(340, 800, 420), Cloud(420, 900, -260), Cloud(280, -1000, -420))
        .Named(nameof(Sky)).Fill().With(children);

    public static SceneObject Logo() =>
        Value(TextStyle.Title.Sized(156).In(Colors.Gold), text: "Tarqoon").Named(nameof(Logo)).Tilted(3);

    public static SceneObject Island() => Icon(s_Island, 720).Named(nameof(Island));

    private static SceneObject Cloud(float width, float x, float y) => Icon(s_Cloud, width).At(x, y);

    /// <summary>
    /// Runs once, for the sprite. The layers stack down from the ground at height 0: grass fills 0
    /// to -1.4 and soil -1.4 to -4.6, so a change in one thickness has to be carried into the next
    /// layer's offset. The rock is turned upside down by its -1 scale and starts at -4.5,
    /// overlapping the soil by 0.1 to leave no gap. The road lies 0.04 above the grass so that the
    /// two surfaces do not flicker.
    /// </summary>
    private static SceneObject IslandModel()
    {
        var shore = Outlines.Blob(19, seed: 4, sides: 14, roughness: 0.05f);
        var road = Outlines.Curve([new(-11, -7), new(-4, -10.5f), new(3, -10), new(7, -5), new(7.5f, 3)]);
        Model land =
        [
            Solids.Prism(shore, 1.4f, Palette.Grass, Palette.GrassDark).Up(-1.4f),
            Solids.Prism(shore, 3.2f, Palette.Soil, Palette.Soil).Scaled(0.96f, 1, 0.96f).Up(-4.6f),
            Solids.Rock(33, 15, 33, Palette.Stone, seed: 2, sides: 9).Scaled(1, -1, 1).Up(-4.5f),
            Solids.Ribbon(road, 6, Palette.Road).Up(0.04f),
            Props.Bush(3.2f, 1).At(15, 0, -5),
            Props.Bush(2.4f, 2).At(-6, 0, -15.5f),
            Props.Bush(2.6f, 3).At(-16, 0, 2),
        ];

        var island = land.ToMesh().ToObject(nameof(Island));
        var truck = new Truck(0);
        truck.Bed.AddMesh("Load", Goods.Raw(1));
        Put(island, Building.All[1].Create(Season.Spring), new(-6, 0, 8), 20);
        Put(island, Building.All[0].Create(Season.Spring), new(8.5f, 0, 5.5f), 25);
        Put(island, Deposit.Create(1, Season.Spring).Root, new(-11.5f, 0, -6.5f), 0);
        Put(island, truck.Root, new(3, 0, -10), 125);
        return island;
    }

    /// <summary>
    /// Place and turn go on a point of their own, which leaves the model's own transform as its
    /// maker set it.
    /// </summary>
    private static void Put(SceneObject island, SceneObject model, Vector3 at, float turn) =>
        island.AddPoint(model.Name, at, turn).AddChild(model);
}

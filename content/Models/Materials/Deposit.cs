using System.Collections.Concurrent;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Parts;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;
using static Tarqoon.Content.Models.Parts.Props;

namespace Tarqoon.Content.Models.Materials;

/// <summary>Where a raw material is dug: a heap of radius 4 on a patch of worked ground.</summary>
/// <param name="Root">Holds the ground, which always shows.</param>
/// <param name="Base">What is left of the heap while its pieces come off; it goes with the last of them.</param>
/// <param name="Pieces">Its three children are the pieces, in the order in which they come off.</param>
public sealed record Deposit(SceneObject Root, SceneObject Base, SceneObject Pieces)
{
    private static readonly ConcurrentDictionary<(int, Season), Meshes> s_Meshes = new();

    private static readonly (Vector3 At, float Size)[] s_Spots =
        [(new(2, 0, -0.6f), 0.8f), (new(-2, 0, -0.2f), 0.9f), (new(0.1f, 0, 1.7f), 1.1f)];

    /// <summary>A new detached deposit of the raw material with this id. All of a kind share their three meshes.</summary>
    public static Deposit Create(int materialId, Season season)
    {
        var meshes = s_Meshes.GetOrAdd((materialId, season), _ => materialId switch
        {
            1 => Grove(season),
            2 => ClayPit(season),
            3 => OreVein(season),
            _ => throw new ArgumentOutOfRangeException(nameof(materialId)),
        });
        var root = meshes.Ground.ToObject("Deposit", isStatic: true);
        root.Require<MeshView>().Material.CastsShadow = false;

        // The heap comes and goes too often for the cached shadows of static things.
        var deposit = new Deposit(root, root.AddMesh("Base", meshes.Base), root.AddPoint("Pieces"));
        foreach (var (index, spot) in s_Spots.Index())
        {
            var piece = deposit.Pieces.AddMesh($"Piece{index + 1}", meshes.Piece, spot.At);
            piece.LocalScale = new Vector3(spot.Size);
            piece.LocalAngles = new Vector3(0, 130 * index, 0);
        }

        return deposit;
    }

    /// <summary>The colour of the chips that fly at a blow.</summary>
    public static Color ChipColor(int materialId) => materialId switch { 1 => CutWood, 2 => Clay, _ => Purple };

    private static Meshes Grove(Season season)
    {
        Model Tier(float radius, float y) =>
        [
            Cone(radius, radius * 1.25f, season == Season.Winter ? Pine : LeafDark, sides: 7).Up(y),
            season == Season.Winter ? Cone(radius * 0.66f, radius * 0.8f, Snow, sides: 7).Up(y + radius * 0.5f) : [],
        ];

        var stumps =
            Model.Repeat(3, i => Cylinder(0.8f, 0.6f, Bark, sides: 7, ends: CutWood).Scaled(s_Spots[i].Size).At(s_Spots[i].At));
        var log = Log(0.75f, 3).Up(0.7f);
        return new(
            [Bed(Soil, CutWood), stumps],
            Model.Group(log.Row(2, 1.5f), log.Up(1.2f)).TurnY(-25).At(-0.1f, 0, -2.4f),
            [Cone(0.95f, 3.2f, Bark, sides: 7, top: 0.7f), Tier(2.2f, 2.8f), Tier(1.7f, 4.4f), Tier(1.15f, 5.8f)]);
    }

    private static Meshes ClayPit(Season season)
    {
        Model Layer(float radius, float y, float height, Color top, Color side, int seed) =>
            Prism(Outlines.Blob(radius, seed, sides: 8), height, top, side).Up(y);

        var cap = season == Season.Winter ? Snow : Clay.Lighter(0.3f);
        return new(
            Bed(Brick.Darker(0.2f), Clay),
            [Layer(3.7f, 0, 0.8f, Clay, Brick, 1), Rock(2, 1.7f, 1.8f, Clay, 2).At(-0.2f, 0.4f, -2.5f)],
            [
                Layer(2.1f, 0, 2.2f, Clay.Lighter(0.15f), Brick, 3),
                Layer(1.75f, 2.2f, 0.6f, Sandstone, Sandstone, 3),
                Layer(1.7f, 2.8f, 1.1f, Clay.Lighter(0.15f), Clay, 3),
                Layer(1.05f, 3.9f, 0.9f, cap, Brick, 4),
            ]);
    }

    private static Meshes OreVein(Season season) => new(
        Bed(StoneDark, Purple),
        Model.Group(
            Rock(7, 1.9f, 6.6f, Iron.Lighter(0.08f), 1, sides: 8),
            Rock(2.4f, 1.6f, 2.2f, StoneDark, 2).At(-1.2f, 0, -2.8f),
            Goods.Crystal(0.45f, 1.8f).TurnX(-30).At(0.8f, 0.6f, -2.6f)).In(season),
        [
            Rock(3.6f, 2.9f, 3.4f, StoneDark, 3),
            Goods.Crystal(0.95f, 4.2f).TurnZ(6).Up(1.8f),
            Goods.Crystal(0.6f, 2.7f).TurnZ(-35).At(0.5f, 1.7f, 0).Ring(3),
        ]);

    private static Model Bed(Color earth, Color crumbs) =>
    [
        Patch(Outlines.Blob(5, 8, sides: 18, roughness: 0.06f), Color.Lerp(earth, Quarry, 0.6f)).Up(0.1f),
        Patch(Outlines.Blob(3.7f, 9, sides: 14, roughness: 0.08f), earth).Up(0.14f),
        Model.Repeat(7, i => Taper(1.1f, 0.55f, 0.8f, 0.5f, 0.3f, crumbs).At(1.2f + i % 3 * 1.4f, 0.1f, 0).TurnY(53 * i)),
    ];

    /// <summary>The three shapes of one kind of deposit.</summary>
    private sealed class Meshes(Model ground, Model heap, Model piece)
    {
        public Mesh Ground { get; } = ground.ToStandingMesh(1);

        public Mesh Base { get; } = heap.ToStandingMesh(1);

        public Mesh Piece { get; } = piece.ToStandingMesh();
    }
}

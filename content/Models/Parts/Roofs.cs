using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Modelling.Palette;
using static Tarqoon.Content.Modelling.Solids;

namespace Tarqoon.Content.Models.Parts;

/// <summary>
/// Tiled roofs, snowed on in winter. Each takes the size of the walls that it rests on, and adds its own eaves.
/// </summary>
public sealed class Roofs(Season season)
{
    private const float Eaves = 0.55f;
    private const float Verge = 0.35f;

    /// <summary>Two slopes with a gable to the front.</summary>
    public Model Gable(float width, float rise, float depth, Color tiles, Color wall, Color? trim = null) =>
        Ridged([new(width / 2, 0), new(0, rise)], depth, tiles, wall, trim);

    /// <summary>Two slopes with the ridge along x.</summary>
    public Model SideGable(float width, float rise, float depth, Color tiles, Color wall, Color? trim = null) =>
        Gable(depth, rise, width, tiles, wall, trim).TurnY(90);

    /// <summary>A roof whose front gable has the given right half, listed from the eave up to the ridge.</summary>
    public Model Ridged(Vector2[] half, float depth, Color tiles, Color wall, Color? trim = null)
    {
        Vector2[] line = [half[0] + Vector2.Normalize(half[0] - half[1]) * Eaves * 1.3f, .. half[1..]];
        float end = depth / 2 + Verge;
        var slopes = Model.Repeat(line.Length - 1, i => Covered(
            new RoofSlope(new(end, line[i].Y + 0.1f, -line[i].X), new(end, line[i + 1].Y + 0.1f, -line[i + 1].X)),
            tiles,
            holdsSnow: i == line.Length - 2));
        var board = Extrude(
            [.. line.Select(p => p + new Vector2(0, 0.5f)), .. Enumerable.Reverse(line).Select(p => p - new Vector2(0, 0.25f))],
            0.45f,
            trim ?? tiles.Darker(0.2f));
        return
        [
            Plate([.. half, .. Enumerable.Reverse(half[..^1]).Select(p => p with { X = -p.X })], wall).OnFront(depth).PairZ(),
            Model.Group(slopes.TurnY(90), board.At(0, 0, end).PairZ()).PairX(),
            season == Season.Winter ? [] : Box(0.7f, 0.55f, 2 * end + 0.6f, tiles.Lighter(0.22f)).Up(half[^1].Y),
        ];
    }

    /// <summary>Four slopes that rise to a ridge along x, or to a flat top of the given depth.</summary>
    public Model Hip(float width, float rise, float depth, Color tiles, float topDepth = 0)
    {
        var (x, z) = (width / 2 + Eaves, depth / 2 + Eaves);
        var (topX, topZ) = (x - z + topDepth / 2, topDepth / 2);
        return
        [
            Covered(new RoofSlope(new(x, 0, -z), new(topX, rise, -topZ)), tiles, topDepth == 0).PairZ(),
            Covered(new RoofSlope(new(z, 0, -x), new(topZ, rise, -topX)), tiles, topDepth == 0).TurnY(90).PairX(),
            topX > 0 ? Box(2 * topX + 0.6f, 0.5f, topDepth + 0.6f, tiles.Lighter(0.22f)).Up(rise - 0.15f) : [],
        ];
    }

    /// <summary>A pointed cap for a tower with so many sides, with a golden ball on top.</summary>
    public Model Spire(float radius, float rise, Color tiles, int sides = 8)
    {
        var corner = new Vector3(float.SinPi(1f / sides), 0, -float.CosPi(1f / sides)) * (radius + Eaves);
        return
        [
            Covered(new RoofSlope(corner, new(0, rise, 0)), tiles, cover: 0.45f).Ring(sides),
            Sphere(0.5f, Gold, sides: 6).Up(rise + 0.6f),
        ];
    }

    /// <summary>A small gabled window to push into a slope; its face is at z = 0.</summary>
    public Model Dormer(Color tiles, Color wall, Color frame) =>
    [
        Model.Group(Box(2.2f, 2, 3, wall), Gable(2.2f, 1.1f, 3, tiles, wall).Up(2)).At(0, 0, 1.5f),
        Fittings.Window(1.2f, 1.3f, frame).Up(0.55f),
    ];

    /// <summary>A smooth dome, with a cap of snow in winter.</summary>
    public Model Cupola(float radius, Color color) =>
    [
        Dome(radius, color, sides: 12),
        season == Season.Winter
            ? Lathe([Vector2.Zero, .. Outlines.Arc(radius + 0.15f, 52, 90, 2)], Snow, sides: 12, smooth: true)
            : [],
    ];

    private Model Covered(RoofSlope slope, Color tiles, bool holdsSnow = true, float cover = 0.52f) =>
        [slope.Tiles(tiles), season == Season.Winter && holdsSnow ? slope.Snow(cover) : []];
}

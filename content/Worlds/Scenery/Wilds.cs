/*
 * Scatters plants, stones and floating things over a valley in six passes. Each pass walks a
 * jittered grid or regular courses, tests the valley's fields and the taken field at each point,
 * draws a chance, and places one of a few ready meshes into the chunks. Fields are positive inside
 * their region and negative outside, so a test such as "below -1" asks for a distance from it.
 * Trees are marked as taken, and so Woods has to run before the passes that avoid them.
 */
using Tarqoon.Content.Modelling;
using static Tarqoon.Content.Worlds.Plants;

namespace Tarqoon.Content.Worlds;

/// <summary>Sows woods, shrubs, flowers and stones over all the ground that nothing else has taken.</summary>
internal sealed class Wilds(Valley valley, Field taken, Chunks chunks)
{
    private readonly WorldPlan m_Plan = valley.Plan;
    private readonly Climate m_Climate = valley.Plan.Climate;
    private readonly Quarry m_Quarry = valley.Quarry;
    /// <summary>
    /// All passes draw from this one sequence. An extra draw, or a change in the order of passes,
    /// shifts the results of everything sown afterwards.
    /// </summary>
    private readonly Variation m_Vary = new(valley.Plan.World);

    public void Sow()
    {
        Woods();
        Undergrowth();
        Turf();
        Flagstones();
        Rubble();
        Waters();
    }

    private void Woods()
    {
        // The last foliage colour has a part of its own in winter: it goes to the distant
        // bare-shaped crowns, and the others to the firs. Winter thus needs at least two colours,
        // and other seasons three, because the poplars take leaves[1..3].
        var leaves = m_Climate.Foliage;
        bool winter = m_Climate.IsWinter;
        Mesh[] firs = Meshes(winter ? leaves[..^1] : [Palette.Pine, Palette.LeafDark], color => Fir(color, winter));
        Mesh[] near = winter ? firs : [.. Meshes(leaves, color => Broadleaf(color, 3)), .. Meshes(leaves[1..3], Poplar)];
        Mesh[] far = Meshes(winter ? leaves[^1..] : leaves, color => Broadleaf(color, 1));
        foreach (var point in Scatter(m_Plan.Extent, 6))
        {
            float height = valley.HeightAt(point);
            float aside = MathF.Abs(point.X) - m_Plan.HalfWidth;
            // The sum is compared with a random draw, so it may leave the range from 0 to 1. On
            // low ground 44 beyond the half width, with noise at 0, it is 0.3 + 0.2 = 0.5. The
            // middle term stops growing 66 out.
            float density = (height > 0 ? 0.75f : 0.3f) + Math.Clamp(aside / 220, 0, 0.3f) + 0.75f * Noise.At(point, 24, 20);
            if (m_Vary.Next() < density && (height > 0 ? Room(point) > 1.4f : Room(point) > 2.6f && HidesNothing(point)))
            {
                // Firs stand together and take the heights, but keep away from the timber that can be felled.
                float firness = Noise.At(point, 30, 21) + m_Vary.Spread(0.5f) + height / 30;
                bool isFir = firness > (winter ? -0.7f : 0.4f) && m_Quarry.Open[point] < -8;
                Plant(m_Vary.Pick(isFir ? firs : aside < 30 ? near : far), point, turn: 40);
                // Later trees in this pass see the mark as well, which keeps trunks from crowding.
                taken.Add(point, point, 1);
            }
        }
    }

    private void Undergrowth()
    {
        Mesh[] rocks = Meshes([1, 4, 8], seed => Boulders(m_Climate, seed));
        Model[] designs = m_Climate.IsWinter
            ? [Shrub(Palette.White), Fir(Palette.Pine, snowy: true).Scaled(0.45f)]
            : [.. m_Climate.Foliage[..^1].Select(Shrub), Shrub(Palette.LeafDark), Toadstools()];
        Mesh[] shrubs = Meshes(designs, design => design);
        foreach (var point in Scatter(m_Plan.Extent, 4.5f))
        {
            // This is the strip just outside the raised ground. Level room is scarce there, so the
            // test below asks for land and Clearing instead of Room, or the foot of the cliff
            // would stay bare.
            bool atCliff = valley.Heights[point] is > -4.5f and < -1.5f;
            bool isStony = atCliff || m_Quarry.Open[point] is > -4 and < -1.2f;
            bool atVerge = valley.Paving[point] > -5 || valley.Land[point] < 4.5f;
            float chance = isStony ? 0.6f : atVerge ? 0.35f : 0.06f;
            if (m_Vary.Next() < chance && (atCliff ? valley.Land[point] > 0 && Clearing(point) > 1.6f : Room(point) > 1.6f))
            {
                // Stony cells get a rock in about 0.6 * 0.7 = 0.42 of cases, before the test for
                // space.
                var kinds = m_Vary.Next() < (isStony ? 0.7f : 0.15f) ? rocks : shrubs;
                Plant(m_Vary.Pick(kinds), point, size: atCliff ? 1.15f : 0.9f);
            }
        }
    }

    private void Turf()
    {
        var tuft = Tuft(m_Climate.IsWinter ? Palette.Steel : m_Climate.Verge.Darker(0.06f)).ToMesh();
        Func<Color, Model> design =
            m_Climate.Season switch { Season.Spring => Flowers, Season.Autumn => FallenLeaves, _ => Drift };
        Mesh[] dots = [.. m_Climate.Flowers.Select(color => design(color).ToMesh())];
        foreach (var point in Scatter(m_Plan.Extent, 3))
        {
            float chance = (m_Plan.PanArea.Contains(point) ? 0.55f : 0.2f) * (m_Climate.IsWinter ? 0.4f : 1);
            // The glade test lets turf into open quarry ground that Room turns down.
            if (m_Vary.Next() < chance && (Room(point) > 0.7f || IsGlade(point)))
            {
                bool isTuft = Noise.At(point, 9, 22) < 0.1f;
                // Noise picks the colour, so neighbours tend to match and form patches. With noise
                // at 0.3 the index is (int)5.2 = 5, and with three colours that wraps to 2.
                var mesh = isTuft ? tuft : dots[(int)((Noise.At(point, 13, 23) + 1) * 4) % dots.Length];
                Plant(mesh, point, turn: isTuft ? 20 : 180, castsShadow: false);
            }
        }
    }

    /// <summary>Patches of paving that show through the road: loose stones in the hamlet, courses of them later.</summary>
    private void Flagstones()
    {
        var outline = Outlines.RoundedRectangle(1.9f, 1.3f, 0.35f, steps: 1);
        Color[] tones = [m_Climate.Paving.Lighter(0.2f), m_Climate.Paving.Darker(0.06f), m_Climate.Paving.Lighter(0.1f)];
        Mesh[] flags = Meshes(tones, tone => Solids.Patch(outline, tone));
        var area = m_Plan.PanArea;
        bool isLoose = m_Climate.Season == Season.Spring;
        for (int row = 0; row < area.Size.Y / 1.6f; row++)
        {
            // Odd rows start 1.1 later, half a step of 2.2, so the joints are staggered as in
            // brickwork.
            for (float x = area.Min.X + row % 2 * 1.1f; x < area.Max.X; x += 2.2f)
            {
                var point = new Vector2(x, area.Min.Y + row * 1.6f);
                bool fits = valley.Paving[point] > 1.8f && valley.Land[point] > 2 && m_Quarry.Floor[point] < -1;
                // The chance is drawn last, and only for points that fit, which leaves the
                // sequence untouched elsewhere. Noise makes the stones gather in patches.
                if (fits && taken[point] < -1 && m_Vary.Next() < Noise.At(point, 6, 24) + (isLoose ? 0.1f : 0.45f))
                {
                    float size = isLoose ? m_Vary.Range(0.4f, 0.9f) : 1;
                    chunks.Place(m_Vary.Pick(flags), Turned(point, isLoose ? 25 : 4), scale: size, castsShadow: false);
                }
            }
        }
    }

    private void Rubble()
    {
        Mesh[] rubble = Meshes([m_Climate.Cliff, m_Climate.Quarry.Darker(0.12f), m_Climate.Quarry.Lighter(0.3f)], Pebble);
        // The filter runs lazily, so its draws alternate with those of Scatter and of Plant.
        // Collecting the points first would change the outcome.
        foreach (var point in Scatter(m_Plan.PanArea, 3.5f).Where(point => m_Quarry.Floor[point] > 1 && m_Vary.Next() < 0.3f))
        {
            Plant(m_Vary.Pick(rubble), point, castsShadow: false);
        }
    }

    private void Waters()
    {
        Model[] designs = m_Climate.IsWinter
            ? [Floe(1), Floe(2), Floe(3)]
            : [LilyPads(), Reeds(), Boulders(m_Climate, 2).Scaled(0.7f)];
        Mesh[] afloat = [.. designs.Select(design => design.ToMesh())];
        float deepest = m_Climate.IsWinter ? 7 : 2.6f;
        foreach (var point in Scatter(m_Plan.Extent, 4))
        {
            // Land is negative over water, so this is how far out from the shore a point lies.
            // Winter floes may drift out to 7, while plants and stones keep within 2.6.
            float depth = -valley.Land[point];
            if (depth > 1.2f && depth < deepest && m_Vary.Next() < 0.25f && taken[point] < -1 && valley.Heights[point] < -3)
            {
                float size = m_Vary.Range(0.7f, 1.2f);
                // Plant would set these on the bed, so they are placed by the water level instead.
                chunks.Place(m_Vary.Pick(afloat), Turned(point, 180), Valley.WaterLevel + 0.1f, size, castsShadow: false);
            }
        }
    }

    private static Mesh[] Meshes<T>(T[] kinds, Func<T, Model> design) =>
        [.. kinds.Select(kind => design(kind).ToStandingMesh(2))];

    /// <summary>
    /// Sinking by 0.1 hides the foot on uneven ground. The size varies by a fifth either way.
    /// </summary>
    private void Plant(Mesh mesh, Vector2 point, float turn = 180, float size = 1, bool castsShadow = true) =>
        chunks.Place(mesh, Turned(point, turn), valley.HeightAt(point) - 0.1f, size * m_Vary.Range(0.8f, 1.2f), castsShadow);

    /// <summary>
    /// The turn is random, up to the given number of degrees.
    /// </summary>
    private Spot Turned(Vector2 point, float most) => new(point.X, point.Y, m_Vary.Spread(most));

    /// <summary>A tree hides the ground behind it, about as far as it is tall.</summary>
    private bool HidesNothing(Vector2 tree) =>
        Clearing(tree + new Vector2(0, 4)) > 0.3f && Clearing(tree + new Vector2(0, 8)) > 0.3f;

    /// <summary>
    /// Open quarry ground that is free of things and stays 1.2 clear of both the worked floor and
    /// the tracks.
    /// </summary>
    private bool IsGlade(Vector2 point) =>
        m_Quarry.Open[point] > 0 && taken[point] < 0 && MathF.Max(m_Quarry.Floor[point], m_Quarry.Tracks[point]) < -1.2f;

    /// <summary>The distance to the nearest road, quarry or thing.</summary>
    private float Clearing(Vector2 point) => -MathF.Max(valley.OpenGround(point), taken[point]);

    /// <summary>
    /// The tighter of two limits: how far the ground stays level, and how far away the nearest
    /// obstacle is.
    /// </summary>
    private float Room(Vector2 point) => MathF.Min(valley.LevelRoom(point), Clearing(point));

    /// <summary>One point somewhere in each cell.</summary>
    private IEnumerable<Vector2> Scatter(Area area, float cell)
    {
        for (float z = area.Min.Y; z < area.Max.Y; z += cell)
        {
            for (float x = area.Min.X; x < area.Max.X; x += cell)
            {
                // The shift stays within 0.38 of a cell from the grid point, so neighbours in a
                // row keep at least 0.24 of a cell apart: 1.44 for the trees' cell of 6. Points at
                // the border can fall slightly outside the area.
                yield return new Vector2(x + m_Vary.Spread(cell * 0.38f), z + m_Vary.Spread(cell * 0.38f));
            }
        }
    }
}

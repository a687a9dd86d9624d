/*
 * Builds the ground as flat coats of colour: each region's distance field is traced at a chosen
 * level, and the pieces inside go into the chunks at a height of their own. Build works from the
 * top down because nearly every piece laid is also noted in the shared cover, which later and
 * lower coats ask what they may leave out. A lower coat traced too early would be laid in full
 * beneath the upper one. Where turf or a terrace ends, Wall drops a faceted face from its edge.
 */
using Tarqoon.Content.Modelling;

namespace Tarqoon.Content.Worlds;

/// <summary>Turns a valley into meshes: water, banks, turf, terraces and roads.</summary>
internal sealed class Landform(Valley valley, Chunks chunks)
{
    /// <summary>The gap between coats of colour on the ground. They all lie below y = 0, where the stations stand.</summary>
    public const float Coat = 0.02f;

    /// <summary>
    /// Eight coats down, at -0.16, which leaves room above for two coats of road, four of quarry
    /// and one of mottling. A new coat between them needs this number raised.
    /// </summary>
    private const float TurfLevel = -8 * Coat;

    private readonly Climate m_Climate = valley.Plan.Climate;
    private readonly Variation m_Vary = new(11);
    private readonly Cover m_Cover = new(valley.Plan.Extent);

    public void Build()
    {
        // From the top coat down, leaving out what is covered. The terraces stand over all that lies below them.
        Array.ForEach(Steps(), step => new Contour(valley.Heights, step.Level).Trace(piece => m_Cover.Add(piece, step.Top, solid: true)));
        Roads();
        Quarry();
        Turf();
        Terraces();
        Water();
    }

    private void Roads()
    {
        // Snow drifts in over the edges.
        float fraying = m_Climate.IsWinter ? 0.9f : 0.3f;
        // Nodes deeper outside than -3 skip the noise: fraying adds at most 0.9, so they stay far
        // below the -0.2 that the kerb is traced at. The other nodes are clipped, so that at level
        // 0.5 the paving runs 0.5 past the shore and 0.5 into the quarry floor.
        var paving = valley.Paving.Map((point, depth) => depth < -3 ? depth : MathF.Min(
            depth + fraying * Noise.At(point, 3.5f, 8), MathF.Min(valley.Land[point], -valley.Quarry.Floor[point]) + 1));
        Fill(new(paving, 0.5f), -Coat, m_Climate.Paving);
        Fill(new(paving, -0.2f), -2 * Coat, m_Climate.Kerb);
    }

    private void Quarry()
    {
        Fill(new(valley.Quarry.Tracks), -3 * Coat, m_Climate.Track);

        // Clay and ore stain the floor around them.
        Color[] stains =
            [Color.Lerp(m_Climate.Quarry, Palette.Clay, 0.5f), Color.Lerp(m_Climate.Quarry, Palette.RoofPurple, 0.3f)];
        // The first group of deposits stands on turf and gets no stain. Zip stops at the shorter
        // list, so a group beyond the two colours would get none either.
        foreach (var (spots, stain) in valley.Plan.Deposits.Skip(1).Zip(stains))
        {
            float Spread(Vector2 point) => 7.4f + 1.4f * Noise.At(point, 3.5f, 9) - Spot.DistanceToNearest(spots, point);
            Fill(new(valley.Quarry.Floor.Map((point, depth) => MathF.Min(depth - 0.6f, Spread(point)))), -4 * Coat, stain);
        }

        // The tracks are joined to the floor with 0.4 to spare, for where they cross turf. There
        // level 0.6 falls 0.2 inside the track and is covered by it, while level -0.3 shows as a
        // rim 0.7 wide.
        var bare = valley.Quarry.Floor.Map((point, depth) => MathF.Max(depth, valley.Quarry.Tracks[point] + 0.4f));
        Fill(new(bare, 0.6f), -5 * Coat, m_Climate.Quarry);
        Fill(new(bare, -0.3f), -6 * Coat, m_Climate.IsWinter ? m_Climate.Kerb : m_Climate.Quarry.Darker(0.12f));
    }

    private void Turf()
    {
        var mottle = valley.Land.Map((point, _) => 9 * Noise.At(point, 15, 10) + 3 * Noise.At(point, 6, 11));
        // Keeps patches 1.5 clear of cliffs and banks. Dark needs a mottle above 2.5 and light one
        // below -3.5, so the two never overlap.
        var room = valley.Land.Map((point, _) => valley.LevelRoom(point) - 1.5f);
        Mottle(mottle.Map((point, depth) => MathF.Min(depth - 2.5f, room[point])), m_Climate.TurfDark);
        Mottle(mottle.Map((point, depth) => MathF.Min(-depth - 3.5f, room[point])), m_Climate.TurfLight);
        new Contour(valley.Land).Trace(
            piece => Lay(piece, TurfLevel, m_Climate.Turf, solid: true),
            (from, to) => Wall(valley.Land, from, to, TurfLevel, Valley.WaterLevel, m_Climate.Bank, flare: 0.7f),
            (min, max) => m_Cover.Hides(min, max, TurfLevel));
    }

    private void Mottle(Field patches, Color color)
    {
        // One height serves a whole piece, since patches keep away from the steps. On a terrace it
        // comes out half a coat above the turf.
        float HeightAt(Vector2 middle) => valley.HeightAt(middle) + TurfLevel + Coat;
        new Contour(patches).Trace(
            piece => Lay(piece, HeightAt((piece[0] + piece[2]) / 2), color),
            hidden: (min, max) => m_Cover.Hides(min, max, HeightAt((min + max) / 2)));
    }

    private static (float Level, float Top)[] Steps() =>
        [.. Enumerable.Range(1, Valley.Terraces).Select(step => ((step - 1) * Valley.TerraceDepth, step * Valley.TerraceHeight + TurfLevel))];

    private void Terraces()
    {
        foreach (var (level, top) in Steps().Reverse())
        {
            // Reaches 2.4 below the ground that the terrace stands on, so no gap opens at the
            // foot: the lowest wall runs from 7.34 to -2.56.
            float foot = top - Valley.TerraceHeight + Valley.WaterLevel;
            // Starting 0.9 further in leaves a strip of the lighter rim showing along the edge.
            Fill(new(valley.Heights, level + 0.9f), top + Coat / 2, m_Climate.Turf);

            // The rim is kept whole under the turf, since it casts the terrace's shadow.
            new Contour(valley.Heights, level).Trace(
                piece => chunks.Lay(piece, top, m_Climate.TurfLight.Lighter(0.15f), castsShadow: true),
                (from, to) => Wall(valley.Heights, from, to, top, foot, m_Climate.Cliff, flare: 2));
        }
    }

    private void Water()
    {
        var water = valley.Land.Map((point, depth) => -depth);
        var rippled = water.Map((point, depth) => depth + 0.5f * Noise.At(point, 4, 12));
        var deeps = water.Map((point, depth) => depth + 3 * Noise.At(point, 11, 13));
        // Deeper water lies a coat higher, so it is traced first and hides the middle of the paler
        // coats. The last one reaches 0.5 under the land, behind the foot of the bank, which
        // flares out by 0.7.
        Fill(new(deeps, 11), Valley.WaterLevel + 3 * Coat, m_Climate.Deep);
        Fill(new(rippled, 2.1f), Valley.WaterLevel + 2 * Coat, m_Climate.Water);
        Fill(new(rippled, 1.15f), Valley.WaterLevel + Coat, m_Climate.Shallows);
        Fill(new(water, -0.5f), Valley.WaterLevel, Palette.Snow);
    }

    private void Fill(Contour region, float height, Color color) =>
        region.Trace(piece => Lay(piece, height, color), hidden: (min, max) => m_Cover.Hides(min, max, height));

    /// <param name="solid">Whether the piece is the top of a solid, which hides all below it and not just the next coats.</param>
    private void Lay(ReadOnlySpan<Vector2> piece, float height, Color color, bool solid = false)
    {
        chunks.Lay(piece, height, color);
        m_Cover.Add(piece, height, solid);
    }

    /// <summary>Faceted rock or earth under a lip of turf. Its ends depend only on their place, so walls join up.</summary>
    private void Wall(Field region, Vector2 from, Vector2 to, float top, float foot, Color color, float flare)
    {
        var outwards = region.Outwards((from + to) / 2);
        var facing = new Vector3(outwards.X, 0.2f, outwards.Y);
        var builder = chunks.At(from, castsShadow: top > 0);
        Span<Vector3> left = [.. Profile(from)];
        Span<Vector3> right = [.. Profile(to)];
        builder.Face(m_Climate.Verge, facing, left[0], right[0], right[1], left[1]);
        // A terrace has two bands below the lip and a bank has one. Each band is split into two
        // triangles shaded apart, which gives the facets.
        for (int band = 1; band < left.Length - 1; band++)
        {
            var tone = color.Darker(0.09f * (band - 1));
            builder.Face(m_Vary.Shade(tone), facing, left[band], right[band], right[band + 1]);
            builder.Face(m_Vary.Shade(tone), facing, left[band], right[band + 1], left[band + 1]);
        }

        Vector3[] Profile(Vector2 point)
        {
            var away = region.Outwards(point);
            Vector3 Ring(float reach, float y) => new(point.X + away.X * reach, y, point.Y + away.Y * reach);
            var lip = Ring(0.25f, top - flare * (0.6f + 0.25f * Noise.At(point, 2, 14)));
            float waistHeight = float.Lerp(top, foot, 0.45f + 0.13f * Noise.At(point, 3, 16));
            // Noise keeps the waist between 0.05 and 0.85 of the flare, so it never juts out past
            // the foot.
            var waist = Ring(flare * (0.45f + 0.4f * Noise.At(point, 2, 15)), waistHeight);
            return top > 0 ? [Ring(0, top), lip, waist, Ring(flare, foot)] : [Ring(0, top), lip, Ring(flare, foot)];
        }
    }
}

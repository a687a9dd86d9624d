/*
 * Turns one sloping roof face into a mesh of overlapping tile courses, and on request a blanket of
 * snow above them. Roofs makes a slope for each face, calls Tiles, adds Snow in winter where the
 * roof holds it, and turns the result into place. Both methods work in fractions of the face,
 * across from left to right and up from eave to ridge, which Point turns into positions.
 */
using Tarqoon.Content.Modelling;

namespace Tarqoon.Content.Models.Parts;

/// <summary>
/// One face of a roof, looking to the front. Each edge is given by its right end and mirrored across x = 0.
/// Layers are lifted straight up, not along the normal, so that slopes meet without a gap.
/// </summary>
internal readonly record struct RoofSlope(Vector3 Eave, Vector3 Ridge)
{
    private const float CourseLength = 1.55f;
    private const float TileWidth = 1.9f;
    private const float TileLift = 0.3f;
    /// <summary>
    /// Has to stay above TileLift, or the raised lower edges of the tiles would show through the
    /// snow.
    /// </summary>
    private const float SnowLift = 0.75f;

    private static readonly Vector3 s_Outwards = new(0, 1, -1);

    public Model Tiles(Color color)
    {
        var builder = new MeshBuilder();
        var vary = new Variation((int)(Eave.X * 100));
        // With x set to 0 the length is measured straight up the face, not along a slanting hip. A
        // length of 2.37 gives 1.53, rounded to 2 courses that share it equally.
        int courses = Math.Max(1, (int)MathF.Round(Vector3.Distance(Eave with { X = 0 }, Ridge with { X = 0 }) / CourseLength));
        for (int course = 0; course < courses; course++)
        {
            var (low, high) = ((float)course / courses, (course + 1f) / courses);
            int tiles = Math.Max(1, (int)MathF.Round(2 * float.Lerp(Eave.X, Ridge.X, low) / TileWidth));
            // Odd courses start half a tile early, and the clamps below trim the overhang. With 4
            // tiles that makes 5 faces, the first from 0 to 0.125 and the last from 0.875 to 1.
            float stagger = tiles > 1 ? course % 2 * 0.5f : 0;
            var shade = color.Lighter(0.1f * low);
            for (float tile = -stagger; tile < tiles; tile++)
            {
                var (left, right) = (MathF.Max(0, tile / tiles), MathF.Min(1, (tile + 1) / tiles));
                builder.Face(
                    vary.Shade(shade, 0.07f),
                    s_Outwards,
                    [Point(left, low, TileLift), Point(right, low, TileLift), Point(right, high, 0), Point(left, high, 0)]);
            }

            Edge(builder, color.Darker(0.22f), -Vector3.UnitZ, new(0, low), new(1, low), course == 0 ? -0.2f : 0, TileLift);
        }

        return builder.ToModel();
    }

    /// <summary>A thick blanket that hangs from the ridge and ends in waves, so that the roof's colour still shows.</summary>
    public Model Snow(float cover)
    {
        var builder = new MeshBuilder();
        var vary = new Variation((int)(Eave.X * 100));
        // Four steps make one wave, so the count is a multiple of 4 and the last wave is complete.
        int steps = 4 * Math.Max(1, (int)(float.Lerp(Ridge.X, Eave.X, cover) * 0.75f));
        float sag = 0.14f;
        var from = new Vector2(0, 1 - cover);
        Edge(builder, Palette.Snow, -Vector3.UnitX, from, new(0, 1), 0, SnowLift);
        for (int step = 1; step <= steps; step++)
        {
            // Within a wave the edge drops by 0.84, 1, 0.84 and 0 times the sag. A new sag is
            // drawn only at 0, so neighbouring waves meet without a jump.
            var to = new Vector2((float)step / steps, 1 - cover - sag * MathF.Sqrt(float.SinPi(step % 4 / 4f)));
            sag = step % 4 == 0 ? vary.Range(0.08f, 0.2f) : sag;
            builder.Face(
                Palette.Snow,
                s_Outwards,
                [
                    Point(from.X, from.Y, SnowLift),
                    Point(to.X, to.Y, SnowLift),
                    Point(to.X, 1, SnowLift),
                    Point(from.X, 1, SnowLift),
                ]);
            Edge(builder, Palette.SnowShade, -Vector3.UnitZ, from, to, 0, SnowLift);
            from = to;
        }

        Edge(builder, Palette.Snow, Vector3.UnitX, from, new(1, 1), 0, SnowLift);
        return builder.ToModel();
    }

    private void Edge(MeshBuilder builder, Color color, Vector3 outwards, Vector2 a, Vector2 b, float foot, float top) =>
        builder.Face(color, outwards, Point(a.X, a.Y, foot), Point(b.X, b.Y, foot), Point(b.X, b.Y, top), Point(a.X, a.Y, top));

    /// <summary>
    /// Maps across from 0..1 to -1..1 times the half width at that height, so 0.5 is the middle.
    /// </summary>
    private Vector3 Point(float across, float up, float lift) =>
        Vector3.Lerp(Eave, Ridge, up) * new Vector3(2 * across - 1, 1, 1) + new Vector3(0, lift, 0);
}

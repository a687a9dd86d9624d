namespace Tarqoon.Content.Worlds;

/// <summary>
/// The lie of the land, the same in every world but wider as the town grows: terraced cliffs behind the town, a river that
/// falls from them and bends between yard and mines, and a lake in front.
/// </summary>
public sealed class Valley
{
    public const float WaterLevel = -2.4f;
    public const float RiverWidth = 10;
    public const float BridgeWidth = 9;
    public const float TerraceHeight = 7.5f;
    public const float TerraceDepth = 13;
    public const int Terraces = 3;
    public const float FineCell = 1.5f;

    private const float CoarseCell = 2.5f;

    public Valley(WorldPlan plan)
    {
        Plan = plan;
        float side = plan.HalfWidth;
        MineMouth = new Spot(-side + 5, -32.5f, -25);
        River = new Lane(
            RiverWidth,
            Falls + new Vector2(0, 3), Falls + new Vector2(-5, -8), (-side - 7, Falls.Y - 23), Footbridge, (-side - 1, -14),
            (-side + 16, -19), Bridge, (side - 12, -19.5f), (side + 2, -18.5f), (side + 28, -25), (side + 62, -16),
            (side + 100, -28), (side + 180, -12));

        var water = new Field(plan.Extent, CoarseCell);
        water.Add(River);
        water.Add(Falls - new Vector2(0, 3), Falls - new Vector2(1, 5), 7);
        water.Soften();
        Land = water.Map((point, depth) => MathF.Min(0.6f * Noise.At(point, 6, 1) - depth, point.Y - ShoreAt(point.X)));
        Heights = Land.Map(HighGround);
        Heights.Soften();
        Paving = Pave();
        Quarry = new Quarry(this);
    }

    /// <summary>The middle of the bridge that the cars cross.</summary>
    public static Spot Bridge => new(0, -19);

    public WorldPlan Plan { get; }

    public Lane River { get; }

    public Vector2 Falls => Plan.Falls;

    public Spot MineMouth { get; }

    /// <summary>The arched bridge that leads to the farms in the west.</summary>
    public Spot Footbridge => new(-Plan.HalfWidth - 8, 4);

    public Field Land { get; }

    /// <summary>Each <see cref="TerraceDepth"/> into this region, the ground is one terrace higher.</summary>
    public Field Heights { get; }

    public Field Paving { get; }

    public Quarry Quarry { get; }

    /// <summary>How far a point lies inside the ground that is kept clear for traffic.</summary>
    public float OpenGround(Vector2 point) => MathF.Max(Paving[point], Quarry.Open[point]);

    public float HeightAt(Vector2 point) => Math.Clamp(MathF.Ceiling(Heights[point] / TerraceDepth), 0, Terraces) * TerraceHeight;

    /// <summary>The distance to the nearest cliff or bank; negative in water.</summary>
    public float LevelRoom(Vector2 point)
    {
        float depth = Heights[point];
        float nearestStep = Math.Clamp(MathF.Round(depth / TerraceDepth), 0, Terraces - 1) * TerraceDepth;

        // Cliffs flare out at the foot.
        float toCliff = depth > nearestStep ? depth - nearestStep : nearestStep - depth - 1.5f;
        return depth > 0 ? toCliff : MathF.Min(toCliff, Land[point]);
    }

    public float ShoreAt(float x)
    {
        float away = Math.Clamp((MathF.Abs(x) - Plan.HalfWidth) / 40, 0, 1);
        return Plan.Shore + 1.6f * Noise.At(new(x, 0), 9, 2) + away * (7 + 9 * Noise.At(new(x, 0), 34, 3));
    }

    private float HighGround(Vector2 point, float landDepth)
    {
        // The ridge runs straight at the falls, and closes in on the valley far to the sides.
        float fromFalls = Math.Clamp((MathF.Abs(point.X - Falls.X) - 6) / 16, 0, 1);
        float aside = MathF.Max(0, MathF.Abs(point.X) - Plan.HalfWidth - 30);
        float foot = float.Lerp(Falls.Y, Plan.Ridge - aside * 0.28f, fromFalls);
        float ridge = point.Y - foot + fromFalls * (3 * Noise.At(point, 15, 4) + 1.3f * Noise.At(point, 5, 5));

        // The hill that the mine is driven into: its face is flat around the mouth.
        var inwards = MineMouth.Offset(0, 1) - MineMouth.Point;
        float roughness = Math.Clamp(Vector2.Distance(point, MineMouth.Point) / 8 - 0.7f, 0, 1.5f) * Noise.At(point, 5, 6);
        float hill = MathF.Min(Vector2.Dot(point - MineMouth.Point, inwards), landDepth - 1);
        hill = MathF.Min(hill, MathF.Min(MineMouth.X + 8 - point.X, Bridge.Z + 2 - point.Y));
        hill = MathF.Min(hill, 20 - Vector2.Distance(point, MineMouth.Point + new Vector2(-8, 2)));
        return MathF.Max(ridge, MathF.Min(hill + roughness, TerraceDepth - 2));
    }

    private Field Pave()
    {
        var paving = new Field(Plan.Extent, FineCell);
        Array.ForEach(Plan.Courts, paving.Add);
        Array.ForEach([.. Plan.Lanes, .. Countryside.Lanes(this)], paving.Add);
        foreach (var line in Plan.Lines)
        {
            paving.Add(new Court(line.Moved(0, -2.5f), 25, 21));
        }

        foreach (var site in Plan.Sites.SelectMany(spots => spots))
        {
            paving.Add(new Court(site.Moved(0, -7), 16, 10, Rounding: 3));
        }

        paving.Add(Bridge.Offset(0, 10), Bridge.Offset(0, -2), BridgeWidth / 2);
        paving.Soften();
        return paving;
    }
}

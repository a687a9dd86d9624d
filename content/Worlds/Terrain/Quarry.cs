namespace Tarqoon.Content.Worlds;

/// <summary>The ground beyond the bridge, where the deposits lie.</summary>
public sealed class Quarry
{
    /// <summary>Tips land 10 from a deposit, and must find open ground.</summary>
    private const float DepositRoom = 11.5f;

    private const float TrackReach = 43;

    private readonly Valley m_Valley;
    private readonly Spot[] m_Deposits;

    public Quarry(Valley valley)
    {
        m_Valley = valley;
        m_Deposits = [.. valley.Plan.Deposits.SelectMany(spots => spots)];
        Open = Dig();
        Floor = Open.Map((point, depth) => MathF.Min(depth, -Glade(point)));
        Tracks = WearTracks();
    }

    /// <summary>All that cars and diggers may use.</summary>
    public Field Open { get; }

    /// <summary>The part that is bare; timber stands on turf.</summary>
    public Field Floor { get; }

    /// <summary>The ways that the cars have worn from the bridge to the nearer deposits.</summary>
    public Field Tracks { get; }

    private static Spot Bridge => Valley.Bridge;

    private Field Dig()
    {
        var pan = m_Valley.Plan.PanArea;
        var open = new Field(pan with { Max = pan.Max with { Y = Bridge.Z + 10 } }, Valley.FineCell);
        var gate = Bridge.Offset(0, -18);
        Array.ForEach(m_Deposits, deposit => open.Add(gate, deposit.Point, DepositRoom));
        open.Add(gate, m_Valley.MineMouth.Offset(0, -4), 7);
        open.Add(gate, Bridge.Point, Valley.BridgeWidth / 2);
        open.Soften();
        return open.Map((point, depth) =>
        {
            // A strip of turf is left along the water, except where the road comes off the bridge.
            float inGate = MathF.Min(Valley.BridgeWidth / 2 + 1 - MathF.Abs(point.X - Bridge.X), Bridge.Z - 3.5f - point.Y);
            float dry = MathF.Max(m_Valley.Land[point] - 2.4f, inGate);
            return MathF.Min(depth + 0.8f * Noise.At(point, 5, 7), MathF.Min(dry, 1 - m_Valley.Heights[point]));
        });
    }

    private float Glade(Vector2 point) =>
        12 + 1.5f * Noise.At(point, 4, 9) - Spot.DistanceToNearest(m_Valley.Plan.Deposits[0], point + new Vector2(0, 4));

    private Field WearTracks()
    {
        var tracks = Open.Map((_, _) => -Field.Reach);
        foreach (var end in m_Deposits.Where(spot => Vector2.Distance(spot.Point, Bridge.Point) < TrackReach))
        {
            tracks.Add(new Lane(4, Bridge.Offset(0, -5), (end.X * 0.17f, -30), (end.X * 0.6f, end.Z * 0.6f - 10.5f), end));
        }

        tracks.Add(Bridge.Offset(0, -5), Bridge.Offset(0, -7), Valley.BridgeWidth / 2);
        tracks.Soften();
        return tracks.Map((point, depth) => MathF.Min(depth, Open[point]));
    }
}

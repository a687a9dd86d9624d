/*
 * Assembles a world's scenery under one root and, on the way, records in the caller's obstacles
 * what stands in the way. Two stores are shared by the steps: m_Taken gathers the ground that
 * plants must leave free, and m_Chunks gathers the meshes that stand still. Build therefore
 * reserves ground first, sows the wild plants after that, and hands over the chunks once they are
 * filled. Moving water, animals and weather go straight onto the root.
 */
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Town;
using Tarqoon.Content.Models.Workshops;

namespace Tarqoon.Content.Worlds;

/// <summary>All of a world that is only there to be seen: light, land, props, plants and what moves among them.</summary>
internal sealed class Landscape(Valley valley, Obstacles obstacles)
{
    private readonly WorldPlan m_Plan = valley.Plan;
    private readonly Climate m_Climate = valley.Plan.Climate;
    private readonly SceneObject m_Root = new("Landscape");
    private readonly Chunks m_Chunks = new();

    /// <summary>The ground on which nothing may grow.</summary>
    private readonly Field m_Taken = new(valley.Plan.Extent, 2);

    /// <summary>
    /// Call it once for each instance, since a second call would add everything to the same root
    /// and stores again.
    /// </summary>
    public SceneObject Build()
    {
        var sun = m_Root.AddPoint("Sun");
        sun.LocalAngles = m_Climate.SunAngles;
        sun.Add(new Sun { Light = m_Climate.Light, Shade = m_Climate.Shade });

        ReserveStations();
        Crossings();
        foreach (var placing in m_Plan.Props.Concat(Countryside.Props(valley)))
        {
            Place(placing);
        }

        // Stations, crossings and props have to be in m_Taken by now, or plants would be sown on
        // top of them.
        new Wilds(valley, m_Taken, m_Chunks).Sow();
        Waterworks.Falls(m_Root, valley, m_Chunks);
        new Landform(valley, m_Chunks).Build();
        // Comes after the last step that is given m_Chunks.
        m_Chunks.AddTo(m_Root);

        Waterworks.Current(m_Root, valley);
        Wildlife.Populate(m_Root, valley);
        Ambience.Fall(m_Root, m_Plan);
        return m_Root;
    }

    private void ReserveStations()
    {
        // The falls' strip reaches 4 to each side of the stream, which is 6 wide, and runs 60 back
        // over the terraces.
        void Reserve(IEnumerable<Spot> spots, Vector2 size) =>
            Array.ForEach([.. spots], spot => m_Taken.Add(new Court(spot, size.X, size.Y, Rounding: 1)));

        Reserve(m_Plan.Lines, Workshop.Footprint);
        Reserve(m_Plan.Sites.SelectMany(spots => spots), Building.Footprint);
        Reserve(m_Plan.Deposits.SelectMany(spots => spots), new Vector2(10));
        m_Taken.Add(valley.Falls - new Vector2(0, 4), valley.Falls + new Vector2(0, 60), 4);
    }

    private void Crossings()
    {
        var jetty = Countryside.Jetty(valley);
        m_Chunks.Place(Bridges.Road(m_Climate).ToMesh(), Valley.Bridge);
        m_Chunks.Place(Bridges.Humpback(m_Climate).ToMesh(), valley.Footbridge);
        m_Chunks.Place(Bridges.Jetty().ToMesh(), jetty);

        // Cars are wider than the grid's clearance, and would clip the parapets' ends.

        // Wider than the parapets, since a truck is wider than the grid's clearance.
        obstacles.Add(Valley.Bridge.Moved(-5.5f, 0), width: 4.2f, depth: 14);
        obstacles.Add(Valley.Bridge.Moved(5.5f, 0), width: 4.2f, depth: 14);
        // These strips only keep plants off. Blocking the way is a separate entry in obstacles,
        // which the footbridge and the jetty do not get here.
        m_Taken.Add(Valley.Bridge.Offset(0, -2), Valley.Bridge.Offset(0, 2), 7);
        m_Taken.Add(valley.Footbridge.Offset(-7, 0), valley.Footbridge.Offset(7, 0), 3);
        m_Taken.Add(jetty.Point, jetty.Offset(0, -8), 2.5f);
    }

    /// <summary>
    /// One mesh serves all spots of a placing. The height is read one unit in front of the spot,
    /// not at its middle. The reserved ground is a line of twice HalfLength, widened by Radius. A
    /// prop without Enliven gets no scene object, because the call's arguments are then not
    /// evaluated either.
    /// </summary>
    private void Place(Placing placing)
    {
        var prop = placing.Prop;
        var mesh = prop.ToMesh(m_Climate);
        foreach (var spot in placing.Spots)
        {
            m_Chunks.Place(mesh, spot, valley.HeightAt(spot.Offset(0, -1)) - Landform.Coat / 2);
            m_Taken.Add(spot.Offset(-prop.HalfLength, 0), spot.Offset(prop.HalfLength, 0), prop.Radius);
            obstacles.Add(spot, prop);
            prop.Enliven?.Invoke(m_Root.AddPoint("Prop", spot.Position, spot.Turn), m_Climate);
        }
    }
}

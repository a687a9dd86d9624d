/*
 * Lays a navigation grid over the valley and puts colliders on the grid's obstacle layer. The
 * constructor sets the area and the root node first, because FenceOff needs both to cover the
 * closed ground; the Add methods then block single spots with a node each.
 */
using Tarqoon.Content.Modelling;

namespace Tarqoon.Content.Worlds;

/// <summary>Keeps workers and cars on the roads and the quarry's floor, and out of everything solid.</summary>
internal sealed class Obstacles
{
    private const float Height = 4;
    private const float Strip = 1.5f;

    private readonly SceneObject m_Root;
    private readonly Area m_Area;

    public Obstacles(SceneObject world, Valley valley)
    {
        var plan = valley.Plan;
        m_Area = new Area(new Vector2(-plan.HalfWidth - 16, plan.Shore), new Vector2(plan.HalfWidth + 16, plan.Ridge - 12));
        m_Root = world.AddPoint("Navigation");
        m_Root.Layer = NavGrid.ObstacleLayer;
        m_Root.Add(new NavGrid { Area = m_Area });
        FenceOff(valley);
    }

    public void Add(Spot spot, float width, float depth) =>
        Node(spot).Add(new BoxCollider { Size = new Vector3(width, Height, depth) });

    public void Add(Spot spot, float radius) => Node(spot).Add(new CapsuleCollider { Radius = radius });

    public void Add(Spot spot, Prop prop)
    {
        // A radius of zero marks a prop that doesn't block the way. The check of the area is made
        // only here; the other two overloads add their collider wherever the spot is.
        if (prop.Radius == 0 || !m_Area.Contains(spot.Point))
        {
            return;
        }

        if (prop.HalfLength > 0)
        {
            // The radius is added at both ends of the half length. A field of 5 rows and length 18
            // has 6.75 and 5.25, so its box is 24 by 13.5.
            Add(spot, 2 * (prop.HalfLength + prop.Radius), 2 * prop.Radius);
        }
        else
        {
            Add(spot, prop.Radius);
        }
    }

    private SceneObject Node(Spot spot)
    {
        var node = m_Root.AddPoint("Obstacle", spot.Position, spot.Turn);
        node.Layer = NavGrid.ObstacleLayer;
        return node;
    }

    /// <summary>Agents take the shortest way, so all that is not open ground is covered with boxes, a strip at a time.</summary>
    private void FenceOff(Valley valley)
    {
        for (float z = m_Area.Min.Y; z < m_Area.Max.Y; z += Strip)
        {
            float start = m_Area.Min.X;
            // Running one step past the edge lets the test below close a box that is still open
            // there.
            for (float x = start; x < m_Area.Max.X + 1; x++)
            {
                var point = new Vector2(x, z);
                bool isWet = valley.Land[point] < 0 && MathF.Abs(x - Valley.Bridge.X) > Valley.BridgeWidth / 2;
                if (x >= m_Area.Max.X || valley.OpenGround(point) > -0.8f && !isWet)
                {
                    if (x > start)
                    {
                        var size = new Vector3(x - start, Height, Strip);
                        // The samples from start to x - 1 are closed, and each stands for one unit
                        // of width. With start at 3 and open ground at 7, the box is 4 wide with
                        // its middle at 4.5.
                        m_Root.Add(new BoxCollider { Center = new((start + x - 1) / 2, 0, z), Size = size });
                    }

                    start = x + 1;
                }
            }
        }
    }
}

/*
 * Checks how several navigation grids work together: nearest-node searches limited by a mask, the
 * handing out of graph indices, and agents kept to certain graphs. The constructor scans both
 * grids, so each test starts with them ready. West covers x from -50 to -10 and East from 10 to
 * 50, with nodes one unit apart, which is where the expected positions come from.
 */
namespace Tarqoon.Tests.Platform;

/// <summary>Two graphs side by side, 20 apart: the west one is graph 0 and the east one graph 1.</summary>
public sealed class GraphSetTests : IDisposable
{
    private readonly TestStage m_Stage = new();
    /// <summary>
    /// Field initialisers run in order, so the stage exists before the grids, and West comes before
    /// East and gets index 0.
    /// </summary>
    private readonly NavGrid m_West = Graph("West", -30);
    private readonly NavGrid m_East = Graph("East", 30);

    public GraphSetTests()
    {
        var scan = NavGraphs.Current!.Scan();
        // One grid runs the scan for the whole set; the check after the steps shows that East is
        // done as well.
        m_West.Run(scan);
        m_Stage.Step(12);
        Assert.True(m_West.IsScanned && m_East.IsScanned);
    }

    public void Dispose() => m_Stage.Dispose();

    [Theory]
    [InlineData(uint.MaxValue, -30, 0, -30)]
    [InlineData(uint.MaxValue, 4, 1, 10)]
    [InlineData(uint.MaxValue, 0, 0, -10)]
    [InlineData(0b10u, -30, 1, 10)]
    [InlineData(0b01u, 40, 0, -10)]
    [InlineData(0u, 0, -1, 0)]
    public void TheNearestNodeComesFromTheGraphsInTheMaskAndATieGoesToTheLowerOne(uint mask, float x, int graph, float nodeX)
    {
        var constraint = NearestNodeConstraint.Walkable(new GraphMask(mask));

        var nearest = NavGraphs.Current!.GetNearest(new Vector3(x, 0, 3), constraint);

        Assert.Equal(graph, nearest.Graph?.GraphIndex ?? -1);
        Assert.Equal(graph < 0 ? default : new Vector3(nodeX, 0, 3), nearest.Position);
    }

    [Fact]
    public void OnlyTheWalkableConstraintStepsOutOfAnObstacle()
    {
        var rock = m_Stage.Add(new SceneObject { Layer = NavGrid.ObstacleLayer, Position = new(30, 0, 10) });
        NavGraphs.Current!.Update(rock.Add(new CapsuleCollider { Radius = 2 }).Bounds);
        var inside = new Vector3(30, 0, 10);

        var any = NavGraphs.Current.GetNearest(inside);
        var walkable = NavGraphs.Current.GetNearest(inside, NearestNodeConstraint.Walkable(GraphMask.Everything));

        // Without a constraint the node under the rock itself is returned, marked as not walkable.
        Assert.Equal((m_East, inside, false), (any.Graph, any.Position, any.IsWalkable));
        Assert.Equal((m_East, true), (walkable.Graph, walkable.IsWalkable));
        // The rock's radius is only 2; the nearest walkable node is further out because ground
        // close to an obstacle is closed too.
        Assert.InRange(Vector3.Distance(inside, walkable.Position), 3, 5);
    }

    [Fact]
    public void AGraphThatStopsGivesItsIndexToTheNextAndGraphZeroIsTheCurrentGrid()
    {
        Assert.Same(m_West, NavGrid.Current);
        m_West.Enabled = false;
        Assert.Null(NavGrid.Current);
        // East keeps index 1 although it is now the only graph, so an index is not a position in a
        // packed list, and masks built from it stay valid.
        Assert.Equal((-1, 1, 1), (m_West.GraphIndex, m_East.GraphIndex, NavGraphs.Current!.Count));

        var north = Graph("North", 0);
        Assert.Equal(0, north.GraphIndex);
        Assert.Same(north, NavGrid.Current);
    }

    [Fact]
    public void AnAgentSearchesOnlyOnTheGraphsOfItsSeeker()
    {
        var walker = SceneObject.Create("Walker");
        var agent = walker.Add(new NavAgent { MaxSpeed = 20 });
        var seeker = walker.Add(new Seeker { GraphMask = GraphMask.Of(m_East.GraphIndex) });
        var goal = new Vector3(-30, 0, 8);

        Assert.All(seeker.FindPath(Vector3.Zero, goal), node => Assert.InRange(node.X, 10, 50));
        // The goal lies on West, which the mask shuts out. The agent still counts as arrived, at
        // the East point nearest to the goal.
        WalkTo(goal, arrival: new Vector3(10, 0, 8));

        seeker.GraphMask = GraphMask.Everything;
        WalkTo(goal, arrival: goal);

        void WalkTo(Vector3 destination, Vector3 arrival)
        {
            agent.Destination = destination;
            m_Stage.Run(8);
            Assert.Equal((true, arrival), (agent.HasArrived, walker.Position));
        }
    }

    private static NavGrid Graph(string name, float x)
    {
        var ground = SceneObject.Create(name);
        ground.Position = new Vector3(x, 0, 0);
        // The area is given in world coordinates, so x is added here even though the object
        // already stands at x.
        return ground.Add(new NavGrid { Area = new(new(x - 20, -20), new(x + 20, 20)) });
    }
}

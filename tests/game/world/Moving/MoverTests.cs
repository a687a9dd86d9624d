/*
 * Drives the path movers over one body: the walker on grids, the flyer, the straight line mover
 * and the waypoint follower, and also checks the search over linked points. Most of it goes
 * through Move, which repeats an order until Arrive has raised m_Arrivals. For walkers the ground
 * is scanned and the stage stepped before the agent and seeker are added and the mover is created.
 */
using GameFrame;
using KelvraGameFrame;
using PathMove;
using WayFinding;

namespace Tarqoon.Tests.World;

public sealed class MoverTests : IDisposable
{
    /// <summary>On the west graph, on the east one, and in the gap between them.</summary>
    private static readonly Vector3[] s_Goals = [new(-30, 0, 5), new(30, 0, -5), new(0, 0, 12)];

    /// <summary>
    /// Field initialisers run in the order written, so the stage exists before the body is created.
    /// </summary>
    private readonly TestStage m_Stage = new();
    private readonly SceneObject m_Body = SceneObject.Create("Body");
    /// <summary>
    /// Grows through the whole test and is not reset, so Move compares it with its value at the
    /// start.
    /// </summary>
    private int m_Arrivals;

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void A_walker_sent_into_a_rock_stops_before_it_and_goes_in_once_the_rock_is_gone()
    {
        // The rock is 8 wide around z = 20 and so covers 16 to 24, which puts the goal at z = 19
        // inside it.
        var rock = new SceneObject("Rock") { Layer = NavGrid.ObstacleLayer, Position = new(0, 0, 20) };
        rock.Add(new BoxCollider { Size = new(8) });
        rock.Add<StaticObstacle>();
        m_Stage.Add(rock);
        var grid = SceneObject.Create("Ground").Add<NavGrid>();
        grid.Run(grid.Scan());
        m_Stage.Step(10);
        m_Body.Add<NavAgent>();
        m_Body.Add<Seeker>();
        var walker = AStarPathMove.Create(m_Body);

        Move(() => walker.SetDestination(new(0, 0, 19), 8, Arrive));
        Assert.InRange(m_Body.Position.Z, 13, 16);
        // The walker already stands where this order can take it, so the arrival is reported
        // within the call, with no frame in between.
        walker.SetDestination(new(0, 0, 19), 8, Arrive);
        Assert.Equal(2, m_Arrivals);

        // The test asks for no new scan here: the grid has to take up the rock's absence while
        // Move steps the frames.
        rock.SetActive(false);
        Move(() => walker.SetDestination(new(0, 0, 19), 8, Arrive));
        Assert.Equal(19, m_Body.Position.Z, tolerance: 0.1);
    }

    [Fact]
    public void A_walker_masked_to_one_of_two_graphs_only_goes_to_its_nodes_until_the_mask_changes()
    {
        var (west, east) = TwoGraphs();
        var walker = AStarPathMove.Create(m_Body);
        // With the mask on the east graph, a goal on the west one ends at the east node nearest to
        // it.
        walker.SetGraphMask(GraphMask.Of(east.GraphIndex));
        WalkAll(east.NearestWalkable);
        walker.SetGraphMask(GraphMask.Of(west.GraphIndex));
        WalkAll(west.NearestWalkable);

        // Taken from the pool again, it is back to every graph, and the gap between them goes to graph 0.
        ReferencePool.Release(walker);
        walker = AStarPathMove.Create(m_Body);
        // The middle goal at x = 0 is 10 away from the edge of either graph, a tie that falls to
        // the west graph, while the other two goals are reached exactly.
        WalkAll(goal => goal.X == 0 ? west.NearestWalkable(goal) : goal);

        // The function gives the place where the body should stand after an order for that goal.
        void WalkAll(Func<Vector3, Vector3> node)
        {
            foreach (var goal in s_Goals)
            {
                Move(() => walker.SetDestination(goal, 16, Arrive));
                Assert.InRange(Vector3.Distance(m_Body.Position, node(goal)), 0, 0.1);
            }
        }
    }

    [Fact]
    public void Walking_to_and_fro_over_two_graphs_allocates_nothing_once_warm()
    {
        TwoGraphs();
        var walker = AStarPathMove.Create(m_Body);
        long LapAllocation()
        {
            // Counts this thread's allocations alone, so work on other threads does not show up in
            // a lap.
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var goal in s_Goals)
            {
                // Sixty frames of 0.1 seconds at speed 16 are enough for 96 units, more than the
                // 61 or so between the two outer goals.
                for (int frame = 0; frame < 60; frame++)
                {
                    // Passing Arrive would create a new delegate on each call and spoil the
                    // measurement, hence the null.
                    walker.SetDestination(goal, 16, null);
                    m_Stage.Engine.Step(0.1f);
                }
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // As in the navigation's own check, a real cost comes back in every lap, unlike the runtime's recompiling.
        long[] laps = [.. Enumerable.Range(0, 5).Select(_ => LapAllocation())];
        // The first two laps are for warming up. One lap of zero bytes among the other three is
        // enough to pass.
        Assert.Contains(0, laps.Skip(2));
    }

    /// <summary>
    /// On the flight of 9 units the body never rises above 0, yet IsFlyUp stays true in every
    /// frame, so the last value is false.
    /// </summary>
    [Theory]
    [InlineData(60, 25, true)]
    [InlineData(9, 0, false)]
    public void A_flyer_cruises_25_up_only_while_it_is_far_away(float distance, float peak, bool cruises)
    {
        var flyer = FlyPathMove.Create(m_Body);
        var (highest, wasLevel) = (0f, false);

        Move(() =>
        {
            // The flyer also gets an explicit Update with the frame's time, which the other movers
            // in these tests are not given.
            flyer.SetDestination(new(distance, 0, 0), 16, Arrive);
            flyer.Update(Time.Delta, Time.Delta);
            highest = MathF.Max(highest, m_Body.Position.Y);
            wasLevel |= !flyer.IsFlyUp;
        });

        Assert.Equal(peak, highest, tolerance: 0.01);
        Assert.Equal(cruises, wasLevel);
        Assert.InRange(Vector3.Distance(m_Body.Position, new(distance, 0, 0)), 0, 0.1);
        Assert.Equal(1, m_Body.Forward.X, tolerance: 0.001);
    }

    [Fact]
    public void A_line_mover_turns_to_its_goal_and_stops_at_the_distance_asked_for()
    {
        var mover = BasePathMove.Create<LinePathMove>(m_Body);

        // The goal is 20 away and the order ends 5 short of it, so the body should stop at x = 15.
        Move(() => mover.SetDestination(new(20, 0, 0), 6, Arrive, distance: 5));

        Assert.Equal(15, m_Body.Position.X, tolerance: 0.11);
        Assert.Equal(1, m_Body.Forward.X, tolerance: 0.01);
    }

    [Fact]
    public void A_waypoint_follower_queues_short_of_the_end_and_then_drives_on_to_it()
    {
        var road = SceneObject.Create("Road");
        road.Add<RandomPointComponent>();
        foreach (var point in new Vector3[] { new(0, 0, 10), new(10, 0, 10), new(20, 0, 10), new(30, 0, 10) })
        {
            SceneObject.Create("Point", road).Position = point;
        }

        // The road has its points before CarPath is added and handed over. It ends at x = 30, so a
        // distance of 6.5 stops the follower at 23.5, and the second order drives it on from
        // there.
        var mover = BasePathMove.Create<CustomPathMove>(m_Body);
        mover.SetCarPath(road.Add<CarPath>());

        Move(() => mover.SetDestination(distance: 6.5f, speed: 10, Arrive));
        Assert.InRange(Vector3.Distance(m_Body.Position, new(23.5f, 0, 10)), 0, 0.11);

        Move(() => mover.SetDestination(speed: 10, Arrive, distance: 0));
        Assert.InRange(Vector3.Distance(m_Body.Position, new(30, 0, 10)), 0, 0.11);
    }

    [Fact]
    public void The_search_over_linked_points_takes_the_shorter_way_and_leaves_an_island_alone()
    {
        // Over far the way is about 10.3 + 10.3 = 20.6 long, over near about 5.1 + 5.1 = 10.2. As
        // far is linked first, taking the first neighbour would give the wrong way.
        var (start, far, near, end, island) = (Point(0, 0), Point(5, 9), Point(5, 1), Point(10, 0), Point(0, 20));
        start.SurroundPoints.AddRange([far, near]);
        far.SurroundPoints.AddRange([start, end]);
        near.SurroundPoints.AddRange([start, end]);
        // The distance function is static and has to be set before a search starts. The result is
        // read backwards, from the end through each Parent.
        AStart.GetDistanceFun = (a, b) => Vector3.Distance(a.PointVec, b.PointVec);

        AStart.StartAStar(start, end);
        Assert.Same(near, end.Parent);
        Assert.Same(start, near.Parent);

        AStart.StartAStar(start, island);
        Assert.Null(island.Parent);

        static PointInfo Point(float x, float z) => PointInfo.Create(new(x, 0, z));
    }

    private void Arrive() => m_Arrivals++;

    /// <summary>Two scanned graphs 20 apart, west (graph 0) and east, and a body that can walk on them.</summary>
    private (NavGrid West, NavGrid East) TwoGraphs()
    {
        // West is created first and so becomes graph 0, which the pooling test relies on. The
        // areas run from x = -50 to -10 and from 10 to 50.
        var (west, east) = (Graph("West", -30), Graph("East", 30));
        // One scan serves both graphs although it is run from west; the steps after it let it
        // finish before the agent is added.
        west.Run(NavGraphs.Current!.Scan());
        m_Stage.Step(12);
        m_Body.Add<NavAgent>();
        m_Body.Add<Seeker>();
        return (west, east);

        static NavGrid Graph(string name, float x)
        {
            var ground = SceneObject.Create(name);
            ground.Position = new Vector3(x, 0, 0);
            return ground.Add(new NavGrid { Area = new(new(x - 20, -20), new(x + 20, 20)) });
        }
    }

    /// <summary>Gives the order in every frame, as the states do, until the mover reports its arrival.</summary>
    private void Move(Action order)
    {
        // Arrivals from earlier orders must not end this wait. The order runs inside the
        // condition, so an arrival reported within the call ends it in the same check.
        int before = m_Arrivals;
        m_Stage.RunUntil(
            () =>
            {
                order();
                return m_Arrivals > before;
            },
            within: TimeSpan.FromSeconds(20));
    }
}

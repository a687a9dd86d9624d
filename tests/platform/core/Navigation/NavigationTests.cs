/*
 * Checks path finding on one grid and the agent that walks it. Tests place colliders through
 * Obstacle, have the grid read them with Scan or Update, then set a destination and step the stage
 * until the agent should be there. Colliders placed after a scan need an Update of their bounds.
 * Arrival is compared exactly, so an agent must end on the goal itself and not merely close to it.
 */
namespace Tarqoon.Tests.Platform;

public sealed class NavigationTests : IDisposable
{
    private readonly TestStage m_Stage = new();
    private readonly NavGrid m_Grid = SceneObject.Create("Yard").Add(new NavGrid { Area = new(new(-110, -160), new(110, 160)) });
    private readonly NavAgent m_Agent = SceneObject.Create("Walker").Add<NavAgent>();

    private Vector3 Place => m_Agent.Object.Position;

    public void Dispose() => m_Stage.Dispose();

    [Theory]
    [InlineData(8, 1 / 60f, 1.2f)]
    [InlineData(60, 1 / 60f, 1.2f)]
    [InlineData(25, 1 / 60f, 4)]
    [InlineData(8, 0.1f, 4)]
    [InlineData(60, 1 / 3f, 4)]
    public void AgentsCrossATownForwardsSmoothlyAndAlwaysArrive(float speed, float frame, float turnRadius)
    {
        BuildTown();
        (m_Agent.MaxSpeed, m_Agent.TurnRadius) = (speed, turnRadius);
        for (int trip = 0; trip < 40; trip++)
        {
            // Each fourth trip is a short hop of at most about 4 by 5 units, where turning matters
            // most. The others reach up to a tenth beyond the grid, so some goals cannot be
            // reached as given.
            var goal = trip % 4 == 0 ? Place + Somewhere() / 30 : Somewhere() * 1.1f;
            // Time allowed in seconds, with room for detours: at speed 60 and a distance of 150 it
            // is 3 + 360 / 60 = 9.
            float patience = 3 + (60 + 2 * Vector3.Distance(Place, goal)) / speed;
            for (m_Agent.Destination = goal; !m_Agent.HasArrived; patience -= frame)
            {
                var (from, facing) = (Place, m_Agent.Object.Rotation);
                m_Stage.Step(1, frame);
                var step = Place - from;
                Assert.True(patience > 0 && m_Grid.IsWalkable(Place), $"Trip {trip} went astray at {Place}.");
                Assert.InRange(step.Length(), 0, speed * frame + 0.001f);
                Assert.InRange(Rotations.AngleBetween(facing, m_Agent.Object.Rotation), 0, m_Agent.TurnSpeed * frame + 0.1f);
                // The step must lie within about 18 degrees of where the agent faces. Long frames
                // are left out, since a whole bend may fit into one of them.
                Assert.True(frame > 0.02f || Vector3.Dot(step, m_Agent.Object.Forward) >= 0.95f * step.Length() - 0.001f);
            }

            // A goal that is blocked or off the grid is replaced by the nearest walkable point.
            Assert.Equal(m_Grid.IsWalkable(goal) ? goal : m_Grid.NearestWalkable(goal), Place);
        }
    }

    [Fact]
    public void ArrivalHoldsOnlyForThePresentDestinationAndPlace()
    {
        Scan();
        WalkTo(new Vector3(5, 0, 5));
        // Setting the same destination again must not undo the arrival.
        m_Agent.Destination = new Vector3(5, 0, 5);
        Assert.True(m_Agent.HasArrived);

        m_Agent.Object.Position = new Vector3(5, 3, 6);
        Assert.False(m_Agent.HasArrived);
        WalkTo(new Vector3(5, 0, 5));

        m_Agent.Destination = Vector3.Zero;
        Assert.False(m_Agent.HasArrived);
        // No step has run since the destination changed, so no path is known yet and the distance
        // is infinite rather than left over from the last walk.
        Assert.Equal(float.PositiveInfinity, m_Agent.RemainingDistance);
    }

    [Fact]
    public void AStoppedAgentRidesAlongAndThenWalksOutOfAnObstacle()
    {
        Obstacle(new Vector3(30, 0, 0), new BoxCollider { Size = new(6) });
        Scan();
        m_Agent.Destination = new Vector3(0, 0, 50);
        m_Stage.Run(1);
        m_Agent.CanMove = false;
        // Puts the agent inside the box, which spans x from 27 to 33, and 2 above the ground.
        // While it may not move, it must stay exactly there.
        m_Agent.Object.Position = new Vector3(31, 2, 0);
        m_Stage.Run(1);
        Assert.Equal((new Vector3(31, 2, 0), Vector3.Zero), (Place, m_Agent.Velocity));

        m_Agent.CanMove = true;
        WalkTo(new Vector3(0, 0, 50));
    }

    [Fact]
    public void AWallThatComesAndGoesChangesTheWay()
    {
        var goal = new Vector3(0, 0, 40);
        Scan();
        m_Agent.Destination = goal;
        m_Stage.Run(0.5f);

        var wall = Obstacle(goal / 2, new BoxCollider { Size = new(60, 5, 0.2f) });
        m_Grid.Update(wall.Bounds);
        m_Stage.Step();
        // Going round the end of the 60-wide wall takes two legs of about 36, the root of 30² +
        // 20², and a little more for clearance. The straight way would be 40 at most.
        Assert.InRange(m_Agent.RemainingDistance, 70, 80);

        // Called while the wall still stands, yet the search below must already find it gone.
        m_Grid.Update(wall.Bounds);
        wall.Enabled = false;
        // Nodes are one unit apart, so a straight way of 40 has 41 of them, counting both ends.
        Assert.Equal(41, m_Grid.FindPath(Vector3.Zero, goal).Count);
    }

    [Fact]
    public void FencedInGroundIsNotWalkable()
    {
        var plot = new Vector3(40, 0, 0);
        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // Turning each wall to face outwards lays its 20 units along one side of the square,
            // so the four close it from x = 30 to 50.
            Obstacle(plot + side * 10, new BoxCollider { Size = new(20, 2, 0.2f) }).Object.Forward = side;
        }

        Scan();

        Assert.Equal(new Vector3(37, 0, 0), m_Grid.NearestNode(new Vector3(37.2f, 9, 0)));
        // The nodes inside are free of obstacles but cut off, so the nearest walkable one is
        // beyond the wall at 30, with clearance. The height of 9 is ignored.
        Assert.Equal(new Vector3(28, 0, 0), m_Grid.NearestWalkable(new Vector3(37.2f, 9, 0)));
    }

    [Fact]
    public void SearchingAndWalkingAllocateNothingOnceWarm()
    {
        BuildTown();
        m_Agent.MaxSpeed = 60;
        // Chosen beforehand, so that the laps measure only searching and walking, and the same
        // goals return in each lap.
        Vector3[] goals = [.. Enumerable.Range(0, 10).Select(_ => m_Grid.NearestWalkable(Somewhere()))];
        long LapAllocation()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var goal in goals)
            {
                m_Agent.Destination = goal;
                for (int frame = 0; frame < 30; frame++)
                {
                    m_Stage.Engine.Step(0.3f);
                }
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The runtime itself may allocate once while it recompiles hot code on a busy machine; a real cost comes back
        // in every lap.
        long[] laps = [.. Enumerable.Range(0, 6).Select(_ => LapAllocation())];
        // The first two laps are warm-up. One later lap without allocations is enough.
        Assert.Contains(0, laps.Skip(2));
    }

    /// <summary>
    /// Covers the same area as m_Grid.
    /// </summary>
    private static Vector3 Somewhere() => new(Chance.Range(-110f, 110f), 0, Chance.Range(-160f, 160f));

    private Collider Obstacle(Vector3 position, Collider shape) =>
        m_Stage.Add(new SceneObject { Layer = NavGrid.ObstacleLayer, LocalPosition = position }).Add(shape);

    private void BuildTown()
    {
        for (int i = 0; i < 90; i++)
        {
            Collider shape = i % 3 == 0
                ? new CapsuleCollider { Radius = Chance.Range(1f, 6f) }
                : new BoxCollider { Size = new(Chance.Range(8f, 30f), 5, Chance.Range(0.3f, 14f)) };
            // Turns the shapes in steps of 22.5 degrees, so walls also cross the grid at a slant.
            Obstacle(Somewhere(), shape).Object.Angles = new Vector3(0, Chance.Range(0, 8) * 22.5f, 0);
        }

        Scan();
        // The centre may have been built over, so the agent starts from the nearest free point.
        m_Agent.Teleport(m_Grid.NearestWalkable(Vector3.Zero));
    }

    private void Scan()
    {
        m_Grid.Run(m_Grid.Scan());
        // The scan is spread over frames and must not be finished at once; the steps after this
        // give it time.
        Assert.False(m_Grid.IsScanned);
        m_Stage.Step(5);
    }

    private void WalkTo(Vector3 goal)
    {
        m_Agent.Destination = goal;
        // A limit of 15 seconds, after which the agent must stand exactly on the goal, so the goal
        // has to be a walkable point on the ground.
        m_Stage.Run(15);
        Assert.Equal((true, goal), (m_Agent.HasArrived, Place));
    }
}

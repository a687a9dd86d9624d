/*
 * Registers a factory for each world plan and, when one is run, assembles that world as a tree of
 * scene objects. Build makes the valley first, then the stations, which note the ground they
 * occupy in the shared obstacles, and only then the landscape, which is handed those obstacles.
 * Spawn points and the camera's bind come last.
 */
using KelvraGameFrame;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Town;
using Tarqoon.Content.Models.Workshops;
using Tarqoon.Content.Stations;

namespace Tarqoon.Content.Worlds;

/// <summary>The worlds as entities: each plan's stations, spawn points and camera framing, set in its landscape.</summary>
public sealed class WorldTemplates : IContentPack
{
    private const float ClosestCameraSize = 25;
    private const float CameraDistance = 200;
    private const float DepositRadius = 3.8f;
    private const float BinRadius = 1.3f;

    public void AddTo(NamedContent content)
    {
        foreach (var plan in WorldPlans.All)
        {
            content.Entity(NameOf(plan), () => Build(plan));
        }
    }

    public static SceneObject Build(WorldPlan plan)
    {
        var world = new SceneObject(NameOf(plan));
        var valley = new Valley(plan);
        var obstacles = new Obstacles(world, valley);
        // Must come before the landscape, which would otherwise be built while the obstacles still
        // lack the stations.
        AddStations(world.AddPoint("Stations"), plan, obstacles);
        world.AddChild(new Landscape(valley, obstacles).Build());

        var spawns = world.AddPoint("Spawns");
        Array.ForEach(plan.Spawns, spot => spawns.AddPoint("Spawn", spot.Position, spot.Turn));
        world.Add(new WorldBind
        {
            SpawnHire = spawns.Add(new RandomPointComponent { InCludeSelf = false }),
            cameraSize = plan.CameraSize,
            minCameraSize = ClosestCameraSize,
            rect = plan.PanArea,
            centerPos = new Vector3(0, 0, plan.Focus),
            distance = CameraDistance,
            minDistance = CameraDistance,
            cameraMoveSpeed = 1.5f * plan.CameraSize,
        });
        return world;
    }

    private static string NameOf(WorldPlan plan) => $"World{plan.World}";

    private static void AddStations(SceneObject parent, WorldPlan plan, Obstacles obstacles)
    {
        var season = plan.Climate.Season;
        // Places a station by its spot under the shared parent and returns what AddChild gives, so
        // that callers can go on to read its parts.
        SceneObject Put(SceneObject station, Spot spot)
        {
            station.LocalPosition = spot.Position;
            station.LocalAngles = new Vector3(0, spot.Turn, 0);
            return parent.AddChild(station);
        }

        foreach (var (index, spot) in plan.Lines.Index())
        {
            // Lines and deposits are numbered from 1, but bays from 0.
            Put(LineStation.Create(index + 1, season), spot);
            // The blocked ground is a little smaller than the workshop and shifted by 0.3 along
            // the spot's own axes.
            obstacles.Add(spot.Moved(0, 0.3f), Workshop.Footprint.X - 1, Workshop.Footprint.Y - 0.6f);
        }

        foreach (var (index, spot) in plan.Bays.Index())
        {
            Put(CarStation.Create(index), spot);
        }

        foreach (var (index, spots) in plan.Deposits.Index())
        {
            foreach (var spot in spots)
            {
                Put(MineStation.Create(index + 1, season), spot);
                obstacles.Add(spot, DepositRadius);
            }
        }

        // Buildings of earlier worlds stand here too, so the plan needs sites for each world up to
        // its own. Both numbers count from 1: building 3 of world 2 takes Sites[1][2], and a
        // missing entry throws.
        foreach (var building in Building.All.Where(building => building.World <= plan.World))
        {
            var spot = plan.Sites[building.World - 1][building.Index - 1];
            var site = Put(BuildStation.Create(building, season), spot).Require<BuildBind>();
            obstacles.Add(spot, Building.Footprint.X - 1, Building.Footprint.Y - 1);
            if (building.World == plan.World)
            {
                // Read only after Put, since the bin's place follows from where its station was
                // set. Bins of earlier worlds' buildings block nothing.
                obstacles.Add(site.PR_TrashBin.Position.XZ(), BinRadius);
            }
        }
    }
}

/*
 * Builds a truck's station in two layers: a root with the bay, and a truck that can drive away
 * from it. The navigation parts sit on the truck's root and not on the station's, so the bay stays
 * behind.
 */
using Tarqoon.Content.Interface;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Vehicles;

namespace Tarqoon.Content.Stations;

/// <summary>A truck in its bay, with its nose along +z.</summary>
public static class CarStation
{
    /// <summary>Cars are numbered from 0.</summary>
    public static SceneObject Create(int index)
    {
        var root = new SceneObject($"Car{index}");
        var truck = new Truck(index);
        truck.Root.Add(new NavAgent { TurnRadius = 4, TurnSpeed = 300, RampSeconds = 0.35f });
        truck.Root.Add<Seeker>();
        // The truck is a child of the open bay, so hiding Unlock hides the truck too.
        root.Add(new CarBind
        {
            speed = 24,
            MoveCar = truck.Root,
            DrivePos = truck.Seat,
            RawMaterialParent = truck.Bed,
            Unlock = root.AddMesh("Bay", Bay.Open, isStatic: true).With(truck.Root),
            Lock = root.AddMesh("LockedBay", Bay.Locked, isStatic: true).Hidden(),
            UnloadMaterialPos = root.AddPoint("Tailgate", new(0, 0, -7)),
        });
        return root;
    }
}

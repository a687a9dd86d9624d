using System.Collections.Concurrent;
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Parts;

namespace Tarqoon.Content.Models.Town;

/// <summary>One of the town's twelve buildings, and the three looks of its site.</summary>
public sealed class Building
{
    private readonly Func<Roofs, Model> m_Design;
    private readonly ConcurrentDictionary<Season, Mesh> m_Meshes = [];

    private Building(int world, int index, string name, Func<Roofs, Model> design, float wallHeight) =>
        (World, Index, Name, m_Design, WallHeight) = (world, index, name, design, wallHeight);

    public static IReadOnlyList<Building> All { get; } =
    [
        new(1, 1, "Cottage", Hamlet.Cottage, wallHeight: 6),
        new(1, 2, "Windmill", Hamlet.Windmill, wallHeight: 9) { Rotor = Hamlet.Sails() },
        new(2, 1, "Bakery", MarketTown.Bakery, wallHeight: 7),
        new(2, 2, "Granary", MarketTown.Granary, wallHeight: 7),
        new(2, 3, "Inn", MarketTown.Inn, wallHeight: 9),
        new(2, 4, "MarketHall", MarketTown.MarketHall, wallHeight: 7),
        new(3, 1, "Terrace", CityStreets.Terrace, wallHeight: 9),
        new(3, 2, "FireStation", CityStreets.FireStation, wallHeight: 9),
        new(3, 3, "Bank", CityLandmarks.Bank, wallHeight: 8),
        new(3, 4, "Theatre", CityStreets.Theatre, wallHeight: 9),
        new(3, 5, "Observatory", CityLandmarks.Observatory, wallHeight: 8),
        new(3, 6, "TownHall", CityLandmarks.TownHall, wallHeight: 12),
    ];

    /// <summary>The width and depth of the ground that any site covers, scaffolding included.</summary>
    public static Vector2 Footprint => new(15, 12);

    public int World { get; }

    /// <summary>The site's number within its world, from 1.</summary>
    public int Index { get; }

    public string Name { get; }

    private float WallHeight { get; }

    private Rotor? Rotor { get; init; }

    /// <summary>The whole building with its yard; cut it off at a height to show it rising.</summary>
    public Mesh Finished(Season season) =>
        Rotor is null ? FixedPart(season) : Model.Group(new Model(FixedPart(season)), Rotor.AtRest()).ToMesh();

    /// <summary>A new detached object of the finished building, in which what can turn does.</summary>
    public SceneObject Create(Season season)
    {
        var root = FixedPart(season).ToObject(Name, isStatic: true);
        Rotor?.AddTo(root);
        return root;
    }

    /// <summary>The staked ground before anything is delivered.</summary>
    public Mesh Plot(Season season) => Groundworks.Plot(YardSize(season), World * 10 + Index).In(season).ToStandingMesh(1);

    /// <summary>Stands whole around the rising building, on bare ground.</summary>
    public Mesh Scaffolding(Season season) => Groundworks.Scaffolding(YardSize(season), WallHeight).ToStandingMesh();

    private Mesh FixedPart(Season season) =>
        m_Meshes.GetOrAdd(season, _ => m_Design(new Roofs(season)).In(season).ToStandingMesh());

    private Vector2 YardSize(Season season) => new(FixedPart(season).Bounds.Size.X, Groundworks.YardDepth);
}

/*
 * Builds the finished mesh of each building in each season and checks its size, triangle count,
 * base height and normals.
 */
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Town;

namespace Tarqoon.Tests.Models;

public sealed class BuildingTests
{
    [Fact]
    public void EveryBuildingKeepsToItsGroundAndItsTrianglesInEverySeason()
    {
        foreach (var season in Enum.GetValues<Season>())
        {
            Assert.All(Building.All, building =>
            {
                var mesh = building.Finished(season);
                // Twice the farther side, because the plot is centred on the origin: an x range of
                // -3 to 4 needs a width of 8, not 7.
                var reach = Vector3.Max(-mesh.Bounds.Min, mesh.Bounds.Max) * 2;
                Assert.InRange(mesh.Indices.Length / 3, 1, 1800);
                Assert.True(reach.X <= Building.Footprint.X && reach.Z <= Building.Footprint.Y, $"{building.Name}: {reach}");
                Assert.Equal(0, mesh.Bounds.Min.Y, 0.01f);
                Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
            });
        }
    }
}

/*
 * Takes close-ups of each building in its own season, of the town as it grows from season to
 * season, and of three buildings under construction. World numbers double as season numbers, so a
 * cast picks the look. A town picture holds the buildings of its own world and of those before it.
 */
using Tarqoon.Content.Modelling;
using Tarqoon.Content.Models.Town;

namespace Tarqoon.Tools.Gallery;

/// <summary>The twelve buildings, the town in each season, and a site as it rises.</summary>
public sealed class TownPictures : IPictureGroup
{
    private const float Turn = 27;

    public IEnumerable<Picture> Pictures() =>
    [
        .. Building.All.Select(building => Picture.CloseUp(
            $"buildings/{building.World}-{building.Index}-{building.Name.ToLowerInvariant()}",
            () => building.Create((Season)building.World),
            Turn)),
        .. Enum.GetValues<Season>().Select(season => Picture.CloseUp(
            $"buildings/town-{season.ToString().ToLowerInvariant()}",
            () => [.. Building.All.Where(building => building.World <= (int)season).Select(building => building.Create(season))],
            columns: (int)season + 1,
            Turn)),
        Picture.CloseUp(
            "buildings/rising",
            () => [.. Stages(Building.All[0]), .. Stages(Building.All[4]), .. Stages(Building.All[^1])],
            4,
            Turn),
    ];

    /// <summary>
    /// Yields the empty plot and three heights, four objects in all, which fill one row of the
    /// four-column picture.
    /// </summary>
    private static IEnumerable<SceneObject> Stages(Building building)
    {
        var season = (Season)building.World;
        yield return building.Plot(season).ToObject("Plot");
        foreach (float share in (float[])[0.15f, 0.45f, 0.8f])
        {
            var site = building.Finished(season).ToObject(building.Name);
            // The finished model is cut off at a share of its top: a building 10 high at 0.45 is
            // shown up to 4.5.
            site.Require<MeshView>().Material.SetFloat(Material.CutHeight, building.Finished(season).Bounds.Max.Y * share);
            site.AddMesh("Scaffolding", building.Scaffolding(season));
            yield return site;
        }
    }
}

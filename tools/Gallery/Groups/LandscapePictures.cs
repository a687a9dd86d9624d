using Tarqoon.Content.Worlds;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Gallery;

/// <summary>Each finished world in a wide window: all of it, and closer in on the town and on the bridge.</summary>
public sealed class LandscapePictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures() => WorldPlans.All.SelectMany(plan => (Picture[])
    [
        View(plan, "valley", notches: 0, drag: 0),
        View(plan, "town", notches: 3, drag: -0.4f),
        View(plan, "bridge", notches: 5, drag: 0.22f),
    ]);

    /// <summary>The drag is upwards, as a share of the window's height.</summary>
    private static Picture View(WorldPlan plan, string name, int notches, float drag)
    {
        var size = new Vector2(1920, 1080);
        RunOptions Options() =>
            new() { ScreenSize = size, Store = Saves.InWorld(plan.World, Saves.EverythingBought, Saves.TownFinished) };

        return Picture.InGame($"landscapes/world{plan.World}-{name}", Options, game =>
        {
            var start = size * new Vector2(0.1f, 0.6f);
            game.TurnWheel(start, notches);
            game.Drag(start, start + new Vector2(0, drag * size.Y));
            game.Run(20);
        });
    }
}

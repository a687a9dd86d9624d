/*
 * Plays real worlds until something worth seeing happens and takes the picture then. Each world
 * from 1 to 3 gets a new, a half-built and a finished stage, and world 1 two close moments of
 * work. Most waits test a condition with a time limit, because the moment depends on how the game
 * plays out.
 */
using Tarqoon.Tools.Playing;
using static Tarqoon.Tools.Playing.HeadlessRun;

namespace Tarqoon.Tools.Gallery;

/// <summary>The stations at work in the real worlds.</summary>
public sealed class StationPictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures() =>
    [
        .. Enumerable.Range(1, 3).SelectMany(Stages),
        In(1, "working", Saves.FirstSeatOpen, game =>
        {
            var meter = game.Stations.Lines[0].Seats[0].BindMonBehaviour.Progress;
            // Stops while the meter is well filled but not yet full; a full one would mean that
            // the work is over.
            game.RunUntil(() => meter.FillAmount is > 0.6f and < 1, Seconds(45));
        }),
        In(1, "first-delivery", Saves.FirstSeatOpen, game =>
        {
            game.RunUntil(() => game.Gold > 0, Seconds(45));
            game.Run(0.27f);
        }),
    ];

    private static IEnumerable<Picture> Stages(int world) =>
    [
        In(world, "new", _ => { }, game => game.Run(1)),
        In(world, "half-built", Saves.EverythingBought, game =>
        {
            // The query runs again at each check, so it follows sites as they change. Sites
            // without slots would distort the average, and with no site left Average would throw.
            var sites = game.Stations.BuildSites.Where(site => site.Slots.Count > 0);
            game.RunUntil(() => sites.Average(site => site.GetCurrentProgress()) >= 0.5f, Seconds(3600));
            // An ad may come up during the long wait and would cover the world, so it is waited
            // out.
            game.RunUntil(() => ((LocalAds)game.Engine.Host.Ads).Showing is null, Seconds(5));
            game.Run(0.3f);
        }),
        In(world, "finished", record =>
        {
            Saves.EverythingBought(record);
            Saves.TownFinished(record);
        }, game => game.Run(30)),
    ];

    private static Picture In(int world, string name, Action<WorldInfo> step, Action<Player> play) =>
        Picture.InGame($"stations/world{world}-{name}", () => new RunOptions { Store = Saves.InWorld(world, step) }, play);
}

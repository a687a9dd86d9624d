/*
 * Plays one save twice, first in the usual world and then in the crowded one, and compares the
 * counts of workers, cars and deposits. The block disposes the first player before the second
 * starts, and each gets its own snapshot.
 */
using Tarqoon.Tools.Bench;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests;

public class CrowdedWorldTests
{
    [Fact]
    public void TheCrowdedWorldHasTenTimesOfEverythingInService()
    {
        var save = Saves.InWorld(3, Saves.EverythingBought);
        int[] counts;
        using (var usual = new Player(new RunOptions { Store = Saves.With(save.Snapshot()) }))
        {
            usual.WaitForWorld();
            counts = [CrowdedWorld.Workers(usual), usual.Stations.Cars.Count, CrowdedWorld.Deposits(usual)];
        }

        using var crowded = new Player(new RunOptions { Store = Saves.With(save.Snapshot()) }, CrowdedWorld.Content());
        crowded.WaitForWorld();
        // Needs the world up, as it reads the spawn points and hires from it.
        CrowdedWorld.HireMore(crowded);
        crowded.Run(20);

        int[] crowd = [CrowdedWorld.Workers(crowded), crowded.Stations.Cars.Count, CrowdedWorld.Deposits(crowded)];
        Assert.Equal(counts.Select(count => count * CrowdedWorld.Factor), crowd);
        // The count above includes locked cars, so it alone would not show them in service.
        Assert.DoesNotContain(crowded.Stations.Cars, car => car.Fsm?.CurrentState is Car.LockState);
        Assert.Empty(crowded.Errors);
    }
}

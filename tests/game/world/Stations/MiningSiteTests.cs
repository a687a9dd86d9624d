/*
 * Checks a mining deposit in the first world: how it is used up and grows back, and how it answers
 * a mission's questions. Both tests reach the deposit through an open GoTrap mission.
 */
using KelvraGameFrame;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests;

public sealed class MiningSiteTests
{
    [Fact]
    public void A_deposit_yields_from_its_last_piece_on_and_grows_back_after_a_car_was_filled_there()
    {
        using var game = Play.From(Saves.InWorld(1));
        Shown.DismissWorkers();
        Assert.True(game.Stations.IsAllPathComplete());
        var mission = Shown.Missions(MissionType.GoTrap)[0];
        var site = (MiningSiteChild)mission.SendTarget;
        var pieces = site.Root.GetInChildren<RandomPointComponent>()!.Object.Children;
        // A longer path gives a lower priority: a path count of 40 makes 960.
        Assert.Equal(1000 - site.BindMonBehaviour.ABPathCount, mission.SortID);

        // The third dig takes the last piece and returns true, and so does a dig at the empty
        // deposit.
        Assert.Equal([false, false, true, true], Enumerable.Range(0, 4).Select(_ => site.ShowDigEffect()).ToList());
        Assert.DoesNotContain(pieces.Append(site.BindMonBehaviour.Mineral_Base), part => part.IsActive);

        game.World.MissionData.CompleteMission(mission);
        // Counted after the mission is completed, so this deposit is not among the others.
        int others = Shown.Missions(MissionType.GoTrap).Count;
        Lauch.Event.Fire(this, ShowNewMissionEventArg.Create(site));
        // Stops 0.1 seconds before the reset is due; the next 0.3 seconds carry the game past it.
        game.Run(Lauch.App.ResetTime - 0.1f);
        Assert.Equal(others, Shown.Missions(MissionType.GoTrap).Count);
        game.Run(0.3f);
        Assert.Equal(others + 1, Shown.Missions(MissionType.GoTrap).Count);
        Assert.All(pieces.Append(site.BindMonBehaviour.Mineral_Base), part => Assert.True(part.IsActive));
        Assert.False(site.ShowDigEffect());
    }

    [Fact]
    public void A_deposit_answers_by_type_and_key_and_reports_any_other_question()
    {
        using var game = Play.From(Saves.InWorld(1));
        var mission = Shown.Missions(MissionType.GoTrap)[0];

        Assert.Equal(1, mission.GetMissionDataInfo<int>("Car_ParkDistance"));
        // The same key gives 1 as an int and 16 as a float, so the type is part of the question.
        Assert.Equal(16, mission.GetMissionDataInfo<float>("Car_ParkDistance"));
        Assert.Equal(6, mission.GetMissionDataInfo<float>("ServeCharacter_ParkDistance"));
        // An unknown question gives the type's default and logs one error. The answers above
        // logged none, or Single would fail.
        Assert.Equal(Vector3.Zero, mission.GetMissionDataInfo<Vector3>("Where"));
        Assert.Contains("GoTrap data is not find type:System.Numerics.Vector3 useData:Where", Assert.Single(game.TakeErrors()));
    }
}

using KelvraGameFrame;

namespace Tarqoon.Tests;

/// <summary>Looks at what is in the world.</summary>
internal static class Shown
{
    public static List<T> All<T>() where T : EntityLogic
    {
        List<T> shown = [];
        Lauch.Entity.GetEntities(shown);
        return shown;
    }

    /// <summary>Leaves the stations to the test.</summary>
    public static void DismissWorkers() => Lauch.Entity.HideGroupEntity<ServeCharacterEntity>();

    public static List<MissionInfo> Missions(MissionType type) =>
        [.. Lauch.World.WorldInfo.MissionData.UnReceiveMissionList.Where(mission => mission.Type == type)];
}

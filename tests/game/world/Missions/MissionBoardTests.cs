/*
 * Checks how a world's mission board orders open missions, gives each to one worker and lets go of
 * them at the end. Party plays station, worker and payload alike and writes each call it gets into
 * the shared list m_Calls, so the order of the strings is the order of the callbacks.
 */
using GameFrame;

namespace Tarqoon.Tests.World;

public class MissionBoardTests
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void Open_missions_stand_by_priority_and_then_by_age()
    {
        using var game = new StateStage();
        var board = game.World.MissionData;
        var station = new Party("station", m_Calls);
        int[] priorities = [960, 10000, 970, 20000, 970];

        // ToList posts the missions at once and in order, so a lower index means an older mission.
        // Of the two with 970, index 2 therefore stands before index 4.
        var posted = priorities.Select(sort => board.SendMission(MissionType.GoTrap, station, sort)).ToList();

        Assert.Equal([posted[3], posted[1], posted[2], posted[4], posted[0]], board.UnReceiveMissionList);
    }

    [Fact]
    public void One_worker_gets_a_mission_and_its_end_reaches_station_worker_and_payload_in_turn()
    {
        using var game = new StateStage();
        var board = game.World.MissionData;
        var mission = board.SendMission(MissionType.MoveItem, new Party("station", m_Calls), 1, new Party("payload", m_Calls));

        Assert.True(board.ReceiveMission(mission, new Party("worker", m_Calls)));
        Assert.False(board.ReceiveMission(mission, new Party("rival", m_Calls)));
        Assert.Equal([mission], board.ReceivemissionList);
        // Progress already reads Success when the station and the worker are told, and the payload
        // is cleared after both.
        board.CompleteMission(mission);

        Assert.Equal(["station Success", "worker Success", "payload cleared"], m_Calls);
        Assert.Empty(board.ReceivemissionList.Concat(board.UnReceiveMissionList));
    }

    [Fact]
    public void Leaving_a_world_releases_its_missions_and_the_next_board_is_empty()
    {
        using var game = new StateStage();
        var board = game.World.MissionData;
        var station = new Party("station", m_Calls);
        board.SendMission(MissionType.GoTrap, station, 1, new Party("open", m_Calls));
        // The station takes its own second mission, so one is received and one open when the world
        // is left.
        board.ReceiveMission(board.SendMission(MissionType.GoTrap, station, 1, new Party("taken", m_Calls)), station);

        Lauch.World.UnlockNextWorld();

        // The received mission's payload goes first although it was posted last, and the station
        // hears of neither success nor failure.
        Assert.Equal(["taken cleared", "open cleared"], m_Calls);
        // The board is fetched again because the local variable still holds the one of the world
        // just left.
        Assert.Empty(game.World.MissionData.ReceivemissionList.Concat(game.World.MissionData.UnReceiveMissionList));
    }

    private sealed class Party(string name, List<string> calls) : ISendTaskInterface, IReceiveTaskerInterface, IReference
    {
        public T GetMissionDataInfo<T>(MissionInfo missionInfo, string useData) => default!;

        public void CompleteMission(MissionInfo missionInfo) => calls.Add($"{name} {missionInfo.Progress}");

        public void FailMission(MissionInfo missionInfo) => calls.Add($"{name} failed");

        public void Clear() => calls.Add($"{name} cleared");
    }
}

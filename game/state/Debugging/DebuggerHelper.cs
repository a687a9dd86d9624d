/*
 * Builds the list of developer cheats that a debugger base class hands out as pairs of a label and
 * an action. InitDebugInfo fills the list and GetDebugInfoList returns it, so the list is empty
 * until the first has run. The actions change the live game directly through its world, player
 * data, flying rewards and events.
 */
using GameFrame.Debugger;

namespace Tarqoon;

/// <summary>The developer's cheats. No screen shows them.</summary>
public sealed class DebuggerHelper : DebuggerHelperBase
{
    private DebugInfo[] m_debugInfos = [];

    /// <summary>
    /// Read anew at each use, so a cheat acts on the world that is current when it runs, not when
    /// the list was built.
    /// </summary>
    private static WorldInfo World => Lauch.World.WorldInfo;

    /// <summary>
    /// The gold cheat adds an hour of income: at 50 gold a second, 50 * 3600 = 180,000.
    /// </summary>
    public override void InitDebugInfo() => m_debugInfos =
    [
        DebugInfo.Create("一键满级", () => World.GM_AddAllMax()),
        DebugInfo.Create("增加金币", () => World.GoldData.AddCount(World.GetProduceSpeedSec() * TimeSpan.SecondsPerHour)),
        DebugInfo.Create("100%显示小费", () => Lauch.World.DebugShowTip = true),
        DebugInfo.Create("增加很多金币", () => World.GoldData.AddCount(1e15)),
        DebugInfo.Create("增加钻石", () => Lauch.PlayerData.AddGoodCount(GoodType.Diamond, 1000)),
        DebugInfo.Create("解锁下个世界", SkipToNextWorld),
        DebugInfo.Create("装扮物品小", () => Lauch.PlayerData.AddGoodCount(GoodType.SmallDressBox, 1)),
        DebugInfo.Create("装扮物品大", () => Lauch.PlayerData.AddGoodCount(GoodType.BigDressBox, 1)),
        DebugInfo.Create("飞行金币", () => Lauch.FlyGold.GM_AddFlyGold(RewardType.TimeGold)),
        DebugInfo.Create("速度增益", () => Lauch.FlyGold.GM_AddFlyGold(RewardType.SpeedBuff)),
        DebugInfo.Create("飞行钻石", () => Lauch.FlyGold.GM_AddFlyGold(RewardType.Diamond)),
        DebugInfo.Create("特殊人物", () => Lauch.FlyGold.GM_AddFlyGold(RewardType.CompoundAdd)),
        DebugInfo.Create("解锁所有建筑物", () => World.GM_UnlockAllBuild()),
    ];

    public override DebugInfo[] GetDebugInfoList() => m_debugInfos;

    /// <summary>
    /// Only fires the request for the transition procedure; the change of world is up to the
    /// event's handler.
    /// </summary>
    private void SkipToNextWorld() => Lauch.Event.FireNow(this, ChangeProcedureEventArg.Create(typeof(ProcedureTransition)));
}

/*
 * Connects the main window to the game: opening it subscribes to events and observed values, and
 * taps open other forms, start a change of procedure or offer the boost ad. Each subscription
 * leads to one of the small refresh methods in the other part, so a change redraws only what
 * depends on it. The profit factor has no subscription here and is polled in OnUpdate instead.
 */
using GameBuff;

namespace Tarqoon;

/// <summary>The buttons round the edge of the playing screen. This part answers them.</summary>
public sealed partial class Win_MainWindow : UIFormLogicBindBehaviour<Win_MainWindowBind>
{
    private static WorldInfo World => Lauch.World.WorldInfo;

    private static DataSkill Skills => Lauch.Data.GetData<DataSkill>();

    /// <summary>
    /// The skill's ratio lengthens the base time: 300 seconds with a ratio of 0.3 give 390, which
    /// the button shows as "6 min 30 sec".
    /// </summary>
    private static float BoostSeconds => Lauch.App.ADBoostTime * (1 + Skills.GetRatio(WorldSkillType.AdBuffTime));

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Subscribe(ShowGoodsChangeEventArgs.EventId, (_, _) => RefreshGoods());
        Subscribe(ShowLevelChangeEventArg.EventId, (_, _) => CheckLevelRedPoint());
        Subscribe(ShowGetNewDressEventArg.EventId, OnBoxOpened);
        Subscribe(ShowAdvertisingLoadSuccessArg.EventId, (_, _) => RefreshBoostInfo());
        // These are the lines of the world that is current at opening. Their levels are followed
        // because the red point on the change button can depend on them.
        foreach (var line in World.Produces)
        {
            Register(line.ProduceGrowUpdate.CurrentLevel, _ => CheckChangeRed());
        }

        FollowBoostSkill(WorldSkillType.AdBuffTime);
        FollowBoostSkill(WorldSkillType.AdBoost);
        // Comes last and sets the first state, since the handlers above answer only later changes.
        RefreshAll();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        RefreshProfit();
    }

    protected override void OnClick(string name, Button btnNode)
    {
        // The cases are the names of the buttons as strings, so a button renamed without its case
        // falls through to the base class.
        switch (name)
        {
            case "btnLevel":
                Lauch.UI.OpenUIForm<Win_LevelInfo>(World);
                break;
            case "btnChange":
                Lauch.Event.FireNow(this, ChangeProcedureEventArg.Create(typeof(ProcedureShowNext)));
                break;
            case "btnStore":
                Lauch.UI.OpenUIForm<UIStore>();
                break;
            case "btnBoost":
                // The length is worked out at the tap and kept for the callback, so a skill that
                // rises during the ad does not alter this boost.
                OfferBoost(BoostSeconds);
                break;
            case "btnBag":
                Lauch.UI.OpenUIForm<Win_Dress>();
                DataGuide.Finish(GuideType.OpenDressUI);
                break;
            case "btnSmallBox":
                Lauch.Data.GetData<DataDress>().UseSmallBox();
                DataGuide.Finish(GuideType.OpenDressBox);
                break;
            case "btnBigBox":
                Lauch.Data.GetData<DataDress>().UseBigBox();
                break;
            case "btnVault":
                Lauch.UI.OpenUIForm<Win_WorldSkill>();
                DataGuide.Finish(GuideType.OpenVaultUI);
                break;
            case "btn_Profit":
                Lauch.UI.OpenUIForm<Win_AllProfit>();
                break;
            case "btnSetting":
                Lauch.UI.OpenUIForm<UISetting>();
                break;
            default:
                base.OnClick(name, btnNode);
                break;
        }
    }

    private static void OfferBoost(float seconds) => Lauch.Advertising.ShowRewardByTip(
        () => Lauch.Buff.AddBuffTime(BuffType.Boost, seconds), $"FlyGold_{RewardType.BoostBuff}");

    /// <summary>
    /// Win_BoxInfo casts what it is opened with to a List&lt;DressInfo&gt;, so the event must carry
    /// exactly that type.
    /// </summary>
    private static void OnBoxOpened(object? sender, GameEventArgs e) =>
        Lauch.UI.OpenUIForm<Win_BoxInfo>(((ShowGetNewDressEventArg)e).NewDressUpInfoList);

    private void FollowBoostSkill(WorldSkillType type)
    {
        // A skill that is not found is passed over, and the boost button then simply does not
        // follow it.
        if (Skills.GetWorldSkillInfo(type) is { } skill)
        {
            Register(skill.SkillUnlockInfo.IsUnlock, _ => RefreshBoostInfo());
            Register(skill.SkillLevelInfo.CurrentLevel, _ => RefreshBoostInfo());
        }
    }
}

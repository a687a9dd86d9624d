/*
 * Shows what the move to the next world costs and brings, and turns a tap into a change of
 * procedure. The texts and the enter button are set at opening and again whenever goods change,
 * because the gold may by then suffice. The picture and the reward depend only on the world and
 * are set once per opening. The window does not close itself; it only fires the event.
 */
using MathSelf;
using static KelvraGameFrame.BtnTakeTextComponent;

namespace Tarqoon;

/// <summary>The view of <see cref="Win_NewWorldWindow"/>.</summary>
public sealed class Win_NewWorldWindowBind : UIBindMonBehaviour
{
    public Label lb_Tip = null!;
    public BtnTakeTextComponent mBtnEnter = null!;

    /// <summary>The first label below it shows the size of the reward.</summary>
    public SceneObject RewardNode = null!;

    /// <summary>A picture of the world that comes next.</summary>
    public Image img_World = null!;
}

/// <summary>Offers the move to the next world. Its procedure opens and closes it, and both buttons end that procedure.</summary>
public sealed class Win_NewWorldWindow : UIFormLogicBindBehaviour<Win_NewWorldWindowBind>
{
    private static WorldInfo World => Lauch.World.WorldInfo;

    /// <summary>
    /// The world's number is first mapped to the number of its assets, and the row is looked up
    /// under that. The picture of the next world adds 1 before the mapping, not after it.
    /// </summary>
    private static WorldConfigInfo Row => WorldConfig.GetRow(ConstClassValue.GetAssetWorldID(World.WorldID));

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Subscribe(ShowGoodsChangeEventArgs.EventId, (_, _) => RefershUnlockInfo());
        RefershUnlockInfo();
        BindMonBehaviour.img_World.SetImage($"NewWorld_{ConstClassValue.GetAssetWorldID(World.WorldID + 1)}");
        // The reward is that of the current world's row, not of the world in the picture.
        // RewardNode must have a Label below it, or this throws.
        BindMonBehaviour.RewardNode.GetInChildren<Label>()!.Text = $"x{RewardGoodsMap.GetFirstRewardCount(Row.RewardID)}";
    }

    protected override void OnClick(string name, Button btnNode)
    {
        switch (name)
        {
            case "btnBack":
                Lauch.Event.FireNow(this, ChangeProcedureEventArg.Create(typeof(ProcedureBattle)));
                break;
            case "btnEnter":
                MoveOn();
                break;
            default:
                base.OnClick(name, btnNode);
                break;
        }
    }

    private void MoveOn()
    {
        // Gold is checked again at the tap; with too little, nothing is fired and the window
        // stays. The price is not deducted here.
        if (World.GoldData.CheckEnoughCount(World.UnlockNextCost()))
        {
            Lauch.Event.FireNow(this, ChangeProcedureEventArg.Create(typeof(ProcedureTransition)));
            DataGuide.Finish(GuideType.UnlockNextWorld);
        }
    }

    private void RefershUnlockInfo()
    {
        BindMonBehaviour.lb_Tip.Text = Lauch.Localization.GetString("NewWorld_Content", Row.MaxLevel);
        BindMonBehaviour.mBtnEnter.SetMessage(new BigNumber(World.UnlockNextCost()).ToString());
        // Enter looks available only while CanChangeWorld holds, the same test that lights the red
        // point in the main window.
        BindMonBehaviour.mBtnEnter.SetBtnState(World.CanChangeWorld ? BtnState.Init : BtnState.NoEnough);
    }
}

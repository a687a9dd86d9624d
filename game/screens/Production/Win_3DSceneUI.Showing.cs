/*
 * Writes the chosen line's state into one of two panels: the unlock panel while it is locked, the
 * level panel afterwards. ShowLine picks the panel, and the level callback ends with it so that
 * price, income, stars and progress follow the new level. Both panels share Introduce for name and
 * icon, and both finish by placing the panel again. The callback also triggers the bonus pop-ups
 * and the rating window.
 */
using MathSelf;
using static KelvraGameFrame.BtnTakeTextComponent;
using static KelvraGameFrame.TextTaskImageComponent;

namespace Tarqoon;

// What the two panels say.
public sealed partial class Win_3DSceneUI
{
    private const int SecondSeatLevel = 10;
    private const int RatingLevel = 15;

    /// <summary>The scale to which a bonus pop-up grows.</summary>
    private readonly float scale = 0.7f;

    /// <summary>
    /// Names and figures come from the world the line belongs to, found through its parent node,
    /// which must hold a WorldInfo or the cast throws.
    /// </summary>
    private static WorldInfo WorldOf(ProduceInfo line) => (WorldInfo)line.ParentDataNode!.GetData()!;

    private static BtnState StateFor(bool canPress) => canPress ? BtnState.Init : BtnState.NoEnough;

    private static void Introduce(ProduceInfo line, Label name, Image icon)
    {
        name.Text = ConstClassValue.GetProduceInfoName(WorldOf(line).WorldID, line.ProduceID);
        icon.SetImage(ConstClassValue.GetProduceImageName(WorldOf(line).WorldID, line.ProduceID));
    }

    private void ShowLine()
    {
        // IsUnlocked has to be false while no line is chosen, since this branch passes the line on
        // without a null check. Neither branch switches the other panel off.
        if (IsUnlocked)
        {
            ShowLevelInfo(m_ProduceInfo!);
        }
        else if (m_ProduceInfo is not null)
        {
            ShowUnlockInfo(m_ProduceInfo);
        }
    }

    private void ShowUnlockInfo(ProduceInfo line)
    {
        UnlockPart.Object.SetActive(true);
        UnlockPart.Btn_Lock.SetMessage(new BigNumber(line.ProduceUnlockData.GetUnlockCost()).ToString());
        UnlockPart.Btn_Lock.SetBtnState(StateFor(line.ProduceUnlockData.EnoughCount));
        Introduce(line, UnlockPart.lb_Name, UnlockPart.icon);
        RefereshPosition(checkWorldPos: true);
    }

    private void ShowLevelInfo(ProduceInfo line)
    {
        LevelPart.Object.SetActive(true);
        ShowNextLevel(line.ProduceGrowUpdate);
        // Despite its name, lb_Cost shows the gold figure of the line's item; the price of the
        // next level stands on Btn_LevelUp.
        LevelPart.lb_Cost.SetMessage(new BigNumber(WorldOf(line).GetProduceItemGold(line.ProduceID)).ToString());
        LevelPart.lb_Time.SetMessage($"{WorldOf(line).GetProduceTime(line.ProduceID):F2}s");
        LevelPart.lb_Level.Text = Lauch.Localization.GetString("Level", line.ProduceGrowUpdate.CurrentLevel.Value);
        Introduce(line, LevelPart.lb_Name, LevelPart.icon);
        // The second number is the stars the line would have at its highest level, which decides
        // how many slots appear.
        ShowStars(line.ProduceStar, ProduceInfo.GetProduceStar(line.ProduceGrowUpdate.MaxLevel));
        RefereshPosition(checkWorldPos: true);
    }

    private void ShowNextLevel(GrowUpdataWithGood level)
    {
        var freeLevels = Lauch.Advertising.GetOrCreateDayResetDataByadType(DataAdvertising.FreeLevelADKey);
        LevelPart.lb_FreeLeftCount.text = $"{freeLevels.CurrentCount.Value}/{Lauch.App.ShowAdLevelAllCount}";
        LevelPart.Btn_LevelUp.ShowImageType(level.IsMaxLevel ? ImageType.None : ImageType.Gold);
        // At the highest level there is no next price to ask for, so both buttons say so and the
        // bar is full.
        if (level.IsMaxLevel)
        {
            LevelPart.Btn_LevelUp.SetMessage(Lauch.Localization.GetString("Max"));
            LevelPart.Btn_LevelUp.SetBtnState(BtnState.Max);
            LevelPart.Btn_Free.SetBtnState(BtnState.Max);
            LevelPart.Progress.FillAmount = 1;
        }
        else
        {
            LevelPart.Btn_LevelUp.SetMessage(new BigNumber(level.GetLevelUpCost()).ToString());
            LevelPart.Btn_LevelUp.SetBtnState(StateFor(level.EnoughCount));
            // The free levels need both a loaded ad and a use left in the counter shown above.
            LevelPart.Btn_Free.SetBtnState(StateFor(Lauch.Advertising.RewardADReady && freeLevels.CanUse));
            LevelPart.Progress.FillAmount = ProduceInfo.GetPercentage(level.CurrentLevel.Value);
        }
    }

    /// <summary>
    /// Slots below "reachable" are shown, and those below "earned" are lit through their first
    /// child, which each slot must have. With five slots, 2 earned and 4 reachable, slots 0 to 3
    /// appear, 0 and 1 are lit, and slot 4 is hidden.
    /// </summary>
    private void ShowStars(int earned, int reachable)
    {
        var slots = LevelPart.StarParent.Children;
        for (int i = 0; i < slots.Count; i++)
        {
            slots[i].SetActive(i < reachable);
            slots[i].Children[0].SetActive(i < earned);
        }
    }

    private void OnValueChange_ProduceGrowUpdate(int level)
    {
        // This test stands apart from the next one, so a level that is both a section and the
        // second seat's level shows both pop-ups.
        if (ProduceInfo.sections.Contains(level))
        {
            PopUp(LevelPart.BonusProfit);
        }

        if (level == SecondSeatLevel)
        {
            PopUp(LevelPart.BonusProduce);
        }
        else if (level == RatingLevel && Lauch.World.CurrentWorldID.Value == 1 && m_ProduceInfo!.ProduceID == 1)
        {
            Lauch.UI.OpenUIForm<Win_RateWindow>();
        }

        ShowLine();
    }

    private void PopUp(SceneObject bonus)
    {
        // Switching it off ends the tween of an earlier showing, which would hide this one early.
        bonus.SetActive(false);
        bonus.SetActive(true);
        // Starts at full width but no height, so the bonus unfolds upright: 0.2 seconds to grow
        // and 1 second to stay, then it is switched off.
        bonus.LocalScale = new Vector3(scale, 0, scale);
        bonus.ScaleTo(new Vector3(scale), 0.2f).Hold(1).OnDone(() => bonus.SetActive(false));
    }
}

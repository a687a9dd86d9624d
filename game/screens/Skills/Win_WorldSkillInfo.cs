/*
 * Shows one skill and offers either its unlocking or its next level. OnOpen stores the skill,
 * registers on its unlock state and level, and draws the fixed texts once. Refresh draws all that
 * can change, through LevelInfo or UnlockInfo. The buttons act on the skill alone; the view is
 * redrawn when its values change or the diamond balance does.
 */
using MathSelf;
using static KelvraGameFrame.BtnTakeTextComponent;

namespace Tarqoon;

/// <summary>The view of <see cref="Win_WorldSkillInfo"/>.</summary>
public sealed class Win_WorldSkillInfoBind : UIBindMonBehaviour
{
    public Image SkillImage = null!;
    public Label lb_lv = null!;
    public SceneObject bg_lv = null!;
    public Label lb_tip = null!;
    public Label lb_name = null!;
    public Label lb_Content = null!;
    public Label lb_SkillContnt = null!;
    public RichLabel lb_SkillValue = null!;
    public BtnTakeTextComponent Btn_Upgrade = null!;
    public BtnTakeTextComponent Btn_Unlock = null!;
}

/// <summary>The details of the skill that it is opened with, which it unlocks or levels for diamonds.</summary>
public sealed class Win_WorldSkillInfo : UIFormLogicBindBehaviour<Win_WorldSkillInfoBind>
{
    private SkillInfo model = null!;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Comes before the registrations and the drawing, which all read it. The form must be
        // opened with a SkillInfo, as WorldSkill_Child does.
        model = (SkillInfo)userData!;
        Register(model.SkillUnlockInfo.IsUnlock, _ => Refresh());
        Register(model.SkillLevelInfo.CurrentLevel, _ => Refresh());
        Subscribe(ShowGoodsChangeEventArgs.EventId, OnGoodsChanged);
        SkillInfo();
        Refresh();
    }

    protected override void OnClick(string name, Button btnNode)
    {
        switch (name)
        {
            case "Btn_Upgrade":
                model.SkillLevelInfo.UpLevel();
                break;
            case "Btn_Unlock":
                model.SkillUnlockInfo.Unlock();
                break;
            default:
                base.OnClick(name, btnNode);
                break;
        }
    }

    private static void ShowPrice(BtnTakeTextComponent button, string text, BtnState state)
    {
        button.SetMessage(text);
        button.ShowImageType(TextTaskImageComponent.ImageType.Diamond);
        button.SetBtnState(state);
    }

    private static void ShowPrice(BtnTakeTextComponent button, double price, bool isAffordable) =>
        ShowPrice(button, new BigNumber(price).ToString(), isAffordable ? BtnState.Init : BtnState.NoEnough);

    private void OnGoodsChanged(object? sender, GameEventArgs e)
    {
        // Both prices are in diamonds, so changes to other goods cannot alter what the buttons
        // show.
        if (((ShowGoodsChangeEventArgs)e).Type == GoodType.Diamond)
        {
            Refresh();
        }
    }

    private void SkillInfo()
    {
        // One key serves the image and the name, and with a suffix the two longer texts. A new
        // WorldEffect therefore needs an image and three texts under this pattern; the vault's
        // cells use the same image key.
        string key = $"WorldSkillInfo_{model.ConfigInfo.WorldEffect}";
        BindMonBehaviour.SkillImage.SetImage(key);
        BindMonBehaviour.lb_name.Text = Lauch.Localization.GetString(key);
        BindMonBehaviour.lb_Content.Text = Lauch.Localization.GetString($"{key}_Content");
        BindMonBehaviour.lb_SkillContnt.Text = Lauch.Localization.GetString($"{key}_SkillContent");
    }

    /// <summary>
    /// Exactly one of the two buttons is active afterwards, and the level badge goes with the
    /// upgrade button.
    /// </summary>
    private void Refresh()
    {
        bool isUnlocked = model.SkillUnlockInfo.IsUnlock.Value;
        BindMonBehaviour.bg_lv.SetActive(isUnlocked);
        BindMonBehaviour.Btn_Upgrade.Object.SetActive(isUnlocked);
        BindMonBehaviour.Btn_Unlock.Object.SetActive(!isUnlocked);
        if (isUnlocked)
        {
            LevelInfo();
        }
        else
        {
            UnlockInfo();
        }
    }

    private void LevelInfo()
    {
        var (view, level) = (BindMonBehaviour, model.SkillLevelInfo);
        float value = level.GetGrowUpValue();
        view.lb_tip.Text = Lauch.Localization.GetString("SkillLevelUp");
        view.lb_lv.Text = Lauch.Localization.GetString("Lv", level.CurrentLevel.Value);
        // At the top level there is no next value or cost to ask for, so the present value stands
        // alone and the button reads "Max".
        if (level.IsMaxLevel)
        {
            view.lb_SkillValue.Text = $"{value:0.##%}";
            ShowPrice(view.Btn_Upgrade, "Max", BtnState.Max);
        }
        else
        {
            float next = level.GetGrowUpValue(level.CurrentLevel.Value + 1);
            // Present value, then the next one in green: 0.125 and 0.15 read "12.5%>15%". The
            // format drops trailing zeros and keeps at most two decimals.
            view.lb_SkillValue.Text = $"{value:0.##%}><color=green>{next:0.##%}</color>";
            ShowPrice(view.Btn_Upgrade, level.GetLevelUpCost(), level.EnoughCount);
        }
    }

    private void UnlockInfo()
    {
        BindMonBehaviour.lb_tip.Text = Lauch.Localization.GetString("SkillUnlock");
        // A locked skill shows its value alone, with no step to a next level.
        BindMonBehaviour.lb_SkillValue.Text = $"{model.SkillLevelInfo.GetGrowUpValue():0.##%}";
        ShowPrice(BindMonBehaviour.Btn_Unlock, model.SkillUnlockInfo.GetUnlockCost(), model.SkillUnlockInfo.EnoughCount);
    }
}

/*
 * Draws one skill in the vault's grid: a locked one grey with its price, an unlocked one with its
 * level. The skill comes wrapped in the grid's cell data, and LevelInfo draws it at showing and
 * after each level change. A tap hands the same SkillInfo to the details window, where it can be
 * unlocked or levelled.
 */
using MathSelf;
using ScrollModule;

namespace Tarqoon;

/// <summary>The view of <see cref="WorldSkill_Child"/>.</summary>
public sealed class Win_WorldSkill_ChildBind : UIBindMonBehaviour
{
    public Label lb_lv = null!;
    public Image ItemImage = null!;
    public Label lb_Cost = null!;
    public SceneObject LockBg = null!;
    public SceneObject UnlockBg = null!;
    public Color EnoughCostColor = new(0.3254902f, 0.6313726f, 0.31764707f);
    public Color NoEnoughCostColor = new(1, 0, 0);
}

/// <summary>A skill in the vault, with its level or its price. A tap opens its details.</summary>
public sealed class WorldSkill_Child : ScrollNodeEntity<Win_WorldSkill_ChildBind>
{
    public SkillInfo model { get; private set; } = null!;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        model = (SkillInfo)Data.Data!;
        // The level is all that needs following here, since Win_WorldSkill rebuilds its whole grid
        // when a skill is unlocked.
        Register(model.SkillLevelInfo.CurrentLevel, _ => LevelInfo());
        LevelInfo();
    }

    /// <summary>
    /// The name is not looked at, so any button in the cell opens the details.
    /// </summary>
    protected override void OnClick(string name, Button btnNode) => Lauch.UI.OpenUIForm<Win_WorldSkillInfo>(model);

    private void LevelInfo()
    {
        var (view, unlock) = (BindMonBehaviour, model.SkillUnlockInfo);
        bool isLocked = !unlock.IsUnlock.Value;
        view.LockBg.SetActive(isLocked);
        view.UnlockBg.SetActive(!isLocked);
        view.ItemImage.SetImage($"WorldSkillInfo_{model.ConfigInfo.WorldEffect}");
        view.ItemImage.Grey = isLocked;
        if (isLocked)
        {
            // The check picks just the colour; a skill that cannot be unlocked yet still opens its
            // details.
            view.lb_Cost.Color = unlock.CheckCanUnlock() ? view.EnoughCostColor : view.NoEnoughCostColor;
            view.lb_Cost.Text = new BigNumber(unlock.GetUnlockCost()).ToString();
        }
        else
        {
            view.lb_lv.Text = Lauch.Localization.GetString("Lv", model.SkillLevelInfo.CurrentLevel.Value);
        }
    }
}

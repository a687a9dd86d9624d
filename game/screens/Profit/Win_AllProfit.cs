/*
 * Lists what makes up the profit factor and shows the total in its title. OnInit adds the row
 * group and OnPrepare readies enough rows from the template. OnOpen clears the group, then adds a
 * row for each source at work, and each row looks after itself from there. The title is worked out
 * anew every frame, so it follows boosts that end while the window is open.
 */
using GameBuff;

namespace Tarqoon;

/// <summary>The view of <see cref="Win_AllProfit"/>.</summary>
public sealed class Win_AllProfitBind : UIBindMonBehaviour
{
    /// <summary>The template of a row.</summary>
    public SceneObject childNode = null!;
    public SceneObject parent = null!;
    public Label lb_name = null!;
}

/// <summary>Explains the profit factor: a row for each outfit and boost that is at work.</summary>
public sealed class Win_AllProfit : UIFormLogicBindBehaviour<Win_AllProfitBind>
{
    /// <summary>
    /// Both the row count in OnPrepare and the rows in ShowProfitInfo come from this list, so a
    /// boost added here gets its row and its room together.
    /// </summary>
    private static readonly BuffType[] s_TimedBoosts = [BuffType.Boost, BuffType.BigBoost, BuffType.Speed];

    private static DataDress Outfits => Lauch.Data.GetData<DataDress>();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Lauch.Entity.AddEntityGroup<AllProfitUIEntity>();
    }

    /// <summary>A row for each slot, the lasting boost and each timed boost: as many as can ever be shown.</summary>
    protected override void OnPrepare()
    {
        base.OnPrepare();
        int rows = DataDress.DressTypeArray.Length + 1 + s_TimedBoosts.Length;
        Lauch.Entity.PrepareEntities<AllProfitUIEntity>(nameof(AllProfitUIEntity), BindMonBehaviour.childNode, rows);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Starts from an empty group, so that opening again does not double the rows.
        Lauch.Entity.HideGroupEntity<AllProfitUIEntity>();
        ShowProfitInfo();
        RefreshProfit();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        RefreshProfit();
    }

    protected override void OnClose()
    {
        base.OnClose();
        Lauch.Entity.HideGroupEntity<AllProfitUIEntity>();
    }

    private void ShowProfitInfo()
    {
        foreach (var slot in DataDress.DressTypeArray)
        {
            // An empty slot, or an outfit that adds nothing to the profit, gets no row.
            if (Outfits.GetWorn(slot) is { } outfit && outfit.GetSkillValue(ItemEffect.AllProfit) > 0)
            {
                ShowRow(AllProfitUIData.Create(outfit));
            }
        }

        if (Lauch.World.ForeverBoost.Value)
        {
            ShowRow(AllProfitUIData.Create(isForeverBoost: true));
        }

        // Activity is tested here once, at opening; later on, a row notices the end of its boost
        // by itself.
        foreach (var boost in s_TimedBoosts.Where(Lauch.Buff.CheckActive))
        {
            ShowRow(AllProfitUIData.Create(boost));
        }
    }

    /// <summary>
    /// The data passes to the row, which releases it in OnHide, so it must not be kept or used for
    /// a second row.
    /// </summary>
    private void ShowRow(AllProfitUIData data) => Lauch.Entity.ShowEntity<AllProfitUIEntity>(
        nameof(AllProfitUIEntity), BindMonBehaviour.parent, BindMonBehaviour.childNode, data);

    private void RefreshProfit() =>
        BindMonBehaviour.lb_name.Text = Lauch.Localization.GetString("AllProfitTitle", Lauch.Buff.GetAllProfitRatio());
}

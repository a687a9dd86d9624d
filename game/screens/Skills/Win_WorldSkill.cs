/*
 * Fills a scrolling grid with two titled sections, the unlocked skills first and then the locked
 * ones. OnOpen schedules ShowView and also registers it on every skill's unlock state. ShowView
 * sizes the two templates and hands the grid a complete new list, which Section builds from the
 * present states. OnClose cancels a pending call and empties the grid.
 */
using ScrollModule;

namespace Tarqoon;

/// <summary>The view of <see cref="Win_WorldSkill"/>.</summary>
public sealed class Win_WorldSkillBind : UIBindMonBehaviour
{
    /// <summary>The template of a section title.</summary>
    public CanvasRect Title = null!;

    /// <summary>The template of a skill.</summary>
    public CanvasRect ChildNode = null!;
    public GridViewAnyEntityComponent Rvl = null!;
}

/// <summary>The skill vault: the unlocked world skills, and below them those still locked.</summary>
public sealed class Win_WorldSkill : UIFormLogicBindBehaviour<Win_WorldSkillBind>
{
    private const float ShowDelaySeconds = 0.1f;

    private static IReadOnlyList<SkillInfo> Skills => Lauch.Data.GetData<DataSkill>().Skills;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Lauch.Entity.AddEntityGroup<WorldSkill_ChildTitle>();
        Lauch.Entity.AddEntityGroup<WorldSkill_Child>();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        CallLater(nameof(ShowView), ShowDelaySeconds);
        foreach (var skill in Skills)
        {
            // An unlocked skill changes section and both counts, so the whole grid is built again.
            Register(skill.SkillUnlockInfo.IsUnlock, _ => ShowView());
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        // If the window closes within the 0.1 second delay, the pending call would otherwise
        // refill the grid after it was cleared.
        CancelCalls(nameof(ShowView));
        BindMonBehaviour.Rvl.ClearAll();
    }

    private void ShowView()
    {
        // The widths are set before SetData, whose cells refer to these templates.
        SetChildRect(BindMonBehaviour.Title, 1);
        SetChildRect(BindMonBehaviour.ChildNode, 3);
        BindMonBehaviour.Rvl.SetData([.. Section("UnlockSkill", true), .. Section("LockSkill", false)], isFirst: true);
    }

    private List<IScrollGridEntityInterface> Section(string titleKey, bool isUnlocked)
    {
        var skills = Skills.Where(skill => skill.SkillUnlockInfo.IsUnlock.Value == isUnlocked).ToList();
        // The title stands even over an empty section, with a count of 0.
        return
        [
            ScrollSkillTitleData.Create(BindMonBehaviour.Title, Lauch.Localization.GetString(titleKey, skills.Count)),
            .. skills.Select(skill => ScrollSkillData.Create(BindMonBehaviour.ChildNode, skill)),
        ];
    }

    /// <summary>
    /// Rounds down, so a column of 233.3 gives a cell of 233 and rounding cannot make a row wider
    /// than its columns.
    /// </summary>
    private void SetChildRect(CanvasRect template, int perRow) =>
        template.Width = MathF.Floor(BindMonBehaviour.Rvl.ColumnWidth(perRow));
}

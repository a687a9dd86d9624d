using ScrollModule;

namespace Tarqoon;

/// <summary>A grid cell that shows its text on the first label below it.</summary>
public abstract class SectionTitle<TBind> : ScrollNodeEntity<TBind> where TBind : UIBindMonBehaviour
{
    private CustomLabel lb_Title = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        lb_Title = Object.GetInChildren<CustomLabel>(includeInactive: true)!;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        lb_Title.text = (string)Data.Data!;
    }
}

/// <summary>The view of <see cref="WorldSkill_ChildTitle"/>.</summary>
public sealed class WorldSkill_ChildTitleBind : UIBindMonBehaviour;

/// <summary>The title over a section of the skill vault.</summary>
public sealed class WorldSkill_ChildTitle : SectionTitle<WorldSkill_ChildTitleBind>;

/// <summary>The view of <see cref="UIStore_Title"/>.</summary>
public sealed class UIStoreTitleChildBind : UIBindMonBehaviour;

/// <summary>The title over a section of the store.</summary>
public sealed class UIStore_Title : SectionTitle<UIStoreTitleChildBind>;

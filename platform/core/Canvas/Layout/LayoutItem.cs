namespace Kelvra;

/// <summary>Asks the parent's layout group to treat this child differently.</summary>
public sealed class LayoutItem : Widget
{
    /// <summary>The child keeps to its own anchors, as a background or a badge does.</summary>
    public bool Ignore { get; set => SetLayoutSetting(ref field, value); }

    /// <summary>In a row or column, the child's share of the length that the children with no share leave over.</summary>
    public float Grow { get; set => SetLayoutSetting(ref field, value); }

    protected override void OnEnable() => OnLayoutSettingChanged();

    private protected override void OnLayoutSettingChanged() => Object?.Parent?.Get<LayoutGroup>()?.RequestLayout();
}

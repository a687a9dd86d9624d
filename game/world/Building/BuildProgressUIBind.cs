namespace Tarqoon;

/// <summary>The row of one material on a build site's progress display.</summary>
public sealed class BuildProgressUIBind : BindMonBehaviour
{
    public Image Icon = null!;
    public CustomLabel lb_progress = null!;
}

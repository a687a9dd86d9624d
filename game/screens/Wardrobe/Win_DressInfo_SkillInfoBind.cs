namespace Tarqoon;

/// <summary>A row that names one bonus and its size.</summary>
public sealed class Win_DressInfo_SkillInfoBind : AutoBindOrtoBehaviour
{
    public Image bg1 = null!;
    public Image bg2 = null!;
    public Label lb_progress = null!;
    public Label lb_Content = null!;

    /// <summary>None leaves the row blank.</summary>
    public void ShowSkillInfo(ItemEffect effect, float value)
    {
        bool isShown = effect != ItemEffect.None;
        bg1.Object.SetActive(isShown);
        bg2.Object.SetActive(isShown);
        lb_Content.Text = isShown ? OutfitNames.EffectText(effect) : "";
        lb_progress.Text = isShown ? $"+{value:0.##%}" : "";
    }
}

namespace Tarqoon;

/// <summary>A square that shows an outfit in the frame of its quality: a slot of the wardrobe, or a cell of its grid.</summary>
public class EquipmentInfoBind : UIBindMonBehaviour
{
    public Image img_Qualit = null!;
    public Label lb_lv = null!;
    public Image dressImage = null!;
    public Image img_Qualit_Bg = null!;

    /// <summary>With no outfit, the frame and the level go and the picture is left to the caller.</summary>
    public void Show(DressInfo? outfit)
    {
        lb_lv.Text = outfit?.LevelText() ?? "";
        img_Qualit.Object.SetActive(outfit is not null);
        if (outfit is not null)
        {
            dressImage.SetImage(outfit.IconName());
            img_Qualit.SetImage(OutfitNames.Frame(outfit.Star.Value));
        }
    }
}

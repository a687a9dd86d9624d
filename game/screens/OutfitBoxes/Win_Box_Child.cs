/*
 * Fills a card with the level, quality, picture and star colour of the outfit it is shown with,
 * and lets go of the outfit when hidden.
 */
namespace Tarqoon;

/// <summary>The view of <see cref="Win_Box_Child"/>.</summary>
public sealed class Win_BoxChildBind : BindMonBehaviour
{
    public Label lb_lv = null!;
    public Image img_Qualit = null!;
    public Image dressImage = null!;
    public Label lb_Qualit = null!;
}

/// <summary>The card of one outfit out of a box.</summary>
public sealed class Win_Box_Child : EntiyLogicBindBehaviour<Win_BoxChildBind>
{
    public DressInfo? dressInfo { get; private set; }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        dressInfo = userData as DressInfo;
        Object.SetLocalPositionZ(0);
        // A card hidden while still turning would otherwise come back narrowed. Win_BoxInfo2 sets
        // its own starting scale after showing the card.
        Object.LocalScale = Vector3.One;
        var view = BindMonBehaviour;
        view.lb_lv.Text = dressInfo?.LevelText() ?? "";
        view.lb_Qualit.Text = dressInfo?.QualityText() ?? "";
        // Without an outfit the card stays blank: empty texts and both images off, so no earlier
        // outfit shows through.
        view.dressImage.Object.SetActive(dressInfo is not null);
        view.img_Qualit.Object.SetActive(dressInfo is not null);
        if (dressInfo is not null)
        {
            view.dressImage.SetImage(dressInfo.IconName());
            // The star is used directly as an index, so the colour table needs an entry for each
            // star value that occurs.
            view.img_Qualit.Color = Lauch.App.DressStarColors[dressInfo.Star.Value];
        }
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        dressInfo = null;
    }
}

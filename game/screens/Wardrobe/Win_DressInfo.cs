/*
 * Shows the details of one outfit and lets the player wear it or take it off. OnOpen fills the
 * fixed parts once, then ties the equip button to the key worn in the outfit's slot. A press
 * changes just the wardrobe data, and the button follows through RefreshUseInfo when that key
 * changes. The form therefore stays open and correct even if the slot is changed from elsewhere.
 */
namespace Tarqoon;

/// <summary>The view of <see cref="Win_DressInfo"/>.</summary>
public sealed class Win_DressInfoBind : UIBindMonBehaviour
{
    public Label lb_name = null!;
    public Label lb_Qualit = null!;
    public Label lb_lv = null!;
    public Image DressImage = null!;
    public Image img_Qualit = null!;
    public Image img_Qualit_Bg = null!;
    public BtnTakeTextComponent btn_Equip = null!;
    public BtnTakeTextComponent btn_LevelUp = null!;
}

/// <summary>Shows the outfit that it is opened with, and puts it on or clears its slot.</summary>
public sealed class Win_DressInfo : UIFormLogicBindBehaviour<Win_DressInfoBind>
{
    private DressInfo dressInfo = null!;
    /// <summary>
    /// Collected once in OnInit and reused for each outfit, so ShowEffects has to overwrite all of
    /// them.
    /// </summary>
    private List<Win_DressInfo_SkillInfoBind> win_DressInfo_SkillInfoBinds = [];

    private static DataDress Outfits => Lauch.Data.GetData<DataDress>();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        UIForm.IsFullScreenUI = true;
        win_DressInfo_SkillInfoBinds = Object.GetAllInChildren<Win_DressInfo_SkillInfoBind>(includeInactive: true);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The form must be opened with a DressInfo. Another type fails at this cast, and null
        // fails at the first text or picture read below.
        dressInfo = (DressInfo)userData!;
        var view = BindMonBehaviour;
        view.DressImage.SetImage(dressInfo.IconName());
        view.lb_lv.Text = dressInfo.LevelText();
        view.lb_name.Text = dressInfo.NameText();
        view.lb_Qualit.Text = dressInfo.QualityText();
        // The quality is used directly as an index, so DressStarColors needs an entry for each
        // quality that an outfit can have.
        view.img_Qualit.Color = Lauch.App.DressStarColors[dressInfo.Star.Value];
        view.img_Qualit_Bg.SetImage(OutfitNames.Frame(dressInfo.Star.Value));
        view.btn_LevelUp.Object.SetActive(false);
        ShowEffects();

        var wornKey = Outfits.GetWornKey(dressInfo.DressType.Value);
        Register(wornKey, RefreshUseInfo);
        // Called by hand for the starting state, with the same value that the registered handler
        // would receive.
        RefreshUseInfo(wornKey.Value);
    }

    protected override void OnClick(string name, Button btnNode)
    {
        switch (name)
        {
            case "btn_Equip":
                // No refresh follows here, because the handler registered in OnOpen updates the
                // button.
                Outfits.UseDressID(dressInfo.Key, dressInfo.DressType.Value);
                break;
            case "Btn_Remove":
                Outfits.UseDressID("", dressInfo.DressType.Value);
                break;
            default:
                base.OnClick(name, btnNode);
                break;
        }
    }

    private void ShowEffects()
    {
        // An effect that was rolled twice counts once, so it is promised once.
        int[] effects = [.. dressInfo.ItemEffectList.Value.Distinct()];
        foreach (var (i, row) in win_DressInfo_SkillInfoBinds.Index())
        {
            // Rows past the last effect get the default 0 instead of being skipped, which replaces
            // what an earlier outfit left there. With 3 rows and 2 effects, the row at index 2 is
            // the one that gets it.
            var effect = (ItemEffect)effects.ElementAtOrDefault(i);
            row.ShowSkillInfo(effect, dressInfo.GetSkillValue(effect));
        }
    }

    private void RefreshUseInfo(string wornKey)
    {
        // Compares keys rather than qualities or designs, so a second outfit that looks the same
        // isn't shown as worn.
        bool isWorn = wornKey == dressInfo.Key;
        BindMonBehaviour.btn_Equip.SetBtnState(isWorn ? BtnTakeTextComponent.BtnState.Max : BtnTakeTextComponent.BtnState.Init);
        BindMonBehaviour.btn_Equip.SetMessage(Lauch.Localization.GetString(isWorn ? "Outfit_Worn" : "Outfit_Equip"));
    }
}

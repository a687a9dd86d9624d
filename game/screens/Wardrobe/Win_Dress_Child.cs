using ScrollModule;

namespace Tarqoon;

/// <summary>The view of <see cref="Win_Dress_Child"/>.</summary>
public sealed class Win_Dress_ChildBind : EquipmentInfoBind
{
    /// <summary>Marks the outfit that is worn.</summary>
    public SceneObject UseTag = null!;
}

/// <summary>The wardrobe's grid of outfits.</summary>
public sealed class Win_DressScrollView : GridViewListComponent<Win_Dress_Child>;

/// <summary>A cell of the wardrobe's grid: an outfit, which opens its details, or an empty place.</summary>
public sealed class Win_Dress_Child : ScrollNodeEntity<Win_Dress_ChildBind>
{
    public DressInfo? dressInfo { get; private set; }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        dressInfo = Data.Data as DressInfo;
        BindMonBehaviour.Show(dressInfo);
        BindMonBehaviour.dressImage.Object.SetActive(dressInfo is not null);
        BindMonBehaviour.img_Qualit_Bg.Object.SetActive(dressInfo is not null);
        if (dressInfo is null)
        {
            BindMonBehaviour.UseTag.SetActive(false);
            return;
        }

        var wornKey = Lauch.Data.GetData<DataDress>().GetWornKey(dressInfo.DressType.Value);
        Register(wornKey, ShowUseTag);
        ShowUseTag(wornKey.Value);
    }

    protected override void OnClick(string name, Button btnNode)
    {
        if (dressInfo is not null)
        {
            Lauch.UI.OpenUIForm<Win_DressInfo>(dressInfo);
        }
    }

    private void ShowUseTag(string wornKey) => BindMonBehaviour.UseTag.SetActive(wornKey == dressInfo?.Key);
}

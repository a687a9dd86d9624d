/*
 * Fills a fixed set of rows, collected once in OnInit, anew at each opening: effects with a total
 * above 0 take the rows in order of their enum values, and the rows left over are hidden.
 */
namespace Tarqoon;

/// <summary>The view of <see cref="Win_DressProfit"/>.</summary>
public sealed class Win_DressProfitBind : UIBindMonBehaviour
{
    public Label lb_AllProfit = null!;
}

/// <summary>Lists the bonuses of all that is worn, added up.</summary>
public sealed class Win_DressProfit : UIFormLogicBindBehaviour<Win_DressProfitBind>
{
    private List<Win_DressInfo_SkillInfoBind> childs = [];

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        childs = Object.GetAllInChildren<Win_DressInfo_SkillInfoBind>(includeInactive: true);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        BindMonBehaviour.lb_AllProfit.Text = OutfitNames.TotalProfitText();
        var outfits = Lauch.Data.GetData<DataDress>();
        ItemEffect[] effects = [.. Enum.GetValues<ItemEffect>().Where(effect => outfits.GetSkillValue(effect) > 0)];
        foreach (var (i, row) in childs.Index())
        {
            // Past the last effect this gives the enum's zero value, which the next line relies on
            // being None. Effects beyond the number of rows are not shown.
            var effect = effects.ElementAtOrDefault(i);
            row.Object.SetActive(effect != ItemEffect.None);
            row.ShowSkillInfo(effect, outfits.GetSkillValue(effect));
        }
    }
}

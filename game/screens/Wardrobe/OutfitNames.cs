/*
 * Composes sprite names and localization keys from an outfit's slot, quality and design, so that
 * the wardrobe's screens agree on them. The formats must match the names of the assets and text
 * entries, so changing one here means renaming those too.
 */
namespace Tarqoon;

/// <summary>The names of the sprites and texts that show an outfit.</summary>
public static class OutfitNames
{
    /// <summary>
    /// Quality comes before design: Dress3 with quality 2 and design 1 gives Dress3_2_1_Icon.
    /// </summary>
    public static string Icon(DressType slot, int quality, int design) => $"{slot}_{quality}_{design}_Icon";

    public static string EmptySlot(DressType slot) => $"{slot}_None";

    public static string Frame(int quality) => $"Dress_{quality}_bg";

    public static string IconName(this DressInfo outfit) => Icon(outfit.DressType.Value, outfit.Star.Value, outfit.IconID.Value);

    /// <summary>
    /// Uses the same three parts as Icon, ending in _Name.
    /// </summary>
    public static string NameText(this DressInfo outfit) =>
        Lauch.Localization.GetString($"{outfit.DressType.Value}_{outfit.Star.Value}_{outfit.IconID.Value}_Name");

    public static string QualityText(this DressInfo outfit) => Lauch.Localization.GetString($"Dress_Qualit_{outfit.Star.Value}");

    public static string LevelText(this DressInfo outfit) => Lauch.Localization.GetString("Lv", outfit.Level.Value);

    public static string EffectText(ItemEffect effect) => Lauch.Localization.GetString($"Dress_Effect_{effect}");

    /// <summary>The profit bonus of all that is worn.</summary>
    public static string TotalProfitText() => $"+{Lauch.Data.GetData<DataDress>().GetSkillValue(ItemEffect.AllProfit):#0.0%}";
}

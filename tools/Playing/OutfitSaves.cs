namespace Tarqoon.Tools.Playing;

/// <summary>Steps for <see cref="Saves.InWorld"/> that fill the wardrobe.</summary>
public static class OutfitSaves
{
    /// <summary>Adds one outfit, with its profit bonus and the extra effects given.</summary>
    public static Action<WorldInfo> Outfit(
        DressType slot, int quality, int design, bool worn = false, params ItemEffect[] extras) => _ =>
    {
        var outfits = Lauch.Data.GetData<DataDress>();
        string key = $"1_{outfits.DressKeyList.Value.Count}";
        var outfit = DressInfo.Create(key, slot, quality);
        outfit.IconID.Value = design;
        foreach (var (i, effect) in extras.Index())
        {
            outfit.ItemEffectList[i + 1] = (int)effect;
        }

        outfits.DressKeyList.AddValue(key);
        if (worn)
        {
            outfits.GetWornKey(slot).Value = outfit.Key;
        }
    };

    /// <summary>Adds one outfit of every design, none of them worn.</summary>
    public static void EveryOutfit(WorldInfo world)
    {
        foreach (var slot in DataDress.DressTypeArray)
        {
            for (int i = 0; i < Enum.GetValues<ItemQualitType>().Length * DataDress.IconAllCount; i++)
            {
                Outfit(slot, quality: i / DataDress.IconAllCount, design: i % DataDress.IconAllCount + 1)(world);
            }
        }
    }
}

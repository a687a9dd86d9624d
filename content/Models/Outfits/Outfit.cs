using Tarqoon.Content.Modelling;

namespace Tarqoon.Content.Models.Outfits;

/// <summary>Finds an outfit's model. Each slot has the plain default at index 0 and then the designs of each quality.</summary>
public static class Outfit
{
    public const int Qualities = 4;

    /// <summary>For each quality; the launcher's <c>IconAllCount</c> must say the same.</summary>
    public const int Designs = 3;

    /// <summary>Qualities count from 0 and designs from 1.</summary>
    public static int Index(int quality, int design) => design + quality * Designs;

    /// <summary>The piece by itself, with its best side towards -z.</summary>
    public static Model Alone(DressType slot, int index) => slot switch
    {
        DressType.Dress1 => Hats.All[index].Display,
        DressType.Dress2 => Suits.All[index].Display,
        _ => Packs.All[index].Display,
    };
}

/*
 * Maps a language tag to the framework's Language by splitting it into lower-case parts and
 * matching the first. The later parts matter for Chinese alone, where they choose between the
 * simplified and traditional scripts.
 */
using GameFrame.Localization;

namespace KelvraGameFrame;

/// <summary>Reads a language tag such as "en-US", "zh-Hant" or "zh_CN.UTF-8".</summary>
public static class DeviceLanguage
{
    /// <summary>English for a tag that is empty or not known.</summary>
    public static Language FromTag(string tag)
    {
        // "zh_CN.UTF-8" becomes "zh", "cn", "utf", "8". An empty tag still gives one empty part,
        // so reading the first part cannot fail.
        string[] parts = tag.ToLowerInvariant().Split('-', '_', '.', '@');
        // The order of the "zh" arms matters: a named script beats a region, so "zh-Hans-HK" is
        // simplified although it contains "hk", "zh-TW" is traditional, and "zh-CN" falls to the
        // plain "zh" arm. Other regions are ignored: "pt-BR" gives PortuguesePortugal.
        return parts[0] switch
        {
            "zh" when parts.Contains("hans") => Language.ChineseSimplified,
            "zh" when parts.Any(part => part is "hant" or "tw" or "hk" or "mo") => Language.ChineseTraditional,
            "zh" => Language.ChineseSimplified,
            "af" => Language.Afrikaans,
            "ar" => Language.Arabic,
            "eu" => Language.Basque,
            "be" => Language.Belarusian,
            "bg" => Language.Bulgarian,
            "ca" => Language.Catalan,
            "cs" => Language.Czech,
            "da" => Language.Danish,
            "nl" => Language.Dutch,
            "et" => Language.Estonian,
            "fo" => Language.Faroese,
            "fi" => Language.Finnish,
            "fr" => Language.French,
            "de" => Language.German,
            "el" => Language.Greek,
            "he" => Language.Hebrew,
            "hu" => Language.Hungarian,
            "is" => Language.Icelandic,
            "id" => Language.Indonesian,
            "it" => Language.Italian,
            "ja" => Language.Japanese,
            "ko" => Language.Korean,
            "lv" => Language.Latvian,
            "lt" => Language.Lithuanian,
            "no" or "nb" or "nn" => Language.Norwegian,
            "pl" => Language.Polish,
            "pt" => Language.PortuguesePortugal,
            "ro" => Language.Romanian,
            "ru" => Language.Russian,
            "sh" or "sr" or "hr" or "bs" => Language.SerboCroatian,
            "sk" => Language.Slovak,
            "sl" => Language.Slovenian,
            "es" => Language.Spanish,
            "sv" => Language.Swedish,
            "th" => Language.Thai,
            "tr" => Language.Turkish,
            "uk" => Language.Ukrainian,
            "vi" => Language.Vietnamese,
            _ => Language.English,
        };
    }
}

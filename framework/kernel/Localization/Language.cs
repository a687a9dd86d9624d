/*
 * Gives each language a one-byte number that the localization manager and its helper exchange.
 */
namespace GameFrame.Localization;

/// <summary>The languages that the framework can name.</summary>
public enum Language : byte
{
    /// <summary>
    /// Numbers follow the listing from 0, so English is 14 and Vietnamese 50; a name inserted in
    /// between shifts those after it.
    /// </summary>
    Unspecified, Afrikaans, Albanian, Arabic, Basque, Belarusian, Bulgarian, Catalan, ChineseSimplified, ChineseTraditional,
    Croatian, Czech, Danish, Dutch, English, Estonian, Faroese, Finnish, French, Georgian,
    German, Greek, Hebrew, Hungarian, Icelandic, Indonesian, Italian, Japanese, Korean, Latvian,
    Lithuanian, Macedonian, Malayalam, Norwegian, Persian, Polish, PortugueseBrazil, PortuguesePortugal, Romanian, Russian,
    SerboCroatian, SerbianCyrillic, SerbianLatin, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian,
    Vietnamese,
}

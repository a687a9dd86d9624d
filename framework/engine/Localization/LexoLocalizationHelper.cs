/*
 * Passes lookups to the shared Translator, so the current language is the translator's state and
 * not this helper's.
 */
using GameFrame;
using GameFrame.Localization;

namespace KelvraGameFrame;

/// <summary>Translates through the engine's <see cref="Translator"/>, which it switches between English and Chinese.</summary>
public sealed class LexoLocalizationHelper : LocalizationHelperBase
{
    public const string EnglishCode = "en-US";
    public const string ChineseSimplifiedCode = "zh-CN";

    public override void LoadLocalization(Language language)
    {
        // Any other language leaves the translator on the one it had.
        if (language is Language.English or Language.ChineseSimplified)
        {
            Translator.Current.SwitchTo(language == Language.English ? EnglishCode : ChineseSimplifiedCode);
        }
    }

    public override string GetString(string key) => Translator.Current.Translate(key) ?? MarkMissing(key);

    /// <summary>
    /// A missing key's marker is itself used as the pattern, and a formatting exception reaches the
    /// caller.
    /// </summary>
    public override string GetString(string key, params object?[] args) => Utility.Text.Format(GetString(key), args);
}

/*
 * Builds a key-to-text dictionary from the table rows for one language, and answers lookups from
 * it. LoadLocalization replaces the dictionary whole; before the first load it is empty and valid
 * keys yield the missing-key marker.
 */
using GameFrame;
using GameFrame.Localization;

namespace KelvraGameFrame;

/// <summary>Translates from the language table, in English where the table has no column for the language.</summary>
public sealed class DefaultLocalizationHelper : LocalizationHelperBase
{
    private Dictionary<string, string> m_Dictionary = [];

    public override void LoadLocalization(Language language)
    {
        // A missing component or table counts as no rows.
        var rows = GameEntry.GetComponent<DataTableComponent>()?.GetDataTable<LanguageConfigInfo>()?.GetAllDataRows() ?? [];
        // ToDictionary throws on a duplicate key, and the old dictionary then stays.
        m_Dictionary = rows.ToDictionary(
            row => row.Key, row => language == Language.ChineseSimplified ? row.ChineseSimplified : row.English);
    }

    public override string GetString(string key) => string.IsNullOrEmpty(key)
        ? throw new GameFrameException("Key is invalid.")
        : m_Dictionary.GetValueOrDefault(key) ?? MarkMissing(key);

    public override string GetString(string key, params object?[] args)
    {
        // Outside the try, so an empty key still throws, while a failed format becomes visible
        // text.
        string pattern = GetString(key);
        try
        {
            return Utility.Text.Format(pattern, args);
        }
        catch (Exception exception)
        {
            return "<Error>" + string.Join(',', (object?[])[key, pattern, .. args ?? [], exception]);
        }
    }
}

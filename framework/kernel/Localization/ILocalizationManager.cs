/*
 * Callers choose the language and fetch texts here, while a helper set beforehand supplies the
 * translations; calls with up to three arguments bind to the fixed forms, longer ones to the
 * params form.
 */
namespace GameFrame.Localization;

/// <summary>Holds the current language and answers translations by key.</summary>
public interface ILocalizationManager
{
    Language Language { get; set; }

    Language SystemLanguage { get; }

    void SetLocalizationHelper(ILocalizationHelper helper);

    void LoadLocalization(Language language);

    string GetString(string key);

    string GetString(string key, object? arg0);

    string GetString(string key, object? arg0, object? arg1);

    string GetString(string key, object? arg0, object? arg1, object? arg2);

    string GetString(string key, params object?[] args);
}

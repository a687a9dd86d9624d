namespace GameFrame.Localization;

/// <summary>A source of translations. The forms with arguments use the translation as a format pattern.</summary>
public interface ILocalizationHelper
{
    Language SystemLanguage { get; }

    void LoadLocalization(Language language);

    string GetString(string key);

    string GetString(string key, object? arg0);

    string GetString(string key, object? arg0, object? arg1);

    string GetString(string key, object? arg0, object? arg1, object? arg2);

    string GetString(string key, params object?[] args);
}

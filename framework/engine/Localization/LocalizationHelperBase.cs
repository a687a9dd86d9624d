using GameFrame.Localization;

namespace KelvraGameFrame;

/// <summary>A source of translations that a scene can choose.</summary>
public abstract class LocalizationHelperBase : Behaviour, ILocalizationHelper
{
    private readonly Dictionary<string, string> m_Markers = [];

    public virtual Language SystemLanguage => DeviceLanguage.FromTag(Engine.Current.Host.Language);

    /// <summary>The keys that were asked for and had no text.</summary>
    public IReadOnlyCollection<string> MissingKeys => m_Markers.Keys;

    public abstract void LoadLocalization(Language language);

    public abstract string GetString(string key);

    public virtual string GetString(string key, object? arg0) => GetString(key, [arg0]);

    public virtual string GetString(string key, object? arg0, object? arg1) => GetString(key, [arg0, arg1]);

    public virtual string GetString(string key, object? arg0, object? arg1, object? arg2) => GetString(key, [arg0, arg1, arg2]);

    public abstract string GetString(string key, params object?[] args);

    /// <summary>The text shown in place of a missing translation.</summary>
    protected string MarkMissing(string key)
    {
        if (!m_Markers.TryGetValue(key, out string? marker))
        {
            m_Markers[key] = marker = $"<NoKey>{key}";
        }

        return marker;
    }
}

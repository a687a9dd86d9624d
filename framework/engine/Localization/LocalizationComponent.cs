/*
 * Fronts the localization module and keeps the last formatted text of each key. OnCreate fetches
 * the module, and OnStart installs the helper and picks the system language, but texts are loaded
 * only when someone calls LoadData. The overloads with one to three arguments go through the
 * cache; the others ask the manager each time.
 */
using GameFrame.Localization;
using static KelvraGameFrame.FormattedTextCache;

namespace KelvraGameFrame;

/// <summary>Gives the game its texts in the device's language. Asking for an unchanged text allocates nothing.</summary>
public sealed class LocalizationComponent : GameFrameComponent
{
    private readonly FormattedTextCache m_Formatted = new();
    private ILocalizationManager m_LocalizationManager = null!;
    /// <summary>
    /// Stays null until OnStart has made a helper, which is what Ready tests.
    /// </summary>
    private LocalizationHelperBase? m_Helper;

    public string? LocalizationHelperTypeName { get; set; } = typeof(DefaultLocalizationHelper).FullName;

    public LocalizationHelperBase? CustomLocalizationHelper { get; set; }

    /// <summary>The scene's component once it can answer, which is from the scene's start.</summary>
    public static LocalizationComponent? Ready =>
        GameEntry.GetComponent<LocalizationComponent>() is { m_Helper: not null } component ? component : null;

    /// <summary>Takes effect with the next <see cref="LoadData"/>.</summary>
    public Language Language
    {
        get => m_LocalizationManager.Language;
        set => m_LocalizationManager.Language = value;
    }

    public Language SystemLanguage => m_LocalizationManager.SystemLanguage;

    /// <summary>The keys asked for in this run that had no text, for content checks.</summary>
    public IReadOnlyCollection<string> MissingKeys => m_Helper?.MissingKeys ?? [];

    /// <summary>
    /// Call it after each change of Language. The cache is emptied because its texts were formatted
    /// from the previous language's patterns, and its keys do not include the language.
    /// </summary>
    public void LoadData()
    {
        m_LocalizationManager.LoadLocalization(Language);
        m_Formatted.Clear();
    }

    public string GetString(string key) => m_LocalizationManager.GetString(key);

    /// <summary>
    /// Find returns null on a miss, and only then is the text formatted and kept. Asking for a key
    /// with 5 twice returns the same string; asking with 6 replaces the entry, so alternating
    /// between 5 and 6 formats each time.
    /// </summary>
    public string GetString<T0>(string key, T0 arg0) =>
        m_Formatted.Find(key, arg0) ?? m_Formatted.Keep(key, arg0, m_LocalizationManager.GetString(key, arg0), IsPlain<T0>());

    /// <summary>
    /// The arguments are compared together as a tuple, and a single one that is not plain keeps the
    /// text out of the cache.
    /// </summary>
    public string GetString<T0, T1>(string key, T0 arg0, T1 arg1) =>
        m_Formatted.Find(key, (arg0, arg1)) ?? m_Formatted.Keep(
            key, (arg0, arg1), m_LocalizationManager.GetString(key, arg0, arg1), IsPlain<T0>() && IsPlain<T1>());

    public string GetString<T0, T1, T2>(string key, T0 arg0, T1 arg1, T2 arg2) =>
        m_Formatted.Find(key, (arg0, arg1, arg2)) ?? m_Formatted.Keep(
            key,
            (arg0, arg1, arg2),
            m_LocalizationManager.GetString(key, arg0, arg1, arg2),
            IsPlain<T0>() && IsPlain<T1>() && IsPlain<T2>());

    /// <summary>
    /// Calls with four or more arguments land here and are formatted anew each time.
    /// </summary>
    public string GetString(string key, params object?[] args) => m_LocalizationManager.GetString(key, args);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_LocalizationManager = FetchModule<ILocalizationManager>("Localization manager is invalid.");
    }

    protected override void OnStart()
    {
        if (!HasBaseAndEventComponents())
        {
            return;
        }

        m_Helper = CreateHelper(
            LocalizationHelperTypeName, CustomLocalizationHelper, "Localization Helper", "Can not create localization helper.");
        if (m_Helper is not null)
        {
            m_LocalizationManager.SetLocalizationHelper(m_Helper);
            // Selects the language without loading it.
            Language = SystemLanguage;
        }
    }
}

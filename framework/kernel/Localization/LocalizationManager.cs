/*
 * Stores the chosen language itself and passes loading and lookups on to the one helper it is
 * given. SetLocalizationHelper has to come first, since loading, lookups and SystemLanguage throw
 * a GameFrameException without a helper. The Language property works without one.
 */
namespace GameFrame.Localization;

/// <summary>Keeps the language and leaves the translating to its helper.</summary>
public sealed class LocalizationManager : GameFrameModule, ILocalizationManager
{
    private const string InvalidHelper = "Localization helper is invalid.";

    private ILocalizationHelper? m_LocalizationHelper;

    /// <summary>
    /// Reads as Unspecified until first set, though Unspecified can't be assigned. Setting it loads
    /// nothing, and LoadLocalization does not change it, so a switch of language takes both calls.
    /// </summary>
    public Language Language
    {
        get;
        set => field = value == Language.Unspecified ? throw new GameFrameException("Language is invalid.") : value;
    }

    /// <summary>
    /// Only a missing helper gives null here; a helper that answers Unspecified has its answer
    /// passed on.
    /// </summary>
    public Language SystemLanguage =>
        m_LocalizationHelper?.SystemLanguage ?? throw new GameFrameException("You must set localization helper first.");

    private ILocalizationHelper Helper => m_LocalizationHelper ?? throw new GameFrameException(InvalidHelper);

    public void SetLocalizationHelper(ILocalizationHelper helper) =>
        m_LocalizationHelper = helper ?? throw new GameFrameException(InvalidHelper);

    public void LoadLocalization(Language language) => Helper.LoadLocalization(language);

    public string GetString(string key) => Helper.GetString(key);

    public string GetString(string key, object? arg0) => Helper.GetString(key, arg0);

    public string GetString(string key, object? arg0, object? arg1) => Helper.GetString(key, arg0, arg1);

    public string GetString(string key, object? arg0, object? arg1, object? arg2) => Helper.GetString(key, arg0, arg1, arg2);

    public string GetString(string key, params object?[] args) => Helper.GetString(key, args);

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
    }

    public override void Shutdown()
    {
    }
}

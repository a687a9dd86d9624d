/*
 * Gives scene code typed access to named settings by forwarding its calls to the settings manager
 * module. OnCreate fetches that module and then hands it a helper, made from SettingHelperTypeName
 * or CustomSettingHelper, so both properties have to be set before creation to have an effect. No
 * values are cached here.
 */
using GameFrame.Setting;

namespace KelvraGameFrame;

/// <summary>The scene's access to the settings module.</summary>
public sealed class SettingComponent : GameFrameComponent
{
    /// <summary>
    /// Null until OnCreate assigns it, whatever the declared type says, so a member that forwards
    /// to it would throw before then.
    /// </summary>
    private ISettingManager m_SettingManager = null!;

    public string? SettingHelperTypeName { get; set; } = typeof(DefaultSettingHelper).FullName;

    /// <summary>Used when there is no type name.</summary>
    public SettingHelperBase? CustomSettingHelper { get; set; }

    public int Count => m_SettingManager.Count;

    /// <summary>
    /// The setters of this component only forward the new value; they do not call Save themselves.
    /// </summary>
    public void Save() => m_SettingManager.Save();

    public string[]? GetAllSettingNames() => m_SettingManager.GetAllSettingNames();

    public void GetAllSettingNames(List<string> results) => m_SettingManager.GetAllSettingNames(results);

    public bool HasSetting(string key) => m_SettingManager.HasSetting(key);

    public bool RemoveSetting(string key) => m_SettingManager.RemoveSetting(key);

    public void RemoveAllSettings() => m_SettingManager.RemoveAllSettings();

    /// <summary>
    /// No test for the key happens here: the default travels with the key, and the manager decides
    /// which value comes back.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) => m_SettingManager.GetBool(key, defaultValue);

    public void SetBool(string key, bool value) => m_SettingManager.SetBool(key, value);

    public int GetInt(string key, int defaultValue = 0) => m_SettingManager.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => m_SettingManager.SetInt(key, value);

    public float GetFloat(string key, float defaultValue = 0) => m_SettingManager.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => m_SettingManager.SetFloat(key, value);

    public string GetString(string key, string defaultValue = "") => m_SettingManager.GetString(key, defaultValue);

    public void SetString(string key, string value) => m_SettingManager.SetString(key, value);

    public long GetLong(string key, long defaultValue = 0) => m_SettingManager.GetLong(key, defaultValue);

    public void SetLong(string key, long value) => m_SettingManager.SetLong(key, value);

    public double GetDouble(string key, double defaultValue = 0) => m_SettingManager.GetDouble(key, defaultValue);

    public void SetDouble(string key, double value) => m_SettingManager.SetDouble(key, value);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Fetched before the helper is made, because the helper is handed to it below.
        m_SettingManager = FetchModule<ISettingManager>("Setting manager is invalid.");
        var helper = CreateHelper(SettingHelperTypeName, CustomSettingHelper, "Setting Helper", "Can not create setting helper.");
        // A null helper is not passed on, so whatever the manager had stays in place.
        if (helper is not null)
        {
            m_SettingManager.SetSettingHelper(helper);
        }
    }
}

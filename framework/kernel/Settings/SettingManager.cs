/*
 * Stands between the program and a replaceable ISettingHelper, which does the reading, writing and
 * storing. SetSettingHelper has to come before the other requests, since the Helper property
 * throws a GameFrameException while none is set; Shutdown skips its save instead. Members that
 * take a setting name check it first, and the helper's answer goes back unchanged.
 */
namespace GameFrame.Setting;

/// <summary>Checks each request and passes it to the helper; writes the store when it shuts down.</summary>
public sealed class SettingManager : GameFrameModule, ISettingManager
{
    private ISettingHelper? m_SettingHelper;

    public int Count => Helper.Count;

    /// <summary>
    /// Read again on each call, so a new helper serves from the next request on. It is evaluated
    /// before the name: when both the helper and the name are missing, the helper error is the one
    /// thrown.
    /// </summary>
    private ISettingHelper Helper => Valid(m_SettingHelper);

    /// <summary>
    /// Neither saves the old helper nor loads the new one; that is left to the caller. A null
    /// throws before the assignment, so the earlier helper stays.
    /// </summary>
    public void SetSettingHelper(ISettingHelper settingHelper) => m_SettingHelper = Valid(settingHelper);

    public bool Load() => Helper.Load();

    public bool Save() => Helper.Save();

    public string[]? GetAllSettingNames() => Helper.GetAllSettingNames();

    public void GetAllSettingNames(List<string> results) => Helper.GetAllSettingNames(results);

    public bool HasSetting(string settingName) => Helper.HasSetting(Valid(settingName));

    public bool RemoveSetting(string settingName) => Helper.RemoveSetting(Valid(settingName));

    public void RemoveAllSettings() => Helper.RemoveAllSettings();

    public bool GetBool(string settingName, bool defaultValue) => Helper.GetBool(Valid(settingName), defaultValue);

    public void SetBool(string settingName, bool value) => Helper.SetBool(Valid(settingName), value);

    public int GetInt(string settingName, int defaultValue) => Helper.GetInt(Valid(settingName), defaultValue);

    public void SetInt(string settingName, int value) => Helper.SetInt(Valid(settingName), value);

    public float GetFloat(string settingName, float defaultValue) => Helper.GetFloat(Valid(settingName), defaultValue);

    public void SetFloat(string settingName, float value) => Helper.SetFloat(Valid(settingName), value);

    public string GetString(string settingName, string defaultValue) => Helper.GetString(Valid(settingName), defaultValue);

    public void SetString(string settingName, string value) => Helper.SetString(Valid(settingName), value);

    public long GetLong(string settingName, long defaultValue) => Helper.GetLong(Valid(settingName), defaultValue);

    public void SetLong(string settingName, long value) => Helper.SetLong(Valid(settingName), value);

    public double GetDouble(string settingName, double defaultValue) => Helper.GetDouble(Valid(settingName), defaultValue);

    public void SetDouble(string settingName, double value) => Helper.SetDouble(Valid(settingName), value);

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
    }

    /// <summary>
    /// Uses the field and not the Helper property, so a program that set no helper shuts down
    /// without an exception.
    /// </summary>
    public override void Shutdown() => m_SettingHelper?.Save();

    private static ISettingHelper Valid(ISettingHelper? helper) =>
        helper ?? throw new GameFrameException("Setting helper is invalid.");

    /// <summary>
    /// Null and the empty string are refused, but a name made of blanks passes.
    /// </summary>
    private static string Valid(string settingName) =>
        string.IsNullOrEmpty(settingName) ? throw new GameFrameException("Setting name is invalid.") : settingName;
}

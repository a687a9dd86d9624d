/*
 * Joins Behaviour and ISettingHelper in one abstract type, so that a scene component can be handed
 * to the settings manager as its store. SettingComponent passes such an instance to
 * SetSettingHelper, and the subclass supplies the storage.
 */
using GameFrame.Setting;

namespace KelvraGameFrame;

/// <summary>The base of the scene components that can keep the settings.</summary>
public abstract class SettingHelperBase : Behaviour, ISettingHelper
{
    public abstract int Count { get; }

    public abstract bool Load();

    /// <summary>
    /// The result does not reach callers of SettingComponent.Save, which returns nothing.
    /// </summary>
    public abstract bool Save();

    public abstract string[]? GetAllSettingNames();

    public abstract void GetAllSettingNames(List<string> results);

    public abstract bool HasSetting(string settingName);

    public abstract bool RemoveSetting(string settingName);

    public abstract void RemoveAllSettings();

    /// <summary>
    /// The default is a required argument here; optional ones, such as false, are declared on
    /// SettingComponent.
    /// </summary>
    public abstract bool GetBool(string settingName, bool defaultValue);

    public abstract void SetBool(string settingName, bool value);

    public abstract int GetInt(string settingName, int defaultValue);

    public abstract void SetInt(string settingName, int value);

    public abstract float GetFloat(string settingName, float defaultValue);

    public abstract void SetFloat(string settingName, float value);

    public abstract string GetString(string settingName, string defaultValue);

    public abstract void SetString(string settingName, string value);

    public abstract long GetLong(string settingName, long defaultValue);

    public abstract void SetLong(string settingName, long value);

    public abstract double GetDouble(string settingName, double defaultValue);

    public abstract void SetDouble(string settingName, double value);
}

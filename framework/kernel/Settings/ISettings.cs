namespace GameFrame.Setting;

/// <summary>Typed values by key that last from one run to the next.</summary>
public interface ISettings
{
    /// <summary>-1 when the store cannot count.</summary>
    int Count { get; }

    bool Load();

    bool Save();

    /// <summary>Null when the store cannot list its keys.</summary>
    string[]? GetAllSettingNames();

    void GetAllSettingNames(List<string> results);

    bool HasSetting(string settingName);

    bool RemoveSetting(string settingName);

    void RemoveAllSettings();

    bool GetBool(string settingName, bool defaultValue);

    void SetBool(string settingName, bool value);

    int GetInt(string settingName, int defaultValue);

    void SetInt(string settingName, int value);

    float GetFloat(string settingName, float defaultValue);

    void SetFloat(string settingName, float value);

    string GetString(string settingName, string defaultValue);

    void SetString(string settingName, string value);

    long GetLong(string settingName, long defaultValue);

    void SetLong(string settingName, long value);

    double GetDouble(string settingName, double defaultValue);

    void SetDouble(string settingName, double value);
}

/// <summary>Maps settings onto a particular store.</summary>
public interface ISettingHelper : ISettings;

/// <summary>The settings of the program, kept by a replaceable helper.</summary>
public interface ISettingManager : ISettings
{
    void SetSettingHelper(ISettingHelper settingHelper);
}

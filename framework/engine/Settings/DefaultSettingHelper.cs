/*
 * Hands settings to the preferences store and converts the types that are kept in another form. A
 * bool goes through the int methods, while a long or a double becomes text in the invariant
 * culture, so the system's language does not affect it. Both are read back through Parse, which
 * logs an error and returns the default when the text is no usable number.
 */
using System.Globalization;
using GameFrame;

namespace KelvraGameFrame;

/// <summary>Keeps settings in the engine's preferences store: a bool as 0 or 1, a long or a double as text.</summary>
public sealed class DefaultSettingHelper : SettingHelperBase
{
    // The largest double itself rounds up at 15 digits, and would read back as infinity.
    private const double LargestStored = 1.79769313486231E+308;

    public override int Count => -1;

    private static PreferenceStore Store => Engine.Current.Store;

    public override bool Load() => true;

    public override bool Save()
    {
        Store.Save();
        return true;
    }

    public override string[]? GetAllSettingNames()
    {
        Log.Warning("GetAllSettingNames is not supported.");
        return null;
    }

    /// <summary>
    /// The null from the other overload becomes an empty array here, and its warning is logged on
    /// this path too.
    /// </summary>
    public override void GetAllSettingNames(List<string> results) => Results.Fill(results, GetAllSettingNames() ?? []);

    public override bool HasSetting(string settingName) => Store.HasKey(settingName);

    public override bool RemoveSetting(string settingName)
    {
        // Asked before the deletion, since afterwards the key is gone and its earlier presence can
        // no longer be told.
        bool existed = Store.HasKey(settingName);
        Store.Delete(settingName);
        return existed;
    }

    public override void RemoveAllSettings() => Store.DeleteAll();

    /// <summary>
    /// Any stored number but 0 reads as true, so 2 does as well.
    /// </summary>
    public override bool GetBool(string settingName, bool defaultValue) => GetInt(settingName, defaultValue ? 1 : 0) != 0;

    public override void SetBool(string settingName, bool value) => SetInt(settingName, value ? 1 : 0);

    public override int GetInt(string settingName, int defaultValue) => Store.GetInt(settingName, defaultValue);

    public override void SetInt(string settingName, int value) => Store.SetInt(settingName, value);

    public override float GetFloat(string settingName, float defaultValue) => Store.GetFloat(settingName, defaultValue);

    public override void SetFloat(string settingName, float value) => Store.SetFloat(settingName, value);

    public override string GetString(string settingName, string defaultValue) => Store.GetString(settingName, defaultValue);

    public override void SetString(string settingName, string value) => Store.SetString(settingName, value);

    /// <summary>
    /// The default makes the trip through text too: for a missing key, 5 becomes "5" and is parsed
    /// back to 5.
    /// </summary>
    public override long GetLong(string settingName, long defaultValue) =>
        Parse(settingName, ToText(defaultValue), NumberStyles.Integer, defaultValue);

    public override void SetLong(string settingName, long value) => SetString(settingName, ToText(value));

    public override double GetDouble(string settingName, double defaultValue) =>
        Parse(settingName, ToText(defaultValue), NumberStyles.Float, defaultValue);

    public override void SetDouble(string settingName, double value)
    {
        // Written out, it would come back as the default and cost the player the last good value.
        if (double.IsNaN(value))
        {
            Log.Error("The saved value '{0}' cannot hold {1}.", settingName, value);
        }
        else
        {
            SetString(settingName, ToText(value));
        }
    }

    private static string ToText(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Clamping turns positive infinity into LargestStored, which reads back as a finite number.
    /// NaN passes through Clamp unchanged, which is why SetDouble tests for it first.
    /// </summary>
    private static string ToText(double value) => Utility.Text.General(Math.Clamp(value, -LargestStored, LargestStored));

    private static T Parse<T>(string key, string defaultText, NumberStyles style, T defaultValue) where T : struct, INumber<T>
    {
        string text = Store.GetString(key, defaultText);
        // TryParse accepts a double that is too large, such as 1E+400, and yields infinity, so the
        // finite test is needed as well. For a long that test is always true, and text out of
        // range already fails in TryParse.
        return T.TryParse(text, style, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : DamagedValue.Replace(key, text, defaultValue);
    }
}

namespace KelvraGameFrame;

/// <summary>A bool that lasts from one run to the next.</summary>
public sealed class BindableBoolSave : BindableScalarSave<bool>
{
    public static BindableBoolSave Create(string key, bool defaultValue = false) => Open<BindableBoolSave>(key, defaultValue);

    protected override bool Read(bool defaultValue) => Settings.GetBool(SaveKey, defaultValue);

    protected override void Write() => Settings.SetBool(SaveKey, Value);
}

/// <summary>An int that lasts from one run to the next.</summary>
public sealed class BindableIntSave : BindableScalarSave<int>
{
    public static BindableIntSave Create(string key, int defaultValue = 0) => Open<BindableIntSave>(key, defaultValue);

    protected override int Read(int defaultValue) => Settings.GetInt(SaveKey, defaultValue);

    protected override void Write() => Settings.SetInt(SaveKey, Value);
}

/// <summary>A float that lasts from one run to the next.</summary>
public sealed class BindableFloatSave : BindableScalarSave<float>
{
    public static BindableFloatSave Create(string key, float defaultValue = 0) => Open<BindableFloatSave>(key, defaultValue);

    protected override float Read(float defaultValue) => Settings.GetFloat(SaveKey, defaultValue);

    protected override void Write() => Settings.SetFloat(SaveKey, Value);
}

/// <summary>A string that lasts from one run to the next.</summary>
public sealed class BindableStringSave : BindableScalarSave<string>
{
    public static BindableStringSave Create(string key, string defaultValue = "") => Open<BindableStringSave>(key, defaultValue);

    protected override string Read(string defaultValue) => Settings.GetString(SaveKey, defaultValue);

    protected override void Write() => Settings.SetString(SaveKey, Value);
}

/// <summary>A long that lasts from one run to the next.</summary>
public sealed class BindableLongSave : BindableScalarSave<long>
{
    public static BindableLongSave Create(string key, long defaultValue = 0) => Open<BindableLongSave>(key, defaultValue);

    protected override long Read(long defaultValue) => Settings.GetLong(SaveKey, defaultValue);

    protected override void Write() => Settings.SetLong(SaveKey, Value);
}

/// <summary>A double, to 15 significant digits, that lasts from one run to the next.</summary>
public sealed class BindableDoubleSave : BindableScalarSave<double>
{
    public static BindableDoubleSave Create(string key, double defaultValue = 0) => Open<BindableDoubleSave>(key, defaultValue);

    /// <summary>Forgets only the stored copy, silently.</summary>
    public void RemoveValue() => Settings.RemoveSetting(SaveKey);

    protected override double Read(double defaultValue) => Settings.GetDouble(SaveKey, defaultValue);

    protected override void Write() => Settings.SetDouble(SaveKey, Value);
}

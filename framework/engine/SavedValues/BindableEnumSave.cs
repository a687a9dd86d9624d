namespace KelvraGameFrame;

/// <summary>An enumeration value that is saved by name; a text that names no member reads as the zero member.</summary>
public sealed class BindableEnumSave<T> : BindableScalarSave<T> where T : struct, Enum
{
    public static BindableEnumSave<T> Create(string key, T defaultValue = default) =>
        Open<BindableEnumSave<T>>(key, defaultValue);

    protected override T Read(T defaultValue)
    {
        string text = Settings.GetString(SaveKey, defaultValue.ToString());
        if (Enum.IsDefined(typeof(T), text))
        {
            return Enum.Parse<T>(text);
        }

        Log.Warning("Saved value '{0}' holds '{1}', which is no {2}.", SaveKey, text, typeof(T).Name);
        return default;
    }

    protected override void Write() => Settings.SetString(SaveKey, Value.ToString());
}

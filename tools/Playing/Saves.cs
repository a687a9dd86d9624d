namespace Tarqoon.Tools.Playing;

/// <summary>Saves to start a game from.</summary>
public static class Saves
{
    /// <summary>A store that holds these ints, floats and strings.</summary>
    public static PreferenceStore With(params (string Key, object Value)[] values)
    {
        var store = new PreferenceStore();
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int number: store.SetInt(key, number); break;
                case float number: store.SetFloat(key, number); break;
                default: store.SetString(key, (string)value); break;
            }
        }

        return store;
    }
}

namespace KelvraGameFrame;

/// <summary>A stored value that cannot be read costs the player that value, never the start of the game.</summary>
internal static class DamagedValue
{
    public static T Replace<T>(string key, string stored, T defaultValue)
    {
        Log.Error("Saved value '{0}' can not be read from '{1}', so its default is used.", key, stored);
        return defaultValue;
    }
}

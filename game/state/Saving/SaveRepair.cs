namespace Tarqoon;

/// <summary>Mends stored values that would crash or stall the game, as they are read, and logs each mend.</summary>
public static class SaveRepair
{
    /// <summary>A saved int, moved to the nearer end of its range when it lies outside.</summary>
    public static BindableIntSave ReadInt(string key, int defaultValue, int min, int max = int.MaxValue)
    {
        var saved = BindableIntSave.Create(key, defaultValue);
        int nearest = Math.Max(min, Math.Min(saved.Value, max));
        if (nearest != saved.Value)
        {
            Replace(key, saved, nearest);
        }

        return saved;
    }

    /// <summary>A saved moment in local ticks; 0 when there is none or it is no date.</summary>
    public static BindableLongSave ReadTicks(string key)
    {
        var saved = BindableLongSave.Create(key, 0);
        if (saved.Value < 0 || saved.Value > DateTime.MaxValue.Ticks)
        {
            Replace(key, saved, 0);
        }

        return saved;
    }

    /// <summary>A saved list of record keys, without repeats and without those that fail the test.</summary>
    public static BindableListSave<string> ReadKeys(string key, Predicate<string> isValid)
    {
        var saved = BindableListSave<string>.Create(key);
        foreach (string entry in saved.Value.ToArray())
        {
            if (!isValid(entry) || saved.IndexOf(entry) != saved.Value.LastIndexOf(entry))
            {
                Remove(key, saved, entry);
            }
        }

        return saved;
    }

    public static void Replace<T>(string key, BindableProperty<T> saved, T value)
    {
        Log.Warning($"Saved value '{key}' cannot be '{saved.Value}'; it is now '{value}'.");
        saved.Value = value;
    }

    public static void Remove<T>(string key, BindableListSave<T> saved, T entry)
    {
        Log.Warning($"Saved list '{key}' cannot hold '{entry}'; the entry is dropped.");
        saved.RemoveValue(entry);
    }
}

namespace Tarqoon;

/// <summary>Mends stored values that would crash or stall the game, as they are read, and logs each mend.</summary>
public static class SaveRepair
{
    /// <summary>Nothing in the game lasts this long, so a longer wait comes from a wrong clock or a damaged save.</summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromDays(365);

    /// <summary>A saved int, moved to the nearer end of its range when it lies outside.</summary>
    public static BindableIntSave ReadInt(string key, int defaultValue, int min, int max = int.MaxValue)
    {
        var saved = BindableIntSave.Create(key, defaultValue);
        int nearest = Math.Max(min, Math.Min(saved.Value, max));
        if (nearest != saved.Value)
        {
            Replace(saved, nearest);
        }

        return saved;
    }

    /// <summary>A saved moment in local ticks; 0 when there is none or it is no date.</summary>
    public static BindableLongSave ReadTicks(string key)
    {
        var saved = BindableLongSave.Create(key, 0);
        if (saved.Value < 0 || saved.Value > DateTime.MaxValue.Ticks)
        {
            Replace(saved, 0);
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
                Remove(saved, entry);
            }
        }

        return saved;
    }

    public static bool IsFarAhead(long ticks) => ticks > 0 && ticks - Time.LocalNow.Ticks > LongestWait.Ticks;

    public static void Replace<T>(BindableSave<T> saved, T value)
    {
        Log.Warning($"Saved value '{saved.SaveKey}' cannot be '{saved.Value}'; it is now '{value}'.");
        saved.Value = value;
    }

    public static void Remove<T>(BindableListSave<T> saved, T entry)
    {
        Log.Warning($"Saved list '{saved.SaveKey}' cannot hold '{entry}'; the entry is dropped.");
        saved.RemoveValue(entry);
    }
}

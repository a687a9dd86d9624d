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

    /// <summary>A saved moment in ticks; 0 when there is none or it is no date.</summary>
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
        HashSet<string> seen = new(saved.Value.Count);
        RemoveAll(saved, entry => !isValid(entry) || !seen.Add(entry));
        return saved;
    }

    /// <summary>Drops the entries that match, with one line in the log however many there are.</summary>
    public static void RemoveAll<T>(BindableListSave<T> saved, Predicate<T> isBad)
    {
        T? example = default;
        int dropped = 0;
        saved.RemoveAll(entry =>
        {
            if (!isBad(entry))
            {
                return false;
            }

            example = dropped == 0 ? entry : example;
            dropped++;
            return true;
        });

        if (dropped > 0)
        {
            Log.Warning($"Saved list '{saved.SaveKey}' cannot hold '{example}'"
                + (dropped > 1 ? $" and {dropped - 1} more entries like it; they are dropped." : "; the entry is dropped."));
        }
    }

    public static bool IsFarAhead(long ticks) => ticks > 0 && ticks - Time.UtcNow.Ticks > LongestWait.Ticks;

    public static void Replace<T>(BindableSave<T> saved, T value)
    {
        Log.Warning($"Saved value '{saved.SaveKey}' cannot be '{saved.Value}'; it is now '{value}'.");
        saved.Value = value;
    }
}

namespace KelvraGameFrame;

/// <summary>Remembers the last text made from each key, so that asking again with the same arguments builds no string.</summary>
internal sealed class FormattedTextCache
{
    private readonly Dictionary<string, object> m_Entries = [];

    /// <summary>Only values and strings are safe to remember: any other object may print differently next time.</summary>
    public static bool IsPlain<T>() => typeof(T).IsValueType || typeof(T) == typeof(string);

    public string? Find<TArgs>(string key, TArgs args) =>
        key is not null
        && m_Entries.GetValueOrDefault(key) is Entry<TArgs> entry
        && EqualityComparer<TArgs>.Default.Equals(entry.Args, args)
            ? entry.Text
            : null;

    public string Keep<TArgs>(string key, TArgs args, string text, bool arePlain)
    {
        if (arePlain)
        {
            m_Entries[key] = new Entry<TArgs>(args, text);
        }

        return text;
    }

    public void Clear() => m_Entries.Clear();

    private sealed record Entry<TArgs>(TArgs Args, string Text);
}

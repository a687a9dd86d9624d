/*
 * Keeps values in one dictionary per type, which callers change directly; holding a key to one
 * type is up to them, as PreferenceStore does by calling Remove before adding a key.
 */
namespace Kelvra;

/// <summary>The content of a save.</summary>
public sealed class SaveData
{
    public Dictionary<string, int> Ints { get; } = [];

    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, string> Strings { get; } = [];

    public IEnumerable<string> Keys => Ints.Keys.Concat(Floats.Keys).Concat(Strings.Keys);

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>
    /// The single | runs all three removals, where || would stop at the first hit.
    /// </summary>
    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    /// <summary>Makes the target equal to this, reusing its memory, and returns it.</summary>
    public SaveData CopyTo(SaveData target)
    {
        Copy(Ints, target.Ints);
        Copy(Floats, target.Floats);
        Copy(Strings, target.Strings);
        return target;
    }

    private static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        // Clear keeps the capacity for reuse; a target that is the source itself would end up
        // empty.
        to.Clear();
        foreach (var (key, value) in from)
        {
            to[key] = value;
        }
    }
}

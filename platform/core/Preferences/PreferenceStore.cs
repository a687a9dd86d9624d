namespace Kelvra;

/// <summary>The player's saved ints, floats and strings by key. A key holds one value of one type.</summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, int> m_Ints = [];
    private readonly Dictionary<string, float> m_Floats = [];
    private readonly Dictionary<string, string> m_Strings = [];

    public IEnumerable<string> Keys => m_Ints.Keys.Concat(m_Floats.Keys).Concat(m_Strings.Keys);

    public bool HasKey(string key) => m_Ints.ContainsKey(key) || m_Floats.ContainsKey(key) || m_Strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => m_Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => m_Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => m_Strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => m_Ints[key] = value;

    public void SetFloat(string key, float value) => m_Floats[key] = value;

    public void SetString(string key, string value) => m_Strings[key] = value;

    public void Delete(string key) => _ = m_Ints.Remove(key) | m_Floats.Remove(key) | m_Strings.Remove(key);

    public void DeleteAll() => Keys.ToList().ForEach(Delete);

    public void Save()
    {
    }

    internal void EndFrame(float seconds)
    {
    }
}

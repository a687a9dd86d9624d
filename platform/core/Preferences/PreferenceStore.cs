namespace Kelvra;

/// <summary>
/// The player's saved ints, floats and strings by key; a key holds one value of one type. Changes are made in memory.
/// A store that has a file writes itself soon after a change, always with the state between two frames.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private const float WriteDelay = 1.2f;
    private const float ClockWriteDelay = 8;

    private readonly SaveData m_Data;
    private readonly SaveWriter? m_Writer;
    private float m_SecondsToWrite = float.PositiveInfinity;
    private long? m_LastFrame;
    private bool m_FailureReported;
    private SaveNotice? m_LastWriteFailure;
    private bool m_Closed;

    /// <summary>A store that lives in memory only.</summary>
    public PreferenceStore(SaveData? data = null) => m_Data = data ?? new SaveData();

    /// <summary>Takes over an open file, and what was loaded from it.</summary>
    public PreferenceStore(SaveFile file) : this(file.Loaded) => m_Writer = new SaveWriter(file);

    /// <summary>Raised between frames for the first write that fails. The store goes on trying.</summary>
    public event Action<SaveNotice>? WriteFailed;

    /// <summary>Keys that change every frame, and are in less of a hurry to reach the disk.</summary>
    public HashSet<string> ClockKeys { get; } = [];

    public IEnumerable<string> Keys => m_Data.Keys;

    public bool HasKey(string key) => m_Data.Contains(key);

    public int GetInt(string key, int fallback = 0) => Get(m_Data.Ints, key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(m_Data.Floats, key, fallback);

    public string GetString(string key, string fallback = "") => Get(m_Data.Strings, key, fallback);

    public void SetInt(string key, int value) => Set(m_Data.Ints, key, value);

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(m_Data.Floats, key, value);
        }
        else
        {
            EngineLog.Error($"The saved value '{key}' cannot hold {value}.");
        }
    }

    public void SetString(string key, string value) => Set(m_Data.Strings, key, value);

    public void Delete(string key)
    {
        if (m_Data.Remove(key))
        {
            WriteWithin(WriteDelay);
        }
    }

    public void DeleteAll() => Keys.ToList().ForEach(Delete);

    /// <summary>A copy of everything that the store holds now.</summary>
    public SaveData Snapshot() => m_Data.CopyTo(new SaveData());

    /// <summary>Starts a write at the end of this frame.</summary>
    public void Save() => WriteWithin(0);

    /// <summary>Writes what is still unwritten, waits for the disk, and lets go of the file.</summary>
    /// <returns>Null when everything reached the disk; otherwise what kept the last changes from it.</returns>
    public SaveNotice? Close()
    {
        if (m_Closed)
        {
            return null;
        }

        m_Closed = true;
        Flush();
        m_Writer?.Dispose();
        return m_LastWriteFailure is { } failure ? failure with { Trouble = SaveTrouble.LostAtClose } : null;
    }

    public void Dispose() => Close();

    /// <summary>
    /// The last write, when the game shuts down. Its failure is kept for <see cref="Close"/> instead of being
    /// raised, because there is no later write that could mend it.
    /// </summary>
    internal void Flush()
    {
        if (m_Writer is null)
        {
            return;
        }

        m_Writer.WaitUntilIdle();
        if (m_Writer.TakeFailure() is not null || float.IsFinite(m_SecondsToWrite))
        {
            Write();
            m_Writer.WaitUntilIdle();
            m_LastWriteFailure = m_Writer.TakeFailure();
        }
    }

    internal void EndFrame(float seconds)
    {
        CheckForFailure();
        m_SecondsToWrite -= MathF.Max(seconds, SecondsSinceLastFrame());
        if (m_SecondsToWrite <= 0)
        {
            Write();
        }
    }

    private void Write()
    {
        m_SecondsToWrite = float.PositiveInfinity;
        m_Writer?.Submit(m_Data);
    }

    /// <summary>
    /// By the host's clock, which goes on where frame time is cut short: in frames that come slowly, a change would
    /// otherwise wait for several times its delay.
    /// </summary>
    private float SecondsSinceLastFrame()
    {
        var clock = Time.Clock;
        long now = clock.GetTimestamp();
        float seconds = m_LastFrame is { } last ? (float)clock.GetElapsedTime(last, now).TotalSeconds : 0;
        m_LastFrame = now;
        return seconds;
    }

    private void WriteWithin(float seconds) => m_SecondsToWrite = MathF.Min(m_SecondsToWrite, seconds);

    private void CheckForFailure()
    {
        if (m_Writer?.TakeFailure() is not { } failure)
        {
            return;
        }

        WriteWithin(WriteDelay);
        if (!m_FailureReported)
        {
            m_FailureReported = true;
            WriteFailed?.Invoke(failure);
        }
    }

    private T Get<T>(Dictionary<string, T> values, string key, T fallback)
    {
        if (values.TryGetValue(key, out var value))
        {
            return value;
        }

        if (HasKey(key))
        {
            EngineLog.Error($"The saved value '{key}' is not of type {typeof(T).Name}; its default is used.");
        }

        return fallback;
    }

    private void Set<T>(Dictionary<string, T> values, string key, T value) where T : IEquatable<T>
    {
        if (!values.TryGetValue(key, out var old))
        {
            m_Data.Remove(key);
        }
        else if (old.Equals(value))
        {
            return;
        }

        values[key] = value;
        WriteWithin(ClockKeys.Contains(key) ? ClockWriteDelay : WriteDelay);
    }
}

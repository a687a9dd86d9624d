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
    private long m_WritesSeen;
    private long m_SuccessesSeen;
    private long m_RemakesSeen;
    private SaveNotice? m_FailureReported;
    private SaveNotice? m_LastWriteFailure;
    private bool m_GaveUp;
    private bool m_Flushed;
    private bool m_Closed;

    /// <summary>A store that lives in memory only.</summary>
    public PreferenceStore(SaveData? data = null) => m_Data = data ?? new SaveData();

    /// <summary>Takes over an open file, and what was loaded from it.</summary>
    /// <param name="clock">The host's clock, by which a write that takes too long is given up; none for the real one.</param>
    public PreferenceStore(SaveFile file, TimeProvider? clock = null) : this(file.Loaded) => m_Writer = new SaveWriter(file, clock);

    /// <summary>
    /// Raised between frames when the player must hear of the save: when writing fails, or hangs, after it went
    /// well, the store goes on trying and says nothing more until a write has reached the disk again, unless a save
    /// that it called safe is no longer on the disk; and each time the folder has been made again.
    /// </summary>
    public event Action<SaveNotice>? Troubled;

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

    public void SetString(string key, string value)
    {
        if (value.Length <= SaveFormat.MaxTextLength)
        {
            Set(m_Data.Strings, key, value);
        }
        else
        {
            EngineLog.Error($"The saved value '{key}' cannot hold {value.Length} characters.");
        }
    }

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
        var trouble = m_LastWriteFailure?.Trouble == SaveTrouble.NoAnswer ? SaveTrouble.NoAnswerAtClose : SaveTrouble.LostAtClose;
        return m_LastWriteFailure is { } failure ? failure with { Trouble = trouble } : null;
    }

    public void Dispose() => Close();

    /// <summary>
    /// The last write, when the game shuts down. Its failure is kept for <see cref="Close"/> instead of being
    /// raised, because there is no later write that could mend it. A disk that is slow is waited for, but only so
    /// long that a disk that does not answer cannot keep the game from ending.
    /// </summary>
    internal void Flush()
    {
        if (m_Writer is null || m_GaveUp || m_Flushed)
        {
            return;
        }

        // Always a write of its own, though nothing may have changed since the last: the folder may have been taken
        // away since, or the last write may have failed on a disk that has come back.
        m_Flushed = true;
        m_SecondsToWrite = float.PositiveInfinity;
        var waited = m_Writer.WaitFor(m_Writer.Submit(m_Data));
        bool done = waited == DiskWait.Answered;
        m_GaveUp = !done;
        m_LastWriteFailure = waited switch
        {
            DiskWait.Answered => m_Writer.Outcome.Failure,
            DiskWait.StepHangs => Hanging(),
            _ => new(SaveTrouble.NoAnswer, m_Writer.SavePath,
                $"The disk has not finished writing within {SaveWriter.PatienceAtClose.TotalSeconds} seconds of the close."),
        };
        LogMovedAside();
        if (done && TakeRemade())
        {
            EngineLog.Warning(Remade().Reason);
        }
    }

    internal void EndFrame(float seconds)
    {
        WatchWriter();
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

    /// <summary>Whether a write has made the folder again since the last call.</summary>
    private bool TakeRemade()
    {
        long remade = m_Writer!.Outcome.Remade;
        (bool news, m_RemakesSeen) = (remade != m_RemakesSeen, remade);
        return news;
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

    private void WriteWithin(float seconds)
    {
        m_SecondsToWrite = MathF.Min(m_SecondsToWrite, seconds);
        m_Flushed = false;
    }

    private void WatchWriter()
    {
        if (m_Writer is null)
        {
            return;
        }

        LogMovedAside();
        if (TakeRemade())
        {
            Troubled?.Invoke(Remade());
        }

        if (m_Writer.TakeLockLost())
        {
            // The lock's file or the folder has gone: the write takes the one and makes the other again.
            WriteWithin(0);
        }

        var (finished, succeeded, _, failure, hanging) = m_Writer.Outcome;
        if (succeeded != m_SuccessesSeen)
        {
            // Writing has recovered, so that the next trouble is news again.
            m_SuccessesSeen = succeeded;
            m_FailureReported = null;
        }

        if (finished != m_WritesSeen)
        {
            m_WritesSeen = finished;
            if (failure is not null)
            {
                WriteWithin(WriteDelay);
                Report(failure);
            }
        }
        else if (hanging)
        {
            // Like a failed write, though this one may still end, well or not.
            Report(Hanging());
        }
    }

    /// <summary>Once for each run of failures, and again if it said that a save was safe that is no longer on the disk.</summary>
    private void Report(SaveNotice failure)
    {
        if (m_FailureReported is null || (m_FailureReported.WholeSaveOnDisk && !failure.WholeSaveOnDisk))
        {
            m_FailureReported = failure;
            Troubled?.Invoke(failure);
        }
    }

    private SaveNotice Hanging() =>
        new(SaveTrouble.NoAnswer, m_Writer!.SavePath, $"The disk has not finished writing within {SaveWriter.Patience.TotalSeconds} seconds.",
            WholeSaveOnDisk: m_Writer.WholeSaveOnDisk);

    private SaveNotice Remade() =>
        new(SaveTrouble.FolderRemade, m_Writer!.SavePath, "The save's folder was gone, and has been made again with the whole save in it.");

    private void LogMovedAside() => m_Writer?.TakeMovedAside().ForEach(EngineLog.Warning);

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
        if (key.Length > SaveFormat.MaxTextLength)
        {
            EngineLog.Error($"A key of {key.Length} characters cannot be saved.");
            return;
        }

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

namespace Tarqoon;

/// <summary>Stamps the save with the time of play, so that the next run knows the length of the break.</summary>
public sealed class DataOffLine : GameData
{
    public const string OffLineKey = "OfflineTime";

    private BindableLongSave m_LastLoginTime = null!;
    private bool isStartRefreshLoginTime;
    private Func<bool> m_IsStartTime = static () => false;

    /// <summary>The moment of the latest frame, while it is later than the saved one.</summary>
    private long? m_UnsavedTicks;

    /// <summary>Whole seconds between the last run and this one; negative when the clock was set back.</summary>
    public long OfflineSec { get; private set; }

    public override void Init()
    {
        base.Init();
        isStartRefreshLoginTime = false;
    }

    public override void Load()
    {
        base.Load();
        Engine.Current.Store.ClockKeys.Add(OffLineKey);
        m_LastLoginTime = SaveRepair.ReadTicks(OffLineKey);
        Lauch.DataNode.SetData(OffLineKey, m_LastLoginTime);
        OfflineSec = GetOfflineSec();
        isStartRefreshLoginTime = true;
        m_IsStartTime = static () => true;
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!isStartRefreshLoginTime || !m_IsStartTime())
        {
            return;
        }

        // Saving the time makes a string, so it is done once a second and at the end of the run.
        m_UnsavedTicks = Time.LocalNow.Ticks;
        if (Math.Abs(m_UnsavedTicks.Value - m_LastLoginTime.Value) >= TimeSpan.TicksPerSecond)
        {
            RefreshLastLoginTime();
        }
    }

    public override void Shutdown()
    {
        // Straight to the store: the data tree and the settings may have shut down already.
        if (m_UnsavedTicks is { } ticks)
        {
            Engine.Current.Store.SetString(OffLineKey, ticks.ToString());
        }
    }

    public long GetOfflineSec() =>
        m_LastLoginTime.Value == 0 ? 0 : (Time.LocalNow.Ticks - m_LastLoginTime.Value) / TimeSpan.TicksPerSecond;

    public void RefreshLastLoginTime()
    {
        m_LastLoginTime.Value = Time.LocalNow.Ticks;
        m_UnsavedTicks = null;
    }

    /// <summary>Frames count as played only while this answers true.</summary>
    public void AddStartAction(Func<bool> isStartTime) => m_IsStartTime = isStartTime;
}

namespace Tarqoon;

/// <summary>
/// Stamps the save with the time of play, so that the next run knows the length of the break; a run that the machine
/// put to sleep is paid for the break in the same way when it wakes.
/// </summary>
public sealed class DataOffLine : GameData
{
    public const string OffLineKey = "OfflineTime";

    /// <summary>A shorter break earns nothing.</summary>
    public const long LongestUnpaidSeconds = 60;

    private BindableLongSave m_LastLoginTime = null!;
    private bool isStartRefreshLoginTime;
    private Func<bool> m_IsStartTime = static () => false;

    /// <summary>The moment of the latest frame, while it is later than the saved one.</summary>
    private long? m_UnsavedTicks;

    /// <summary>UTC ticks of the frame before this one, where a sleep began.</summary>
    private long? m_LastFrameTicks;

    /// <summary>A sleep is on offer, whose window waits for the player to close the one in front.</summary>
    private bool m_IsOfferWaiting;

    /// <summary>
    /// While a break is on offer: its length in ticks, by which the stamp trails the latest frame, so that the time
    /// played behind the window is not offered again at the next start.
    /// </summary>
    private long m_OfferTicks;

    /// <summary>Whole seconds of the break on offer; negative when the clock was set back.</summary>
    public long OfflineSec { get; private set; }

    /// <summary>Whether the stamp trails the frames, as a break is on offer that the player has not answered yet.</summary>
    public bool IsHoldingTimeAway => isStartRefreshLoginTime && !m_IsStartTime();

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
        if (!isStartRefreshLoginTime)
        {
            return;
        }

        long now = Time.UtcNow.Ticks;
        if (Time.Missed > TimeSpan.Zero && m_LastFrameTicks is { } asleepSince)
        {
            Woke(asleepSince, now);
        }

        m_LastFrameTicks = now;
        if (m_IsOfferWaiting && !Lauch.UI.IsBlocked)
        {
            m_IsOfferWaiting = false;
            ShowTimeAway();
        }

        // Saving the time makes a string, so it is done once a second and at the end of the run.
        m_UnsavedTicks = IsHoldingTimeAway ? now - m_OfferTicks : now;
        if (Math.Abs(m_UnsavedTicks.Value - m_LastLoginTime.Value) >= TimeSpan.TicksPerSecond)
        {
            m_LastLoginTime.Value = m_UnsavedTicks.Value;
            m_UnsavedTicks = null;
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
        m_LastLoginTime.Value == 0 ? 0 : (Time.UtcNow.Ticks - m_LastLoginTime.Value) / TimeSpan.TicksPerSecond;

    public void RefreshLastLoginTime()
    {
        m_LastLoginTime.Value = Time.UtcNow.Ticks;
        m_UnsavedTicks = null;
    }

    /// <summary>Frames count as played only while this answers true.</summary>
    public void AddStartAction(Func<bool> isStartTime) => m_IsStartTime = isStartTime;

    /// <summary>
    /// Opens the offline window on <see cref="OfflineSec"/>, or shows it there when it is open already, provided
    /// the break is long enough and the world earns. Until the player answers, the break stays on offer to the
    /// next start, whatever ends this one.
    /// </summary>
    public bool OfferTimeAway() => Offer(OfflineSec * TimeSpan.TicksPerSecond);

    private bool Offer(long ticks)
    {
        if (OfflineSec <= LongestUnpaidSeconds || Lauch.World.GetProduceSpeedSec() <= 0)
        {
            return false;
        }

        m_IsStartTime = static () => false;
        m_OfferTicks = ticks;
        m_LastLoginTime.Value = Time.UtcNow.Ticks - ticks;
        m_UnsavedTicks = null;
        if (Lauch.UI.GetUIForm<Win_OfflineWindow>() is { } open)
        {
            open.ShowOffer();
        }
        else if (Lauch.UI.IsBlocked)
        {
            // Opened now it would lie under the window in front, out of the player's sight.
            m_IsOfferWaiting = true;
        }
        else
        {
            ShowTimeAway();
        }

        return true;
    }

    private static void ShowTimeAway() => Lauch.UI.OpenUIForm<Win_OfflineWindow>();

    /// <summary>
    /// The process did not run between the last frame and this one. A break already on offer grows by the sleep, so
    /// that one offer covers both and no second is paid.
    /// </summary>
    private void Woke(long asleepSince, long now)
    {
        long since = IsHoldingTimeAway ? asleepSince - m_OfferTicks : asleepSince;
        long before = OfflineSec;
        OfflineSec = (now - since) / TimeSpan.TicksPerSecond;
        Log.Info($"The game did not run for {(now - asleepSince) / TimeSpan.TicksPerSecond} s.");
        if (!Offer(now - since))
        {
            // Too short to pay, or shortened by a clock set back: an offer that stands keeps what it was.
            OfflineSec = before;
        }
    }
}

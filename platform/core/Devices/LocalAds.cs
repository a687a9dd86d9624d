namespace Kelvra;

/// <summary>Ads with no network behind them: timed breaks, one at a time, for which the game draws a card.</summary>
public sealed class LocalAds : IAdService
{
    public const float LoadSeconds = 1;
    public const float RewardedSeconds = 3;
    public const float InterstitialSeconds = 2;

    private readonly Slot[] m_Slots = [new(AdKind.Interstitial), new(AdKind.Rewarded)];
    private readonly Queue<(AdKind Kind, AdReport Report)> m_Reports = [];

    public event Action<AdKind, AdReport>? Reported;

    /// <summary>While set, every load ends in failure.</summary>
    public bool FailLoads { get; set; }

    /// <summary>While set, no ad appears.</summary>
    public bool FailShows { get; set; }

    /// <summary>The ad that is on the screen, if any.</summary>
    public AdKind? Showing { get; private set; }

    /// <summary>How long the showing ad lasts in all.</summary>
    public float Duration => Showing == AdKind.Rewarded ? RewardedSeconds : InterstitialSeconds;

    /// <summary>Until the showing ad goes by itself; a rewarded one grants at that moment.</summary>
    public float SecondsLeft { get; private set; }

    public bool IsLoaded(AdKind kind, string unitId) => m_Slots[(int)kind].IsLoaded;

    public void Load(AdKind kind, string unitId) => m_Slots[(int)kind].LoadSecondsLeft ??= LoadSeconds;

    public void Show(AdKind kind, string unitId)
    {
        bool appears = IsLoaded(kind, unitId) && Showing is null && !FailShows;
        m_Slots[(int)kind].IsLoaded = false;
        m_Reports.Enqueue((kind, appears ? AdReport.Shown : AdReport.ShowFailed));
        if (appears)
        {
            Showing = kind;
            SecondsLeft = Duration;
        }
    }

    /// <summary>Ends the showing ad now; a rewarded one that is cut short grants nothing.</summary>
    public void Close()
    {
        if (Showing is { } kind)
        {
            Showing = null;
            SecondsLeft = 0;
            m_Reports.Enqueue((kind, AdReport.Closed));
        }
    }

    public void Advance(float seconds)
    {
        foreach (var slot in m_Slots)
        {
            AdvanceLoad(slot, seconds);
        }

        if (Showing is not null)
        {
            AdvanceShow(seconds);
        }

        while (m_Reports.TryDequeue(out var next))
        {
            Deliver(next.Kind, next.Report);
        }
    }

    private void AdvanceLoad(Slot slot, float seconds)
    {
        slot.LoadSecondsLeft -= seconds;
        if (slot.LoadSecondsLeft <= 0)
        {
            slot.LoadSecondsLeft = null;
            slot.IsLoaded = !FailLoads;
            m_Reports.Enqueue((slot.Kind, slot.IsLoaded ? AdReport.Loaded : AdReport.LoadFailed));
        }
    }

    private void AdvanceShow(float seconds)
    {
        SecondsLeft -= seconds;
        if (SecondsLeft > 0)
        {
            return;
        }

        if (Showing == AdKind.Rewarded)
        {
            m_Reports.Enqueue((AdKind.Rewarded, AdReport.Rewarded));
        }

        Close();
    }

    private void Deliver(AdKind kind, AdReport report) =>
        EngineLog.Guard("An ad's callback", () => Reported?.Invoke(kind, report));

    private sealed class Slot(AdKind kind)
    {
        public AdKind Kind => kind;

        public bool IsLoaded { get; set; }

        /// <summary>Null while nothing is loading.</summary>
        public float? LoadSecondsLeft { get; set; }
    }
}

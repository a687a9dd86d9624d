namespace Kelvra;

/// <summary>
/// The host's clock as the current frame read it. Its wall time stands still from one step's reading to the next,
/// so that a stop of the process at any instant falls between two readings and everything that the frame advances
/// agrees on when it is; its time zone is the host's as it is now, and its timestamps, which measure lengths of work,
/// run on.
/// </summary>
internal sealed class FrameClock : TimeProvider
{
    private DateTimeOffset? m_Reading;

    public override TimeZoneInfo LocalTimeZone => Host.LocalTimeZone;

    public override long TimestampFrequency => Host.TimestampFrequency;

    private static TimeProvider Host => Engine.Current.Host.Clock;

    /// <summary>Before the first step there is no reading to keep to, and the host's clock answers.</summary>
    public override DateTimeOffset GetUtcNow() => m_Reading ?? Host.GetUtcNow();

    public override long GetTimestamp() => Host.GetTimestamp();

    /// <summary>Takes the reading that the coming frame keeps to.</summary>
    public DateTimeOffset Read() => (m_Reading = Host.GetUtcNow()).Value;

    public void Forget() => m_Reading = null;
}

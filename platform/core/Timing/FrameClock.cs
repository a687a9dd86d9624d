namespace Kelvra;

/// <summary>
/// The host's clock with its wall time held at the step's reading until the next step, so that a stop of the process
/// at any instant falls between two readings, and all that a frame advances agrees on the moment. Its time zone and its
/// timestamps, which measure work, are the host's as they are now.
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

namespace Tarqoon;

/// <summary>Where a flying reward is in its life.</summary>
public enum FlyState
{
    /// <summary>Discarded.</summary>
    Init,

    Flying,

    /// <summary>Its dialog was opened from the gift.</summary>
    Show,

    /// <summary>Waiting as a badge.</summary>
    CountDown,

    /// <summary>Its dialog was opened from the badge; it cannot run out meanwhile.</summary>
    CountDownAndShow,
}

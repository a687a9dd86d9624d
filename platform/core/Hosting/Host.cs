namespace Kelvra;

/// <summary>All that differs between the window, the tools and the tests.</summary>
public sealed class Host
{
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public required Action<LogLevel, string> Log { get; init; }

    public PreferenceStore Store { get; init; } = new();

    /// <summary>With none, the game plays in silence.</summary>
    public ISoundOutput? Sound { get; init; }

    public IAdService Ads { get; init; } = new LocalAds();

    public IAnalyticsService Analytics { get; init; } = new LoggedAnalytics();

    public IRatingPrompt Rating { get; init; } = new LoggedRatingPrompt();

    public IHaptics Haptics { get; init; } = new LoggedHaptics();

    /// <summary>Played with fingers, not with a mouse.</summary>
    public bool IsHandheld { get; init; }

    /// <summary>In pixels; a window keeps <see cref="Engine.ScreenSize"/> up to date from here on.</summary>
    public Vector2 ScreenSize { get; init; } = new(750, 1334);

    /// <summary>The device's language as a tag such as "en-US" or "zh-CN"; empty when it is unknown.</summary>
    public string Language { get; init; } = "en";
}

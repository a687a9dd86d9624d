using Microsoft.Extensions.Time.Testing;

namespace Tarqoon.Tools.Playing;

/// <summary>The machine that a run with no window pretends to be on.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;

    public PreferenceStore Store { get; init; } = new();

    public FakeTimeProvider Clock { get; init; } = NewClock();

    public string Language { get; init; } = "en";

    public Vector2 ScreenSize { get; init; } = new(750, 1334);

    public bool IsHandheld { get; init; }

    public static FakeTimeProvider NewClock() => new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));
}

/*
 * Checks that time away and a running boost are measured in UTC, while the limited daily uses
 * follow the player's local day. A test sets a fake clock and its zone, starts a stage on it, and
 * then starts a second stage on the saved data with the same clock moved on. The first stage has
 * to be disposed before the second is built. Game state is read through the static Lauch, so an
 * assertion after the restart sees the second run.
 */
using GameBuff;
using Microsoft.Extensions.Time.Testing;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests.Services;

/// <summary>The machine's time zone changes, or summer time begins or ends, between two runs.</summary>
public class TimeZoneTests
{
    /// <summary>
    /// Looked up anew on each read, so after a restart it gives the current run's record and not
    /// one held from the run before.
    /// </summary>
    private static DayResetData FreeLevels =>
        Lauch.Advertising.GetOrCreateDayResetDataByadType(DataAdvertising.FreeLevelADKey);

    /// <summary>
    /// The last two rows cross a change of summer time at 01:00 UTC. In March the local clock goes
    /// from 01:50 to 03:20 and in October from 02:50 to 02:20, so subtracting local times would
    /// give 90 and -30 minutes instead of 30.
    /// </summary>
    [Theory]
    [InlineData("UTC", "Tokyo", "2030-06-01T12:00Z")]
    [InlineData("Tokyo", "New York", "2030-06-01T12:00Z")]
    [InlineData("Summer", "Summer", "2030-03-31T00:50Z")]
    [InlineData("Summer", "Summer", "2030-10-27T00:50Z")]
    public void Half_an_hour_away_is_half_an_hour_in_any_zone(string from, string to, string start)
    {
        var clock = Clock(start, from);
        using var game = BoostedForAnHour(clock);

        // The zone changes while the first run is still alive, so whatever its shutdown does
        // already happens in the new zone.
        clock.SetLocalTimeZone(Zone(to));
        using var next = game.Restart(TimeSpan.FromMinutes(30));

        AssertHalfAnHourAway();
    }

    [Fact]
    public void A_save_in_local_time_is_converted_once_with_the_zones_rules()
    {
        var clock = Clock("2030-06-01T12:00Z", "Tokyo");
        var now = clock.GetLocalNow().DateTime;
        // Both moments are Tokyo time, 20:30 and 21:01:40 when it is 12:00 UTC. Read as UTC
        // without conversion, the boost would last nine hours too long.
        var save = Saves.With(
            (DataOffLine.OffLineKey, $"{now.AddMinutes(-30).Ticks}"), ("<Root>.Buff_Boost.FinishTime", $"{now.AddSeconds(100).Ticks}"));

        using var game = new StateStage(save, clock);
        Assert.Equal((1800, "1"), (Lauch.OffLine.OfflineSec, save.GetString(SavedTimes.UtcKey)));
        Assert.Equal(100, BoostLeft(), tolerance: 0.1);
        game.Run(2);

        // Two seconds of play and ten away leave 100 - 2 - 10 = 88. Converting the save a second
        // time would move the end by nine hours.
        using var next = game.Restart(TimeSpan.FromSeconds(10));
        Assert.InRange(Lauch.OffLine.OfflineSec, 10, 11);
        Assert.Equal(88, BoostLeft(), tolerance: 0.1);
    }

    /// <summary>A damaged section of ints is dropped at load; the moments among the strings stay in UTC.</summary>
    [Fact]
    public void A_save_whose_ints_are_lost_keeps_its_moments_in_UTC()
    {
        var clock = Clock("2030-06-01T12:00Z", "Tokyo");
        var game = BoostedForAnHour(clock);
        game.Dispose();

        // Restart would pass the store on unchanged, so here the run is ended, the copy altered
        // and the clock advanced by hand.
        var save = game.Store.Snapshot();
        save.Ints.Clear();
        clock.Advance(TimeSpan.FromMinutes(30));
        using var next = new StateStage(new PreferenceStore(save), clock);

        AssertHalfAnHourAway();
    }

    /// <summary>
    /// The last row falls in the hour that the March change skips, 02:00 to 03:00. That local time
    /// never existed, and it is read with the winter offset of one hour, giving 01:30 UTC.
    /// </summary>
    [Theory]
    [InlineData("Tokyo", "2030-06-01T21:00", "2030-06-01T12:00Z")]
    [InlineData("New York", "2030-06-01T07:00", "2030-06-01T12:00Z")]
    [InlineData("Summer", "2030-06-01T14:00", "2030-06-01T12:00Z")]
    [InlineData("Summer", "2030-12-01T13:00", "2030-12-01T12:00Z")]
    [InlineData("Summer", "2030-03-31T02:30", "2030-03-31T01:30Z")]
    public void Old_local_moments_are_read_with_the_offset_they_had(string zone, string local, string utc) =>
        Assert.Equal(
            DateTimeOffset.Parse(utc).UtcTicks,
            SavedTimes.ToUtc(DateTime.Parse(local).Ticks, Zone(zone)));

    /// <summary>In Tokyo the two hours cross midnight; on the UTC clock they do not, but days are the player's own.</summary>
    [Theory]
    [InlineData("Tokyo", 5)]
    [InlineData("UTC", 0)]
    public void A_day_of_limited_uses_ends_at_local_midnight(string zone, int leftNextRun)
    {
        using var game = new StateStage(clock: Clock("2030-06-01T14:00Z", zone));
        // Five uses spend the whole allowance: the UTC row still has 0 left after the restart, the
        // Tokyo row has all 5 back.
        for (int use = 0; use < 5; use++)
        {
            FreeLevels.AddUseCount();
        }

        using var next = game.Restart(TimeSpan.FromHours(2));
        Assert.Equal(leftNextRun, FreeLevels.LeftCount);
    }

    /// <summary>
    /// The boost is added after the two seconds of play, so the full hour is left on return. The
    /// caller owns the stage and has to end it.
    /// </summary>
    private static StateStage BoostedForAnHour(FakeTimeProvider clock)
    {
        var game = new StateStage(clock: clock);
        game.Run(2);
        Lauch.Buff.AddBuffTime(BuffType.Boost, 3600);
        return game;
    }

    private static void AssertHalfAnHourAway()
    {
        Assert.InRange(Lauch.OffLine.OfflineSec, 1800, 1801);
        Assert.Equal(1800, BoostLeft(), tolerance: 2);
    }

    /// <summary>
    /// Subtracting DateTime values ignores their kind, so both must be UTC; a local end time would
    /// be wrong by the zone's offset without any error.
    /// </summary>
    private static double BoostLeft() =>
        (new DateTime(Lauch.Buff.GetEndTime(BuffType.Boost)) - Time.UtcNow).TotalSeconds;

    private static FakeTimeProvider Clock(string start, string zone)
    {
        var clock = new FakeTimeProvider(DateTimeOffset.Parse(start));
        clock.SetLocalTimeZone(Zone(zone));
        return clock;
    }

    /// <summary>
    /// The offsets of Tokyo and New York are fixed all year, so New York is at -5 even in June. An
    /// unlisted name gives UTC without an error, so a new zone in the test data needs its own arm.
    /// </summary>
    private static TimeZoneInfo Zone(string name) => name switch
    {
        "Tokyo" => TimeZoneInfo.CreateCustomTimeZone(name, TimeSpan.FromHours(9), name, name),
        "New York" => TimeZoneInfo.CreateCustomTimeZone(name, TimeSpan.FromHours(-5), name, name),
        "Summer" => WithSummerTime(),
        _ => TimeZoneInfo.Utc,
    };

    /// <summary>One hour ahead of UTC, two from the last Sunday of March to the last Sunday of October, at 01:00 UTC.</summary>
    private static TimeZoneInfo WithSummerTime()
    {
        // Transition times are given in the local time in force just before the change: 02:00 at
        // +1 and 03:00 at +2 are both 01:00 UTC. Week 5 means the last such weekday of the month.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday));
        return TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(1), "Summer", "Winter", "Summer", [rule]);
    }
}

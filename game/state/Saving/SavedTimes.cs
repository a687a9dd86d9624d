using System.Globalization;
using GameBuff;

namespace Tarqoon;

/// <summary>
/// The moments from which the game measures a length (the last frame played, the ends of boosts, the starts of
/// special hires) are saved in UTC ticks, so that neither a change of time zone nor summer time moves them.
/// Older saves held local ticks; they are converted once, with the rules of the zone that the game starts in.
/// </summary>
public static class SavedTimes
{
    /// <summary>
    /// "1" once the save's moments are in UTC. It is kept among the strings, where the moments are, so that a save
    /// whose ints are damaged and dropped does not take its moments for local ones a second time.
    /// </summary>
    public const string UtcKey = "TimesInUtc";

    /// <summary>Call before the data modules read the save.</summary>
    public static void ConvertOldSave()
    {
        var store = Engine.Current.Store;
        if (store.GetString(UtcKey) == "1")
        {
            return;
        }

        var zone = Time.Clock.LocalTimeZone;
        var keys = store.Keys.Where(IsMoment).ToList();
        foreach (string key in keys)
        {
            if (long.TryParse(store.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out long ticks)
                && ticks > 0 && ticks <= DateTime.MaxValue.Ticks)
            {
                store.SetString(key, ToUtc(ticks, zone).ToString(CultureInfo.InvariantCulture));
            }
        }

        if (keys.Count > 0)
        {
            Log.Info($"{keys.Count} saved moments are now counted in UTC, from the time zone '{zone.Id}'.");
        }

        store.SetString(UtcKey, "1");
    }

    /// <summary>A local time in a gap of summer time is read with the offset from before the change.</summary>
    public static long ToUtc(long localTicks, TimeZoneInfo zone)
    {
        long offset = zone.GetUtcOffset(new DateTime(localTicks, DateTimeKind.Unspecified)).Ticks;
        return Math.Clamp(localTicks - offset, 1, DateTime.MaxValue.Ticks);
    }

    private static bool IsMoment(string key) =>
        key == DataOffLine.OffLineKey
        || (key.Contains(".Buff_", StringComparison.Ordinal) && key.EndsWith("." + DataBuff.BuffEndTimeStr, StringComparison.Ordinal))
        || key.EndsWith("." + ConstClassValue.SpecialHireStartTime, StringComparison.Ordinal);
}

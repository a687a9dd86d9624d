/*
 * Takes a comparable picture of a player's property: readable facts from the running world, and a
 * snapshot of the store. LostIn compares two such pictures, the facts first and the saved keys
 * after them, and describes the first difference or returns null. Of reads through the global
 * Lauch.Data as well as the given player, so it must be called while that player's game is the
 * running one.
 */
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Monkey;

/// <summary>What a player owns, both as the running game sees it and as it is saved. A restart must change neither.</summary>
internal sealed class Possessions(List<string> facts, SaveData save)
{
    /// <summary>Parts of the keys that follow the clock, which goes on between two runs.</summary>
    private static readonly string[] s_TimedKeys =
    [
        DataOffLine.OffLineKey, "gamePlayTime", DataAdvertising.BuyTickTipKey, DataAdvertising.FreeLevelADKey,
        "SpecialHire", "FinishTime",
    ];

    private List<string> Facts => facts;

    private SaveData Save => save;

    public static Possessions Of(Player game) => new([.. List(game.World)], game.Engine.Store.Snapshot());

    /// <summary>
    /// A key found on one side only reads as null on the other, so it counts as changed.
    /// </summary>
    public static IEnumerable<string> ChangedKeys(SaveData before, SaveData after) =>
        before.Keys.Union(after.Keys).Where(key => !Equals(Read(before, key), Read(after, key)));

    /// <summary>The first thing that is not as it was, if there is one.</summary>
    public string? LostIn(Possessions later)
    {
        // Compares in both directions, so a fact that was gained is reported just like one that
        // was lost.
        if (facts.Except(later.Facts).Concat(later.Facts.Except(facts)).FirstOrDefault() is { } fact)
        {
            return $"'{fact}' holds on only one side of a restart.";
        }

        // Keys that first appear after the restart are accepted, and so is any key that contains
        // one of the timed parts.
        return ChangedKeys(save, later.Save).FirstOrDefault(key => save.Contains(key) && !s_TimedKeys.Any(key.Contains)) is { } changed
            ? $"A restart changed '{changed}' from '{Read(save, changed)}' to '{Read(later.Save, changed)}'."
            : null;
    }

    /// <summary>
    /// Values keep their stored type, so an int 1 that comes back as a float 1 counts as a change.
    /// </summary>
    private static object? Read(SaveData save, string key) =>
        save.Ints.TryGetValue(key, out int number) ? number
        : save.Floats.TryGetValue(key, out float real) ? real
        : save.Strings.GetValueOrDefault(key);

    /// <summary>
    /// Each fact is a whole text that names its subject, because facts are compared as strings and
    /// quoted in the fault.
    /// </summary>
    private static IEnumerable<string> List(WorldInfo world)
    {
        var outfits = Lauch.Data.GetData<DataDress>();
        return
        [
            $"world {world.WorldID}",

            // Balances are saved with 15 digits.
            .. Till.Goods.Select(good => $"{Till.Balance(good):G15} {good}"),
            .. world.Produces.Select(line =>
                $"line {line.ProduceID}: open {line.ProduceUnlockData.IsUnlock.Value}, "
                + $"level {line.ProduceGrowUpdate.CurrentLevel.Value}, "
                + $"{line.Seats.Count(seat => seat.UnlockData.IsUnlock.Value)} seats"),
            .. world.Upgrades.Select(upgrade => $"upgrade {upgrade.ID}: {upgrade.UnlockData.IsUnlock.Value}"),
            $"{world.Hires.Count(hire => hire.UnlockData.IsUnlock.Value)} hires",
            .. Lauch.Data.GetData<DataSkill>().Skills.Select((skill, i) =>
                $"skill {i}: open {skill.SkillUnlockInfo.IsUnlock.Value}, level {skill.SkillLevelInfo.CurrentLevel.Value}"),
            $"{outfits.DressKeyList.Value.Count} outfit keys",
            .. DataDress.DressTypeArray.Select(slot => $"{slot}: {outfits.GetWorn(slot)?.Key}"),
        ];
    }
}

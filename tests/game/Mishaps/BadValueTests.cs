/*
 * Damages one entry of a mid-game save at a time, loads the game on it and checks that the harm
 * stays with that entry. Each case goes through the same path: build the good save, swap the
 * value, start, compare the store with the good save, then play on. The comparison has to come
 * before the playing, which changes the save itself.
 */
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests.Mishaps;

public class BadValueTests
{
    /// <summary>
    /// The ticks of DateTime.MaxValue, so adding any time to it overflows.
    /// </summary>
    private const string LastDate = "3155378975999999999";

    /// <summary>The key is the first of the save that ends with the text given.</summary>
    [Theory]
    [InlineData("CurrentWorldID", "three")]
    [InlineData("CurrentWorldID", 0)]
    [InlineData("CurrentWorldID", int.MaxValue)]
    [InlineData("Good_Gold_3_Gold", "1E+308")]
    [InlineData("Good_Gold_3_Gold", "NaN")]
    [InlineData("Good_0_SmallDressBox", "1E+308")]
    [InlineData("Produce1.Level", int.MinValue)]
    [InlineData("Produce1.Unlock", 0.5f)]
    [InlineData("BuildCount_1_1", int.MaxValue)]
    [InlineData("DressKeyList", "a.b;;/")]
    [InlineData("DressKeyList", "1_0;9_9")]
    [InlineData("DressKey_1_1.DressType", "Hat")]
    [InlineData("DressKey_1_1.Star", 4)]
    [InlineData("DressKey_1_1.Star", -1)]
    [InlineData("DressUseKey_Dress1", "DressKey_9_9")]
    [InlineData("Buff_Boost.FinishTime", LastDate)]
    [InlineData("Buff_Boost.FinishTime", "-1")]
    [InlineData("SpecialHireStartTime", "99999999999999999999")]
    [InlineData("SpecialHireList", "1;x")]
    [InlineData("SpecialHireList", "123")]
    [InlineData("OfflineTime", "1")]
    [InlineData("OfflineTime", LastDate)]
    public void One_bad_value_costs_nothing_else_and_the_game_plays_on(string keyEnding, object bad)
    {
        var good = MidGame.Save();
        string key = good.Keys.First(candidate => candidate.EndsWith(keyEnding, StringComparison.Ordinal));

        using var game = Play.From(Saves.With(good, (key, bad)));

        // An error is allowed but not required, as All passes on an empty list; any that is logged
        // must name the bad key. Disposing the game checks for errors again, so those of the later
        // play still fail the test.
        Assert.All(game.TakeErrors(), error => Assert.Contains($"'{key}'", error));
        var loaded = game.Engine.Store.Snapshot();
        Assert.All(Changed(good.Ints, loaded.Ints).Concat(Changed(good.Strings, loaded.Strings)), changed =>
            Assert.Contains(changed, new[] { key, DataOffLine.OffLineKey }));
        game.AssertPlayable();
    }

    /// <summary>
    /// Compares whole pairs, so it gives keys whose value changed or that vanished, but not keys
    /// that are new.
    /// </summary>
    private static IEnumerable<string> Changed<T>(Dictionary<string, T> before, Dictionary<string, T> after) =>
        before.Except(after).Select(entry => entry.Key);
}

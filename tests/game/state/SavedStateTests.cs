/*
 * Checks that saved state returns unchanged after a restart and that damaged or impossible values
 * are repaired on loading. Tests build a save by playing or by writing keys directly, open a stage
 * on it, and compare the data tree, the raw store and the log. The last tests cover a clock that
 * is moved between sessions and the cameras and static services that the launcher sets up. Key
 * names are written out in full because existing saves depend on them.
 */
using GameBuff;
using GameFrame.DataNode;

namespace Tarqoon.Tests.State;

public class SavedStateTests
{
    [Fact]
    public void A_rich_state_survives_a_restart_under_its_keys()
    {
        using var first = StateStage.FromSave((DataWorld.CurrentWorldKey, 2), (DataSystem.isFirstLoginStr, 0));
        // No frame runs between here and the restart, so the clock stands still. Outfit and hire
        // keys are made from this tick count, and the buff ends exactly 300 seconds after it.
        long now = Time.UtcNow.Ticks;
        first.World.GM_AddAllMax();
        first.World.GM_UnlockAllBuild();
        first.Gold.SetCount(1234.5);
        Lauch.PlayerData.AddGoodCount(GoodType.BigDressBox, 2);
        first.Outfits.UseBigBox();
        var outfit = Lauch.DataNode.GetData<DressInfo>($"DressKey_{now}_0")!;
        first.Outfits.UseDressID(outfit.Key, outfit.DressType.Value);
        string slot = outfit.DressType.Value.ToString();
        first.Skills.Skills[0].SkillUnlockInfo.UnlockPassGold();
        first.Skills.Skills[0].SkillLevelInfo.UpLevel(2);
        Lauch.Buff.AddBuffTime(BuffType.Boost, 300);
        Lauch.World.AddSpecialHireInfo(90).StartClock();
        Lauch.Data.GetData<DataGuide>().GuideTypeDict[GuideType.UnlockProduce].Value = true;
        var before = Describe();

        using var game = first.Restart();

        Assert.Equal(before, Describe());
        var store = game.Store;
        string[] flags =
            ["World2.Produce2.Unlock", "World2.Produce1.ProduceSeat1.Unlock", "World2.Upgrade9.Unlock", "Skill_1.Unlock"];
        Assert.All(flags, key => Assert.Equal(1, store.GetInt($"<Root>.{key}")));
        Assert.Equal((1, 1), (store.GetInt("<Root>.World2.Hire_3.Unlock"), store.GetInt("K508_Guide_UnlockProduce")));
        Assert.Equal((50, 3), (store.GetInt("<Root>.World2.Produce2.Level"), store.GetInt("<Root>.Skill_1.Level")));
        // Site 4 shares its count among three materials, so the first one holds a third of it,
        // rounded down.
        Assert.Equal(WorldConfig.GetRow(2).BuildCountList[3] / 3, store.GetInt("<Root>.World2.BuildCount_4_1"));
        Assert.Equal($"DressKey_{now}_0", store.GetString($"<Root>.DressUseKey_{slot}"));
        Assert.Equal(slot, store.GetString($"<Root>.DressKey_{now}_0.DressType"));
        Assert.Equal($"{now + 300 * TimeSpan.TicksPerSecond}", store.GetString("<Root>.Buff_Boost.FinishTime"));
        Assert.Equal($"{now}", store.GetString($"<Root>.SpecialHire_{now}.SpecialHireStartTime"));
        Assert.Equal(90, store.GetFloat($"<Root>.SpecialHire_{now}.SpecialHireDuraion"));
    }

    /// <summary>
    /// The type of each value matters: an int, float or string is written and read back as that
    /// type. Numbers go to the nearest limit in some rows, such as level 99999 to 25, and to a
    /// default in others, such as a hire duration of 3e38 to 60. Lists lose empty, malformed,
    /// repeated and unknown entries, so 7;;a.b;7 becomes 7.
    /// </summary>
    [Theory]
    [InlineData("Tarqoon_CurrentWorldID", 0, 1)]
    [InlineData("Good_Gold_1_Gold", "-5", "0")]
    [InlineData("Good_0_Diamond", "-0.5", "0")]
    [InlineData("<Root>.World1.Produce1.Level", -3, 1)]
    [InlineData("<Root>.World1.Produce1.Level", 99999, 25)]
    [InlineData("<Root>.World1.BuildCount_1_1", -1, 0)]
    [InlineData("<Root>.Skill_1.Level", 0, 1)]
    [InlineData("<Root>.Buff_Boost.FinishTime", "9223372036854775807", "0")]
    [InlineData("SpecialHireList", "7;;a.b;7", "7")]
    [InlineData("<Root>.SpecialHire_7.SpecialHireStartTime", "-1", "0")]
    [InlineData("<Root>.SpecialHire_7.SpecialHireDuraion", -1f, 60f)]
    [InlineData("<Root>.SpecialHire_7.SpecialHireDuraion", 3e38f, 60f)]
    [InlineData("DressKeyList", "1_0;2_0;;1_0", "1_0")]
    [InlineData("<Root>.DressKey_1_0.Star", 9, 3)]
    [InlineData("<Root>.DressKey_1_0.Star", -1, 0)]
    [InlineData("<Root>.DressKey_1_0.DressIcon", 77, 3)]
    [InlineData("<Root>.DressKey_1_0.DressEffect", "1;0;42", "1")]
    public void An_impossible_value_is_logged_and_mended_and_harms_no_other(string key, object bad, object mended)
    {
        // The damaged pair comes last because its key may repeat one of the sound pairs, and it
        // has to be the one that counts. The ticket count of 3 is the bystander that must survive.
        using var game = StateStage.FromSave(
            ("DressKeyList", "1_0"), ("<Root>.DressKey_1_0.DressIcon", 2), ("SpecialHireList", "7"), ("Good_0_NoAdTick", "3"),
            (key, bad));

        // The cast in the last arm makes object the type of the whole switch, so an int stays an
        // int and is compared as one.
        object stored = mended switch
        {
            int => game.Store.GetInt(key),
            float => game.Store.GetFloat(key),
            _ => (object)game.Store.GetString(key),
        };
        Assert.Equal(mended, stored);
        Assert.Contains(game.Log, line => line.Contains(key));
        Assert.Equal(3, Lauch.PlayerData.GetCount(GoodType.NoAdTick));
    }

    [Fact]
    public void Long_damaged_lists_are_mended_at_once_with_a_line_each_and_a_hire_list_is_cut_to_what_play_can_make()
    {
        const int many = 40_000;
        const string effects = "<Root>.DressKey_1_0.DressEffect";
        // 24 * 60 = 1440 hires are kept. The list holds 41440 numbers, oldest first, so 40001 to
        // 41440 remain, and the data saved under a dropped hire is deleted with it.
        const int most = 24 * 60;
        string[] hires = [.. Enumerable.Range(1, most + many).Select(number => number.ToString())];
        string Saved(string hire) => $"<Root>.SpecialHire_{hire}.SpecialHireStartTime";
        using var game = StateStage.FromSave(
            ("DressKeyList", string.Join(';', Enumerable.Range(0, many).Select(number => $"{number}_9").Append("1_0").Append("1_0"))),
            ("<Root>.DressKey_1_0.DressIcon", 2),
            (effects, string.Join(';', Enumerable.Range(0, many).Select(number => number % 2 == 0 ? "1" : "0"))),
            ("SpecialHireList", string.Join(';', hires.Append("x").Append(hires[^1]))),
            (Saved(hires[0]), "5"),
            (Saved(hires[^1]), "5"));

        // Only the start of the effects is compared: every second entry was a 0 and is dropped,
        // which leaves 20000 ones.
        Assert.Equal(("1_0", "1;1;1"), (game.Store.GetString("DressKeyList"), game.Store.GetString(effects)[..5]));
        Assert.Equal(hires[^most..], Lauch.World.SpecialHireKeyList.Value);
        Assert.Equal((false, true), (game.Store.HasKey(Saved(hires[0])), game.Store.HasKey(Saved(hires[^1]))));
        Assert.Contains("only the newest 1440", Assert.Single(game.TakeErrors()));
        Assert.All(new[] { "DressKeyList", effects, "SpecialHireList" }, key =>
            Assert.Single(game.Log, line => line.Contains($"'{key}'") && line.Contains("dropped")));
    }

    /// <summary>
    /// The first row names an outfit that is not in the list. The second names one that exists but
    /// belongs to slot Dress1, so it must not count as worn in Dress3.
    /// </summary>
    [Theory]
    [InlineData("DressKey_2_0")]
    [InlineData("DressKey_1_0")]
    public void A_slot_that_names_no_outfit_of_its_own_is_empty(string worn)
    {
        const string key = "<Root>.DressUseKey_Dress3";
        using var game = StateStage.FromSave(("DressKeyList", "1_0"), ("<Root>.DressKey_1_0.DressType", "Dress1"), (key, worn));

        Assert.Null(game.Outfits.GetWorn(DressType.Dress3));
        Assert.Equal(0, game.Outfits.GetSkillValue(ItemEffect.AllProfit));
        Assert.Contains(game.Log, line => line.Contains(key));
    }

    /// <summary>
    /// Set back 30 days, a 60 second effect ends 30 days ahead and is left running. At 4000 days
    /// back the end lies too far ahead to be believed, so the effect is dropped. Moving the clock
    /// forward simply lets it expire.
    /// </summary>
    [Theory]
    [InlineData(-30, true)]
    [InlineData(-4000, false)]
    [InlineData(2_000_000, false)]
    public void A_clock_set_back_stretches_what_is_timed_but_never_for_years(int days, bool stillRunning)
    {
        using var game = new StateStage();
        Lauch.Buff.AddBuffTime(BuffType.Speed, 60);
        var hire = Lauch.World.AddSpecialHireInfo(60);
        hire.UnlockData.Unlock();
        hire.StartClock();

        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddDays(days));
        using var next = game.Restart();
        // The first restart judges the saved times against the moved clock. This second one, 61
        // seconds later, would end a 60 second effect that had merely been started again.
        using var later = next.Restart(away: TimeSpan.FromSeconds(61));

        Assert.Equal(stillRunning, Lauch.Buff.CheckActive(BuffType.Speed));
        Assert.Equal(stillRunning, Lauch.World.SpecialHireKeyList.Value.Count == 1);
        // A huge duration must not overflow into an end time in the past.
        Lauch.Buff.AddBuffTime(BuffType.Speed, 1e300);
        Assert.True(Lauch.Buff.CheckActive(BuffType.Speed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_launcher_splits_the_cameras_and_leaves_nothing_behind(bool orthographic)
    {
        // The camera is set up in tune so that the launcher finds these values when it starts. The
        // braces end the stage before the last check, which needs Dispose to have run.
        using (var game = new StateStage(tune: _ => (Camera.Main!.Orthographic, Camera.Main.FieldOfView) = (orthographic, 50)))
        {
            var (main, ui) = (Camera.Main!, Lauch.App.WorldUICamera);
            (main.Size, main.FieldOfView, main.Object.Position) = (42, 70, new Vector3(1, 2, 3));
            game.Step();

            // The projection of a perspective camera is copied only once.
            Assert.Equal((orthographic, orthographic ? 42 : 50), (ui.Orthographic, orthographic ? ui.Size : ui.FieldOfView));
            Assert.Equal((main.Object.Position, main.Far, ~main.CullingMask), (ui.Object.Position, ui.Far, ui.CullingMask));
            Assert.True(Layers.Includes(ui.CullingMask, Layers.UI));
        }

        Assert.All<object>([Lauch.App, Lauch.Event, Lauch.World], Assert.Null);
    }

    /// <summary>
    /// Sorting makes the comparison independent of the order in which nodes were created, which may
    /// differ after loading.
    /// </summary>
    private static List<string> Describe() => [.. Describe(Lauch.DataNode.Root).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Lists are written out item by item, because a List's own text shows its type and not its
    /// contents, and a lost entry would go unnoticed.
    /// </summary>
    private static IEnumerable<string> Describe(IDataNode node) =>
        node.GetAllChild().SelectMany(Describe)
            .Append(node.GetData()?.GetValue() is List<int> list ? $"{node.FullName}: {string.Join(";", list)}" : $"{node}");
}

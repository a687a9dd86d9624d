using Tarqoon.Content;
using Tarqoon.Content.Start;

namespace Tarqoon.Tools.Playing;

/// <summary>Saves to start a game from.</summary>
public static class Saves
{
    /// <summary>A store that holds these ints, floats and strings.</summary>
    public static PreferenceStore With(params (string Key, object Value)[] values) => With(new SaveData(), values);

    /// <summary>A copy of a save, in which these ints, floats and strings replace what their keys held.</summary>
    public static PreferenceStore With(SaveData save, params (string Key, object Value)[] values)
    {
        var store = new PreferenceStore(save.CopyTo(new SaveData()));
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int number: store.SetInt(key, number); break;
                case float number: store.SetFloat(key, number); break;
                default: store.SetString(key, (string)value); break;
            }
        }

        return store;
    }

    /// <summary>
    /// A player who has just come to a world and is past the guide, after the steps have changed that through the rules.
    /// Making it takes an engine, so make it before starting the game.
    /// </summary>
    public static PreferenceStore InWorld(int worldID, params Action<WorldInfo>[] steps)
    {
        var options = new RunOptions { Store = With((DataWorld.CurrentWorldKey, worldID)) };
        using var run = new HeadlessRun(GameContent.Create(), options);
        LoadState(run);
        foreach (var done in Lauch.Data.GetData<DataGuide>().GuideTypeDict.Values)
        {
            done.Value = true;
        }

        foreach (var step in steps)
        {
            step(Lauch.World.WorldInfo);
        }

        return run.Errors.Count == 0 ? run.Engine.Store : throw new InvalidOperationException(run.Errors[0]);
    }

    /// <summary>Starts the scene and loads its tables and data modules, but no procedure, world or screen.</summary>
    public static void LoadState(HeadlessRun run, Action<Lauch>? tune = null)
    {
        run.Engine.Scene.Add(StartScene.BuildWithoutProcedures());
        tune?.Invoke(Lauch.App);
        run.Step();
        Lauch.DataTable.LoadAllDataTables();
        Lauch.Sound.AddSoundGroup(DataSystem.BackGroundSoundName, 1);
        Lauch.Sound.AddSoundGroup(DataSystem.SoundEffectName, 10);
        Lauch.SystemSet = Lauch.Data.GetData<DataSystem>();
        Lauch.Advertising = Lauch.Data.GetData<DataAdvertising>();
        Lauch.InitData();
        Lauch.Data.LoadAllData();
    }

    public static void FirstSeatOpen(WorldInfo world)
    {
        world.Produces[0].ProduceUnlockData.UnlockPassGold();
        world.Produces[0].Seats[0].UnlockData.Unlock();
    }

    /// <summary>A line that is unlocked, with its first seat, and at a level.</summary>
    public static Action<WorldInfo> LineAt(int line, int level) => world =>
    {
        world.Produces[line - 1].ProduceUnlockData.UnlockPassGold();
        world.Produces[line - 1].Seats[0].UnlockData.Unlock();
        world.Produces[line - 1].ProduceGrowUpdate.CurrentLevel.Value = level;
    };

    /// <summary>A step of the guide that is still to do.</summary>
    public static Action<WorldInfo> GuideAt(GuideType step) =>
        _ => Lauch.Data.GetData<DataGuide>().GuideTypeDict[step].Value = false;

    public static void EverythingBought(WorldInfo world) => world.GM_AddAllMax();

    public static void TownFinished(WorldInfo world) => world.GM_UnlockAllBuild();

    public static Action<WorldInfo> Gold(double count) => world => world.GoldData.SetCount(count);

    public static Action<WorldInfo> Goods(GoodType type, double count) => _ => Lauch.PlayerData.AddGoodCount(type, count);

    public static Action<WorldInfo> Diamonds(double count) => Goods(GoodType.Diamond, count);

    /// <summary>Unlocks the first skills of the table, at these levels; 0 leaves one locked.</summary>
    public static Action<WorldInfo> Skills(params int[] levels) => _ =>
    {
        foreach (var (skill, level) in Lauch.Data.GetData<DataSkill>().Skills.Zip(levels).Where(pair => pair.Second > 0))
        {
            skill.SkillUnlockInfo.UnlockPassGold();
            skill.SkillLevelInfo.CurrentLevel.Value = level;
        }
    };

    /// <summary>The game was last played this long before the time at which a run's clock starts.</summary>
    public static Action<WorldInfo> Away(TimeSpan time) => _ => Engine.Current.Store.SetString(
        DataOffLine.OffLineKey, (RunOptions.NewClock().GetUtcNow() - time).Ticks.ToString());
}

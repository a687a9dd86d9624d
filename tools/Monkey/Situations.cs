/*
 * Draws the options for one launch. The turn alone settles the wealth and the world, and the
 * random source settles the rest. A new game gets an empty store; for the other kinds Steps lists
 * changes, which Saves.InWorld applies in order to a world whose guide is done.
 */
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Monkey;

/// <summary>Random saves to start from, on random machines.</summary>
internal static class Situations
{
    public static readonly Vector2[] WindowShapes = [new(750, 1334), new(506, 900), new(1920, 1080), new(900, 900), new(400, 1000)];

    private static readonly string[] s_Languages = ["en", "zh-CN"];

    // Its length has no factor in common with the three worlds, so going round both meets every pair.
    private static readonly Wealth[] s_Turns = [Wealth.Rich, Wealth.Poor, Wealth.Finished, Wealth.Middling, Wealth.NewGame];

    private enum Wealth { NewGame, Poor, Middling, Rich, Finished }

    /// <summary>Worlds and wealth go by turns, so that even a short run meets them all.</summary>
    public static (string Description, RunOptions Options) Draw(Random random, int turn)
    {
        // Turn 7 gives entry 7 % 5 = 2, Finished, in world 7 % 3 + 1 = 2. A negative turn could
        // give a negative index.
        var wealth = s_Turns[turn % s_Turns.Length];
        int world = wealth == Wealth.NewGame ? 1 : turn % 3 + 1;
        var options = new RunOptions
        {
            Seed = random.Next(),
            Store = wealth == Wealth.NewGame ? new PreferenceStore() : Saves.InWorld(world, [.. Steps(random, wealth)]),
            Language = random.Pick(s_Languages),
            ScreenSize = random.Pick(WindowShapes),
        };
        return ($"world {world}, {wealth}, {options.Language}, {options.ScreenSize}", options);
    }

    private static IEnumerable<Action<WorldInfo>> Steps(Random random, Wealth wealth)
    {
        // InWorld marks the whole guide as done before it runs these steps, so each one picked
        // here is put back to undone.
        foreach (var step in Enum.GetValues<GuideType>().Where(_ => random.OneIn(4)))
        {
            yield return Saves.GuideAt(step);
        }

        if (wealth == Wealth.Poor)
        {
            yield return Saves.FirstSeatOpen;
            yield break;
        }

        // Finished counts as rich too: its gold is 10 to the power 8 to 14, against 1 to 6 for
        // Middling, as Next leaves out its upper bound.
        bool isRich = wealth != Wealth.Middling;
        yield return wealth == Wealth.Finished ? Saves.EverythingBought : Saves.LineAt(1, random.Next(1, 20));
        yield return Saves.Gold(Math.Pow(10, isRich ? random.Next(8, 15) : random.Next(1, 7)));
        yield return Saves.Diamonds(random.Next(isRich ? 20_000 : 40));
        yield return Saves.Goods(GoodType.NoAdTick, random.Next(4));
        yield return Saves.Goods(GoodType.SmallDressBox, random.Next(3));
        yield return Saves.Goods(GoodType.BigDressBox, random.Next(3));
        yield return Saves.Skills([.. Enumerable.Range(0, random.Next(12)).Select(_ => random.Next(10))]);
        yield return Saves.Away(TimeSpan.FromMinutes(random.Next(300)));
        if (random.OneIn(3))
        {
            yield return OutfitSaves.EveryOutfit;
        }

        if (wealth == Wealth.Finished && random.OneIn(2))
        {
            yield return Saves.TownFinished;
        }
    }
}

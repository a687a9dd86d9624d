/*
 * Reads the command line and runs either the robot or the monkey. Reports go to standard output as
 * JSON, while faults, errors and the trace go to standard error, so the output can be piped on by
 * itself. The exit code is 0 for a run with no fault or logged error in its reports, and 1
 * otherwise.
 */
using System.CommandLine;
using Tarqoon.Tools.Monkey;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Robot;

/// <summary>Plays with no window and prints JSON lines: one for each world of the robot's, or one for the monkey.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same game.", DefaultValueFactory = _ => 1 };
        var worlds = Positive("--worlds", "How many worlds to pass.", 3);
        var fps = Positive("--fps", "Frames for each second of game time.", Playthrough.DefaultFramesPerSecond);
        var trace = new Option<bool>("--trace") { Description = "List every purchase on standard error, for tuning the tables." };
        var monkey = new Option<bool>("--monkey") { Description = "Play at random instead, and look for faults." };
        var actions = Positive("--actions", "How many gestures the monkey makes.", 20_000);
        var command = new Command("play", "Have the robot play a new game, as fast as it can.")
        {
            seed, worlds, fps, trace, monkey, actions,
        };
        // The monkey uses only the seed and the number of actions; the robot uses all the options
        // but that number.
        command.SetAction(given => given.GetValue(monkey)
            ? RunMonkey(given.GetValue(seed), given.GetValue(actions))
            : Run(new RunOptions { Seed = given.GetValue(seed) }, given.GetValue(worlds), given.GetValue(fps), given.GetValue(trace)));
        return command;
    }

    private static Option<int> Positive(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // Speaks up only for a whole number below 1, such as 0 or -5. Text that is no int is
            // left to the parser's own error, and an option not given has no token to test.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < 1)
            {
                given.AddError($"{name} must be at least 1.");
            }
        });
        return option;
    }

    private static int RunMonkey(int seed, int actions)
    {
        var report = new MonkeyRun(seed).Play(actions);
        Console.WriteLine(report.ToJson());
        if (report.Fault is null)
        {
            return 0;
        }

        Console.Error.WriteLine(report.DescribeFault());
        return 1;
    }

    private static int Run(RunOptions options, int worlds, int framesPerSecond, bool trace)
    {
        using var playthrough = new Playthrough(options, framesPerSecond);
        int errors = 0;
        foreach (var report in playthrough.Play(worlds))
        {
            if (trace)
            {
                report.Purchases.ForEach(Console.Error.WriteLine);
                // Each site's time is shown as a share of the whole report: 30 of 120 seconds
                // prints as 25%.
                var shares = report.SiteSeconds.Select(seconds => $"{seconds / report.Seconds:0%}");
                Console.Error.WriteLine($"Sites finished at {string.Join(", ", shares)} of the time");
            }

            Console.WriteLine(report.ToJson());
            report.Errors.ForEach(Console.Error.WriteLine);
            errors += report.Errors.Count;
        }

        // The count is only compared with 0, because a large one would not survive as an exit code
        // on systems that keep just its low eight bits: 256 would read as success.
        return errors == 0 ? 0 : 1;
    }
}

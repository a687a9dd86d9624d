/*
 * Disturbs a running game through its ads, frame lengths, clock and window size. Strike rolls one
 * mishap, carries it out and notes the text that it returns. Changed ad settings, frame lengths
 * and window sizes stay in force after the call, so mishaps add up.
 */
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Monkey;

/// <summary>What a machine does to a game while it is being played.</summary>
internal sealed class Mishaps(Player game, Random random, MonkeyReport report)
{
    public static readonly TimeSpan[] ClockJumps =
    [
        TimeSpan.FromSeconds(5), TimeSpan.FromMinutes(3), TimeSpan.FromHours(13), TimeSpan.FromDays(400),
        TimeSpan.FromHours(-1), TimeSpan.FromDays(-400),
    ];

    private static readonly int[] s_FrameRates = [144, 60, 30, 10];

    /// <summary>
    /// Out of ten rolls, three change the ads, two set a steady rate, two make frames uneven, and
    /// the clock, the window and the long frame get one each.
    /// </summary>
    public void Strike() => report.Note(random.Next(10) switch
    {
        < 3 => ChangeAds(),
        < 5 => SteadyFrames(random.Pick(s_FrameRates)),
        < 7 => UnevenFrames(),
        7 => JumpClock(random.Pick(ClockJumps)),
        8 => Resize(random.Pick(Situations.WindowShapes)),
        _ => Sleep(),
    });

    private string ChangeAds()
    {
        var ads = (LocalAds)game.Engine.Host.Ads;
        (ads.FailLoads, ads.FailShows) = (random.OneIn(5), random.OneIn(5));
        return $"ads fail to load: {ads.FailLoads}, to show: {ads.FailShows}";
    }

    private string SteadyFrames(int rate)
    {
        game.FrameLength = () => 1f / rate;
        return $"{rate} frames a second";
    }

    private string UnevenFrames()
    {
        // Rolled anew at each call. The fifth power keeps most frames short: a roll of 0.5 gives
        // 0.0125 s, and the limit is 0.4 s.
        game.FrameLength = () => 0.4f * MathF.Pow(random.NextSingle(), 5);
        return "uneven frames";
    }

    private string JumpClock(TimeSpan by)
    {
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + by);
        return $"the clock jumps by {by}";
    }

    private string Resize(Vector2 size)
    {
        game.Engine.ScreenSize = size;
        return $"the window becomes {size}";
    }

    private string Sleep()
    {
        game.Step(seconds: 3600);
        return "a frame took an hour";
    }
}

/*
 * Drives the pacer with made-up times, so no test waits on a real clock. The pacer may wake the
 * loop less often, but the game must still advance by the same number of steps.
 */
using Kelvra.Desktop;

namespace Tarqoon.Tests.Desktop;

public class FramePacerTests
{
    [Theory]
    [InlineData(nameof(Attention.Full), 60)]
    [InlineData(nameof(Attention.Passing), 20)]
    [InlineData(nameof(Attention.None), 10)]
    public void TheGameStepsAlikeHoweverOftenTheLoopWakes(string attention, int framesEachSecond)
    {
        var pacer = new FramePacer();
        var (frames, allSteps, gameTime) = (0, 0, 0f);
        // Wakes 0 to 2 ms late in turn; lateness must not add up. At 20 frames a second, a frame
        // has to carry about three of the 60 steps.
        for (var now = TimeSpan.Zero; now.TotalSeconds < 10; now = pacer.NextFrame + TimeSpan.FromMilliseconds(frames % 3))
        {
            var (steps, seconds) = pacer.BeginFrame(now, 60, Enum.Parse<Attention>(attention));
            (frames, allSteps, gameTime) = (frames + 1, allSteps + steps, gameTime + steps * seconds);
        }

        Assert.InRange(frames, framesEachSecond * 10 - 1, framesEachSecond * 10 + 1);
        Assert.InRange(allSteps, 590, 605);
        Assert.Equal(10, gameTime, tolerance: 0.1f);
    }

    [Fact]
    public void AnHourAsleepIsNotCaughtUpWith()
    {
        var pacer = new FramePacer();
        var hour = TimeSpan.FromHours(1);
        pacer.BeginFrame(TimeSpan.Zero, 60, Attention.None);

        // An hour holds 216,000 steps, but at most two seconds' worth may be run.
        Assert.InRange(pacer.BeginFrame(hour, 60, Attention.None).Steps, 1, 120);
        Assert.True(pacer.NextFrame > hour);
    }
}

/*
 * Checks the stopwatch, which follows scaled game time, and the comparison of poses.
 */
using KelvraGameFrame;

namespace Tarqoon.Tests.Holders;

public sealed class HolderTests
{
    [Fact]
    public void AStopwatchRunsOnGameTimeAndEndsWhenRead()
    {
        using var stage = new TestStage();
        var clock = TimeKeepData.Create(2, isStart: false);
        stage.Step(4, 0.25f);
        Assert.Equal((0, 2), (clock.Progress, clock.LeftTime));

        clock.StartClock();
        Time.Scale = 0.5f;
        stage.Step(8, 0.25f);
        // Eight steps of 0.25 at half speed make 1 second, half of the duration.
        Assert.Equal((0.5f, 1), (clock.Progress, clock.LeftTime));

        stage.Step(20, 0.25f);
        // The time is long over, but the state changes only when Progress is read. The tuple below
        // therefore reads Progress before Type.
        Assert.Equal(TimeKeepData.TimeType.OnClock, clock.Type);
        Assert.Equal((1, 2, TimeKeepData.TimeType.End), (clock.Progress, clock.DurationTime, clock.Type));
        // A duration of 0 counts as finished.
        Assert.Equal(1, TimeKeepData.Create(0, isStart: true).Progress);
    }

    [Theory]
    [InlineData(0.000001f, true)]
    [InlineData(0.001f, false)]
    public void PosesAreComparedWithATolerance(float gap, bool equal) =>
        Assert.Equal(equal, TransformStruct.Zero == new TransformStruct(new Vector3(gap, 0, 0)));
}

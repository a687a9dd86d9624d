/*
 * Checks how the pointer hands out queued events. Events that arrive together are spread over
 * frames, so code that looks once a frame misses none, and a small slip between press and release
 * is treated as no movement.
 */
namespace Tarqoon.Tests.Platform;

public sealed class PointerTests : TestStage
{
    [Fact]
    public void ClicksAndNotchesThatArriveTogetherEachGetAFrame()
    {
        var pointer = Engine.Pointer;
        for (int i = 0; i < 2; i++)
        {
            pointer.QueuePress(new(50, 50));
            pointer.QueueRelease(new(50, 50));
        }

        pointer.QueueWheel(new(50, 50), -2);
        string seen = "";
        for (int i = 0; i < 7; i++)
        {
            Step();
            seen += pointer.WasPressed ? 'p' : pointer.WasReleased ? 'r' : pointer.Wheel < 0 ? 'w' : '.';
        }

        // Two presses and two releases take four frames, the wheel's -2 is split into two frames,
        // and the seventh frame is quiet.
        Assert.Equal("prprww.", seen);
    }

    [Theory]
    [InlineData(54, 50)]
    [InlineData(58, 58)]
    public void AShakyClickEndsWhereItBeganButADragDoesNot(float releasedAt, float seenAt)
    {
        Drag(new(50, 0), new(releasedAt, 0));

        Assert.Equal(seenAt, Engine.Pointer.Position.X);
    }
}

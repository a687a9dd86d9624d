/*
 * Checks which touch events a mouse or fingers produce and which of them also count as touching
 * the world behind the UI. Each test hands Heard a script of input; Heard puts a panel in the
 * middle of the screen, subscribes, queues the script, steps the stage and returns the event types
 * in order.
 */
using KelvraGameFrame;
using Tarqoon.Tests.Entities;
using static KelvraGameFrame.ScreenTouchType;

namespace Tarqoon.Tests.Touch;

public sealed class TouchTests
{
    private static readonly Vector2 s_OnPanel = EntityStage.Middle;
    private static readonly Vector2 s_OnWorld = new(50, 50);

    /// <summary>
    /// The plain events come in every case. Their WithOutUI twins stop as soon as the pointer is
    /// over the panel, and a press that began on the panel gets none, even when it ends over the
    /// world.
    /// </summary>
    [Theory]
    [InlineData(true, false, new[] { TouchStart, TouchMoving, TouchEnd })]
    [InlineData(false, true, new[] { TouchStart, TouchStartWithOutUI, TouchMoving, TouchEnd })]
    [InlineData(
        false, false, new[] { TouchStart, TouchStartWithOutUI, TouchMoving, TouchMovingWithOutUI, TouchEnd, TouchEndWithOutUI })]
    public void OnlyWhatBeginsAndStaysOffTheUIReachesTheWorld(bool fromPanel, bool toPanel, ScreenTouchType[] expected)
    {
        // Doubling the world point keeps the pointer off the panel but makes it move, so a moving
        // event is due in each case.
        var (from, to) = (fromPanel ? s_OnPanel : s_OnWorld, toPanel ? s_OnPanel : s_OnWorld * 2);

        Assert.Equal(expected, Heard(handheld: false, pointer =>
        {
            pointer.QueuePress(from);
            pointer.QueueRelease(to);
        }));
        Assert.Equal(expected, Heard(handheld: true, pointer =>
        {
            pointer.QueueFingers(new Finger(from, FingerPhase.Began));
            // A finger that keeps still adds no event, so the list equals that of the mouse.
            pointer.QueueFingers(new Finger(from, FingerPhase.Still));
            pointer.QueueFingers(new Finger(to, FingerPhase.Moved));
            pointer.QueueFingers(new Finger(to, FingerPhase.Ended));
        }));
    }

    [Fact]
    public void EachWheelNotchZoomsUnlessItIsOverTheUI() =>
        Assert.Equal([EnlargeScreen, EnlargeScreen, ShrinkScreen], Heard(handheld: false, pointer =>
        {
            // Two notches give two events, the three over the panel give none, and the negative
            // one shrinks.
            pointer.QueueWheel(s_OnWorld, 2);
            pointer.QueueWheel(s_OnPanel, 3);
            pointer.QueueWheel(s_OnWorld, -1);
        }));

    [Fact]
    public void APinchZoomsWhileEitherFingerMoves() =>
        Assert.Equal([EnlargeScreen, EnlargeScreen, ShrinkScreen], Heard(handheld: true, pointer =>
        {
            var thumb = new Finger(s_OnWorld, FingerPhase.Still);
            pointer.QueueFingers(thumb, new Finger(new(90, 50), FingerPhase.Began));
            // The thumb rests at 50 and the other finger lands at 90, so the distance goes from 40
            // to 50, 100 and then 70: two enlargements and one reduction. The landing itself
            // reports nothing.
            foreach (int x in (int[])[100, 150, 120])
            {
                pointer.QueueFingers(thumb, new Finger(new(x, 50), FingerPhase.Moved));
            }
        }));

    private static List<ScreenTouchType> Heard(bool handheld, Action<Pointer> input)
    {
        using var stage = new EntityStage(handheld);
        List<ScreenTouchType> heard = [];
        EntityStage.Box(stage.Screen, "Panel", 200, 200).Object.Add<Image>();
        stage.Events.Subscribe(ShowTouchEventArg.EventId, (_, args) => heard.Add(((ShowTouchEventArg)args).Type));
        input(stage.Engine.Pointer);
        // The steps play the queued input; ten are more than any script here needs.
        stage.Step(10);
        return heard;
    }
}

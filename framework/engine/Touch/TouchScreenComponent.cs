/*
 * Reads the pointer each frame and sends touch, drag and zoom events through the EventComponent.
 * OnFrame takes the fingers on a handheld host and the mouse elsewhere, and both paths lead to the
 * same Begin, Move, End and Zoom. Begin stores whether the press missed the UI, and Report relies
 * on that for the moves and the release that follow.
 */
namespace KelvraGameFrame;

/// <summary>Turns each frame's mouse or finger input into queued <see cref="ShowTouchEventArg"/> events.</summary>
public sealed class TouchScreenComponent : GameFrameComponent
{
    private EventComponent? m_EventComponent;
    /// <summary>
    /// Finger positions at the last pinch step, written only by Pinch and compared with the next
    /// step.
    /// </summary>
    private Vector2 oldPos1;
    private Vector2 oldPos2;

    // Latched on the press, so that dragging off a button never pans the world.
    private bool isWithOutUI;

    /// <summary>
    /// Stays null when a needed component is missing, and OnFrame then does nothing.
    /// </summary>
    protected override void OnStart() =>
        m_EventComponent = HasBaseAndEventComponents() ? GameEntry.GetComponent<EventComponent>() : null;

    protected override void OnFrame()
    {
        if (m_EventComponent is null)
        {
            return;
        }

        if (Engine.Current.Host.IsHandheld)
        {
            HandleFingers(Engine.Current.Pointer.Fingers);
        }
        else
        {
            HandleMouse(Engine.Current.Pointer);
        }
    }

    private static bool IsOverUI(Vector2 position) => Engine.Current.Ui.HitTest(position) is not null;

    private void HandleFingers(ReadOnlySpan<Finger> fingers)
    {
        switch (fingers)
        {
            // Must come first: the cases below match one finger or more and would treat a pinch as
            // a drag. With three or more fingers, only the first counts.
            case [var first, var second]:
                Pinch(first, second);
                break;
            case [{ Phase: FingerPhase.Began } first, ..]:
                Begin(first.Position);
                break;
            case [{ Phase: FingerPhase.Moved } first, ..]:
                Move(first.Position);
                break;
            case [{ Phase: FingerPhase.Ended } first, ..]:
                End(first.Position);
                break;
        }
    }

    private void HandleMouse(Pointer mouse)
    {
        // At most one branch runs per frame. A release wins over a press, and the wheel counts
        // only when the button is idle and the pointer is off the UI.
        if (mouse.WasReleased)
        {
            End(mouse.Position);
        }
        else if (mouse.WasPressed)
        {
            Begin(mouse.Position);
        }
        else if (mouse.IsDown)
        {
            Move(mouse.Position);
        }
        else if (mouse.Wheel != 0 && !IsOverUI(mouse.Position))
        {
            Zoom(closer: mouse.Wheel > 0);
        }
    }

    private void Pinch(Finger first, Finger second)
    {
        if (first.Phase == FingerPhase.Moved || second.Phase == FingerPhase.Moved)
        {
            // A spread growing from 100 to 120 pixels enlarges; an equal or smaller one shrinks.
            Zoom(closer: Vector2.Distance(oldPos1, oldPos2) < Vector2.Distance(first.Position, second.Position));
            (oldPos1, oldPos2) = (first.Position, second.Position);
        }
    }

    private void Begin(Vector2 position)
    {
        // Set before Report, which reads it.
        isWithOutUI = !IsOverUI(position);
        Report(ScreenTouchType.TouchStart, ScreenTouchType.TouchStartWithOutUI, position);
    }

    private void Move(Vector2 position) => Report(ScreenTouchType.TouchMoving, ScreenTouchType.TouchMovingWithOutUI, position);

    private void End(Vector2 position) => Report(ScreenTouchType.TouchEnd, ScreenTouchType.TouchEndWithOutUI, position);

    private void Zoom(bool closer) => Fire(closer ? ScreenTouchType.EnlargeScreen : ScreenTouchType.ShrinkScreen, Vector2.Zero);

    private void Report(ScreenTouchType anywhere, ScreenTouchType onWorld, Vector2 position)
    {
        Fire(anywhere, position);
        // Both the press and the current position must be off the UI. A drag from the world onto a
        // button sends only the plain event while it is over the button, and the same goes for a
        // release there.
        if (isWithOutUI && !IsOverUI(position))
        {
            Fire(onWorld, position);
        }
    }

    /// <summary>
    /// Each call acquires its own event object, so the two events of one Report do not share one.
    /// </summary>
    private void Fire(ScreenTouchType type, Vector2 position) =>
        m_EventComponent?.Fire(this, ShowTouchEventArg.Create(type, new Vector3(position, 0)));
}

/*
 * Reads the pointer once a frame through BeginFrame and keeps the state of one press until its
 * release. Press remembers both a control to click and a target to drag. Moving far enough gives
 * up the click in favour of the drag, and Release ends whichever is left. Hovered supplies the
 * object under the pointer to all of these steps.
 */
namespace Kelvra;

/// <summary>Turns the pointer's presses, moves and notches into clicks, drags and scrolling.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;

    private long m_HoveredFrame = -1;
    /// <summary>
    /// The control's Activation at the moment of the press; a different value later means the press
    /// no longer counts.
    /// </summary>
    private int m_PressedActivation;
    private IDragTarget? m_DragTarget;
    private bool m_Dragging;
    private Vector2 m_LastPosition;

    /// <summary>Looked for at most once a frame, and only in a frame in which someone asks.</summary>
    public SceneObject? Hovered
    {
        get
        {
            // The result is kept for the whole frame, so changes to the scene after the first
            // query show only in the next one.
            if (m_HoveredFrame != Time.FrameCount)
            {
                m_HoveredFrame = Time.FrameCount;
                field = Engine.Current.Ui.HitTest(Engine.Current.Pointer.Position);
            }

            return field;
        }
    }

    public Pressable? Pressed { get; private set; }

    /// <summary>What lights up: the control under the pointer, unless the press began somewhere else.</summary>
    public Pressable? Highlighted =>
        Pressable.Above(Hovered) is { CanPress: true } control && (control == Pressed || !Engine.Current.Pointer.IsDown)
            ? control
            : null;

    /// <summary>
    /// Climbs from the node through its parents, passing over a found behaviour that isn't running.
    /// </summary>
    public static T? Nearest<T>(SceneObject? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is { } found and not Behaviour { IsRunning: false })
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// An exception from a callback is logged and ends the routing for this frame only.
    /// </summary>
    public void BeginFrame(Pointer pointer)
    {
        try
        {
            Route(pointer);
        }
        catch (Exception exception)
        {
            EngineLog.Exception("A drag", exception);
        }
    }

    private void Route(Pointer pointer)
    {
        // A control that was hidden during the press may by now be a pooled cell that stands for something else.
        if (Pressed is not null && Pressed.Object.Activation != m_PressedActivation)
        {
            Pressed = null;
        }

        // A target that stopped running is dropped without a call to OnEndDrag.
        if (m_DragTarget is Behaviour { IsRunning: false })
        {
            (m_DragTarget, m_Dragging) = (null, false);
        }

        if (pointer.WasPressed)
        {
            Press(pointer.Position);
        }
        else if (pointer.WasReleased)
        {
            Release(pointer.Position);
        }
        else if (m_DragTarget is not null && pointer.Position != m_LastPosition)
        {
            Drag(m_DragTarget, pointer.Position);
        }

        if (pointer.Wheel != 0)
        {
            Nearest<ScrollView>(Hovered)?.TurnWheel(pointer.Wheel);
        }
    }

    private void Press(Vector2 position)
    {
        Pressed = Pressable.Above(Hovered);
        m_PressedActivation = Pressed?.Object.Activation ?? 0;
        m_DragTarget = Nearest<IDragTarget>(Hovered);
        m_LastPosition = position;
        (m_DragTarget as ScrollView)?.StopMoving();
    }

    private void Drag(IDragTarget target, Vector2 position)
    {
        if (!m_Dragging)
        {
            // The last position stays at the press point until the threshold is reached, so slow
            // movement adds up: steps of 6 and 6 pixels in one direction begin the drag on the
            // second.
            if (Vector2.Distance(position, m_LastPosition) < DragThreshold)
            {
                return;
            }

            (m_Dragging, Pressed) = (true, null);
            // The drag begins at the press point, and OnDrag follows in the same call with the
            // whole distance so far, so no movement is lost.
            target.OnBeginDrag(new PointerDrag(m_LastPosition, Vector2.Zero));
        }

        var delta = position - m_LastPosition;
        m_LastPosition = position;
        target.OnDrag(new PointerDrag(position, delta));
    }

    private void Release(Vector2 position)
    {
        // A click needs the release to be over the control that was pressed. The state is copied
        // and cleared before the callbacks run, so one that throws can't leave a drag or press
        // behind.
        var clicked = Pressable.Above(Hovered) == Pressed ? Pressed : null;
        var dragged = m_Dragging ? m_DragTarget : null;
        (Pressed, m_DragTarget, m_Dragging) = (null, null, false);
        dragged?.OnEndDrag(new PointerDrag(position, Vector2.Zero));
        clicked?.Click();
    }
}

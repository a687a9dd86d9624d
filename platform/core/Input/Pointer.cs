namespace Kelvra;

/// <summary>
/// The mouse as the game sees it. The host queues events; each frame takes at most one press, release or wheel
/// notch from the queue, so that none is lost however fast they come. Positions are pixels from the bottom left.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<(Kind Kind, Vector2 Position, int Notch)> m_Events = new();
    private readonly Queue<Finger[]> m_FingerFrames = new();
    private Finger[] m_Fingers = [];
    private bool m_HeldStill;

    private enum Kind { Move, Press, Release, Wheel }

    /// <summary>A hand shakes: a press keeps its position until the pointer has moved this many pixels.</summary>
    public float Slack { get; set; } = 6;

    /// <summary>Off the screen until the first event.</summary>
    public Vector2 Position { get; private set; } = new(-1, -1);

    public bool IsDown { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>This frame's notch: 1 away from the user, -1 towards them, else 0.</summary>
    public int Wheel { get; private set; }

    /// <summary>This frame's fingers, oldest first; only a handheld host reports any.</summary>
    public ReadOnlySpan<Finger> Fingers => m_Fingers;

    /// <summary>Queues all the fingers of one frame.</summary>
    public void QueueFingers(params Finger[] fingers) => m_FingerFrames.Enqueue(fingers);

    public void QueueMove(Vector2 position) => m_Events.Enqueue((Kind.Move, position, 0));

    public void QueuePress(Vector2 position) => m_Events.Enqueue((Kind.Press, position, 0));

    public void QueueRelease(Vector2 position)
    {
        QueueMove(position);
        m_Events.Enqueue((Kind.Release, position, 0));
    }

    public void QueueWheel(Vector2 position, int notches)
    {
        for (int i = 0; i < Math.Abs(notches); i++)
        {
            m_Events.Enqueue((Kind.Wheel, position, Math.Sign(notches)));
        }
    }

    internal void BeginFrame()
    {
        (WasPressed, WasReleased, Wheel) = (false, false, 0);
        m_Fingers = m_FingerFrames.TryDequeue(out var fingers) ? fingers : [];
        var before = Position;
        while (m_Events.TryPeek(out var next))
        {
            // A drag's last move gets a frame of its own, or a quick flick would never be seen moving.
            if (next.Kind == Kind.Release && IsDown && Position != before)
            {
                return;
            }

            m_Events.Dequeue();
            MoveTo(next.Position);
            if (next.Kind != Kind.Move)
            {
                WasPressed = next.Kind == Kind.Press && !IsDown;
                WasReleased = next.Kind == Kind.Release && IsDown;
                Wheel = next.Notch;
                IsDown = WasPressed || (IsDown && !WasReleased);
                m_HeldStill = WasPressed || (m_HeldStill && IsDown);
                return;
            }
        }
    }

    private void MoveTo(Vector2 position)
    {
        if (!m_HeldStill || Vector2.Distance(position, Position) >= Slack)
        {
            m_HeldStill = false;
            Position = position;
        }
    }
}

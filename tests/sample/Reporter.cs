/*
 * After each frame compares the engine's state with what it last logged, and writes a line only
 * when the screen size differs or the wheel turned.
 */
namespace Tarqoon.Sample;

/// <summary>Logs what a test outside the process cannot see.</summary>
internal sealed class Reporter : Behaviour
{
    /// <summary>
    /// Starts at zero, so the first real size is logged too.
    /// </summary>
    private Vector2 m_Size;
    private int m_Notches;

    protected override void OnAfterFrame()
    {
        var engine = Engine.Current;
        if (engine.ScreenSize != m_Size)
        {
            m_Size = engine.ScreenSize;
            EngineLog.Info($"Screen {m_Size.X}x{m_Size.Y}");
        }

        if (engine.Pointer.Wheel != 0)
        {
            // Logs the running total: turns of 2 and then -1 give 2 and 1.
            EngineLog.Info($"Wheel {m_Notches += engine.Pointer.Wheel}");
        }
    }

    protected override void OnQuit() => EngineLog.Info("Quit");
}

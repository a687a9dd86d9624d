/*
 * Drains SDL's event queue into the engine and its pointer, and reads the window's flags to tell
 * how much attention the player gives it. Pump is the way in: it handles events in the order they
 * arrived, turning mouse places from SDL's window coordinates into the engine's pixels. HasFocus
 * and Attention ask SDL afresh at each call and don't depend on Pump's handling.
 */
using SDL;
using static SDL.SDL3;

namespace Kelvra.Desktop;

/// <summary>Passes what happens to a window on to an engine.</summary>
internal sealed unsafe class WindowEvents(SDL_Window* window, Engine engine)
{
    /// <summary>How far a hand shakes during a click, in pixels of a screen of ordinary density.</summary>
    private const float Slack = 6;

    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    /// <summary>
    /// True while the left button is held, so that a drag leaving the window keeps its last place.
    /// </summary>
    private bool m_Pressed;

    public bool HasFocus => HasAny(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    /// <summary>
    /// Being out of sight outranks focus, and a mouse over the window counts as full attention even
    /// when another window has the keyboard.
    /// </summary>
    public Attention Attention =>
        HasAny(OutOfSight) ? Attention.None
        : HasFocus || HasAny(SDL_WindowFlags.SDL_WINDOW_MOUSE_FOCUS) ? Attention.Full
        : Attention.Passing;

    public void Pump()
    {
        // Set at each pump, because the scale can change while the game runs: at 1.5 the slack is
        // 9 pixels, and below 1 it stays 6.
        engine.Pointer.Slack = Slack * MathF.Max(1, SDL_GetWindowDisplayScale(window));
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private bool HasAny(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;

    private void Handle(in SDL_Event what)
    {
        var pointer = engine.Pointer;
        switch (what.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                engine.Quit();
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                engine.ReportLowMemory();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.QueueMove(ToScreen(what.motion.x, what.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when what.button.Button == SDLButton.SDL_BUTTON_LEFT:
                m_Pressed = true;
                pointer.QueuePress(ToScreen(what.button.x, what.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when what.button.Button == SDLButton.SDL_BUTTON_LEFT:
                m_Pressed = false;
                pointer.QueueRelease(ToScreen(what.button.x, what.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                pointer.QueueWheel(ToScreen(what.wheel.mouse_x, what.wheel.mouse_y), what.wheel.integer_y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !m_Pressed:
                // Or a button at the window's edge would stay lit.
                pointer.QueueMove(-Vector2.One);
                break;
        }
    }

    /// <summary>
    /// SDL measures from the top in window units, the engine from the bottom in pixels. In a window
    /// 600 high with a density of 2, a y of 10 becomes (600 - 10) * 2 = 1180.
    /// </summary>
    private Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return new Vector2(x, height - y) * SDL_GetWindowPixelDensity(window);
    }
}

/*
 * Starts SDL's video, makes a hidden window with an OpenGL context and loads the GL functions into
 * a Gpu. The constructor's order matters: hints come before the video starts, context attributes
 * before the window, and the context before any GL function is looked up. Either every step
 * succeeds or a DisplayException leaves with what was started taken down again.
 */
using SDL;
using static SDL.SDL3;

namespace Kelvra.Desktop;

/// <summary>A native window, hidden at first, whose OpenGL 3.3 context is current on the thread that made it.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private readonly SDL_GLContextState* m_Context;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GlSurface(string title, bool needsDisplay)
    {
        StartVideo(title, needsDisplay);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        // The size only serves to create the hidden window; WindowShape can set another.
        Window = SDL_CreateWindow(title, 64, 64, flags);
        m_Context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (m_Context is null)
        {
            // Read before Dispose, whose own SDL calls could replace the message.
            string? reason = SDL_GetError();
            Dispose();
            throw new DisplayException($"{title} needs OpenGL 3.3, which this machine's graphics driver lacks ({reason}).");
        }

        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public SDL_Window* Window { get; }

    public Gpu Gpu { get; }

    /// <summary>
    /// Must run before SDL's video starts, as the hint is read then. PlayerNotice calls it too, for
    /// a message box without a surface. Without needsDisplay, SDL may fall back to drawing
    /// offscreen when X cannot be reached.
    /// </summary>
    public static void ChooseVideoDriver(bool needsDisplay)
    {
        if (OperatingSystem.IsLinux() && !IsSet("WAYLAND_DISPLAY"))
        {
            // Left to itself SDL asks for Wayland first, whose library then complains on standard error.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, needsDisplay ? "x11" : "x11,offscreen");
        }
    }

    /// <summary>Everything that was made on the graphics device goes with the context.</summary>
    public void Dispose()
    {
        // The constructor also comes here after a failure, when the context and perhaps the window
        // are null. The context goes before the window it was made for.
        if (m_Context is not null)
        {
            SDL_GL_DestroyContext(m_Context);
        }

        if (Window is not null)
        {
            SDL_DestroyWindow(Window);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static void StartVideo(string title, bool needsDisplay)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // SDL would otherwise catch SIGINT and SIGTERM itself, which StopSignals handles.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        ChooseVideoDriver(needsDisplay);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            // Nothing needs undoing here, as the video did not start.
            throw new DisplayException($"{title} needs a display to open its window, and found none.");
        }
    }
}

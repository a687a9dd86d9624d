using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Kelvra.Desktop;

/// <summary>The game's window, and the loop that runs an engine in it. Use it on the main thread.</summary>
public sealed unsafe class DesktopWindow : IDisposable
{
    private readonly GlSurface m_Surface;
    private readonly WindowShape m_Shape;
    private readonly RenderQuality m_Quality;
    private readonly Renderer m_Renderer;
    private readonly StopSignals m_Signals;
    private RenderTarget? m_Multisampled;

    private DesktopWindow(string title)
    {
        m_Surface = new GlSurface(title, needsDisplay: true);
        m_Quality = m_Surface.Gpu.IsSoftware ? RenderQuality.Software : RenderQuality.GraphicsCard;
        m_Renderer = new Renderer(m_Surface.Gpu, m_Quality);
        m_Signals = new StopSignals();
        m_Shape = new WindowShape(Window);
        m_Shape.FitToDesktop();
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>In pixels, which on a dense screen are more than the window's size in the desktop's units.</summary>
    public Vector2 ScreenSize => m_Shape.Pixels;

    /// <summary>Of the last frame, shadows included.</summary>
    public int DrawCalls => m_Surface.Gpu.DrawCalls;

    private SDL_Window* Window => m_Surface.Window;

    /// <summary>The window shows itself when it runs. Null, once the player has been told why, when there can be none.</summary>
    public static DesktopWindow? Open(string title)
    {
        try
        {
            return new DesktopWindow(title);
        }
        catch (DisplayException exception)
        {
            // A Linux machine with no graphics often has nobody at it, and a box would keep the process from ending.
            PlayerNotice.Show(title, exception.Message, inBox: !OperatingSystem.IsLinux());
            return null;
        }
    }

    public void Show()
    {
        SDL_ShowWindow(Window);
        SDL_SyncWindow(Window);

        // Mesa learns the window's size only at a swap, and the first real frame stays up for the whole of the loading.
        DrawAndWait(null);
    }

    /// <summary>For measuring: shows the engine's frame or, with none, a cleared one, and waits for the device.</summary>
    public void DrawAndWait(Engine? engine)
    {
        if (engine is null)
        {
            m_Surface.Gpu.Clear(Color.Black);
            SDL_GL_SwapWindow(Window);
        }
        else
        {
            Draw(engine);
        }

        m_Surface.Gpu.Gl.Finish();
    }

    /// <summary>
    /// Raised when the display has gone under the running game, after the engine has shut down and saved, just before
    /// the process ends with code 1: the host's last chance to finish the save and say what became of it.
    /// </summary>
    public event Action? DisplayLost;

    /// <summary>Returns when the game quits, the window is closed or the process is asked to stop.</summary>
    public void Run(Engine engine)
    {
        DisplayLoss.Watch(() =>
        {
            engine.Dispose();
            DisplayLost?.Invoke();
        });
        try
        {
            Loop(engine);
        }
        finally
        {
            DisplayLoss.StopWatching();
        }
    }

    public void Dispose()
    {
        m_Surface.Dispose();
        m_Signals.Dispose();
    }

    private void Loop(Engine engine)
    {
        var events = new WindowEvents(Window, engine);
        var pacer = new FramePacer(m_Surface.Gpu.IsSoftware);
        var clock = Stopwatch.StartNew();
        Action draw = () => Draw(engine);
        engine.ResolutionSet += SetResolution;
        engine.ResolutionSet += m_Shape.SetResolution;
        Show();
        while (!engine.QuitRequested && !m_Signals.Received)
        {
            events.Pump();
            engine.ScreenSize = ScreenSize;
            var attention = events.Attention;
            KeepScreenAwake(engine.KeepScreenAwake && events.HasFocus);

            var (steps, seconds) = pacer.BeginFrame(clock.Elapsed, engine.TargetFrameRate, attention);
            bool paused = !engine.RunInBackground && attention != Attention.Full;
            for (int step = 1; step <= steps; step++)
            {
                engine.Step(paused ? 0 : seconds, step == steps && attention != Attention.None ? draw : null);
            }

            Rest(pacer.NextFrame - clock.Elapsed, attention);
        }
    }

    private static void Rest(TimeSpan time, Attention attention)
    {
        if (time <= TimeSpan.Zero)
        {
            return;
        }

        if (attention == Attention.Full)
        {
            SDL_DelayNS((ulong)time.TotalNanoseconds);
        }
        else
        {
            // A long rest ends as soon as the player comes back.
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(time.TotalMilliseconds));
        }
    }

    private static void KeepScreenAwake(bool awake)
    {
        if (awake == SDL_ScreenSaverEnabled())
        {
            _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private void SetResolution(Vector2 size, bool fullScreen)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        SDL_DisplayMode mode;
        bool hasMode = SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(Window), width, height, 0, false, &mode);
        SDL_SetWindowSize(Window, width, height);
        SDL_SetWindowFullscreenMode(Window, hasMode ? &mode : null);
        SDL_SetWindowFullscreen(Window, fullScreen);
    }

    private void Draw(Engine engine)
    {
        if (m_Quality.Samples > 0)
        {
            m_Multisampled = RenderTarget.Fitted(m_Multisampled, m_Surface.Gpu, engine.ScreenSize, m_Quality.Samples);
        }

        m_Renderer.Draw(engine, m_Multisampled?.Framebuffer ?? 0);
        m_Multisampled?.CopyToWindow();

        // macOS shows nothing unless the window's own framebuffer is bound at the swap.
        m_Surface.Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        SDL_GL_SwapWindow(Window);
    }
}

using SDL;
using static SDL.SDL3;

namespace Kelvra.Desktop;

/// <summary>A window's size and place on the desktop.</summary>
internal sealed unsafe class WindowShape(SDL_Window* window)
{
    private const float ShareOfDesktop = 0.92f;
    private const int SmallestSide = 280;

    private static readonly Vector2 s_DesignSize = new(750, 1334);

    public Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Portrait and centred, at the size that the screens are designed for or as tall as the desktop allows.</summary>
    public void FitToDesktop()
    {
        var display = SDL_GetDisplayForWindow(window);
        var size = s_DesignSize * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
        {
            size *= MathF.Min(1, MathF.Min(desktop.h * ShareOfDesktop / size.Y, desktop.w * ShareOfDesktop / size.X));
        }

        SDL_SetWindowSize(window, (int)size.X, (int)size.Y);
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(window);
    }

    /// <summary>Fills the screen only if the display has a mode of just that size; a larger one would undo the request.</summary>
    public void SetResolution(Vector2 pixels, bool fullScreen)
    {
        var size = pixels / SDL_GetWindowPixelDensity(window);
        SDL_SetWindowSize(window, (int)size.X, (int)size.Y);

        SDL_DisplayMode mode = default;
        bool fills = fullScreen
            && SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(window), (int)pixels.X, (int)pixels.Y, 0, false, &mode)
            && new Vector2(mode.w, mode.h) == pixels;
        SDL_SetWindowFullscreenMode(window, fills ? &mode : null);
        SDL_SetWindowFullscreen(window, fills);
    }
}

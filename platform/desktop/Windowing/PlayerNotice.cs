using SDL;
using static SDL.SDL3;

namespace Kelvra.Desktop;

/// <summary>Tells the player something outside the game; it needs no window and no terminal.</summary>
public static unsafe class PlayerNotice
{
    internal static bool IsShowing { get; private set; }

    /// <summary>Writes one line to standard error and, where there is a display, shows it in a box and waits.</summary>
    public static void Show(string title, string message, bool inBox = true)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        if (inBox)
        {
            IsShowing = true;
            GlSurface.ChooseVideoDriver(needsDisplay: true);
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, null);
            IsShowing = false;
        }
    }
}

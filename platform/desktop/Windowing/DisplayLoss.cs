using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Kelvra.Desktop;

/// <summary>
/// Gives the game a last moment when the X display goes away under it: the server ends, or another program destroys
/// the window. X's own handlers end the process at once; ours first let the game save, then end it with code 1.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    public const int ExitCode = 1;

    private const string X11 = "libX11.so.6";

    private static Action? s_LastWords;
    private static int s_Lost;

    /// <summary>From now on a lost display runs <paramref name="lastWords"/> before the process ends.</summary>
    /// <remarks>Only under X: other video drivers report a lost window as an event.</remarks>
    public static void Watch(Action lastWords)
    {
        s_LastWords = lastWords;
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        // The library that SDL has loaded already, so the handlers are that of the game's connection.
        try
        {
            XSetIOErrorHandler(&OnConnectionLost);
            XSetErrorHandler(&OnError);
        }
        catch (DllNotFoundException)
        {
        }
    }

    /// <summary>Once the window has gone by the normal road, a lost display has nothing left to save.</summary>
    public static void StopWatching() => s_LastWords = null;

    [LibraryImport(X11)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display) =>
        End("The connection to the display was lost.");

    /// <summary>
    /// X reports errors at a later request than the one that caused them, so there is no telling a harmless one from
    /// the window gone; its default handler ends the process on any, and so does this one.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error) =>
        End($"The display refused a request (error {error->ErrorCode}, request {error->RequestCode}).");

    private static int End(string cause)
    {
        // X calls made while saving may fail too, and come back here.
        if (Interlocked.Exchange(ref s_Lost, 1) == 0)
        {
            Console.Error.WriteLine($"{cause} The game stops.");
            try
            {
                s_LastWords?.Invoke();
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"Saving after the display was lost failed: {exception}");
            }

            Environment.Exit(ExitCode);
        }

        // A second loss while saving: after this X ends the process, as it would have without us.
        return 0;
    }

    /// <summary>The start of X's XErrorEvent, up to the codes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}

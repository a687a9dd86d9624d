using System.Runtime.InteropServices;

namespace Tarqoon.Tests;

/// <summary>
/// Asks an X window to close, as a window manager's close button does. Xvfb has no window manager, and xdotool can only
/// destroy a window, which no program hears as a request.
/// </summary>
internal static class CloseRequest
{
    private const string Xlib = "libX11.so.6";
    private const long ClientMessage = 33;

    public static void Send(string window)
    {
        nint display = XOpenDisplay(0);
        Assert.NotEqual(0, display);
        try
        {
            long id = long.Parse(window);

            // An XClientMessageEvent laid out in the 24 longs of an XEvent: type, serial, send_event, display, window,
            // message_type, format, then the data.
            long[] message = new long[24];
            message[0] = ClientMessage;
            message[4] = id;
            message[5] = (long)XInternAtom(display, "WM_PROTOCOLS", false);
            message[6] = 32;
            message[7] = (long)XInternAtom(display, "WM_DELETE_WINDOW", false);
            Assert.NotEqual(0, XSendEvent(display, (nuint)id, false, 0, message));
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(
        nint display, nuint window, bool propagate, long mask, long[] message);

    [DllImport(Xlib)]
    private static extern int XFlush(nint display);
}

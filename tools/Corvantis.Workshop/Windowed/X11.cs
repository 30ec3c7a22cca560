using System.Runtime.InteropServices;

namespace Corvantis.Workshop.Windowed;

/// <summary>What a window manager does and xdotool cannot. For 64-bit systems.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int WordsInAnEvent = 24;

    public static void AskToClose(nuint window)
    {
        var display = XOpenDisplay(0);
        if (display == 0)
            throw new InvalidOperationException("There is no X display.");

        // An XClientMessageEvent, in which each field takes a word: type at 0, then window, message type, format and data from 4.
        var message = new nuint[WordsInAnEvent];
        (message[0], message[4], message[5]) = (ClientMessage, window, XInternAtom(display, "WM_PROTOCOLS", false));
        (message[6], message[7]) = (32, XInternAtom(display, "WM_DELETE_WINDOW", false));
        XSendEvent(display, window, false, 0, message);
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nuint window, bool propagate, nint mask, nuint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}

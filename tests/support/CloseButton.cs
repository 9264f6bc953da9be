using System.Runtime.InteropServices;

namespace Pelorix.Tests;

/// <summary>Asks a window on the virtual screen to close, as a window manager does when its close button is pressed.</summary>
static class CloseButton
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;

    public static void Press(string windowId)
    {
        var display = XOpenDisplay(null);
        Assert.NotEqual(0, display);
        try
        {
            var window = nint.Parse(windowId);

            // An XClientMessageEvent laid out in an XEvent's 24 longs: type, serial, sent, display, window, kind, format, data.
            var message = new nint[24];
            message[0] = ClientMessage;
            message[3] = display;
            message[4] = window;
            message[5] = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false);
            message[6] = 32;
            message[7] = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false);
            Assert.NotEqual(0, XSendEvent(display, window, propagate: false, eventMask: 0, message));
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(string? name);

    [DllImport(X11)]
    static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    static extern int XSendEvent(nint display, nint window, bool propagate, nint eventMask, nint[] xevent);

    [DllImport(X11)]
    static extern int XFlush(nint display);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);
}

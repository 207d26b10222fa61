using System.Runtime.InteropServices;

namespace TwinTales.WindowChecks;

/// <summary>
/// What a window manager sends a window when its close button is pressed. The display has no window manager, and
/// xdotool can only destroy a window, which no player can do.
/// </summary>
internal static class CloseButton
{
    private const int ClientMessage = 33;

    /// <summary>Asks the window to close, on the display that the environment names.</summary>
    public static void Press(string window)
    {
        var display = XOpenDisplay(null);
        if (display == 0)
            throw new DriverException("There is no display to send the close request to.");
        try
        {
            var request = new ClientMessageEvent
            {
                Type = ClientMessage,
                Display = display,
                Window = nint.Parse(window, provider: null),
                MessageType = XInternAtom(display, "WM_PROTOCOLS", 0),
                Format = 32,
                Protocol = XInternAtom(display, "WM_DELETE_WINDOW", 0),
            };
            if (XSendEvent(display, request.Window, 0, 0, ref request) == 0)
                throw new DriverException($"The close request did not reach window {window}.");
        }
        finally
        {
            // This also sends what is queued.
            _ = XCloseDisplay(display);
        }
    }

    /// <summary>The layout of Xlib's XClientMessageEvent, inside an XEvent of 24 longs.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        public nint Protocol;
        public nint Time;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(
        nint display,
        nint window,
        int propagate,
        nint eventMask,
        ref ClientMessageEvent e
    );

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}

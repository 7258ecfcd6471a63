using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Hearthline.Game;

/// <summary>A private X server, with a hand to work the game's window on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const long ClientMessage = 33;

    // Xlib ends the whole process on an error that it was not told to expect, and a window may go, with the game, between
    // the listing of the windows and a look at one of them.
    private static readonly ErrorHandler Forgiving = static (_, _) => 0;

    private readonly Process _server;

    static VirtualDisplay() => XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(Forgiving));

    public VirtualDisplay(int width = 800, int height = 720)
    {
        _server = Start("Xvfb", null, $"-displayfd 1 -noreset -screen 0 {width}x{height}x24");
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>The id of the game's window, or nothing while there is none.</summary>
    public string Window => Do("search --name ^Hearthline$");

    /// <summary>
    /// The id of a message box of the game's that is on the screen, or 0 while there is none. xdotool cannot read its
    /// title. A box that is made but not yet shown is not counted: no player could press a key in it.
    /// </summary>
    public long MessageBox
    {
        get
        {
            var display = XOpenDisplay(Name);
            try
            {
                XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count);
                var windows = new long[count];
                if (count > 0)
                    Marshal.Copy(children, windows, 0, (int)count);
                XFree(children);
                var (name, type, dialog) = (
                    XInternAtom(display, "_NET_WM_NAME", 0),
                    XInternAtom(display, "_NET_WM_WINDOW_TYPE", 0),
                    XInternAtom(display, "_NET_WM_WINDOW_TYPE_DIALOG", 0)
                );
                return windows.FirstOrDefault(window =>
                    IsViewable(display, window)
                    && Encoding.UTF8.GetString(Property(display, window, name)) == "Hearthline"
                    && Property(display, window, type) is { Length: >= sizeof(long) } kind
                    && BitConverter.ToInt64(kind) == dialog
                );
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
    }

    /// <summary>The icon of the game's window as the window manager reads it: each size's width, height and pixels.</summary>
    public uint[] Icon
    {
        get
        {
            var (display, window) = (XOpenDisplay(Name), long.Parse(Window, CultureInfo.InvariantCulture));
            try
            {
                var value = Property(display, window, XInternAtom(display, "_NET_WM_ICON", 0), length: 1 << 20);
                return [.. MemoryMarshal.Cast<byte, long>(value).ToArray().Select(item => (uint)item)];
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
    }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string commands)
    {
        using var tool = Start("xdotool", Name, commands);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The size of a window, by its id, in pixels.</summary>
    public (int Width, int Height) SizeOf(string window) =>
        Do($"getwindowgeometry {window}").Split(' ')[^1].Split('x').Select(int.Parse).ToArray() is [var w, var h]
            ? (w, h)
            : throw new InvalidOperationException($"No window {window}.");

    /// <summary>Clicks a point of the game's screen, if its window is open.</summary>
    public void Tap(Vector2 point)
    {
        if (Window is not { Length: > 0 } window)
            return;
        var (width, height) = SizeOf(window);
        var scale = MathF.Min(width / UiScreen.Width, height / UiScreen.Height);
        var (x, y) = (width / 2f + point.X * scale, height / 2f - point.Y * scale);
        Do($"mousemove --window {window} {(int)x} {(int)y} click 1");
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void CloseWindow()
    {
        var (display, window) = (XOpenDisplay(Name), long.Parse(Window, CultureInfo.InvariantCulture));
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (
            XInternAtom(display, "WM_PROTOCOLS", 0),
            XInternAtom(display, "WM_DELETE_WINDOW", 0)
        );
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked politely, so that it removes its socket.
        GameProcess.Signal(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
    }

    private static Process Start(string program, string? display, string arguments) =>
        Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display },
            }
        )!;

    /// <summary>A property's value, empty when the window has none. Items of 32 bits come as C longs.</summary>
    private static byte[] Property(nint display, long window, long property, long length = 64)
    {
        XGetWindowProperty(
            display,
            window,
            property,
            0,
            length,
            0,
            0,
            out _,
            out var bits,
            out var items,
            out _,
            out var value
        );
        if (value == 0)
            return [];
        var bytes = new byte[(int)items * (bits == 32 ? sizeof(long) : bits / 8)];
        Marshal.Copy(value, bytes, 0, bytes.Length);
        XFree(value);
        return bytes;
    }

    /// <summary>Whether a window is shown, and so are all those that it lies in.</summary>
    private static bool IsViewable(nint display, long window)
    {
        // Its map state, in the attributes as a 64-bit system lays them out.
        const int MapState = 92;
        const int Viewable = 2;
        var attributes = new byte[256];
        return XGetWindowAttributes(display, window, attributes) != 0
            && BitConverter.ToInt32(attributes, MapState) == Viewable;
    }

    [DllImport(X11)]
    private static extern int XGetWindowAttributes(nint display, long window, byte[] attributes);

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern long XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern int XQueryTree(
        nint display,
        long window,
        out long root,
        out long parent,
        out nint children,
        out uint count
    );

    [DllImport(X11)]
    private static extern int XGetWindowProperty(
        nint display,
        long window,
        long property,
        long offset,
        long length,
        int delete,
        long type,
        out long actualType,
        out int actualFormat,
        out ulong items,
        out ulong bytesAfter,
        out nint value
    );

    [DllImport(X11)]
    private static extern int XFree(nint data);

    [DllImport(X11)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    private delegate int ErrorHandler(nint display, nint error);

    [DllImport(X11)]
    private static extern nint XSetErrorHandler(nint handler);
}

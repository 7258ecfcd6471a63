using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hearthline.Game;

/// <summary>A private X server, with a hand to work the game's window on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const long ClientMessage = 33;

    private readonly Process _server;

    public VirtualDisplay(int width = 800, int height = 720)
    {
        _server = Start("Xvfb", null, $"-displayfd 1 -noreset -screen 0 {width}x{height}x24");
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>The id of the game's window, or nothing while there is none.</summary>
    public string Window => Do("search --name ^Hearthline$");

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string commands)
    {
        using var tool = Start("xdotool", Name, commands);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Clicks a point of the game's screen, if its window is open.</summary>
    public void Tap(Vector2 point)
    {
        if (Window is not { Length: > 0 } window)
            return;
        var size = Do($"getwindowgeometry {window}").Split(' ')[^1].Split('x').Select(int.Parse).ToArray();
        var scale = MathF.Min(size[0] / UiScreen.Width, size[1] / UiScreen.Height);
        var (x, y) = (size[0] / 2f + point.X * scale, size[1] / 2f - point.Y * scale);
        Do($"mousemove --window {window} {(int)x} {(int)y} click 1");
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void CloseWindow()
    {
        var (display, window) = (XOpenDisplay(Name), long.Parse(Window));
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

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}

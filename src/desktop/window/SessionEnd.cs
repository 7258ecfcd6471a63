using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hearthline.Desktop;

/// <summary>
/// Windows ends a program soon after it tells its windows that the session ends, at a log-off or a shutdown, and does
/// not wait for the next frame: the window's own procedure hears of it and quits the game there and then.
/// </summary>
internal static unsafe partial class SessionEnd
{
    // The system's names: the index of a window's procedure, and the message that the session ends.
    private const int GWLP_WNDPROC = -4;
    private const uint WM_ENDSESSION = 0x0016;

    private static readonly Dictionary<nint, (nint Previous, Action Ending)> Watched = [];

    /// <summary>Calls <paramref name="ending"/> when the session of the user ends; nothing elsewhere than on Windows.</summary>
    public static void Watch(SDL_Window* window, Action ending)
    {
        if (!OperatingSystem.IsWindows())
            return;
        var handle = HandleOf(window);
        if (handle == 0)
            return;
        delegate* unmanaged<nint, uint, nint, nint, nint> procedure = &Procedure;
        Watched[handle] = (SetWindowLongPtrW(handle, GWLP_WNDPROC, (nint)procedure), ending);
    }

    /// <summary>Gives the window its own procedure back, before it is destroyed.</summary>
    public static void Forget(SDL_Window* window)
    {
        var handle = HandleOf(window);
        if (Watched.Remove(handle, out var watched))
            SetWindowLongPtrW(handle, GWLP_WNDPROC, watched.Previous);
    }

    private static nint HandleOf(SDL_Window* window) =>
        SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);

    [UnmanagedCallersOnly]
    private static nint Procedure(nint window, uint message, nint confirmed, nint reason)
    {
        if (!Watched.TryGetValue(window, out var watched))
            return 0;
        // Sent while the game waits for its events, so between two frames.
        if (message == WM_ENDSESSION && confirmed != 0)
        {
            try
            {
                watched.Ending();
            }
            catch (Exception fault)
            {
                Log.Fault(fault);
            }
        }
        return CallWindowProcW(watched.Previous, window, message, confirmed, reason);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint previous, nint window, uint message, nint wParam, nint lParam);
}

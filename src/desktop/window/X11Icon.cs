using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hearthline.Desktop;

/// <summary>
/// SDL gives X11 one size of the icon, which the taskbar and the task switcher then blow up. The property may hold
/// every size, and the window manager picks the nearest to each place.
/// </summary>
internal static unsafe class X11Icon
{
    private const string X11 = "libX11.so.6";
    private const nint Cardinal = 6;

    public static void Offer(SDL_Window* window, IReadOnlyList<SKBitmap> sizes)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = (nint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || id == 0)
            return;
        // Each size is its width, its height and its pixels in ARGB, every one as a C long.
        nint[] items = [.. sizes.SelectMany(size => Items(size))];
        _ = XChangeProperty(display, id, XInternAtom(display, "_NET_WM_ICON", 0), Cardinal, 32, 0, items, items.Length);
        _ = XFlush(display);

        static IEnumerable<nint> Items(SKBitmap size) =>
            size.Pixels.Select(pixel => (nint)(uint)pixel).Prepend(size.Height).Prepend(size.Width);
    }

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XChangeProperty(
        nint display,
        nint window,
        nint property,
        nint type,
        int format,
        int mode,
        nint[] data,
        int elements
    );

    [DllImport(X11)]
    private static extern int XFlush(nint display);
}

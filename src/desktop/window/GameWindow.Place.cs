using SDL;
using static SDL.SDL3;

namespace Hearthline.Desktop;

// Where the window stands, which is kept from one run to the next.
internal sealed unsafe partial class GameWindow
{
    /// <summary>The window's place when it is neither full screen nor maximised.</summary>
    private DesktopRect _windowed;

    /// <summary>Where the window is, to be opened there again next time.</summary>
    public WindowPlace Place =>
        new(
            _windowed,
            IsFullScreen ? WindowMode.Full
                : (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0 ? WindowMode.Maximised
                : WindowMode.Windowed
        );

    private bool IsFullScreen => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Shows a window made hidden, at a place that was kept if it is still on a display, else centred.</summary>
    public void Reveal(WindowPlace? kept)
    {
        var place = WindowPlace.OnDisplays(kept, UsableDisplays());
        if (place is { Rect: var rect })
        {
            _windowed = rect;
            SDL_SetWindowSize(_window, rect.Width, rect.Height);
            SDL_SetWindowPosition(_window, rect.X, rect.Y);
            SDL_SetWindowFullscreen(_window, place.Value.Mode == WindowMode.Full);
        }
        else
        {
            var centred = (int)SDL_WINDOWPOS_CENTERED_DISPLAY(SDL_GetPrimaryDisplay());
            SDL_SetWindowPosition(_window, centred, centred);
        }
        SDL_ShowWindow(_window);
        SDL_SyncWindow(_window);
        NoteWindowedPlace();
        // Only once it stands at its place, which a hidden window does not take everywhere, so that it comes back there.
        if (place?.Mode == WindowMode.Maximised)
        {
            SDL_MaximizeWindow(_window);
            SDL_SyncWindow(_window);
        }
    }

    private static List<DesktopRect> UsableDisplays()
    {
        var displays = new List<DesktopRect>();
        int count;
        var ids = SDL_GetDisplays(&count);
        for (var i = 0; i < count; i++)
        {
            SDL_Rect usable;
            if (SDL_GetDisplayUsableBounds(ids[i], &usable))
                displays.Add(new(usable.x, usable.y, usable.w, usable.h));
        }
        SDL_free(ids);
        return displays;
    }

    private void NoteWindowedPlace()
    {
        var flags = SDL_GetWindowFlags(_window);
        if (
            (
                flags
                & (
                    SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
                    | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
                    | SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                )
            ) != 0
        )
            return;
        int x,
            y,
            width,
            height;
        if (SDL_GetWindowPosition(_window, &x, &y) && SDL_GetWindowSize(_window, &width, &height))
            _windowed = new(x, y, width, height);
    }
}

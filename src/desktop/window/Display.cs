using static SDL.SDL3;

namespace Hearthline.Desktop;

/// <summary>The screen in front of the player, when there is one.</summary>
internal static class Display
{
    /// <summary>Starts SDL's video. False, with SDL shut down again, when nothing that it shows would be seen.</summary>
    public static bool Open()
    {
        // Signals are the program's to handle.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, "Hearthline");
        // SDL falls back on drivers that show nothing, which would leave the game running unseen.
        if (SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy"))
            return true;
        SDL_Quit();
        return false;
    }
}

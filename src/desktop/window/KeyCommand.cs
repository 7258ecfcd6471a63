using SDL;

namespace Hearthline.Desktop;

/// <summary>What a key does in the game's window.</summary>
internal enum KeyCommand
{
    None,

    /// <summary>Escape: the close or back control of the screen in front.</summary>
    Back,

    /// <summary>F11 or Alt+Enter: full screen on or off.</summary>
    FullScreen,
}

internal static class KeyCommands
{
    /// <summary>A key held down repeats, but it closes one screen and switches the window once.</summary>
    public static KeyCommand Of(SDL_Keycode key, SDL_Keymod held, bool repeated)
    {
        if (repeated)
            return KeyCommand.None;
        // Caps Lock and Num Lock are no part of a chord.
        var chord =
            held
            & (
                SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_SHIFT
            );
        var isAlt =
            (chord & SDL_Keymod.SDL_KMOD_ALT) != 0
            && (chord & ~(SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_SHIFT)) == 0;
        return key switch
        {
            SDL_Keycode.SDLK_ESCAPE when chord == 0 => KeyCommand.Back,
            SDL_Keycode.SDLK_F11 when chord == 0 => KeyCommand.FullScreen,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when isAlt => KeyCommand.FullScreen,
            _ => KeyCommand.None,
        };
    }
}

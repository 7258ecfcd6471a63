/*
 * Runs KeyCommands.Of over a table of key, held modifiers and repeat flag, and compares the
 * result's ToString with the expected text, so the strings must match the command names exactly.
 */
using SDL;
using static SDL.SDL_Keymod;

namespace Hearthline.Desktop.Tests;

public sealed class KeyCommandTests
{
    /// <summary>
    /// Num Lock and Caps Lock leave a match alone, but Ctrl spoils it: Alt+Enter with left Ctrl
    /// gives None. Either Alt and either Enter key will do, and a repeat gives None.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_KMOD_NONE, false, "Back")]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_KMOD_NUM | SDL_KMOD_CAPS, false, "Back")]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_KMOD_NONE, true, "None")]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_KMOD_LCTRL, false, "None")]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_KMOD_NONE, false, "FullScreen")]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_KMOD_NONE, true, "None")]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_KMOD_LALT, false, "FullScreen")]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_KMOD_RALT | SDL_KMOD_NUM, false, "FullScreen")]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_KMOD_LALT, true, "None")]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_KMOD_NONE, false, "None")]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_KMOD_LALT | SDL_KMOD_LCTRL, false, "None")]
    [InlineData(SDL_Keycode.SDLK_SPACE, SDL_KMOD_NONE, false, "None")]
    public void Escape_goes_back_F11_and_Alt_Enter_switch_full_screen_and_a_held_key_acts_once(
        SDL_Keycode key,
        SDL_Keymod held,
        bool repeated,
        string expected
    ) => Assert.Equal(expected, KeyCommands.Of(key, held, repeated).ToString());
}

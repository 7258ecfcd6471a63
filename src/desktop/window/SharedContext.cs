using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hearthline.Desktop;

/// <summary>
/// A second OpenGL context that shares textures and buffers with the window's, for a thread of the renderer's own. It
/// stands on a hidden window of its own, since it only ever draws off screen.
/// </summary>
internal sealed unsafe class SharedContext : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private SharedContext(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
    }

    /// <summary>A context that shares with the current one, which stays current; none if the driver refuses.</summary>
    public static SharedContext? Open()
    {
        var window = SDL_GL_GetCurrentWindow();
        var current = SDL_GL_GetCurrentContext();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var hidden = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = hidden is null ? null : SDL_GL_CreateContext(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(window, current);
        if (context is not null)
            return new(hidden, context);
        if (hidden is not null)
            SDL_DestroyWindow(hidden);
        return null;
    }

    /// <summary>Makes the context current on the calling thread, which is then the only one to use it.</summary>
    public GL MakeCurrent() =>
        SDL_GL_MakeCurrent(_window, _context)
            ? GL.GetApi(name => SDL_GL_GetProcAddress(name))
            : throw new InvalidOperationException($"the shared OpenGL context cannot be used: {SDL_GetError()}");

    /// <summary>Lets the calling thread go of the context, as it must before the context is closed.</summary>
    public void Release() => SDL_GL_MakeCurrent(_window, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }
}

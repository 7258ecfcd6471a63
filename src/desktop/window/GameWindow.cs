using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hearthline.Desktop;

/// <summary>The native window with its OpenGL context and the renderer that draws into it.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;

    private static readonly Colour Bars = Colour.Hex(0x0F0D1C);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;

    /// <param name="size">Without it, the window is sized to fit the display.</param>
    public GameWindow((int Width, int Height)? size = null, bool hidden = false, bool waitForDisplay = true)
    {
        // The tap that brings the window to the front counts.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The close button is the player's, and the game may ask them first; a quit of the program is not.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        if (!Display.Open())
            throw new StartupException("str_refusal_display");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var (width, height) = size ?? SizeForDisplay();
        _window = SDL_CreateWindow(
            "Hearthline",
            width,
            height,
            hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags
        );
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            var fault = new StartupException("str_refusal_opengl", SDL_GetError() ?? "");
            // Gone before the player is told, so that the message stands alone.
            SDL_DestroyWindow(_window);
            SDL_Quit();
            throw fault;
        }
        SDL_SetWindowMinimumSize(_window, 180, 320);
        WindowIcon.Set(_window);
        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);

        SessionEnd.Watch(_window, OnSessionEnd);

        _gl = GL.GetApi(FindFunction);
        Renderer = new FrameRenderer(_gl, FindFunction, SharedContext.Open);
        ModelPictures.Renderer = Renderer;
    }

    public FrameRenderer Renderer { get; }
    public bool IsMinimised { get; private set; }
    public bool IsClosed { get; private set; }

    /// <summary>Called at once when the system ends the session, since it ends the program soon after.</summary>
    public Action? Ending { get; set; }

    /// <summary>Called when the player closes the window, which then closes only if this says so; without it, it does.</summary>
    public Func<bool>? Closing { get; set; }

    public Letterbox View
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Letterbox.In(width, height);
        }
    }

    /// <summary>Handles every event that has come.</summary>
    public void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Draws the game as it is now and shows it.</summary>
    public void Show()
    {
        var view = View;
        var frame = Renderer.Draw(view.Width, view.Height, isLive: true);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (!view.FillsWindow)
            _gl.ClearTo(Bars);
        frame.CopyTo(0, view.X, view.Y);
        SDL_GL_SwapWindow(_window);

        if (Runtime.Current.KeepDisplayAwake == SDL_ScreenSaverEnabled())
            _ = Runtime.Current.KeepDisplayAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Dispose()
    {
        ModelPictures.Renderer = null;
        Renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SessionEnd.Forget(_window);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static (int, int) SizeForDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return (540, 960);
        var view = Letterbox.In((int)(usable.w * ShareOfDisplay), (int)(usable.h * ShareOfDisplay));
        return (view.Width, view.Height);
    }

    // GLX answers for any name at all, and Skia would take that for a working EGL.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void Handle(in SDL_Event happened)
    {
        var pointer = Runtime.Service<Pointer>();
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed |= Closing?.Invoke() ?? true;
                // The game has asked the player something, which they must see to answer.
                if (!IsClosed && IsMinimised)
                    SDL_RestoreWindow(_window);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                pointer.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                NoteWindowedPlace();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Obey(KeyCommands.Of(happened.key.key, happened.key.mod, happened.key.repeat));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Press(ToUi(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Release(ToUi(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.Move(ToUi(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                pointer.Wheel(ToUi(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
        }
    }

    private void Obey(KeyCommand command)
    {
        if (command == KeyCommand.Back)
            Runtime.Service<BackKey>().Press();
        else if (command == KeyCommand.FullScreen)
            SDL_SetWindowFullscreen(_window, !IsFullScreen);
    }

    private void OnSessionEnd()
    {
        IsClosed = true;
        Ending?.Invoke();
    }

    private Vector2 ToUi(float x, float y) => View.ToUi(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));
}

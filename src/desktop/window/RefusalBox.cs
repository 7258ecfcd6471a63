/*
 * Opens a window for a startup refusal, paints the text, icon and button into it, and blocks until
 * the player dismisses it. Show builds a Layout, whose constructor measures the text and so fixes
 * the window's size. Paint then draws once into an off-screen surface of that size, and Wait
 * copies the surface to the window at the start and again whenever it is exposed or resized. SDL's
 * video must already be running. A false result means that nothing was shown, so the caller can
 * fall back on another box.
 */
using System.Globalization;
using System.Text;
using Hearthline.Game;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hearthline.Desktop;

/// <summary>
/// A refusal's box, drawn by the game in the faces of its own texts. X would draw a box of its own in whatever of its
/// old fonts are installed, which hold few Chinese characters or none.
/// </summary>
internal static unsafe class RefusalBox
{
    /// <summary>
    /// Lengths here are for a display at scale 1 and go through Px before use; LineHeight is a
    /// factor of TextSize, so a line is 16 * 1.5 = 24 high at that scale.
    /// </summary>
    private const float TextSize = 16;
    private const float LineHeight = 1.5f;
    private const float Margin = 22;
    private const float IconSize = 48;
    private static readonly SKSize ButtonSize = new(112, 38);

    /// <summary>Waits until the player closes it. False when it could not be opened.</summary>
    public static bool Show(string[] lines, string? command)
    {
        var language = Localization.LanguageOf(CultureInfo.CurrentUICulture);
        // SDL answers 0 when it cannot tell the scale, which would shrink everything to nothing,
        // so 1 stands in for it.
        var scale = SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()) is > 0 and var found ? found : 1;
        using var layout = new Layout(language, scale, lines, command);
        SDL_SetHint(SDL_HINT_X11_WINDOW_TYPE, "_NET_WM_WINDOW_TYPE_DIALOG");
        // Drawn into the window's own pixels: a renderer for them would make the window anew, for OpenGL, and a
        // key pressed in the first one would be lost.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // Hidden until the picture is painted, so that the player sees no empty window first.
        var window = SDL_CreateWindow("Hearthline", layout.Width, layout.Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            return false;
        var picture = SDL_CreateSurface(layout.Width, layout.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        try
        {
            // Returning from within the try still destroys the window, and SDL ignores the null
            // surface.
            if (picture is null)
                return false;
            WindowIcon.Set(window);
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
            layout.Paint(picture);
            _ = SDL_ShowWindow(window);
            _ = SDL_RaiseWindow(window);
            Wait(window, picture, layout);
            return true;
        }
        finally
        {
            SDL_DestroySurface(picture);
            SDL_DestroyWindow(window);
        }
    }

    private static void Wait(SDL_Window* window, SDL_Surface* picture, Layout layout)
    {
        Present(window, picture);
        // A key answers once it is let go of, having been pressed here: one still held from before, such as the
        // Enter that started the game, is no answer.
        SDL_Keycode? pressed = null;
        SDL_Event next;
        // An error while waiting also ends the loop, and Show still returns true.
        while (SDL_WaitEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat && Answers(next.key.key):
                    pressed = next.key.key;
                    break;
                case SDL_EventType.SDL_EVENT_KEY_UP when next.key.key == pressed:
                    return;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when layout.Button.Contains(next.button.x, next.button.y):
                    return;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                    Present(window, picture);
                    break;
            }
        }
    }

    private static bool Answers(SDL_Keycode key) =>
        key
            is SDL_Keycode.SDLK_RETURN
                or SDL_Keycode.SDLK_KP_ENTER
                or SDL_Keycode.SDLK_ESCAPE
                or SDL_Keycode.SDLK_SPACE;

    private static void Present(SDL_Window* window, SDL_Surface* picture)
    {
        // Asked for afresh each time, since a resize invalidates the surface that SDL gave out
        // before. Without one the copy is skipped, and the next expose or resize tries again.
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return;
        _ = SDL_BlitSurface(picture, null, surface, null);
        _ = SDL_UpdateWindowSurface(window);
    }

    /// <summary>Where everything goes, in the display's pixels.</summary>
    private sealed class Layout : IDisposable
    {
        private readonly string _language;
        private readonly float _scale;
        private readonly string[] _lines;
        private readonly string? _command;
        private readonly SKFont _font;

        public Layout(string language, float scale, string[] lines, string? command)
        {
            (_language, _scale, _lines, _command) = (language, scale, lines, command);
            // Must exist before the first Measure below. Its size is already scaled, so measured
            // widths are pixels and must not go through Px again.
            _font = new SKFont
            {
                Size = TextSize * scale,
                Subpixel = true,
                Edging = SKFontEdging.Antialias,
            };
            // Appending the command, or an empty text of width 0, keeps Max from failing on an
            // empty array. At scale 1 a widest line of 300 without a command gives 92 + 300 + 22 =
            // 414.
            var widest = lines.Append(command ?? "").Max(Measure) + (command is null ? 0 : 2 * Pad);
            Width = (int)MathF.Ceiling(Left + widest + Px(Margin));
            // The command takes its own line and the half line of gap that Paint leaves above it.
            // At scale 1, three lines and a command make 4.5 * 24 = 108; a single line makes 24,
            // and the icon's 48 decides instead.
            var text = (lines.Length + (command is null ? 0 : 1.5f)) * Line;
            var top = Px(Margin) + Math.Max(text, Px(IconSize));
            Button = SKRect.Create(
                (Width - Px(ButtonSize.Width)) / 2,
                top + Px(Margin),
                Px(ButtonSize.Width),
                Px(ButtonSize.Height)
            );
            Height = (int)MathF.Ceiling(Button.Bottom + Px(Margin));
        }

        public int Width { get; }

        public int Height { get; }

        public SKRect Button { get; }

        private float Line => Px(TextSize * LineHeight);

        private float Pad => Px(8);

        private float Left => Px(Margin + IconSize + Margin);

        public void Paint(SDL_Surface* picture)
        {
            // Skia writes straight into the SDL surface, so size, row length and channel order
            // must agree: ARGB8888 lies in memory as B, G, R, A on a little-endian machine.
            using var canvas = SKSurface.Create(
                new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul),
                picture->pixels,
                picture->pitch
            );
            var page = canvas.Canvas;
            page.Clear(Theme.Parchment.ToSkia());
            PaintIcon(page);
            using var ink = new SKPaint { Color = Theme.Ink.ToSkia(), IsAntialias = true };
            var baseline = Px(Margin) + Line * 0.72f;
            foreach (var line in _lines)
            {
                Write(page, line, Left, baseline, ink);
                baseline += Line;
            }
            if (_command is not null)
            {
                // The loop has already moved on to the next line, so this adds only the gap. With
                // three lines at scale 1 the baseline is 123.28 and the band runs from 106 to 130,
                // just where the constructor ends the text.
                baseline += Line * 0.5f;
                using var inset = new SKPaint { Color = Theme.Inset.ToSkia(), IsAntialias = true };
                var band = SKRect.Create(Left, baseline - Line * 0.72f, Measure(_command) + 2 * Pad, Line);
                page.DrawRoundRect(band, Pad / 2, Pad / 2, inset);
                Write(page, _command, Left + Pad, baseline, ink);
            }
            using var timber = new SKPaint { Color = Theme.Timber.ToSkia(), IsAntialias = true };
            page.DrawRoundRect(Button, Px(8), Px(8), timber);
            var ok = StartupException.Words("str_ok") ?? "OK";
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            // Text is placed by its baseline, so it goes a little below the button's middle for
            // the letters to look centred.
            var middle = Button.MidY + Px(TextSize) * 0.36f;
            Write(page, ok, Button.MidX - Measure(ok) / 2, middle, white);
            page.Flush();
        }

        private void PaintIcon(SKCanvas page)
        {
            var sizes = WindowIcon.Read();
            // The largest size is scaled to fit; with no icon its place stays blank. The loop
            // below disposes this bitmap with the others, once it is drawn.
            if (sizes.OrderByDescending(image => image.Width).FirstOrDefault() is { } icon)
            {
                var place = SKRect.Create(Px(Margin), Px(Margin), Px(IconSize), Px(IconSize));
                using var image = SKImage.FromBitmap(icon);
                page.DrawImage(image, place, new SKSamplingOptions(SKCubicResampler.Mitchell));
            }
            foreach (var image in sizes)
                image.Dispose();
        }

        /// <summary>Each character in the face that the game sets it in, so that no script is left out.</summary>
        private void Write(SKCanvas page, string text, float x, float baseline, SKPaint paint)
        {
            foreach (var (run, face) in Runs(text))
            {
                // The font is shared with Measure, which leaves its own last face in it, so the
                // face is set before each run is drawn and measured.
                _font.Typeface = face;
                page.DrawText(run, x, baseline, SKTextAlign.Left, _font, paint);
                x += _font.MeasureText(run);
            }
        }

        /// <summary>
        /// Sums the same runs that Write advances by, so the widths reserved in the constructor
        /// match what is drawn.
        /// </summary>
        private float Measure(string text) =>
            Runs(text)
                .Sum(each =>
                {
                    _font.Typeface = each.Face;
                    return _font.MeasureText(each.Run);
                });

        /// <summary>
        /// Joins neighbouring characters of one face: faces A, A, B, A give three runs. Going by
        /// runes keeps surrogate pairs whole, and an empty text gives no run.
        /// </summary>
        private IEnumerable<(string Run, SKTypeface Face)> Runs(string text)
        {
            var run = new StringBuilder();
            SKTypeface? face = null;
            foreach (var character in text.EnumerateRunes())
            {
                var its = Localization.FaceOf(_language, character.Value);
                if (face is not null && its != face)
                {
                    yield return (run.ToString(), face);
                    run.Clear();
                }
                face = its;
                run.Append(character.ToString());
            }
            if (face is not null)
                yield return (run.ToString(), face);
        }

        private float Px(float points) => points * _scale;

        /// <summary>
        /// Only the font is released; the faces came from Localization and are left alone.
        /// </summary>
        public void Dispose() => _font.Dispose();
    }
}

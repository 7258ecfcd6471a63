using System.Buffers.Binary;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hearthline.Desktop;

/// <summary>
/// Puts the game's icon on its window, for the title bar, the taskbar and the task switcher. It is the file that
/// Windows shows for the program, carried inside it: a directory of sizes, each a PNG.
/// </summary>
internal static unsafe class WindowIcon
{
    public const string Resource = "Hearthline.ico";

    /// <summary>The size for a display at its own scale; the others serve larger scales.</summary>
    private const int AtOwnScale = 32;

    public static void Set(SDL_Window* window)
    {
        // Windows already gives the window the program's own icon, in the size drawn for each place; one set here would
        // be a single size, shrunk for the title bar.
        if (OperatingSystem.IsWindows())
            return;
        var images = Read().OrderBy(image => image.Width != AtOwnScale).ThenBy(image => image.Width).ToArray();
        if (images.Length == 0)
            return;
        var main = Surface(images[0]);
        foreach (var image in images[1..])
        {
            var alternate = Surface(image);
            SDL_AddSurfaceAlternateImage(main, alternate);
            // The main one holds it from now on.
            SDL_DestroySurface(alternate);
        }
        // A system that cannot show one says so, and the window goes on without it.
        _ = SDL_SetWindowIcon(window, main);
        SDL_DestroySurface(main);
        X11Icon.Offer(window, [.. images.OrderBy(image => image.Width)]);
        foreach (var image in images)
            image.Dispose();
    }

    /// <summary>Every size of the icon that the program carries, decoded.</summary>
    public static List<SKBitmap> Read()
    {
        using var stream = typeof(WindowIcon).Assembly.GetManifestResourceStream(Resource);
        if (stream is null)
            return [];
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return Read(file);
    }

    /// <summary>Every size in an icon file, decoded.</summary>
    public static List<SKBitmap> Read(byte[] file)
    {
        List<SKBitmap> images = [];
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        for (var entry = file.AsSpan(6); images.Count < count; entry = entry[16..])
        {
            var size = entry[0] == 0 ? 256 : entry[0];
            var (length, offset) = (
                BinaryPrimitives.ReadInt32LittleEndian(entry[8..]),
                BinaryPrimitives.ReadInt32LittleEndian(entry[12..])
            );
            // SDL takes the colours as they are, not multiplied by their opacity.
            var straight = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            images.Add(SKBitmap.Decode(file.AsSpan(offset, length), straight));
        }
        return images;
    }

    private static SDL_Surface* Surface(SKBitmap image) =>
        SDL_CreateSurfaceFrom(image.Width, image.Height, SDL_PIXELFORMAT_RGBA32, image.GetPixels(), image.RowBytes);
}

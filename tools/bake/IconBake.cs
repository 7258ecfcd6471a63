using SkiaSharp;
using Svg.Skia;

namespace Hearthline.Tools;

/// <summary>
/// Draws the program's icon at each size that Windows lists, shows on its taskbar and in title bars, into the one file
/// that the program carries. Up to 32 pixels the plainer drawing is used, whose shapes stay apart at so few pixels.
/// </summary>
internal static class IconBake
{
    public const string FileName = "Hearthline.ico";

    private const int PlainUpTo = 32;
    private static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>Where the drawings and the file are, beside the program's code.</summary>
    public static string FolderBeside(string content) => Path.Combine(content, "..", "src", "desktop", "icon");

    public static void Run(string folder) => File.WriteAllBytes(Path.Combine(folder, FileName), Draw(folder));

    /// <summary>The icon file: a directory of the sizes, then each size as a PNG.</summary>
    public static byte[] Draw(string folder)
    {
        using var full = Drawing(Path.Combine(folder, "hearthline.svg"));
        using var plain = Drawing(Path.Combine(folder, "hearthline-small.svg"));
        var images = Sizes.Select(size => Png(size <= PlainUpTo ? plain : full, size)).ToArray();

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)Sizes.Length);
        var offset = 6 + 16 * Sizes.Length;
        foreach (var (size, image) in Sizes.Zip(images))
        {
            // A size of 256 does not fit in the byte, and is written as 0.
            writer.Write((byte)size);
            writer.Write((byte)size);
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }
        foreach (var image in images)
            writer.Write(image);
        return file.ToArray();
    }

    private static SKSvg Drawing(string file) =>
        SKSvg.CreateFromFile(file) is { Picture: not null } svg
            ? svg
            : throw new InvalidDataException($"{file} draws nothing.");

    private static byte[] Png(SKSvg drawing, int size)
    {
        var picture = drawing.Picture!;
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(size / picture.CullRect.Width, size / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}

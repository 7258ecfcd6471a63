/*
 * Draws a list of named images into one grid on a new surface and returns a snapshot of it. The
 * cell height follows the proportions of the first image, so an image of another shape is
 * stretched to fit. The list must hold at least one picture, because an empty one brings the
 * column count to zero and the row division throws.
 */
using SkiaSharp;

namespace Hearthline.Tools;

/// <summary>Lays pictures of one size out in rows, each over its name.</summary>
internal static class ContactSheet
{
    private const int Gap = 8;
    private const int Caption = 26;

    public static SKImage Of(IReadOnlyList<(string Name, SKImage Image)> pictures, int columns, int cellWidth)
    {
        columns = Math.Min(columns, pictures.Count);
        // Rounds up, so 7 pictures in 5 columns take (7 + 4) / 5 = 2 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        var cellHeight = cellWidth * pictures[0].Image.Height / pictures[0].Image.Width;
        var (across, down) = (cellWidth + Gap, cellHeight + Caption + Gap);
        using var surface = SKSurface.Create(new SKImageInfo(columns * across + Gap, rows * down + Gap));
        using var font = new SKFont(SKTypeface.Default, 17);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var backing = new SKPaint { Color = new SKColor(0xA9, 0xBC, 0xB4) };
        surface.Canvas.Clear(new SKColor(0x1E, 0x18, 0x38));
        foreach (var (index, (name, image)) in pictures.Index())
        {
            // With 5 columns, index 6 lands in column 1 of row 1, both counted from zero.
            var cell = SKRect.Create(
                Gap + index % columns * across,
                Gap + index / columns * down,
                cellWidth,
                cellHeight
            );
            surface.Canvas.DrawRect(cell, backing);
            surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(name, cell.MidX, cell.Bottom + Caption - 6, SKTextAlign.Center, font, white);
        }

        return surface.Snapshot();
    }
}

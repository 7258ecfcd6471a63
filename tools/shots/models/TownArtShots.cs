/*
 * Paints town sprites by name onto sheets, choosing them by their position in TownModels.Looks, so
 * reordering that table moves looks between sheets.
 */
using SkiaSharp;

namespace Hearthline.Tools;

/// <summary>Every look of the home, the buildings and the barriers.</summary>
internal static class TownArtShots
{
    private const int Cell = 300;

    /// <summary>
    /// The numbers are two runs, each a start and a length: 0, 6, 54, 12 shows looks 0 to 5, then
    /// 54 to 65.
    /// </summary>
    [Shot("TownArt-home-and-barriers", 0, 6, 54, 12)]
    [Shot("TownArt-lower-town", 6, 24, 0, 0)]
    [Shot("TownArt-upper-town", 30, 24, 0, 0)]
    private static SKImage Looks(int first, int count, int second, int secondCount)
    {
        string[] names = [.. TownModels.Looks.Keys];
        var shown = names.Skip(first).Take(count).Concat(names.Skip(second).Take(secondCount));
        return ContactSheet.Of([.. shown.Select(name => (name, Picture(name)))], count == 6 ? 6 : 8, Cell);
    }

    private static SKImage Picture(string name)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Cell, Cell));
        Sprite.Load($"Sprite/Icon/{name}")!.Drawing.Paint(surface.Canvas, SKRect.Create(Cell, Cell));
        return surface.Snapshot();
    }
}

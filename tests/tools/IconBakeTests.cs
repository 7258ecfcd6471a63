/*
 * Guards against drawings and carried icon drifting apart, by drawing the icon afresh in memory
 * and comparing it, size by size and pixel by pixel, with the one that the program carries.
 */
using Hearthline.Desktop;
using SkiaSharp;

namespace Hearthline.Tools.Tests;

public sealed class IconBakeTests
{
    [Fact]
    public void The_program_carries_the_icon_that_its_drawings_make()
    {
        var carried = WindowIcon.Read();
        var drawn = WindowIcon.Read(IconBake.Draw(IconBake.FolderBeside(Resources.FindContentFolder())));
        // The widths are compared first, since Zip stops at the shorter list and would pass over a
        // missing size.
        Assert.Equal(carried.Select(image => image.Width), drawn.Select(image => image.Width));
        foreach (var (was, now) in carried.Zip(drawn))
            Assert.True(
                Premultiplied(was).Zip(Premultiplied(now)).All(pair => Math.Abs(pair.First - pair.Second) <= 2),
                $"The {was.Width}-pixel icon is not what its drawing makes: run ./dev bake icon."
            );
    }

    // Within a step or two of each colour, since processors may round the blend at an edge differently.
    private static IEnumerable<int> Premultiplied(SKBitmap image) =>
        image.Pixels.SelectMany(pixel =>
            ((int[])[pixel.Red, pixel.Green, pixel.Blue]).Select(c => c * pixel.Alpha / 255).Append(pixel.Alpha)
        );
}

/*
 * Paints a backdrop from back to front: brick wall, glowing arch, then floor. Paint clips to the
 * box, splits it at the floor line and hands each piece to its own method. The order matters,
 * since stones of the arch may run past the floor line and the floor then covers them. Light tints
 * the three pieces, which makes them look lit by one source.
 */
using SkiaSharp;

namespace Hearthline.Game;

/// <summary>A stone wall with a lit arch in it, above a floor of that depth: the backdrop of a hero or of the anvil.</summary>
internal sealed record Alcove(Colour Light, float Floor, float ArchTop, float ArchWidth, float Radius = 0) : Drawing
{
    /// <summary>
    /// The height of a row of bricks; each brick is twice as wide, 132.
    /// </summary>
    private const float Course = 66;
    /// <summary>
    /// How far the stones of the arch reach outwards from its opening.
    /// </summary>
    private const float Voussoir = 48;

    private static readonly Colour Stone = Colour.Lerp(Theme.Dusk, Theme.Mist, .16f);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // Undoes the clip on leaving, so that the caller can go on drawing outside this box.
        using var restore = new SKAutoCanvasRestore(canvas);
        // The box is replaced by the one Inked returns, so the wall, arch and floor are measured
        // from inside the outline.
        if (Radius > 0)
            canvas.ClipRound(box = canvas.Inked(box, Radius), Radius - Theme.Outline);
        else
            canvas.ClipRect(box);
        var wall = box.Inset(0, 0, 0, Floor);
        PaintWall(canvas, wall);
        // ArchTop is a height on the canvas and is not measured from the top of the box, while the
        // foot of the arch follows the floor line.
        PaintArch(canvas, new SKRect(wall.MidX - ArchWidth / 2, ArchTop, wall.MidX + ArchWidth / 2, wall.Bottom));
        PaintFloor(canvas, box with { Top = wall.Bottom });
    }

    private void PaintWall(SKCanvas canvas, SKRect wall)
    {
        canvas.Round(wall, 0, Theme.NightDeep, Theme.Night);
        // Rows are laid upwards from the floor, so a partly cut row falls at the top. A wall 600
        // high takes 10 rows, and the clip trims the last.
        for (var row = 0; row * Course < wall.Height; row++)
        for (var column = -5; column < 5; column++)
        {
            // Odd rows move half a brick sideways: row 3 adds 1 / 2f = .5 of 132, or 66.
            var brick = SKRect.Create(
                wall.MidX + (column + row % 2 / 2f) * 2 * Course,
                wall.Bottom - (row + 1) * Course,
                2 * Course,
                Course
            );
            // Worked out from the position, so the pattern is the same at each paint. Row 0,
            // column 1 gives 24 % 5 = 4 and an alpha of .46; a wear of 0 gives .22.
            var wear = (row * 7 + column * column * 3 + column + 20) % 5;
            canvas.Round(brick.Inset(4), 12, Theme.Dusk.WithAlpha(.22f + .06f * wear));
        }
        canvas.Glow(wall.Inset(-60, 0, -60, -wall.Height / 2), Light.WithAlpha(.26f));
    }

    private void PaintArch(SKCanvas canvas, SKRect arch)
    {
        // The spring is the height at which the straight sides end and the half circle begins.
        var (half, spring) = (arch.Width / 2, arch.Top + arch.Width / 2);
        // Reaches half a width below the floor line, so that the rounding of the lower corners
        // starts beneath it and the sides stay straight down to the floor.
        var opening = arch.Inset(0, 0, 0, -half);
        canvas.Save();
        canvas.ClipRound(opening, half);
        canvas.Round(
            arch,
            0,
            Colour.Lerp(Theme.Dusk, Light.Shaded(.4f), .6f),
            Colour.Lerp(Theme.Parchment, Light, .8f)
        );
        var heart = SKRect.Create(arch.MidX, arch.Bottom - arch.Height * .35f, 0, 0);
        canvas.Rays(heart.Inset(-arch.Height * .95f), Light.Lit(.5f).WithAlpha(.5f), 20);
        canvas.Glow(heart.Inset(-half * 1.15f), Colour.Lerp(Light, Theme.Parchment, .75f));
        // Lifts the clip before the stones, which lie mostly outside the opening.
        canvas.Restore();

        const int stones = 13;
        // Shares the half circle among 13 stones, measured along their middle: a half width of 200
        // gives 3.14 * 224 / 13, about 54.
        var width = MathF.PI * (half + Voussoir / 2) / stones;
        for (var y = spring; y < arch.Bottom; y += width)
        {
            Block(SKRect.Create(arch.Left - Voussoir + 6, y, Voussoir, width + 3), Stone);
            Block(SKRect.Create(arch.Right - 6, y, Voussoir, width + 3), Stone);
        }
        // From both ends inwards, so that the keystone lies on top.
        foreach (var i in Enumerable.Range(-stones / 2, stones).OrderByDescending(Math.Abs))
        {
            using var turned = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(i * 180f / stones, arch.MidX, spring);
            // The keystone, at i = 0, grows by 9 at both ends and so stands 66 high against 48.
            Block(
                SKRect
                    .Create(arch.MidX - width / 2 - 3, arch.Top - Voussoir + 6, width + 6, Voussoir)
                    .Inset(0, i == 0 ? -9 : 0, 0, i == 0 ? -9 : 0),
                Stone
            );
        }

        void Block(SKRect block, Colour colour) =>
            canvas.Round(canvas.Inked(block, 14), 9, colour, Colour.Lerp(colour, Light, .25f).Shaded(.1f));
    }

    private void PaintFloor(SKCanvas canvas, SKRect floor)
    {
        canvas.Round(floor, 0, Theme.Dusk, Colour.Lerp(Theme.Night, Theme.NightDeep, .55f));
        var joint = Theme.NightDeep.WithAlpha(.4f);
        for (var i = -4; i <= 4; i++)
        {
            // The joints fan out towards the viewer: i = 0 starts 75 right of the middle and ends
            // at 127.5, widening from 4 to 6.
            var x = (i + .5f) * 150;
            canvas.Figure(
                $"M{floor.MidX + x} {floor.Top}h4L{floor.MidX + x * 1.7f + 6} {floor.Bottom}h-6z",
                joint,
                joint
            );
        }
        // The gaps grow from .2 to .32 to .48 of the depth, so the slabs seem larger as they come
        // nearer.
        foreach (var depth in (float[])[.2f, .52f])
            canvas.Round(SKRect.Create(floor.Left, floor.Top + floor.Height * depth, floor.Width, 4), 0, joint);
        canvas.Round(floor with { Bottom = floor.Top + Theme.Outline }, 0, Theme.Ink);
        // Starts a third of the floor's height above it, so the light also falls on the foot of
        // the wall and arch; it has to come last.
        canvas.Glow(floor.Inset(30, -floor.Height / 3, 30, 0), Light.Lit().WithAlpha(.55f));
    }
}

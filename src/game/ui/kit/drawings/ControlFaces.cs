/*
 * Draws the faces of buttons, bars, item frames and selections with Skia, one layer upon another.
 * Darker bases go down before lighter fills that are set further in, so each layer leaves an edge
 * of the one beneath as outline, lip or bevel. A clip holds for whatever is painted after it, so
 * the order of the strokes matters. The paths of the bar's stripes and of the selection corners
 * are written from 0,0 and need a box that begins there, as Stamp gives them.
 */
using SkiaSharp;

namespace Hearthline.Game;

/// <summary>A glossy button with a lit top and a dark lip, into which it sinks when pressed.</summary>
public sealed record ButtonFace(Colour Colour, float Radius = Theme.Radius + Theme.Outline, bool Pressed = false)
    : Drawing
{
    public const float Travel = 7;

    /// <summary>
    /// The shadow of an unpressed button falls 6 below the box.
    /// </summary>
    public override float Bleed => 6;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var sunk = Pressed ? Travel : 0;
        var face = canvas.Inked(box.Inset(0, sunk, 0, 0), Radius, shadow: Pressed ? 2 : 6);
        var radius = Radius - Theme.Outline;
        var colour = Pressed ? Colour.Shaded(0.07f) : Colour;
        canvas.Round(face, radius, colour.Shaded(0.33f));
        // The lip shrinks by as much as the top sinks, so the face moves without changing its
        // height: in a box 96 high it spans 5 to 81, and 12 to 88 when pressed.
        face.Bottom -= Theme.Lip - sunk;
        canvas.Round(face, radius, colour.Lit(0.75f), colour.Lit(0.2f));
        canvas.Round(face.Inset(2, 5, 2, 3), radius - 2, colour.Lit(0.22f), colour.Shaded(0.04f));

        var gloss = face.Inset(8, 9, 8, face.Height / 2);
        canvas.Round(gloss, radius - 8, Colour.White.WithAlpha(0.24f), Colour.White.WithAlpha(0.08f));
        // On the diagonal, a rounded corner lies about 0.3 of its radius in from both sides, so
        // the glint follows the curve.
        var corner = Math.Min(radius, face.Height / 2) * 0.3f;
        // Turns about the glint's own middle and is not turned back, so the glint must stay the
        // last stroke.
        canvas.RotateDegrees(-32, face.Left + corner + 13, face.Top + corner + 9);
        canvas.Round(
            SKRect.Create(face.Left + corner + 3, face.Top + corner + 4, 20, 10),
            5,
            Colour.White.WithAlpha(0.85f)
        );
    }
}

/// <summary>The groove that a bar or a switch runs in.</summary>
public sealed record Groove : Drawing
{
    public override float Bleed => 3;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // Painted first, so that only its lowest 3 units show below the ink, as light on the
        // groove's lower edge.
        canvas.Round(box.Lowered(3), box.Height, Colour.White.WithAlpha(0.2f));
        canvas.Round(
            canvas.Inked(box, box.Height),
            box.Height,
            Theme.NightDeep,
            Colour.Lerp(Theme.Night, Theme.Dusk, 0.5f)
        );
    }
}

/// <summary>The striped, glossy filling of a bar.</summary>
public sealed record BarFilling(Colour Colour) : Drawing
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var h = box.Height;
        canvas.ClipRound(box, h);
        canvas.Round(box, 0, Colour.Shaded(0.2f));
        canvas.Round(box.Inset(0, 0, 0, h / 6), h / 2, Colour.Lit(0.35f), Colour);
        var stripe = Colour.White.WithAlpha(0.14f);
        // Stripes lean left by 0.6 of the height on their way down, so one that starts beyond the
        // right edge can still reach into the lower corner.
        for (var x = 0f; x < box.Width + h; x += 44)
            canvas.Figure($"M{x} 0h20l{-h * 0.6f} {h}h-20z", stripe, stripe);
        canvas.Round(box.Inset(h / 3, h / 7, h / 3, h * 0.68f), h, Colour.White.WithAlpha(0.45f));
    }
}

/// <summary>The frame behind an item or a hero: a bevelled rim round a sunburst, with glints on the rarer ones.</summary>
public sealed record QualityFrame(Colour Colour, int Glints = 0) : Drawing
{
    public override float Bleed => 5;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var side = Math.Min(box.Width, box.Height);
        var radius = Math.Min(Theme.Radius, side / 6);
        var rim = canvas.Inked(box, radius + Theme.Outline, shadow: 5);
        canvas.Round(rim, radius, Colour.Lit(0.7f), Colour.Shaded(0.12f));

        var ground = rim.Inset(Math.Clamp(side / 24, 4, 8));
        canvas.ClipRound(ground, radius - 5);
        canvas.Round(ground, 0, Colour.Shaded(0.35f));
        // Its lower corners lie below the clip, so the darker ground is left only as a strip along
        // the top.
        canvas.Round(ground.Inset(0, 5, 0, -radius), radius - 5, Colour.Shaded(0.17f), Colour.Lit(0.08f));
        canvas.Rays(ground.Inset(-side * 0.45f), Colour.Lit(0.7f).WithAlpha(0.4f));
        canvas.Glow(ground.Inset(-side * 0.08f), Colour.Lit(0.8f).WithAlpha(0.75f));
        // Glints alternate between right and left, each lower and smaller than the last: for a
        // side of 100 their sizes are 10, 8 and 6.
        for (var i = 0; i < Glints; i++)
        {
            var x = i % 2 == 0 ? ground.Right - side * 0.13f : ground.Left + side * 0.11f;
            canvas.Glint(x, ground.Top + ground.Height * (0.15f + i * 0.23f), side * (0.1f - i * 0.02f), Colour.White);
        }
    }
}

/// <summary>Four bright corners round whatever is selected.</summary>
public sealed record SelectionCorners : Drawing
{
    public override float Bleed => 16;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            canvas.Figure(
                $"M-8 40V24Q-8-8 24-8H40a6 6 0 0 1 0 12H26Q4 4 4 26V40a6 6 0 0 1-12 0z",
                Colour.White,
                Theme.Lamplight,
                4
            );
            // Flipping across and down by turns carries the same top left figure to the top right,
            // bottom right and bottom left. The fourth flip brings the canvas back to where it
            // was.
            canvas.Scale(corner % 2 == 0 ? -1 : 1, corner % 2 == 0 ? 1 : -1, box.MidX, box.MidY);
        }
    }
}

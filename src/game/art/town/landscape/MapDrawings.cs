/*
 * Draws small things that lie over the map or stand in it: clouds, eyes, a ring and the sails of a
 * mill. Each is a record that holds only its colours or options and paints itself into the box it
 * is given, mostly by scaling fixed shapes to it. Where ink or glow goes past the box, Bleed says
 * by how much.
 */
using SkiaSharp;

namespace Hearthline.Game;

/// <summary>A round-topped cloud, lighter above than below: smoke, dust or a bank of the Gloam.</summary>
internal sealed record Cloud(Colour Top, Colour Bottom) : Drawing
{
    /// <summary>
    /// Centres and radii are shares of the box. Paint makes the radius 1.9 times as large a share
    /// of the height, so the lumps are round in a box 1.9 times as wide as it is high, and all of
    /// them stay inside it.
    /// </summary>
    private static readonly (float X, float Y, float Radius)[] Lumps =
    [
        (.14f, .68f, .13f),
        (.32f, .47f, .17f),
        (.56f, .4f, .2f),
        (.76f, .56f, .14f),
        (.88f, .7f, .11f),
        (.4f, .72f, .14f),
        (.64f, .72f, .14f),
    ];

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // The ovals run the same way round, so where they overlap they fill as one shape with no
        // holes.
        using var outline = new SKPathBuilder();
        foreach (var (x, y, radius) in Lumps)
            outline.AddOval(
                SKRect.Create(
                    (x - radius) * box.Width,
                    (y - radius * 1.9f) * box.Height,
                    2 * radius * box.Width,
                    3.8f * radius * box.Height
                )
            );
        using var path = outline.Detach();
        // A clip stays where the canvas was when it was set. The later move therefore shifts only
        // the second clip: in a box of 180 by 80, by 2 across and 5 down.
        canvas.ClipPath(path, antialias: true);
        canvas.Round(box, 0, Top, Bottom);
        // What the same shape leaves free when it is moved down a little is the lit rim.
        canvas.Translate(box.Width / 90, box.Height / 16);
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(Colour.White.WithAlpha(.3f * Top.A).ToSkia(), SKBlendMode.SrcOver);
    }
}

/// <summary>A pair of eyes that watch from the Gloam.</summary>
internal sealed record WatchingEyes : Drawing
{
    public override float Bleed => 24;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // Comes before the scaling, as Bleed is in the units of the box and not of the 60 by 24
        // drawing.
        canvas.Glow(box.Inset(-Bleed), Theme.Firelight.WithAlpha(.45f));
        canvas.Scale(box.Width / 60, box.Height / 24);
        canvas.Figure(
            $"M2 2L24 12Q20 24 10 22Q0 18 2 2zM58 2L36 12Q40 24 50 22Q60 18 58 2z",
            Colour.Hex(0xFFF6B8),
            Theme.Firelight
        );
    }
}

/// <summary>A ring of light on the ground round the place to tap.</summary>
internal sealed record GroundRing(Colour Colour) : Drawing
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true };
        foreach (
            var (width, colour) in ((float, Colour)[])
                [(34, Colour.WithAlpha(.3f)), (16, Colour), (5, Colour.Lighter(.7f))]
        )
        {
            (pen.StrokeWidth, pen.Color) = (width, colour.ToSkia());
            // The widest stroke reaches 17 out from its line, so an inset of 18 keeps the ring
            // inside the box without any Bleed. The strokes go from wide and faint to narrow and
            // bright.
            canvas.DrawOval(box.Inset(18), pen);
        }
    }
}

/// <summary>The four sails of the windmill, seen face on.</summary>
internal sealed record MillSails(bool IsStriped) : Drawing
{
    /// <summary>
    /// The tips lie 100 from the hub, right on the edge of the box, so their ink needs room outside
    /// it.
    /// </summary>
    public override float Bleed => 6;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var (timber, lath) = (Colour.Hex(Mason.Timber), Colour.Hex(Mason.Planks));
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(box.Width / 200);
        // Each pass draws the same upright sail and then turns the canvas a quarter, so even
        // passes are opposite sails. Laths fall at -81, -63 and -45. The hub comes last, to cover
        // the ends of the spars.
        for (var i = 0; i < 4; i++)
        {
            var cloth = IsStriped && i % 2 == 0 ? Colour.Hex(0xFF8A6B) : Theme.Parchment;
            canvas.Figure($"M0-98h32v74H0z", cloth.Lighter(.4f), cloth, 2);
            for (var y = -81; y < -30; y += 18)
                canvas.Round(SKRect.Create(0, y, 32, 2.5f), 0, lath);
            canvas.Figure($"M-3-100h6V0h-6z", timber, timber, 2);
            canvas.RotateDegrees(90);
        }
        var red = Theme.Of(Tone.Danger);
        canvas.Figure($"M-11 0a11 11 0 0 1 22 0a11 11 0 0 1-22 0z", red, red, 2);
    }
}

/*
 * Paints the prize wheel in separate drawings, which PrizeWheel stacks and moves on their own: the
 * face turns beneath a shade that stays still. Face and shade must be given the same wedge count,
 * or the gap in the shade would not fit the wedge under it.
 */
using SkiaSharp;

namespace Hearthline.Game;

/// <summary>The painted wedges of the prize wheel; the first points up.</summary>
internal sealed record WheelFace(int Wedges) : Drawing
{
    private static readonly Tone[] Tones = [Tone.Danger, Tone.Gem, Tone.Magic, Tone.Go];

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // Needs at least one wedge, which PrizeWheel.Fill ensures; zero would make the sweep
        // infinite.
        var (r, sweep) = (box.Width / 2 - 4, 360f / Wedges);
        // Half the sweep, as the wedge lies evenly about the upward axis. A single wedge would
        // sweep 360 degrees, and an arc that ends where it starts is not drawn, hence the cap at
        // 359.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(MathF.Min(sweep, 359) / 2));
        // The y axis points down, so up is negative. Four wedges give a half angle of 45 degrees
        // and corners at about .71 r to either side. The large-arc flag is 1 only for a single
        // wedge.
        var (x, y, isMost) = (r * sin, -r * cos, sweep > 180 ? 1 : 0);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.MidX, box.MidY);
        for (var i = 0; i < Wedges; i++)
        {
            // Even wedges step through the four tones and odd ones are parchment: wedge 2 takes
            // the second tone, and wedge 8 starts again with the first.
            var colour = i % 2 == 0 ? Theme.Of(Tones[i / 2 % Tones.Length]) : Theme.Parchment;
            canvas.Figure($"M0 0L{-x} {y}A{r} {r} 0 {isMost} 1 {x} {y}z", colour.Lit(.15f), colour.Shaded(.2f), 3);
            canvas.RotateDegrees(sweep);
        }
    }
}

/// <summary>Darkens every wedge but the one under the pointer.</summary>
internal sealed record WheelShade(int Wedges) : Drawing
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var sweep = 360f / Wedges;
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.NightDeep.WithAlpha(.45f).ToSkia() };
        // Angles run clockwise from three o'clock, so the top is -90. Four wedges start the arc at
        // -45 and darken 270 degrees; a single wedge leaves 0 to darken.
        canvas.DrawArc(box, sweep / 2 - 90, 360 - sweep, true, paint);
    }
}

/// <summary>The wheel's timber rim with its lamps, and its hub.</summary>
internal sealed record WheelRim : Drawing
{
    private const int Lamps = 16;
    private const float Width = 44;

    /// <summary>
    /// The shadow ring is drawn 12 lower than the rim and may reach past the box.
    /// </summary>
    public override float Bleed => 12;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var r = box.Width / 2 - Theme.Outline;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.MidX, box.MidY);
        var shadow = Theme.NightDeep.WithAlpha(.25f);
        Ring(canvas, 12, r, r - Width - 4, shadow, shadow, 0);
        Ring(canvas, 0, r, r - Width, Theme.Timber.Lit(), Theme.Timber.Shaded(), Theme.Outline);
        for (var i = 0; i < Lamps; i++)
        {
            // The half step leaves the top between two lamps: with 16 of them, the nearest stand
            // 11.25 degrees to either side.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + .5f) / Lamps);
            var lamp = SKRect.Create(sin * (r - Width / 2) - 15, cos * (r - Width / 2) - 15, 30, 30);
            canvas.Glow(lamp.Inset(-20), Theme.Lamplight);
            canvas.Round(lamp, 15, Theme.Timber.Shaded(.6f));
            canvas.Round(lamp.Inset(3), 15, Colour.White, Theme.Lamplight);
        }
        var hub = canvas.Inked(SKRect.Create(-78, -78, 156, 156), 78, shadow: 10);
        canvas.Round(hub, 78, Theme.Lamplight, Theme.Firelight.Shaded());
        canvas.Round(canvas.Inked(hub.Inset(11), 78), 78, Theme.NightDeep, Theme.Dusk);
    }

    /// <summary>
    /// Each circle is made of two half arcs, since one arc cannot close on itself. The inner circle
    /// runs the opposite way, which keeps the middle open.
    /// </summary>
    private static void Ring(
        SKCanvas canvas,
        float y,
        float outer,
        float inner,
        Colour top,
        Colour bottom,
        float ink
    ) =>
        canvas.Figure(
            $"M{-outer} {y}A{outer} {outer} 0 0 1 {outer} {y}A{outer} {outer} 0 0 1 {-outer} {y}zM{-inner} {y}A{inner} {inner} 0 0 0 {inner} {y}A{inner} {inner} 0 0 0 {-inner} {y}z",
            top,
            bottom,
            ink
        );
}

/// <summary>The brass tongue that points down at the winning wedge.</summary>
internal sealed record WheelPointer : Drawing
{
    public override float Bleed => Theme.Outline;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // For a box of 84 by 108 the round head has a radius of 42 and the tip lies at 108.
        var (r, tip) = (box.Width / 2, box.Height);
        canvas.Figure(
            $"M0 {r}A{r} {r} 0 0 1 {2 * r} {r}Q{2 * r} {r * 1.5f} {r} {tip}Q0 {r * 1.5f} 0 {r}z",
            Theme.Lamplight.Lit(),
            Theme.Firelight,
            Theme.Outline
        );
        var jewel = Theme.Of(Tone.Danger);
        canvas.Round(canvas.Inked(SKRect.Create(r - 21, r - 21, 42, 42), 21), 21, jewel.Lit(), jewel.Shaded());
    }
}

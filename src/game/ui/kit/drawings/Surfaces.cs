/*
 * Paints the grounds that screens and dialogs are built on: panels, tiles, banners, bubbles,
 * lights and shadows. Depth comes from fills laid over one another, each a little smaller, so that
 * the strips left uncovered become outline, lip and bevel; in another order those edges would be
 * hidden. Where Bleed is set, it makes room for what is painted outside the box, such as a shadow
 * or a hanging tail. Some of the drawings measure from 0 and not from the box's corner, and so
 * rely on a box that starts at 0,0, which Stamp gives them.
 */
using SkiaSharp;

namespace Hearthline.Game;

/// <summary>Parchment in a studded timber frame.</summary>
public sealed record FramedParchment : Drawing
{
    private const float Frame = 19;

    public override float Bleed => 14;

    /// <summary>Its colours fall from top to bottom, so only its width can stretch.</summary>
    public override Insets Slices => new(72, 0, 72, 0);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var frame = canvas.Inked(box, Theme.PanelRadius + 12, shadow: 14);
        // The outer radius is 48 and this one 43, less by the outline's 5, which keeps the ring of
        // ink even round the corners.
        var radius = Theme.PanelRadius + 7;
        canvas.Round(frame, radius, Theme.Timber.Shaded());
        // The lip is taken off the frame itself, so the sheet and the lower studs, which are
        // measured from it, stay clear of the lip too.
        frame.Bottom -= Theme.Lip;
        canvas.Round(frame, radius, Theme.Timber.Lit(0.6f), Theme.Timber.Lit(0.1f));
        canvas.Round(frame.Inset(2, 5, 2, 0), radius, Theme.Timber.Lit(0.15f), Theme.Timber);

        var sheet = frame.Inset(Frame);
        canvas.Round(sheet.Inset(-4), radius - 10, Theme.Timber.Shaded(0.5f));
        canvas.Round(sheet, radius - 14, Theme.Inset);
        // Starts 9 lower than the sheet under it, which leaves a darker strip at the top, like a
        // shadow of the frame.
        canvas.Round(
            sheet.Inset(0, 9, 0, 0),
            radius - 14,
            Theme.Parchment,
            Colour.Lerp(Theme.Parchment, Theme.Inset, 0.25f)
        );
        // The studs lap over the sheet's rounded corners, so they come after it. They reach 39.5
        // in from the box's sides, well within the 72 that Slices keeps at either end.
        foreach (var x in (float[])[frame.Left + 22, frame.Right - 22])
        foreach (var y in (float[])[frame.Top + 22, frame.Bottom - 22])
        {
            var stud = SKRect.Create(x - 9, y - 9, 18, 18);
            canvas.Round(stud.Inset(-3.5f), 18, Theme.Ink);
            canvas.Round(stud, 18, Theme.Lamplight.Lighter(0.6f), Theme.Of(Tone.Spend));
        }
    }
}

/// <summary>A hollow sunk into its ground.</summary>
public sealed record Hollow(Colour Colour, float Radius = Theme.Radius) : Drawing
{
    public override float Bleed => 3;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        canvas.Round(box, Radius, Colour);
        // The box and its copy 6 lower differ by a dark sliver along the top. The next call goes
        // the other way and leaves a light one, 3 high, under the bottom.
        Crescent(box, box.Lowered(6), Colour.Shaded(0.5f).WithAlpha(0.25f));
        // A pale ground needs a stronger light: Theme.Inset has a green of about 0.84 and gets
        // 0.8, Theme.Night one of about 0.16 and gets 0.13.
        Crescent(box.Lowered(3), box, Colour.White.WithAlpha(Colour.G > 0.5f ? 0.8f : 0.13f));

        // Paints what one rounded box has outside the other, by cutting the other out of the clip.
        // The clip must be undone each time: the first one covers the strip below the box, so the
        // second crescent would vanish.
        void Crescent(SKRect shown, SKRect hidden, Colour colour)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            using var cover = new SKRoundRect(hidden, Radius);
            canvas.ClipRoundRect(cover, SKClipOperation.Difference, antialias: true);
            canvas.Round(shown, Radius, colour);
        }
    }
}

/// <summary>A raised, outlined slab: a card, a row of a list, a bar across the screen.</summary>
public sealed record Tile(Colour Colour, float Radius = Theme.Radius + 6) : Drawing
{
    public override float Bleed => 6;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var face = canvas.Inked(box, Radius, shadow: 6);
        var radius = Radius - Theme.Outline;
        // Holds for creams such as Theme.Parchment, with red 1 and blue 0.85, but not for
        // Theme.Timber, whose red is 0.85. A cream gets its lip by being multiplied with a sand
        // colour instead of being shaded, and a much lighter top edge.
        var pale = Colour.R > 0.9f && Colour.B > 0.6f;
        canvas.Round(face, radius, pale ? Colour * Theme.Inset.Shaded(0.05f) : Colour.Shaded(0.25f));
        face.Bottom -= Theme.Lip - 2;
        canvas.Round(face, radius, Colour.Lighter(pale ? 0.9f : 0.35f), Colour);
        canvas.Round(face.Inset(0, 5, 0, 0), radius, Colour.Lighter(pale ? 0.35f : 0.08f), Colour);
    }
}

/// <summary>A flat shape with round ends, for a number or a short tag.</summary>
public sealed record Pill(Colour Colour, bool Outlined = true) : Drawing
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        if (Outlined)
            canvas.Round(box, box.Height, Theme.Ink);
        // Round cuts a radius down to half the shorter side, so the full height gives round ends.
        // Without an outline both colours are the same and the pill is flat.
        canvas.Round(Outlined ? box.Inset(4) : box, box.Height, Outlined ? Colour.Lit(0.22f) : Colour, Colour);
    }
}

/// <summary>The ground of a full screen: a fall of colour with a faint pattern of flames and glints.</summary>
public sealed record Wallpaper(Colour Top, Colour Bottom) : Drawing
{
    private const float Step = 135;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        canvas.Round(box, 0, Top, Bottom);
        // The light is centred halfway across and 350 down, whatever the height of the screen.
        canvas.Glow(
            SKRect.Create(-box.Width / 3, -500, box.Width * 5 / 3, 1700),
            (Top * new Colour(1.8f, 1.7f, 1.8f)).WithAlpha(0.7f)
        );
        var faint = Colour.White.WithAlpha(0.04f);
        // Odd rows start one column in and each row skips every other column, which makes a
        // chequered pattern of glints in even rows and flames in odd ones. Going a step past the
        // far edges keeps shapes that are centred on an edge, such as column 8 at 1080 in a box
        // 1080 wide.
        for (var row = 0; row * Step < box.Height + Step; row++)
        for (var column = row % 2; column * Step < box.Width + Step; column += 2)
        {
            var (x, y) = (column * Step, row * Step);
            if (row % 2 == 0)
                canvas.Glint(x, y, 30, faint);
            else
                canvas.Figure(
                    $"M{x} {y - 40}c4 20 30 28 30 52c0 18-14 28-30 28s-30-10-30-28c0-12 6-20 12-26q2 8 7 10q0-22 11-36z",
                    faint,
                    faint
                );
        }
    }
}

/// <summary>A title banner with folded tails, which hang below and beside its box's middle part.</summary>
public sealed record Ribbon(Colour Colour) : Drawing
{
    /// <summary>How much of the box's width each tail takes.</summary>
    public const float Tail = 66;

    public override float Bleed => 30;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var (w, h) = (box.Width, box.Height);
        // Draws the left tail, then mirrors the canvas about the middle for the right one. The
        // second mirroring undoes the first, so the face is painted the right way round.
        for (var side = 0; side < 2; side++)
        {
            // The tail runs 44 under the face. Its notch is halfway between its upper edge at 30
            // and its lower edge at h + 18.
            canvas.Figure(
                $"M4 30H{Tail + 44}V{h + 18}H4L32 {h / 2 + 24}z",
                Colour.Shaded(0.15f),
                Colour.Shaded(0.3f),
                Theme.Outline
            );
            // The fold is a dark triangle between the face's lower edge and the tail's, which
            // makes the tail seem to turn behind.
            canvas.Figure($"M{Tail + 4} {h - 6}h40v24z", Colour.Shaded(0.6f), Colour.Shaded(0.6f), 3);
            canvas.Scale(-1, 1, w / 2, 0);
        }
        // Comes after the tails, to cover their inner ends.
        var face = canvas.Inked(box.Inset(Tail, 0, Tail, 0), 20);
        canvas.Round(face, 15, Colour.Shaded(0.25f));
        canvas.Round(face.Inset(0, 0, 0, 9), 15, Colour.Lit(0.25f), Colour);
        // A stitch is 16 long and starts more than 30 before the right edge, so the last one ends
        // more than 14 short of it. The lower row sits 21 up, as the lip takes 9 of that.
        for (var x = face.Left + 18; x < face.Right - 30; x += 28)
            foreach (var y in (float[])[face.Top + 9, face.Bottom - 21])
                canvas.Round(SKRect.Create(x, y, 16, 3.5f), 2, Theme.Lamplight.WithAlpha(0.7f));
    }
}

/// <summary>A speech bubble whose tail hangs below its box, at a share of its width.</summary>
public sealed record Bubble(Colour Colour, float TailAt = 0.5f) : Drawing
{
    public override float Bleed => 30;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var face = canvas.Inked(box, Theme.PanelRadius);
        var (x, y) = (box.Width * TailAt, face.Bottom);
        var foot = Colour * Theme.Parchment;
        // Goes between the outline and the filling: it breaks through the ink under the bubble,
        // and the filling then covers its own inked upper side. Its colour is the one that the
        // filling fades to, so no seam shows. The tip hangs 21 below the box, or 26 with its ink.
        canvas.Figure($"M{x - 22} {y}l22 26l22-26z", foot, foot, Theme.Outline);
        canvas.Round(face, Theme.PanelRadius - Theme.Outline, Colour.Lighter(0.5f), foot);
    }
}

/// <summary>A soft round light, with or without spokes.</summary>
public sealed record Radiance(Colour Colour, int Spokes = 0) : Drawing
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // With no spokes this paints nothing, as the loop inside runs zero times. With spokes, the
        // glow shrinks by a seventh of the width on all sides, so that their ends stand out.
        canvas.Rays(box, Colour, Spokes);
        canvas.Glow(Spokes > 0 ? box.Inset(box.Width / 7) : box, Colour);
    }
}

/// <summary>A horizontal band that fades out at both ends, edged with light.</summary>
public sealed record Band(Colour Colour, Colour Edge) : Drawing
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        Strip(box, Colour);
        // Takes 4 as a height below the top, which holds only while the box starts at 0.
        Strip(box with { Bottom = 4 }, Edge);
        Strip(box with { Top = box.Bottom - 4 }, Edge);

        void Strip(SKRect area, Colour colour)
        {
            // The clear end keeps the hue and drops only the alpha, so the fade does not darken.
            // The stops follow the box's width: out of 1000, the colour is full from 200 to 800.
            var (clear, full) = (colour.WithAlpha(0).ToSkia(), colour.ToSkia());
            using var shader = SKShader.CreateLinearGradient(
                default,
                new SKPoint(box.Width, 0),
                [clear, full, full, clear],
                [0, 0.2f, 0.8f, 1],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(area, paint);
        }
    }
}

/// <summary>The bar across the top of a screen, trimmed with brass along its lower edge.</summary>
public sealed record HeaderBar : Drawing
{
    public override float Bleed => 12;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // Grows past the top and the sides by the bleed but keeps its lower edge, from which the
        // strips below are measured.
        box = box.Inset(-Bleed, -Bleed, -Bleed, 0);
        canvas.Round(box.Lowered(12), 0, Theme.NightDeep.WithAlpha(0.35f));
        canvas.Round(box, 0, Theme.Ink);
        canvas.Round(box.Inset(0, 0, 0, 18), 0, Theme.Dusk.Lit(0.06f), Colour.Lerp(Theme.Dusk, Theme.Night, 0.55f));
        // Leaves ink on both sides of the brass: 4 above it, then 9 of brass, then 5 below.
        canvas.Round(box.Inset(0, box.Height - 14, 0, 5), 0, Theme.Lamplight, Theme.Timber);
    }
}

/// <summary>A shadow the shape of a cell.</summary>
public sealed record Shade : Drawing
{
    /// <summary>
    /// The radius of 29 is also that of QualityFrame's outer edge, once its side is 144 or more.
    /// </summary>
    public override void Paint(SKCanvas canvas, SKRect box) =>
        canvas.Round(box, Theme.Radius + Theme.Outline, Theme.NightDeep.WithAlpha(0.6f));
}

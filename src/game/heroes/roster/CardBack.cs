/*
 * Paints a blank roster card in layers, from a gilt rim inwards to a dusky panel, light, the
 * figure and then fog. Later strokes cover earlier ones, so the order of calls is the depth of the
 * picture. Sizes are fixed for a card of about 312 by 432, the size WarriorOwnSlot uses; only some
 * positions follow the box.
 */
using SkiaSharp;

namespace Hearthline.Game;

/// <summary>The card of a hero who has yet to come: a gilt border round a figure in the fog.</summary>
internal sealed record CardBack(Drawing Stranger) : Drawing
{
    public override float Bleed => 6;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var gilt = Colour.Lerp(Theme.Firelight, Theme.Dusk, .3f);
        new Tile(Theme.Dusk).Paint(canvas, box);
        var inside = box.Inset(17, 17, 17, 25);
        canvas.Round(inside, 18, gilt.Lit(), gilt);
        inside = inside.Inset(4);
        canvas.Round(inside, 14, Theme.Dusk.Lit(.12f), Theme.Dusk.Shaded(.15f));
        // Holds the light, figure and fog to the inner panel, so none of them spills over the rim.
        canvas.ClipRound(inside, 14);
        var halo = SKRect.Create(box.MidX - 260, -80, 520, 520);
        canvas.Rays(halo, Theme.Mist.WithAlpha(.35f));
        canvas.Glow(halo.Inset(70), Theme.Mist.WithAlpha(.6f));
        canvas.Glint(inside.Left + 26, inside.Top + 28, 15, gilt.Lit());
        canvas.Glint(inside.Right - 26, inside.Top + 28, 15, gilt.Lit());
        canvas.Stamp(Stranger, SKRect.Create(box.MidX - 120, 66, 240, 300));
        // Painted after the figure to hide its feet; the two clouds span -40 to 180 and 130 to
        // 350, which overlap and cross a card 312 wide.
        var fog = new Cloud(Theme.Dusk.Lit(.3f), Theme.Dusk);
        canvas.Stamp(fog, SKRect.Create(-40, inside.Bottom - 84, 220, 110));
        canvas.Stamp(fog, SKRect.Create(130, inside.Bottom - 72, 220, 110));
    }
}

/*
 * Paints planks from the top down, one per Pitch, which has to be above zero for the loop to end.
 */
using SkiaSharp;

namespace Hearthline.Game;

/// <summary>A plank under every row of a grid.</summary>
internal sealed record Shelves(Colour Colour, float Pitch) : Drawing
{
    public override float Bleed => 24;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // The extra 1 keeps the last plank when rounding leaves the box slightly short.
        for (var y = Pitch; y <= box.Height + 1; y += Pitch)
        {
            var plank = canvas.Inked(new SKRect(12, y - 36, box.Width - 12, y + 4), 12, shadow: 8);
            canvas.Round(plank, 8, Colour.Shaded(0.08f), Colour.Shaded(0.25f));
            canvas.Round(plank.Inset(0, 0, 0, 13), 8, Colour, Colour.Lit(0.45f));
        }
    }
}

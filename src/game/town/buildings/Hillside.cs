/*
 * Paints a framed landscape into whatever box it is given, working from back to front: sky,
 * clouds, distant hills, trees, near hill, then the outline. The local functions all draw with one
 * shared paint and canvas, so each sets the colour it needs and the order of the calls decides
 * what covers what. Positions are fractions of the box, turned into canvas points by At.
 */
using SkiaSharp;

namespace Hearthline.Game;

/// <summary>A framed evening sky over green hills, for a building to stand on.</summary>
internal sealed record Hillside : Drawing
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // Shrunk by half the outline on each side, because a stroke is centred on its path and
        // would otherwise spill outside the box.
        using var frame = new SKRoundRect(
            SKRect.Inflate(box, -Theme.Outline / 2, -Theme.Outline / 2),
            Theme.PanelRadius
        );
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        canvas.ClipRoundRect(frame, antialias: true);
        // The gradient ends at 0.7 of the height; below that the default clamp mode repeats the
        // last colour.
        using (paint.Shader = SKShader.CreateLinearGradient(At(0, 0), At(0, 0.7f), [0xFF6FB9F2, 0xFFFFE9B8], default))
            canvas.DrawPaint(paint);
        // A shader overrides the paint's colour, so it must go before the flat shapes are drawn.
        paint.Shader = null;
        Cloud(0.13f, 0.24f);
        Cloud(0.86f, 0.15f);
        Oval(0xFFB5D9B0, 0.08f, 0.78f, 0.3f, 0.3f);
        Oval(0xFFA5D2A6, 0.94f, 0.8f, 0.34f, 0.38f);
        Tree(0.07f, 0.62f);
        Tree(0.16f, 0.66f);
        Tree(0.9f, 0.6f);
        // The centre lies below the box: 1.1 - 0.5 puts the crest at 0.6 of the height. The
        // lighter oval after it crests at 0.63, which leaves a darker rim along the top.
        Oval(0xFF6FBB55, 0.5f, 1.1f, 0.85f, 0.5f);
        Oval(0xFF8BD05F, 0.5f, 1.13f, 0.8f, 0.5f);
        // Lifts the clip first, or the outer half of the outline's stroke would be cut off.
        canvas.Restore();
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Theme.Ink.ToSkia(), true, Theme.Outline);
        canvas.DrawRoundRect(frame, paint);

        SKPoint At(float x, float y) => new(box.Left + box.Width * x, box.Top + box.Height * y);

        // The half sizes are radii, given as fractions of the box's width and height, so ovals
        // stretch with it.
        void Oval(uint colour, float x, float y, float halfWidth, float halfHeight)
        {
            paint.Color = colour;
            canvas.DrawOval(At(x, y), new SKSize(box.Width * halfWidth, box.Height * halfHeight), paint);
        }

        // Only the centre is a fraction of the box; the puffs' offsets and radii are in canvas
        // units and keep their size in a box of any shape.
        void Puffs(uint colour, float x, float y, params ReadOnlySpan<(float X, float Y, float Radius)> puffs)
        {
            paint.Color = colour;
            foreach (var puff in puffs)
                canvas.DrawCircle(At(x, y) + new SKPoint(puff.X, puff.Y), puff.Radius, paint);
        }

        void Cloud(float x, float y) =>
            Puffs(0xFFF4F9FF, x, y, (-46, 10, 24), (-12, -4, 38), (30, 4, 30), (60, 14, 19));

        void Tree(float x, float y)
        {
            Puffs(0xFF5FA968, x, y, (-20, 8, 30), (20, 10, 28), (0, -24, 32), (0, 40, 22));
            Puffs(0xFF7CC077, x, y, (-8, -30, 18));
        }
    }
}

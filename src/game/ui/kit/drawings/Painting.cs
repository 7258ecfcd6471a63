using SkiaSharp;

namespace Hearthline.Game;

/// <summary>The few strokes that the kit's drawings are made of.</summary>
public static class Painting
{
    public static SKRect Inset(this SKRect box, float all) => SKRect.Inflate(box, -all, -all);

    public static SKRect Inset(this SKRect box, float left, float top, float right, float bottom) =>
        new(box.Left + left, box.Top + top, box.Right - right, box.Bottom - bottom);

    public static SKRect Lowered(this SKRect box, float by) => box.Inset(0, by, 0, -by);

    /// <summary>A rounded rectangle, flat or fading downwards into a second colour.</summary>
    public static void Round(this SKCanvas canvas, SKRect box, float radius, Colour top, Colour? bottom = null)
    {
        using var paint = Fading(box, top, bottom ?? top);
        radius = Fitted(box, radius);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>Lays down the ink outline of a rounded rectangle and returns what is left inside it.</summary>
    public static SKRect Inked(this SKCanvas canvas, SKRect box, float radius, float shadow = 0)
    {
        if (shadow > 0)
            canvas.Round(box.Lowered(shadow), radius, Theme.NightDeep.WithAlpha(0.3f));
        canvas.Round(box, radius, Theme.Ink);
        return box.Inset(Theme.Outline);
    }

    public static void ClipRound(this SKCanvas canvas, SKRect box, float radius)
    {
        using var shape = new SKRoundRect(box, Fitted(box, radius));
        canvas.ClipRoundRect(shape, antialias: true);
    }

    /// <summary>A shape in SVG path notation, fading downwards, with an ink outline of that width.</summary>
    public static void Figure(this SKCanvas canvas, FormattableString data, Colour top, Colour bottom, float ink = 0)
    {
        using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(data));
        using var paint = Fading(path.Bounds, top, bottom);
        if (ink > 0)
        {
            using var pen = Fading(path.Bounds, Theme.Ink, Theme.Ink);
            (pen.Style, pen.StrokeWidth, pen.StrokeJoin) = (SKPaintStyle.Stroke, 2 * ink, SKStrokeJoin.Round);
            canvas.DrawPath(path, pen);
        }
        canvas.DrawPath(path, paint);
    }

    /// <summary>Light that dies away towards the edge of the oval in the box.</summary>
    public static void Glow(this SKCanvas canvas, SKRect box, Colour colour) =>
        InUnitCircle(canvas, box, colour, paint => canvas.DrawCircle(0, 0, 1, paint));

    /// <summary>Spokes of light that die away towards the edge of the oval in the box.</summary>
    public static void Rays(this SKCanvas canvas, SKRect box, Colour colour, int count = 12) =>
        InUnitCircle(
            canvas,
            box,
            colour,
            paint =>
            {
                for (var i = 0; i < count; i++)
                {
                    var sweep = (i % 2 == 0 ? 200f : 120f) / count;
                    canvas.DrawArc(new SKRect(-1, -1, 1, 1), i * 360f / count - sweep / 2, sweep, true, paint);
                }
            }
        );

    /// <summary>Another drawing as a part of this one.</summary>
    public static void Stamp(this SKCanvas canvas, Drawing drawing, SKRect box)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Left, box.Top);
        drawing.Paint(canvas, SKRect.Create(box.Size));
    }

    /// <summary>A four-pointed glint.</summary>
    public static void Glint(this SKCanvas canvas, float x, float y, float r, Colour colour) =>
        canvas.Figure(
            $"M{x} {y - r}Q{x} {y} {x + r} {y}Q{x} {y} {x} {y + r}Q{x} {y} {x - r} {y}Q{x} {y} {x} {y - r}z",
            colour,
            colour
        );

    private static float Fitted(SKRect box, float radius) =>
        Math.Max(0, Math.Min(radius, Math.Min(box.Width, box.Height) / 2));

    private static SKPaint Fading(SKRect box, Colour top, Colour bottom)
    {
        if (top == bottom)
            return new SKPaint { IsAntialias = true, Color = top.ToSkia() };
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top),
            new SKPoint(0, box.Bottom),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    private static void InUnitCircle(SKCanvas canvas, SKRect box, Colour colour, Action<SKPaint> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(box.Width / 2, box.Height / 2);
        SKColor Faded(float share) => colour.WithAlpha(colour.A * share).ToSkia();
        using var shader = SKShader.CreateRadialGradient(
            default,
            1,
            [Faded(1), Faded(0.75f), Faded(0.3f), Faded(0.07f), Faded(0)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        draw(paint);
    }
}

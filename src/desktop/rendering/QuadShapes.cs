/*
 * Computes the sheet pixel by pixel, one square cell for each QuadShape. Paint turns a pixel into
 * a point with y upwards, Cover gives its opacity there, and SmokeLight shades smoke alone. The
 * caller owns the bitmap and disposes of it.
 */
using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>Paints the sheet of white shapes that quads show.</summary>
internal static class QuadShapes
{
    /// <summary>
    /// The margin round the shown part is 128 / 16 = 8 pixels, still one pixel at mip level 3, the
    /// smallest that QuadPainter allows.
    /// </summary>
    private const int Cell = 128;

    public static SKBitmap Paint()
    {
        const int Size = Cell * QuadBatch.ShapesPerRow;
        var sheet = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = sheet.GetPixelSpan();
        pixels.Clear();
        foreach (var shape in Enum.GetValues<QuadShape>())
        {
            // The enum's value picks the cell, so it must stay below ShapesPerRow squared or the
            // slice below throws.
            var (row, column) = Math.DivRem((int)shape, QuadBatch.ShapesPerRow);
            for (var i = 0; i < Cell * Cell; i++)
            {
                var (y, x) = Math.DivRem(i, Cell);
                // A quad shows the middle seven eighths of its cell.
                var at = (new Vector2(x + 0.5f, Cell - y - 0.5f) / Cell * 2 - Vector2.One) * 8 / 7;
                // Cover can pass 1: the middle of a star gives 1 + 0.4.
                var alpha = Math.Clamp(Cover(shape, at), 0, 1) * 255;
                var pixel = pixels.Slice(((row * Cell + y) * Size + column * Cell + x) * 4, 4);
                // Colour is premultiplied, so it carries alpha too. Fill also writes the fourth
                // byte, which then needs its unshaded alpha back.
                pixel.Fill((byte)(alpha * (shape == QuadShape.Smoke ? SmokeLight(at) : 1)));
                pixel[3] = (byte)alpha;
            }
        }

        return sheet;
    }

    /// <summary>How much of a point from -1 to 1 each way the shape covers.</summary>
    private static float Cover(QuadShape shape, Vector2 at)
    {
        // Absolute values mirror the shapes; the flame reads at.Y itself because its top and
        // bottom differ.
        var (x, y, r) = (MathF.Abs(at.X), MathF.Abs(at.Y), at.Length());
        return shape switch
        {
            QuadShape.Glow => MathF.Pow(Smooth(1 - r), 1.5f),
            QuadShape.Disc => Edge(0.97f - r),
            QuadShape.Ring => Edge(0.97f - r) * MathF.Pow(Smooth((r - 0.55f) / 0.33f), 2),
            QuadShape.Star => Edge(0.6f * (0.98f - MathF.Pow(x, 0.58f) - MathF.Pow(y, 0.58f)))
                + 0.4f * Smooth(1 - r * 1.5f),
            QuadShape.Smoke => Edge(Puff(at)),
            QuadShape.Beam => Smooth((1 - x) * 1.25f),
            QuadShape.Flame => Smooth(
                6
                    * (
                        at.Y < -0.35f
                            ? 0.62f - (at - new Vector2(0, -0.35f)).Length()
                            : 0.62f * MathF.Cos((at.Y + 0.35f) * 1.16f) - x
                    )
            ),
            QuadShape.Leaf => Edge(0.52f * (0.95f - y * y) - x),
            QuadShape.Shadow => Smooth((1 - r) / 0.55f),
            _ => 1,
        };
    }

    /// <summary>How far inside a cloud of five balls the point is.</summary>
    private static float Puff(Vector2 at)
    {
        // The largest value wins, which joins the balls into one outline.
        return new[]
        {
            Ball(0, 0.36f, 0.58f),
            Ball(-0.5f, 0.02f, 0.46f),
            Ball(0.5f, 0.08f, 0.46f),
            Ball(-0.22f, -0.44f, 0.46f),
            Ball(0.3f, -0.4f, 0.5f),
        }.Max();

        float Ball(float x, float y, float radius) => radius - (at - new Vector2(x, y)).Length();
    }

    /// <summary>
    /// Light climbs from 0.7 at the rim to 1 where both puffs overlap; the second is shifted up and
    /// left.
    /// </summary>
    private static float SmokeLight(Vector2 at) =>
        0.7f + 0.14f * Edge(Puff(at) - 0.06f) + 0.16f * Edge(Puff(at + new Vector2(0.1f, -0.22f)) - 0.06f);

    /// <summary>
    /// Gives 0.5 on the outline and fades over about two pixels, which smooths it.
    /// </summary>
    private static float Edge(float inside) => Math.Clamp(inside * 28 + 0.5f, 0, 1);

    private static float Smooth(float t)
    {
        // Without the clamp, points outside a glow would hand Pow a negative base and get NaN.
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}

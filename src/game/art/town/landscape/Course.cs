using SkiaSharp;

namespace Hearthline.Game;

/// <summary>A smooth band up the map, such as the road or the river.</summary>
internal sealed class Course
{
    private const int StepsPerBend = 10;

    /// <summary>A band looks this much narrower where it runs across the map.</summary>
    public const float Flattening = .74f;

    public Course(float width, params (float X, float Y)[] bends)
    {
        Width = width;
        Vector2 Bend(int i) =>
            new(bends[Math.Clamp(i, 0, bends.Length - 1)].X, bends[Math.Clamp(i, 0, bends.Length - 1)].Y);
        Points =
        [
            .. Enumerable
                .Range(0, (bends.Length - 1) * StepsPerBend + 1)
                .Select(step => Math.DivRem(step, StepsPerBend))
                .Select(at =>
                    Between(
                        Bend(at.Quotient - 1),
                        Bend(at.Quotient),
                        Bend(at.Quotient + 1),
                        Bend(at.Quotient + 2),
                        (float)at.Remainder / StepsPerBend
                    )
                ),
        ];
    }

    public float Width { get; }

    /// <summary>Its middle line, in short steps.</summary>
    public Vector2[] Points { get; }

    /// <summary>How far a point is from the band; negative inside it.</summary>
    public float FromEdge(Vector2 point)
    {
        var (nearest, stretch) = (float.MaxValue, new Vector2(1, 1 / Flattening));
        foreach (var step in Points)
            nearest = MathF.Min(nearest, ((step - point) * stretch).LengthSquared());
        return MathF.Sqrt(nearest) - Width / 2;
    }

    /// <summary>Paints the stretch between two heights, wider by a margin, on a canvas whose y is the map's, negated.</summary>
    public void Paint(SKCanvas canvas, SKPaint paint, float margin, float from, float to)
    {
        var near = Points.Where(point => point.Y > from - Width && point.Y < to + Width);
        using var line = new SKPathBuilder();
        line.AddPoly([.. near.Select(point => new SKPoint(point.X, -point.Y / Flattening))], close: false);
        using var path = line.Detach();
        using var pen = paint.Clone();
        (pen.IsStroke, pen.StrokeWidth, pen.StrokeJoin) = (true, Width + 2 * margin, SKStrokeJoin.Round);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(1, Flattening);
        canvas.DrawPath(path, pen);
    }

    // A Catmull-Rom spline, which passes through every bend.
    private static Vector2 Between(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}

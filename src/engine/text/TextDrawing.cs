/*
 * Draws a TextLayout in two passes, outline first and letter faces on top, so that the faces cover
 * the inner part of the outline. BuildRuns groups the placed letters by typeface and colour into
 * runs that both passes share and Paint disposes at the end. Where vertices are given, their
 * colours are laid over the finished faces. InkBounds is measured once, on construction, and Paint
 * maps it onto the box it is given.
 */
using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>Paints a laid-out text with its outline. It covers <see cref="InkBounds"/>, not the text's whole box.</summary>
internal sealed record TextDrawing(
    TextLayout Layout,
    Colour Colour,
    Colour OutlineColour,
    float OutlineWidth,
    float OutlineDrop,
    List<TextVertex>? Vertices
) : Drawing
{
    /// <summary>What the letters and their outline cover, y down from the top left of the text's box.</summary>
    public SKRect InkBounds { get; } = Measure(Layout, OutlineWidth, OutlineDrop);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // Text without ink has nothing to draw, and its zero width or height would break the
        // division below.
        if (InkBounds.IsEmpty)
            return;
        // The translation applies to the points first, so the top left of InkBounds lands on the
        // origin and is then scaled to fill the box.
        canvas.Scale(box.Width / InkBounds.Width, box.Height / InkBounds.Height);
        canvas.Translate(-InkBounds.Left, -InkBounds.Top);
        var runs = BuildRuns();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        if (OutlineWidth > 0 || OutlineDrop > 0)
            PaintOutline(canvas, runs, paint);
        PaintFaces(canvas, runs, paint);
        runs.ForEach(run => run.Dispose());
    }

    private static SKRect Measure(TextLayout layout, float outline, float drop)
    {
        var bounds = SKRect.Empty;
        // The first ink rectangle replaces the empty one, because a union with it could stretch
        // the bounds to the origin.
        foreach (var placed in layout.Place())
            bounds = bounds.IsEmpty ? layout.InkOf(placed) : SKRect.Union(bounds, layout.InkOf(placed));
        if (bounds.IsEmpty)
            return SKRect.Empty;
        // With an outline of 4 and a drop of 6, the bounds grow by 7 at the left, top and right
        // and by 13 at the bottom.
        bounds.Inflate(outline + 3, outline + 3);
        bounds.Bottom += drop;
        return bounds;
    }

    private void PaintOutline(SKCanvas canvas, List<Run> runs, SKPaint paint)
    {
        paint.Color = OutlineColour.ToSkia();
        foreach (var run in runs)
        {
            run.Draw(canvas, paint, OutlineWidth);
            // The second copy is shifted down to form the shadow. With no outline width it is just
            // the letter shape, lowered.
            if (OutlineDrop > 0)
                run.Draw(canvas, paint, OutlineWidth, OutlineDrop);
        }
    }

    private void PaintFaces(SKCanvas canvas, List<Run> runs, SKPaint paint)
    {
        // In a layer of their own, so that the vertex colours land on the letters and not on the outline.
        if (Vertices != null)
            canvas.SaveLayer();
        foreach (var run in runs)
        {
            paint.Color = run.Colour.ToSkia();
            run.Draw(canvas, paint);
        }
        if (Vertices == null)
            return;

        // Vertex positions have y up, as Text.BuildMesh makes them, while the canvas has y down.
        var points = Vertices.Select(v => new SKPoint(v.Position.X, -v.Position.Y)).ToArray();
        var colours = Vertices.Select(v => v.Colour.ToSkia()).ToArray();
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, points, colours);
        paint.Color = SKColors.White;
        // SrcATop paints only where the layer already holds ink, so the triangles colour the
        // letters and not the space around them. The white paint leaves the vertex colours
        // unchanged under Modulate.
        paint.BlendMode = SKBlendMode.SrcATop;
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    private List<Run> BuildRuns()
    {
        // Outlined letters get a slightly broader pen, or the outline would outweigh them.
        var runs = new List<Run>();
        // A letter without a face is drawn with the pen. At size 36 with an outline of 5, the pen
        // is 0.148 * 36 + 1 = 6.328 wide.
        foreach (var run in Layout.Place().GroupBy(p => (p.Letter.Glyph.Face, Colour: p.Letter.Colour ?? Colour)))
            runs.Add(
                run.Key.Face is { } face
                    ? new Run(run.Key.Colour, Typeset(face, run), null, 0)
                    : new Run(run.Key.Colour, null, Pen(run), PenAlphabet.Weight * Layout.Size + OutlineWidth / 5)
            );
        return runs;
    }

    private SKTextBlob? Typeset(SKTypeface face, IEnumerable<PlacedLetter> letters)
    {
        using var builder = new SKTextBlobBuilder();
        using var font = Typefaces.Font(face, Layout.Size);
        // Each glyph carries its own position within the text, so the blob is later drawn at 0, 0.
        builder.AddPositionedRun([.. letters.Select(p => p.Letter.Glyph.Id)], font, [.. letters.Select(p => p.At)]);
        return builder.Build();
    }

    private SKPath Pen(IEnumerable<PlacedLetter> letters)
    {
        using var builder = new SKPathBuilder();
        // Strokes are in ems, so they are scaled by the font size before being moved to the
        // letter's place.
        foreach (var (letter, at) in letters)
            builder.AddPath(
                letter.Glyph.Strokes,
                SKMatrix.CreateScaleTranslation(Layout.Size, Layout.Size, at.X, at.Y)
            );
        return builder.Detach();
    }

    /// <summary>Letters of one colour: either set in a face, or drawn with a pen of that weight.</summary>
    private sealed record Run(Colour Colour, SKTextBlob? Blob, SKPath? Strokes, float Weight) : IDisposable
    {
        public void Draw(SKCanvas canvas, SKPaint paint, float thickening = 0, float drop = 0)
        {
            // A stroke spreads to both sides of its path, so thickening counts twice: a pen of
            // 6.328 with an outline of 5 becomes 16.328. Set letters without thickening are only
            // filled, and the width has no effect.
            paint.StrokeWidth = Weight + 2 * thickening;
            paint.Style =
                Strokes is not null ? SKPaintStyle.Stroke
                : thickening > 0 ? SKPaintStyle.StrokeAndFill
                : SKPaintStyle.Fill;
            canvas.Translate(0, drop);
            if (Strokes is not null)
                canvas.DrawPath(Strokes, paint);
            else
                canvas.DrawText(Blob, 0, 0, paint);
            // Undoes the shift, so that the next run starts from the same origin.
            canvas.Translate(0, -drop);
        }

        public void Dispose()
        {
            Blob?.Dispose();
            Strokes?.Dispose();
        }
    }
}

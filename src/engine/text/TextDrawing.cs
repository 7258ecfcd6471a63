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
        if (InkBounds.IsEmpty)
            return;
        canvas.Scale(box.Width / InkBounds.Width, box.Height / InkBounds.Height);
        canvas.Translate(-InkBounds.Left, -InkBounds.Top);
        var runs = BuildRuns();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (OutlineWidth > 0 || OutlineDrop > 0)
            PaintOutline(canvas, runs, paint);
        PaintFaces(canvas, runs, paint);
        runs.ForEach(run => run.Blob.Dispose());
    }

    private static SKRect Measure(TextLayout layout, float outline, float drop)
    {
        var bounds = SKRect.Empty;
        foreach (var placed in layout.Place())
            bounds = bounds.IsEmpty ? layout.InkOf(placed) : SKRect.Union(bounds, layout.InkOf(placed));
        if (bounds.IsEmpty)
            return SKRect.Empty;
        bounds.Inflate(outline + 2, outline + 2);
        bounds.Bottom += drop;
        return bounds;
    }

    private void PaintOutline(SKCanvas canvas, List<(SKTextBlob Blob, Colour Colour)> runs, SKPaint paint)
    {
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = OutlineWidth * 2;
        paint.Color = OutlineColour.ToSkia();
        foreach (var run in runs)
        {
            canvas.DrawText(run.Blob, 0, 0, paint);
            if (OutlineDrop > 0)
                canvas.DrawText(run.Blob, 0, OutlineDrop, paint);
        }
    }

    private void PaintFaces(SKCanvas canvas, List<(SKTextBlob Blob, Colour Colour)> runs, SKPaint paint)
    {
        paint.Style = SKPaintStyle.Fill;
        // In a layer of their own, so that the vertex colours land on the letters and not on the outline.
        if (Vertices != null)
            canvas.SaveLayer();
        foreach (var run in runs)
        {
            paint.Color = run.Colour.ToSkia();
            canvas.DrawText(run.Blob, 0, 0, paint);
        }
        if (Vertices == null)
            return;

        var points = Vertices.Select(v => new SKPoint(v.Position.X, -v.Position.Y)).ToArray();
        var colours = Vertices.Select(v => v.Colour.ToSkia()).ToArray();
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, points, colours);
        paint.Color = SKColors.White;
        paint.BlendMode = SKBlendMode.SrcATop;
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    private List<(SKTextBlob Blob, Colour Colour)> BuildRuns()
    {
        var runs = new List<(SKTextBlob, Colour)>();
        using var builder = new SKTextBlobBuilder();
        foreach (var run in Layout.Place().GroupBy(p => (p.Letter.Glyph.Face, Colour: p.Letter.Colour ?? Colour)))
        {
            using var font = Typefaces.Font(run.Key.Face, Layout.Size);
            builder.AddPositionedRun([.. run.Select(p => p.Letter.Glyph.Id)], font, [.. run.Select(p => p.At)]);
            runs.Add((builder.Build()!, run.Key.Colour));
        }
        return runs;
    }
}

using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Hearthline.Engine;

/// <summary>An SVG file, stretched over the box.</summary>
internal sealed record SvgDrawing(string File) : Drawing
{
    private static readonly ConcurrentDictionary<string, SKPicture?> Parsed = new();

    /// <summary>The parser makes no promise about threads.</summary>
    private static readonly Lock Parser = new();

    /// <summary>
    /// Reads only the root element: its width and height, or else its viewBox, give the size, and
    /// <c>data-border="left top right bottom"</c> makes a sliced sprite.
    /// </summary>
    public static Sprite ReadSprite(string file)
    {
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        var (width, height) = (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
        {
            ([var w], [var h], _) => (w, h),
            (_, _, [_, _, var w, var h]) => (w, h),
            _ => throw new InvalidDataException($"{file} has neither a size nor a viewBox."),
        };
        var border = Numbers("data-border") is [var l, var t, var r, var b] ? new Insets(l, t, r, b) : default;
        return new Sprite(width, height, new SvgDrawing(file), border);

        float[] Numbers(string attribute) =>
            [
                .. (reader.GetAttribute(attribute) ?? "")
                    .Replace("px", "")
                    .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                    .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
            ];
    }

    /// <summary>The file as drawing commands. Any thread may ask, and only the first to do so waits.</summary>
    public static SKPicture? Parse(string file)
    {
        if (Parsed.TryGetValue(file, out var known))
            return known;
        lock (Parser)
            return Parsed.GetOrAdd(file, Record);
    }

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        if (Parse(File) is not { } picture)
            return;
        canvas.Scale(box.Width / picture.CullRect.Width, box.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    // Recorded anew, so that the document, which is far larger than its picture, can go.
    private static SKPicture? Record(string file)
    {
        using var svg = SKSvg.CreateFromFile(file);
        if (svg.Picture is not { } picture)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}

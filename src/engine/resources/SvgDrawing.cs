using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Hearthline.Engine;

/// <summary>An SVG file, stretched over the box.</summary>
internal sealed record SvgDrawing(string File) : Drawing
{
    private static readonly ConcurrentDictionary<string, SKSvg> Parsed = new();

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

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        if (Parsed.GetOrAdd(File, SKSvg.CreateFromFile).Picture is not { } picture)
            return;
        canvas.Scale(box.Width / picture.CullRect.Width, box.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}

using System.Globalization;
using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>
/// The game's own letters and figures, drawn with a round pen, so that they look and measure the same on every machine.
/// A row of the file holds a character, where its strokes start, its advance, and the strokes as an SVG path, all in
/// one unit.
/// </summary>
internal sealed class PenAlphabet : Service
{
    /// <summary>The width of the pen, in ems.</summary>
    public const float Weight = 0.148f;

    /// <summary>A little over a hundredth of an em, so that the letters stand as tall as Chinese ones.</summary>
    private const float Unit = 0.0107f;

    private readonly Dictionary<int, Glyph> _letters = [];

    public PenAlphabet()
    {
        foreach (var row in (Resources.Text("Font/Latin", ".tsv") ?? "").Split('\n').Skip(1))
            if (row.Split('\t') is [[var letter], var left, var advance, var strokes])
                _letters[letter] = Read(Ems(left), Ems(advance), strokes);
    }

    public Glyph? Find(int codePoint) => _letters.GetValueOrDefault(codePoint);

    private static float Ems(string units) => float.Parse(units, CultureInfo.InvariantCulture) * Unit;

    private static Glyph Read(float left, float advance, string strokes)
    {
        using var drawn = SKPath.ParseSvgPathData(strokes);
        using var builder = new SKPathBuilder();
        // Lifted by half the pen, so that the ink and not the centre line stands on the baseline.
        builder.AddPath(drawn, SKMatrix.CreateScaleTranslation(Unit, Unit, left, -Weight / 2));
        var path = builder.Detach();
        return new Glyph(null, 0, advance, SKRect.Inflate(path.TightBounds, Weight / 2, Weight / 2)) { Strokes = path };
    }
}

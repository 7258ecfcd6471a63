using System.Collections.Concurrent;
using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>One character of a face; its measures are in ems, y down from the baseline.</summary>
internal sealed record Glyph(SKTypeface? Face, ushort Id, float Advance, SKRect Ink)
{
    /// <summary>In place of a face: the centre lines of a letter of the <see cref="PenAlphabet"/>.</summary>
    public SKPath? Strokes { get; init; }
}

/// <summary>Finds and measures characters in the game's own alphabet or the system's bold faces, each of them once.</summary>
internal sealed class Typefaces
{
    private const float MeasuringSize = 256;

    // Asked for by name: left to itself, the system's fallback draws Chinese with Japanese shapes.
    public static readonly Typefaces Simplified = new("Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC");
    public static readonly Typefaces Traditional = new("Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC");

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();
    private readonly Lazy<SKTypeface> _preferred;

    private Typefaces(params string[] families) =>
        _preferred = new(() =>
            families.Select(Installed).FirstOrDefault(face => face != null)
            ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold)
        );

    private SKTypeface Preferred => _preferred.Value;

    /// <summary>The face that sets a character: the one asked for by name, or else one of the system's that has it.</summary>
    public SKTypeface FaceFor(int codePoint)
    {
        using var font = new SKFont(Preferred);
        return font.ContainsGlyph(codePoint)
            ? Preferred
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) ?? Preferred;
    }

    public Glyph this[int codePoint] =>
        Runtime.Service<PenAlphabet>().Find(codePoint)
        ?? _glyphs.GetOrAdd(codePoint, static (code, self) => self.Measure(code), this);

    public static SKFont Font(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private static SKTypeface? Installed(string family) => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);

    private Glyph Measure(int codePoint)
    {
        var face = FaceFor(codePoint);
        using var font = Font(face, MeasuringSize);

        ReadOnlySpan<ushort> id = [font.GetGlyph(codePoint)];
        Span<float> advance = [0];
        Span<SKRect> ink = [default];
        font.GetGlyphWidths(id, advance, ink);
        return new Glyph(
            face,
            id[0],
            advance[0] / MeasuringSize,
            SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize).MapRect(ink[0])
        );
    }
}

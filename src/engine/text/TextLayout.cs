using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>Everything that decides where the letters of a text go. <c>Align</c> runs from 0 to 1, y up.</summary>
internal readonly record struct TextSetting(
    string Value,
    Typefaces Faces,
    float Size,
    float MinSize,
    bool Wrap,
    float LineHeight,
    Vector2 Align,
    Vector2 Box
);

/// <summary>A letter and the start of its baseline, y down from the top left of the box.</summary>
internal readonly record struct PlacedLetter(Letter Letter, SKPoint At);

/// <summary>A text broken into lines and shrunk to its box. Two layouts of one setting are equal.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 1;
    private const float Tolerance = 0.5f;
    private const float ShortestLastLine = 0.25f;

    /// <summary>From the middle of a line down to its baseline: centres capitals, digits and Chinese alike.</summary>
    private const float BaselineDrop = 0.37f;

    private readonly List<Letter> _letters;
    private readonly List<Line> _lines = [];

    public TextLayout(TextSetting setting)
    {
        Setting = setting;
        _letters = Markup.Read(setting.Value, setting.Faces);
        Size = setting.Size;
        while (!(Fits = TrySize()) && setting.MinSize > 0 && Size > setting.MinSize)
            Size = MathF.Max(setting.MinSize, Size - ShrinkStep);
        // Only centred text: what is set flush left may be typed out, and its lines must not jump meanwhile.
        if (Fits && setting is { Wrap: true, Align.X: 0.5f })
            FillLastLine();
    }

    public TextSetting Setting { get; }

    /// <summary>The font size after shrinking.</summary>
    public float Size { get; }

    public bool Fits { get; }

    public int LineCount => _lines.Count;

    public Vector2 Extent { get; private set; }

    /// <summary>The letters that leave ink, in reading order.</summary>
    public IEnumerable<PlacedLetter> Place()
    {
        float pitch = Size * Setting.LineHeight;
        float y = (Setting.Box.Y - Extent.Y) * (1 - Setting.Align.Y) + pitch / 2 + Size * BaselineDrop;
        foreach (var line in _lines)
        {
            float x = (Setting.Box.X - line.Width * Size) * Setting.Align.X;
            for (int i = line.Start; i < line.End; i++)
            {
                if (!_letters[i].IsBlank)
                    yield return new PlacedLetter(_letters[i], new SKPoint(x, y));
                x += _letters[i].Glyph.Advance * Size;
            }
            y += pitch;
        }
    }

    public SKRect InkOf(PlacedLetter placed) =>
        SKMatrix.CreateScaleTranslation(Size, Size, placed.At.X, placed.At.Y).MapRect(placed.Letter.Glyph.Ink);

    public override bool Equals(object? other) => other is TextLayout layout && layout.Setting == Setting;

    public override int GetHashCode() => Setting.GetHashCode();

    /// <summary>Narrows the lines a little if that spares the last one from holding a lone word or character.</summary>
    private void FillLastLine()
    {
        int count = _lines.Count;
        if (count < 2 || !EndsInStub())
            return;
        for (float share = 0.95f; share > 0.7f && TrySize(share) && _lines.Count == count; share -= 0.05f)
            if (!EndsInStub())
                return;
        TrySize();

        bool EndsInStub() => _lines[^1].Width * Size < Extent.X * ShortestLastLine;
    }

    private bool TrySize(float shareOfWidth = 1)
    {
        float limit = Setting.Wrap ? (Setting.Box.X * shareOfWidth + Tolerance) / Size : float.PositiveInfinity;
        bool wordsWhole = LineBreaker.Break(_letters, limit, _lines);
        float widest = 0;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);
        Extent = new Vector2(widest, _lines.Count * Setting.LineHeight) * Size;

        // The air above the first line and below the last may stick out of the box.
        float inkHeight = Extent.Y - (Setting.LineHeight - 1) * Size;
        return wordsWhole && Extent.X <= Setting.Box.X + Tolerance && inkHeight <= Setting.Box.Y + Tolerance;
    }
}

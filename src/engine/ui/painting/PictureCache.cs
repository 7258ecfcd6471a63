using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>A drawing at one size in UI units and one scale, tinted and perhaps greyed.</summary>
internal readonly record struct PictureKey(Drawing Drawing, SKSize Size, float Scale, SKColor Tint, bool Greyed);

/// <summary>A drawing turned into pixels. <c>Margin</c> pixels of bleed surround its box.</summary>
internal sealed class Picture(SKImage image, int margin)
{
    /// <summary>Null once the cache has dropped it.</summary>
    public SKImage? Image { get; set; } = image;

    public int Margin => margin;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public long LastUsed { get; set; }
}

/// <summary>What a graphic drew last, so that an unchanged one needs no look-up.</summary>
internal struct PictureMemo
{
    public PictureKey Key;
    public Picture? Picture;
    public float SeenScale;
    public int SteadyFrames;
}

/// <summary>
/// Keeps drawings as images. Tint and grey are baked in, so that the whole UI is plain textured quads: one shader,
/// which a software renderer needs to compile only once.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    private const long MostPixels = 48_000_000;
    private const int MostPictures = 3000;

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix([
        .. Enumerable.Repeat<float[]>([0.3f, 0.59f, 0.11f, 0, 0], 3).SelectMany(row => row),
        .. (float[])[0, 0, 0, 1, 0],
    ]);

    private readonly Dictionary<PictureKey, Picture> _pictures = [];
    private long _pixels;

    public long Frame { get; private set; }

    public Picture Get(PictureKey key)
    {
        if (!_pictures.TryGetValue(key, out var picture))
        {
            _pictures[key] = picture = key.Greyed || key.Tint != SKColors.White ? Recolour(key) : Bake(key);
            _pixels += (long)picture.Width * picture.Height;
        }
        picture.LastUsed = Frame;
        return picture;
    }

    /// <summary>Starts a frame. Over budget, it drops the half of the pictures that has been idle longest.</summary>
    public void NextFrame()
    {
        if (_pixels > MostPixels || _pictures.Count > MostPictures)
            DropIdle();
        Frame++;
    }

    public void Dispose()
    {
        foreach (var key in _pictures.Keys.ToList())
            Drop(key);
    }

    private void DropIdle()
    {
        var idle = _pictures.Where(entry => entry.Value.LastUsed < Frame).OrderBy(entry => entry.Value.LastUsed);
        foreach (var entry in idle.Take(_pictures.Count / 2).ToList())
            Drop(entry.Key);
    }

    private void Drop(PictureKey key)
    {
        _pictures.Remove(key, out var picture);
        _pixels -= (long)picture!.Width * picture.Height;
        picture.Image?.Dispose();
        picture.Image = null;
    }

    private static Picture Bake(PictureKey key)
    {
        // Rounded up, so that neighbours snapped to whole pixels never leave a gap.
        int Pixels(float units) => Math.Max(1, (int)MathF.Ceiling(units * key.Scale - 0.01f));
        var (width, height) = (Pixels(key.Size.Width), Pixels(key.Size.Height));
        int margin = key.Drawing.Bleed > 0 ? Pixels(key.Drawing.Bleed) : 0;
        using var surface = Surface(width + 2 * margin, height + 2 * margin);
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(width / key.Size.Width, height / key.Size.Height);
        key.Drawing.Paint(surface.Canvas, SKRect.Create(key.Size));
        return new Picture(surface.Snapshot(), margin);
    }

    private Picture Recolour(PictureKey key)
    {
        var plain = Get(key with { Tint = SKColors.White, Greyed = false });
        using var surface = Surface(plain.Width, plain.Height);
        using var tint = SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
        using var tintThenGrey = SKColorFilter.CreateCompose(Grey, tint);
        using var paint = new SKPaint { ColorFilter = key.Greyed ? tintThenGrey : tint };
        surface.Canvas.DrawImage(plain.Image, 0, 0, SKSamplingOptions.Default, paint);
        return new Picture(surface.Snapshot(), plain.Margin);
    }

    private static SKSurface Surface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
}

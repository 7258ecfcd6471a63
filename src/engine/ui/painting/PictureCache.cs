using System.Diagnostics;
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

    /// <summary>How long it took to paint.</summary>
    public TimeSpan Cost { get; set; }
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
internal sealed class PictureCache(GRContext? gpu) : IDisposable
{
    /// <summary>The budget, in pictures of the whole screen. The town's map alone is some ten.</summary>
    private const int MostScreens = 15;
    private const int MostPictures = 1500;
    private const float ShareKept = 0.9f;

    /// <summary>What the smallest picture counts as, in pixels, for its texture and its place in the cache.</summary>
    private const int LeastRoom = 20_000;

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
            var start = Stopwatch.GetTimestamp();
            _pictures[key] = picture = key.Greyed || key.Tint != SKColors.White ? Recolour(key) : Bake(key);
            picture.Cost = Stopwatch.GetElapsedTime(start);
            _pixels += (long)picture.Width * picture.Height;
        }
        picture.LastUsed = Frame;
        return picture;
    }

    /// <summary>Starts a frame. Over budget, it drops the pictures that are least worth their room.</summary>
    public void NextFrame(float pixelsPerUnit)
    {
        var mostPixels = MostScreens * UiScreen.Width * UiScreen.Height * pixelsPerUnit * pixelsPerUnit;
        if (_pixels > mostPixels || _pictures.Count > MostPictures)
            DropIdleDownTo(mostPixels * ShareKept, MostPictures * ShareKept);
        Frame++;
    }

    public void Dispose()
    {
        foreach (var key in _pictures.Keys.ToList())
            Drop(key);
    }

    private void DropIdleDownTo(float pixels, float pictures)
    {
        var idle = _pictures.Where(entry => entry.Value.LastUsed < Frame).OrderBy(entry => Worth(entry.Value));
        foreach (var entry in idle.ToList().TakeWhile(_ => _pixels > pixels || _pictures.Count > pictures))
            Drop(entry.Key);
    }

    // So the map, which is slow to paint and always returned to, outlasts plain backdrops and last second's numbers.
    private double Worth(Picture picture) =>
        picture.Cost.TotalSeconds / (picture.Width * picture.Height + LeastRoom) / Math.Sqrt(Frame - picture.LastUsed);

    private void Drop(PictureKey key)
    {
        _pictures.Remove(key, out var picture);
        _pixels -= (long)picture!.Width * picture.Height;
        picture.Image?.Dispose();
        picture.Image = null;
    }

    private Picture Bake(PictureKey key)
    {
        // Rounded up, so that neighbours snapped to whole pixels never leave a gap.
        int Pixels(float units) => Math.Max(1, (int)MathF.Ceiling(units * key.Scale - 0.01f));
        var (width, height) = (Pixels(key.Size.Width), Pixels(key.Size.Height));
        int margin = key.Drawing.Bleed > 0 ? Pixels(key.Drawing.Bleed) : 0;
        var pixels = Rasteriser.Run(
            width + 2 * margin,
            height + 2 * margin,
            canvas =>
            {
                canvas.Translate(margin, margin);
                canvas.Scale(width / key.Size.Width, height / key.Size.Height);
                key.Drawing.Paint(canvas, SKRect.Create(key.Size));
            }
        );
        return Keep(pixels, margin);
    }

    private Picture Recolour(PictureKey key)
    {
        var plain = Get(key with { Tint = SKColors.White, Greyed = false });
        using var tint = SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
        using var tintThenGrey = SKColorFilter.CreateCompose(Grey, tint);
        using var paint = new SKPaint { ColorFilter = key.Greyed ? tintThenGrey : tint };
        using var fetched = plain.Image!.IsTextureBacked ? plain.Image.ToRasterImage() : null;
        var pixels = Rasteriser.Run(
            plain.Width,
            plain.Height,
            canvas => canvas.DrawImage(fetched ?? plain.Image, 0, 0, SKSamplingOptions.Default, paint)
        );
        return Keep(pixels, plain.Margin);
    }

    // As a texture only: Skia would otherwise hold every picture twice.
    private Picture Keep(SKImage pixels, int margin)
    {
        if (gpu is null || pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return new Picture(pixels, margin);
        pixels.Dispose();
        return new Picture(texture, margin);
    }
}

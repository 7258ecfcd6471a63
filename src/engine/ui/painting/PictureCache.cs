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
    private readonly HashSet<PictureKey> _orders = [];
    private long _pixels;

    public long Frame { get; private set; }

    public Picture Get(PictureKey key)
    {
        if (!_pictures.TryGetValue(key, out var picture))
        {
            var start = Stopwatch.GetTimestamp();
            picture = key.Greyed || key.Tint != SKColors.White ? Recolour(key) : Bake(key);
            Add(key, picture, Stopwatch.GetElapsedTime(start));
        }
        picture.LastUsed = Frame;
        return picture;
    }

    /// <summary>Notes a picture that will be wanted soon, to be painted with the others in <see cref="FillOrders"/>.</summary>
    public void Order(in PictureKey key)
    {
        // Recolouring starts from the plain picture, which is the slow part.
        var plain = key with
        {
            Tint = SKColors.White,
            Greyed = false,
        };
        if (!_pictures.ContainsKey(plain))
            _orders.Add(plain);
    }

    /// <summary>Paints the pictures on order side by side, on all of the processor's cores.</summary>
    public void FillOrders()
    {
        if (_orders.Count == 0)
            return;
        // Drawings may draw models, which only this thread can do; what they recorded can be filled in anywhere.
        var sketches = _orders.Select(Sketch).ToList();
        _orders.Clear();
        var filled = new (SKImage Pixels, TimeSpan Cost)[sketches.Count];
        Parallel.For(
            0,
            sketches.Count,
            i =>
            {
                var start = Stopwatch.GetTimestamp();
                filled[i] = (sketches[i].Fill(), Stopwatch.GetElapsedTime(start));
            }
        );
        foreach (var (sketch, (pixels, cost)) in sketches.Zip(filled))
            Add(sketch.Key, Keep(pixels, sketch.Margin), sketch.Cost + cost);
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

    private void Add(in PictureKey key, Picture picture, TimeSpan cost)
    {
        picture.Cost = cost;
        _pictures[key] = picture;
        _pixels += (long)picture.Width * picture.Height;
    }

    /// <summary>Records what the drawing paints at the key's size and scale.</summary>
    private Sketch Sketch(PictureKey key)
    {
        var start = Stopwatch.GetTimestamp();
        // Rounded up, so that neighbours snapped to whole pixels never leave a gap.
        int Pixels(float units) => Math.Max(1, (int)MathF.Ceiling(units * key.Scale - 0.01f));
        var (width, height) = (Pixels(key.Size.Width), Pixels(key.Size.Height));
        int margin = key.Drawing.Bleed > 0 ? Pixels(key.Drawing.Bleed) : 0;
        var commands = Rasteriser.Record(
            width + 2 * margin,
            height + 2 * margin,
            canvas =>
            {
                canvas.Translate(margin, margin);
                canvas.Scale(width / key.Size.Width, height / key.Size.Height);
                key.Drawing.Paint(canvas, SKRect.Create(key.Size));
            }
        );
        return new(key, commands, width + 2 * margin, height + 2 * margin, margin, Stopwatch.GetElapsedTime(start));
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

    private Picture Bake(PictureKey key)
    {
        var sketch = Sketch(key);
        return Keep(sketch.Fill(), sketch.Margin);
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

/// <summary>What a drawing paints, recorded and ready to be filled in, and what the recording cost.</summary>
internal sealed record Sketch(PictureKey Key, SKPicture Commands, int Width, int Height, int Margin, TimeSpan Cost)
{
    /// <summary>Turns the commands into pixels, and lets go of them.</summary>
    public SKImage Fill()
    {
        using var commands = Commands;
        return Rasteriser.Fill(commands, Width, Height);
    }
}

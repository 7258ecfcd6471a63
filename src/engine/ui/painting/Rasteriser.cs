using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>Turns painting into pixels. A large picture is cut into bands, which the processor's cores fill side by side.</summary>
internal static class Rasteriser
{
    private const int PixelsPerBand = 24_000;

    /// <summary><paramref name="paint"/> itself runs once, on the calling thread.</summary>
    public static SKImage Run(int width, int height, Action<SKCanvas> paint)
    {
        using var commands = Record(width, height, paint);
        return Fill(commands, width, height);
    }

    /// <summary>Keeps what <paramref name="paint"/> does, to be filled in on any thread.</summary>
    public static SKPicture Record(int width, int height, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true));
        return recorder.EndRecording();
    }

    public static SKImage Fill(SKPicture commands, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, Environment.ProcessorCount);
        if (bands == 1)
            FillBand(0);
        else
            Parallel.For(0, bands, FillBand);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);

        void FillBand(int band)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            canvas.DrawPicture(commands);
        }
    }
}

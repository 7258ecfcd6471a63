/*
 * Films games frame by frame into memory: Shoot may be called for one game after another, each
 * adding a take, and Save then encodes them all as one film. The reel owns the bitmaps until it is
 * disposed, so Save must come before that.
 */
using Hearthline.Desktop;
using SkiaSharp;

namespace Hearthline.Tools;

/// <summary>Collects frames of running games, and saves them as one animated WebP.</summary>
internal sealed class Reel(FrameRenderer renderer) : IDisposable
{
    private const int Width = 450;
    private const int Height = 800;
    private const int Quality = 33;
    private const double FrameSeconds = 0.05;

    private static readonly float[] Flash = [0.75f, 0.35f];

    private readonly List<SKBitmap> _frames = [];

    /// <summary>Plays on and films it, as a take that opens on a flash of lamplight.</summary>
    public void Shoot(Harness game, double seconds)
    {
        var start = Clock.UnscaledTime;
        // Rounding keeps a tiny error in the division from adding a frame: 2.3 seconds make 46.
        for (var frame = 0; frame < Math.Round(seconds / FrameSeconds); frame++)
        {
            // Each frame is due at a time counted from the start, so a wait that runs over does
            // not push back the later ones.
            game.Wait(start + frame * FrameSeconds - Clock.UnscaledTime);
            using var picture = renderer.Draw(Width, Height).Read();
            var still = SKBitmap.FromImage(picture);
            // The film's very first take has no flash, as no frames precede it; later takes have
            // it on their first two frames.
            if (_frames.Count > 0 && frame < Flash.Length)
            {
                using var canvas = new SKCanvas(still);
                canvas.DrawColor(Theme.Parchment.WithAlpha(Flash[frame]).ToSkia(), SKBlendMode.SrcOver);
            }
            _frames.Add(still);
        }
    }

    public void Save(string path)
    {
        SKWebpEncoderFrame[] frames =
        [
            .. _frames.Select(frame => new SKWebpEncoderFrame(frame, TimeSpan.FromSeconds(FrameSeconds))),
        ];
        using var film =
            SKWebpEncoder.EncodeAnimated(frames, new(SKWebpEncoderCompression.Lossy, Quality))
            ?? throw new InvalidOperationException("The film could not be encoded.");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, film.ToArray());
        Console.WriteLine($"{path}: {frames.Length * FrameSeconds:F1} s, {film.Size / 1024} KB");
    }

    public void Dispose() => _frames.ForEach(frame => frame.Dispose());
}

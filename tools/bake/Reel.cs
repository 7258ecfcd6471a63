using Hearthline.Desktop;
using SkiaSharp;

namespace Hearthline.Tools;

/// <summary>Collects frames of running games, and saves them as one animated WebP.</summary>
internal sealed class Reel(FrameRenderer renderer) : IDisposable
{
    private const int Width = 180;
    private const int Height = 320;
    private const int Quality = 5;
    private const double FrameSeconds = 0.05;

    private readonly List<SKBitmap> _frames = [];

    /// <summary>Plays on and films it. <paramref name="direct"/> is told how far the take is, from 0 to 1, before each frame.</summary>
    public void Shoot(Harness game, double seconds, Action<float>? direct = null)
    {
        var count = (int)Math.Round(seconds / FrameSeconds);
        var start = Clock.UnscaledTime;
        for (var frame = 1; frame <= count; frame++)
        {
            direct?.Invoke((float)frame / count);
            game.Wait(start + frame * FrameSeconds - Clock.UnscaledTime);
            using var picture = renderer.Draw(Width, Height).Read();
            _frames.Add(SKBitmap.FromImage(picture));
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

using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>An open animated WebP. It holds one decoded frame at a time, and decodes only those that are asked for.</summary>
internal sealed class Film : IDisposable
{
    private const int None = -1;

    private readonly SKCodec _codec;
    private readonly SKCodecFrameInfo[] _frames;
    private readonly int[] _endsMs;
    private readonly SKBitmap _canvas;
    private SKImage? _picture;
    private int _decoded = None;

    private Film(SKCodec codec)
    {
        _codec = codec;
        _frames = codec.FrameInfo;
        var end = 0;
        _endsMs = [.. _frames.Select(frame => end += frame.Duration)];
        _canvas = new SKBitmap(codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
    }

    public int DurationMs => _endsMs[^1];

    /// <summary>Nothing when the file cannot be read or is no animation.</summary>
    public static Film? Open(string file)
    {
        var codec = SKCodec.Create(file);
        if (codec is { FrameCount: > 1 })
            return new Film(codec);
        codec?.Dispose();
        return null;
    }

    /// <summary>The picture at a time, valid until the next call; nothing when that frame is damaged.</summary>
    public SKImage? PictureAt(float timeMs)
    {
        var found = Array.BinarySearch(_endsMs, (int)timeMs);
        var index = Math.Min(found < 0 ? ~found : found + 1, _frames.Length - 1);
        if (index == _decoded)
            return _picture;

        // A frame may store only what changed. Without the earlier one at hand, the codec goes back for it itself.
        var required = _frames[index].RequiredFrame;
        var prior = required != None && _decoded >= required && _decoded < index ? _decoded : None;
        var result = _codec.GetPixels(_canvas.Info, _canvas.GetPixels(), new SKCodecOptions(index, prior));
        _picture?.Dispose();
        (_picture, _decoded) = result == SKCodecResult.Success ? (SKImage.FromBitmap(_canvas), index) : (null, None);
        return _picture;
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _canvas.Dispose();
        _codec.Dispose();
    }
}

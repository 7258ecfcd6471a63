using NVorbis;

namespace Hearthline.Engine;

/// <summary>An Ogg Vorbis file of the content folder. Nothing is read from it until it is needed.</summary>
public sealed class SoundClip
{
    private readonly string _file;
    private readonly Lazy<float> _length;
    private readonly Lazy<float[]> _samples;

    private SoundClip(string path, string file)
    {
        Path = path;
        _file = file;
        _length = new(ReadLength);
        _samples = new(Decode);
    }

    public string Path { get; }

    /// <summary>In seconds.</summary>
    public float Length => _length.Value;

    /// <summary>The whole clip, left and right in turn, decoded on first use and kept.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>The clip at a resource path, when there is one.</summary>
    public static SoundClip? Load(string path) =>
        Resources.FileAt(path, ".ogg") is { } file ? new SoundClip(path, file) : null;

    /// <summary>Fills as much of a stereo buffer as the file has left, and tells how many samples that was.</summary>
    internal static int ReadStereo(VorbisReader reader, Span<float> buffer)
    {
        if (reader.Channels == Mixer.Channels)
            return reader.ReadSamples(buffer);
        var frames = reader.ReadSamples(buffer[..(buffer.Length / 2)]);
        for (var i = frames - 1; i >= 0; i--)
            buffer[2 * i] = buffer[2 * i + 1] = buffer[i];
        return frames * 2;
    }

    /// <summary>Decodes now. A failure is kept for whoever reads the samples, so that it is reported in one place.</summary>
    internal void Prepare()
    {
        try
        {
            _ = _samples.Value;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or ArgumentException) { }
    }

    internal VorbisReader Open()
    {
        var reader = new VorbisReader(new MemoryStream(File.ReadAllBytes(_file)));
        return reader is { SampleRate: Mixer.SampleRate, Channels: <= Mixer.Channels }
            ? reader
            : throw new InvalidDataException($"A sound must be mono or stereo at {Mixer.SampleRate} Hz.");
    }

    private float ReadLength()
    {
        using var reader = Open();
        return (float)reader.TotalTime.TotalSeconds;
    }

    private float[] Decode()
    {
        using var reader = Open();
        var samples = new float[reader.TotalSamples * Mixer.Channels];
        ReadStereo(reader, samples);
        return samples;
    }
}

using NVorbis;

namespace Hearthline.Engine;

/// <summary>One playing of a clip. It fades whenever it is cut short or resumed, since a jump would click.</summary>
internal abstract class Voice(SoundClip clip, float volume, bool fadesIn) : IDisposable
{
    private const int FadeFrames = Mixer.SampleRate / 50;

    private int _fade = fadesIn ? 0 : FadeFrames;

    public SoundClip Clip => clip;

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public bool HasBegun { get; private set; }

    /// <summary>Adds its next samples to the mix; false when it is over.</summary>
    public bool AddTo(Span<float> mix, Span<float> scratch)
    {
        var fadingOut = IsPaused || IsStopped;
        if (fadingOut && !HasBegun)
            _fade = 0;
        HasBegun = true;

        var wanted = fadingOut ? Math.Min(mix.Length, _fade * Mixer.Channels) : mix.Length;
        var count = wanted > 0 ? Read(scratch[..wanted]) : 0;
        for (var i = 0; i < count; i += Mixer.Channels)
        {
            _fade = Math.Min(_fade + (fadingOut ? -1 : 1), FadeFrames);
            var gain = volume * _fade / FadeFrames;
            mix[i] += scratch[i] * gain;
            mix[i + 1] += scratch[i + 1] * gain;
        }
        return count == wanted && !(IsStopped && _fade == 0);
    }

    public virtual void Dispose() { }

    /// <summary>Fills the buffer, or less of it at the end of the sound, and tells how much.</summary>
    protected abstract int Read(Span<float> buffer);
}

/// <summary>Plays a clip once, from memory.</summary>
internal sealed class EffectVoice(SoundClip clip, float volume) : Voice(clip, volume, fadesIn: false)
{
    private int _position;

    protected override int Read(Span<float> buffer)
    {
        var count = Math.Min(buffer.Length, Clip.Samples.Length - _position);
        Clip.Samples.Slice(_position, count).CopyTo(buffer);
        _position += count;
        return count;
    }
}

/// <summary>Plays a clip round and round, decoding it as it goes. A loop does not begin at silence, so it fades in.</summary>
internal sealed class LoopVoice(SoundClip clip, float volume) : Voice(clip, volume, fadesIn: true)
{
    private VorbisReader? _reader;

    public override void Dispose() => _reader?.Dispose();

    protected override int Read(Span<float> buffer)
    {
        var count = SoundClip.ReadStereo(_reader ??= Clip.Open(), buffer);
        if (count == buffer.Length)
            return count;
        _reader.Dispose();
        _reader = Clip.Open();
        return count + SoundClip.ReadStereo(_reader, buffer[count..]);
    }
}

using System.Collections.Concurrent;

namespace Hearthline.Engine;

/// <summary>
/// Sums everything that sounds. The game starts voices on its thread and the host pulls samples on another;
/// when nobody pulls, nothing is decoded.
/// </summary>
public sealed class Mixer : Service, IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const int MaxEffects = 24;
    public const int MaxEffectsOfOneClip = 4;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly ConcurrentQueue<string> _failures = new();
    private readonly Limiter _limiter = new();
    private readonly float[] _scratch = new float[2048];
    private volatile bool _isHeard;

    /// <summary>Raised on the game's thread for every clip that a channel is asked to start, with its volume.</summary>
    public event Action<SoundClip, float>? Played;

    protected internal override Phase Phase => Phase.Layout;

    /// <summary>Fills a buffer with what comes next, left and right in turn, always between -1 and 1.</summary>
    public void Pull(Span<float> samples)
    {
        _isHeard = true;
        samples.Clear();
        lock (_lock)
        {
            for (var start = 0; start < samples.Length; start += _scratch.Length)
                MixVoices(samples.Slice(start, Math.Min(_scratch.Length, samples.Length - start)));
            _limiter.Apply(samples);
        }
    }

    public void Dispose()
    {
        lock (_lock)
            while (_voices.Count > 0)
                Remove(0);
    }

    internal void PlayOnce(SoundClip clip, float volume)
    {
        // A first decoding can outlast the device's buffer. Here it delays one frame; there it would tear the music.
        if (_isHeard)
            clip.Prepare();
        lock (_lock)
        {
            // Copies that begin on the same sample would only be one sound, several times too loud.
            if (!IsAboutToBegin(clip))
            {
                MakeRoom(clip, MaxEffectsOfOneClip);
                MakeRoom(null, MaxEffects);
                _voices.Add(new EffectVoice(clip, volume));
            }
        }
        Played?.Invoke(clip, volume);
    }

    internal Voice PlayLoop(SoundClip clip, float volume)
    {
        var voice = new LoopVoice(clip, volume);
        lock (_lock)
            _voices.Add(voice);
        Played?.Invoke(clip, volume);
        return voice;
    }

    internal void SetPaused(Voice voice, bool paused)
    {
        lock (_lock)
            voice.IsPaused = paused;
    }

    internal void Stop(Voice voice)
    {
        lock (_lock)
        {
            voice.IsStopped = true;
            if (!voice.HasBegun)
                _voices.Remove(voice);
        }
    }

    protected internal override void Step()
    {
        while (_failures.TryDequeue(out var failure))
            Log.Error(failure);
    }

    private bool IsAboutToBegin(SoundClip clip)
    {
        foreach (var voice in _voices)
            if (voice is EffectVoice { HasBegun: false } && voice.Clip == clip)
                return true;
        return false;
    }

    // The oldest gives way: by now it is the quietest, and a new sound answers something that the player just saw.
    private void MakeRoom(SoundClip? among, int limit)
    {
        Voice? oldest = null;
        var count = 0;
        foreach (var voice in _voices)
        {
            if (voice is not EffectVoice { IsStopped: false } || (among is not null && voice.Clip != among))
                continue;
            oldest ??= voice;
            count++;
        }
        if (count >= limit)
            Stop(oldest!);
    }

    private void MixVoices(Span<float> mix)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            try
            {
                if (!_voices[i].AddTo(mix, _scratch))
                    Remove(i);
            }
            catch (Exception fault)
            {
                // The log belongs to the game's thread, and a bad file must not end the host's.
                _failures.Enqueue($"Cannot play {_voices[i].Clip.Path}: {fault.Message}");
                Remove(i);
            }
        }
    }

    private void Remove(int index)
    {
        _voices[index].Dispose();
        _voices.RemoveAt(index);
    }
}

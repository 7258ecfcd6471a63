namespace Hearthline.Engine;

/// <summary>Loops one clip at a time.</summary>
public sealed class MusicChannel : Component
{
    [NotCopied]
    private Voice? _voice;

    /// <summary>The clip last started, playing or paused.</summary>
    public SoundClip? Clip => _voice?.Clip;

    private static Mixer Mixer => Runtime.Service<Mixer>();

    /// <summary>Starts a clip from its beginning, in place of the last one.</summary>
    public void Play(SoundClip clip, float volume)
    {
        Stop();
        _voice = Mixer.PlayLoop(clip, volume);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected override void OnDestroy() => Stop();

    private void SetPaused(bool paused)
    {
        if (_voice is not null)
            Mixer.SetPaused(_voice, paused);
    }

    private void Stop()
    {
        if (_voice is not null)
            Mixer.Stop(_voice);
        _voice = null;
    }
}

/// <summary>Plays clips once each, over one another.</summary>
public sealed class EffectsChannel : Component
{
    public void Play(SoundClip clip, float volume) => Runtime.Service<Mixer>().PlayOnce(clip, volume);
}

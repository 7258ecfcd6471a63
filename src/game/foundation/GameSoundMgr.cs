/*
 * Loads every clip of the sound table on creation, then plays music on one channel and effects on
 * another. Both kinds look up clip and volume by name, and a switched-off or unknown sound is
 * skipped silently. Effects that must not overlap are kept in a map of blocked names until a timer
 * frees them.
 */
namespace Hearthline.Game;

/// <summary>Plays music and effects by their names in the sound table, under the player's two switches.</summary>
public sealed class GameSoundMgr : SceneSingleton<GameSoundMgr>
{
    private MusicChannel _backMusicSource = null!;
    private EffectsChannel _SoundSource = null!;
    private readonly Dictionary<string, SoundClip> mAudioClipDict = [];
    private readonly Dictionary<string, float> mAudioVolum = [];
    /// <summary>
    /// Works as a set: only the presence of a name counts, not its value.
    /// </summary>
    private readonly Dictionary<string, bool> mDicOverlying = [];

    /// <param name="isOverlying">Whether the sound may start while an earlier start of it still plays.</param>
    public void PlaySound(string soundPath, bool isOverlying)
    {
        if (!GameDataMgr.Instance.IsGameSoundOpen || getAudioClip(soundPath) is not { } clip)
            return;
        // Only starts without overlap enter the map, so a start that allows overlap neither checks
        // for a block nor causes one.
        if (!isOverlying && mDicOverlying.ContainsKey(soundPath))
            return;
        _SoundSource.Play(clip, getAudioVolume(soundPath));
        if (!isOverlying)
            BlockFor(soundPath, clip.Length);
    }

    public void PlayBgMusic(string musicPath)
    {
        if (GameDataMgr.Instance.IsGameBGMOpen && getAudioClip(musicPath) is { } clip)
            _backMusicSource.Play(clip, getAudioVolume(musicPath));
    }

    /// <summary>Follows the music switch, once its new value is in the profile.</summary>
    public void setBgMusic(bool isOn)
    {
        // With no clip loaded yet there is nothing to resume, so the main music is started
        // instead. That path ignores isOn and reads the switch from the profile, which is why the
        // profile must be updated first.
        if (_backMusicSource.Clip is null)
            PlayBgMusic("music_main");
        else if (isOn)
            _backMusicSource.Resume();
        else
            _backMusicSource.Pause();
    }

    public SoundClip? getAudioClip(string audioName) => mAudioClipDict.GetValueOrDefault(audioName);

    /// <summary>
    /// A name without a stored volume plays at 1.
    /// </summary>
    public float getAudioVolume(string audioName) => mAudioVolum.GetValueOrDefault(audioName, 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The channels must exist before anything is played, as both fields are null until here.
        _backMusicSource = Node.Add<MusicChannel>();
        _SoundSource = Node.Add<EffectsChannel>();
        AddAudioClipResource();
        mDicOverlying.Clear();
    }

    private void AddAudioClipResource()
    {
        // The first row whose clip loads wins a duplicated name. The volume is stored only when
        // the clip was added, so both come from the same row.
        foreach (var row in ConfigDataManager.Instance.GetDatabase<SoundConfigDatabase>().FindAll())
            if (SoundClip.Load(row.path) is { } clip && mAudioClipDict.TryAdd(row.name, clip))
                mAudioVolum[row.name] = row.volume;
    }

    private void BlockFor(string soundPath, float seconds)
    {
        // A clip of 2 seconds blocks its name from now until the 2-second timer removes it, and
        // requests without overlap in between are dropped, not queued.
        mDicOverlying[soundPath] = true;
        TimerManager.Instance.CreateDelayTimer(seconds, () => mDicOverlying.Remove(soundPath));
    }
}

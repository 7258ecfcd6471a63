/*
 * Checks which sounds start, when they start, and what the mixer then puts out. Each test runs in
 * its own started game in town; the constructor hooks the mixer's Played event and gathers clip
 * file names in _played, while Listen pulls finished samples straight from the mixer. Pulling is
 * what moves the music on, so a test that compares positions has to add up the seconds it has
 * pulled.
 */
using Tool.Database;

namespace Hearthline.Game.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly Harness _game = Harness.Started().ReachTown();
    private readonly List<string> _played = [];

    /// <summary>
    /// Field initialisers run before this body, so the game is already in town and whatever it
    /// played on the way there is missing from _played.
    /// </summary>
    public SoundTests() => Runtime.Service<Mixer>().Played += (clip, _) => _played.Add(Path.GetFileName(clip.Path));

    private static GameSoundMgr Sound => GameSoundMgr.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The block is counted in game time, the wait in real time. At half speed 1.9 lengths are only
    /// 0.95 of a length to the game, so the second call is dropped; 2.1 make 1.05 and it is heard.
    /// Where overlapping is allowed, 0.1 is enough.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0.9, 1)]
    [InlineData(false, 1, 1.1, 2)]
    [InlineData(false, 0.5, 1.9, 1)]
    [InlineData(false, 0.5, 2.1, 2)]
    [InlineData(true, 1, 0.1, 2)]
    public void A_sound_that_may_not_overlap_waits_out_its_length_in_game_time(
        bool overlaps,
        float timeScale,
        double lengthsLater,
        int heard
    )
    {
        const string name = "sound_die_boss";
        Clock.Scale = timeScale;
        Sound.PlaySound(name, overlaps);
        _game.Wait(Sound.getAudioClip(name)!.Length * lengthsLater);
        Sound.PlaySound(name, overlaps);

        Assert.Equal(heard, _played.Count(played => played == name));
    }

    [Fact]
    public void With_both_switches_off_there_is_silence_and_the_music_comes_back_where_it_was()
    {
        Sound.PlayBgMusic("music_main");
        Listen(2);
        SwitchMusic(false);
        GameDataMgr.Instance.IsGameSoundOpen = false;
        // The music still moves on during this pull, from 2.00 to 2.02 s.
        Listen(0.02);

        Sound.PlaySound("sound_ui_click1", true);
        Sound.PlayBgMusic("music_battle");
        Assert.Equal(0, Listen(1).Max(MathF.Abs));

        SwitchMusic(true);
        // Another 0.02 s brings the track to 2.04 s, as the silent second did not count. The next
        // pull must therefore begin with the first channel of that frame.
        Listen(0.02);
        var expected =
            Sound.getAudioClip("music_main")!.Samples[SampleCount(2.04)] * Sound.getAudioVolume("music_main");
        Assert.Equal(expected, Listen(0.02)[0], 1e-6f);
        Assert.Equal(["music_main"], _played);
    }

    [Fact]
    public void A_game_started_with_the_music_off_plays_the_town_music_when_it_is_switched_on()
    {
        SwitchMusic(false);
        // Saved before the restart, so that the new run finds the switch off.
        GameDataMgr.Instance.SaveGameData();
        _game.Restart();
        Assert.Equal(0, Listen(0.5).Max(MathF.Abs));

        SwitchMusic(true);
        Assert.InRange(Listen(0.5).Max(MathF.Abs), 0.05f, 1);
    }

    [Fact]
    public void An_unknown_name_plays_nothing()
    {
        Sound.PlaySound("sound_nowhere", false);
        Sound.PlayBgMusic("music_nowhere");

        Assert.Empty(_played);
        Assert.Equal(1, Sound.getAudioVolume("sound_nowhere"));
    }

    [Fact]
    public void Every_row_has_a_clip_that_neither_clips_nor_clicks_at_its_ends()
    {
        Assert.All(
            GameDataMgr.Table<SoundConfigDatabase>().FindAll(),
            row =>
            {
                var clip = Sound.getAudioClip(row.name)!;
                var samples = clip.Samples.ToArray();
                Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.9f);
                if (row.name.StartsWith("music_", StringComparison.Ordinal))
                {
                    Assert.InRange(clip.Length, 40, 120);
                    // Channels alternate in the samples, so the last frame is compared with the
                    // first one channel by channel; a small difference keeps the seam quiet when
                    // the end runs into the start.
                    Assert.InRange(MathF.Abs(samples[0] - samples[^2]) + MathF.Abs(samples[1] - samples[^1]), 0, 0.02f);
                }
                else
                    Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.004f);
            }
        );
    }

    [Fact]
    public void Five_guns_over_the_march_hardly_touch_the_limiter()
    {
        (string Name, int EveryFrames)[] din =
        [
            ("gun_gatling", 4),
            ("gun_smg", 5),
            ("gun_pistol", 13),
            ("gun_sniper", 47),
            ("gun_rocket", 61),
            ("hit_bullet", 2),
            ("hit_heavy", 43),
            ("hit_bigblast", 59),
            ("battle_monster_obhit2", 7),
            ("die_puff", 17),
        ];
        Sound.PlayBgMusic("music_battle");
        List<float> heard = [];
        // Starts at 1 because 0 divides by every interval and would set off all ten sounds
        // together. The 1199 passes of 0.02 s make about 24 s.
        for (var frame = 1; frame < 1200; frame++)
        {
            foreach (var (name, _) in din.Where(sound => frame % sound.EveryFrames == 0))
                Sound.PlaySound("sound_" + name, true);
            heard.AddRange(Listen(0.02));
        }

        Assert.InRange(heard.Max(MathF.Abs), 0.4f, 0.95f);
        // At most one sample in 10,000 may exceed 0.8.
        Assert.InRange(heard.Count(sample => MathF.Abs(sample) > 0.8f), 0, heard.Count / 10_000);
    }

    private static void SwitchMusic(bool on)
    {
        GameDataMgr.Instance.IsGameBGMOpen = on;
        Sound.setBgMusic(on);
    }

    /// <summary>
    /// Rounds to whole frames before multiplying by the channels, so that a count used as an index
    /// lands on a frame's first channel.
    /// </summary>
    private static int SampleCount(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels;

    private static float[] Listen(double seconds)
    {
        var samples = new float[SampleCount(seconds)];
        Runtime.Service<Mixer>().Pull(samples);
        return samples;
    }
}

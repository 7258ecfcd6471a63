/*
 * Compares what the mixer gives the host, sample by sample, with sums worked out from the clips
 * themselves. Each test starts sounds on an effects or a music channel, draws samples with Pull
 * and hands them to AssertHeard with a formula for the sample at each index. Only Pull moves the
 * sounds on, so the offsets in the formulas are the counts pulled before. At supplies the clip's
 * samples, and silence outside it.
 */
namespace Hearthline.Engine.Tests;

public class MixerTests : EngineTest
{
    /// <summary>
    /// Counts samples of all channels together, as Pull does, so Fade is a fiftieth of a second in
    /// the same unit.
    /// </summary>
    private const int Second = Mixer.SampleRate * Mixer.Channels;
    private const int Fade = Second / 50;

    private readonly Mixer _mixer;
    private readonly EffectsChannel _effects;
    private readonly MusicChannel _music;
    private readonly SoundClip _clip;

    public MixerTests()
    {
        _mixer = Runtime.Service<Mixer>();
        _effects = Live(new Node("Effects")).Add<EffectsChannel>();
        _music = Live(new Node("Music")).Add<MusicChannel>();
        _clip = SoundClip.Load("Sound/sound_ui_reward")!;
    }

    [Fact]
    public void Effects_add_up_at_their_volumes_and_then_fall_silent()
    {
        const int later = 1000;
        _effects.Play(_clip, 0.5f);
        _effects.Play(_clip, 0.5f); // On the same sample, so heard once.
        var start = Pull(later);
        _effects.Play(_clip, 0.25f);
        float[] heard = [.. start, .. Pull(2 * Second)];

        // The third start came 1000 samples late, so its index is negative until then and At gives
        // 0 for it.
        AssertHeard(heard, i => At(i) * 0.5f + At(i - later) * 0.25f);
        Assert.Equal((float)_clip.Samples.Length / Second, _clip.Length, 0.001f);
    }

    [Theory]
    [InlineData("Sound/sound_ui_reward")]
    [InlineData("Sound/music_migong")]
    public void Music_loops_without_losing_a_sample(string path)
    {
        var clip = SoundClip.Load(path)!;
        _music.Play(clip, 0.5f);
        // Music rises to its volume over one fade, which is drawn off here; the formula then
        // starts at index Fade. Pulling a second more than the clip's length makes it pass the
        // end.
        Pull(Fade);

        AssertHeard(Pull(clip.Samples.Length + Second), i => clip.Samples[(i + Fade) % clip.Samples.Length] * 0.5f);
    }

    [Fact]
    public void Paused_music_fades_out_and_later_goes_on_from_there()
    {
        _music.Play(_clip, 1);
        Pull(Second / 4);
        _music.Pause();
        // The gain falls in a line to 0 at the end of the fade. The whole division i / 2 gives
        // both samples of a stereo pair the same gain.
        AssertHeard(Pull(Second), i => At(Second / 4 + i) * Math.Max(0, 1 - (i / 2 + 1f) / (Fade / 2)));

        _music.Resume();
        Pull(Fade);
        // The place in the clip moved on by one fade while the music died away and by another
        // while it came back, but not during the silence between.
        AssertHeard(Pull(1000), i => At(Second / 4 + 2 * Fade + i));
    }

    [Fact]
    public void New_music_replaces_the_old_and_ends_with_its_channel()
    {
        _music.Play(SoundClip.Load("Sound/music_main")!, 1);
        Pull(Second);
        _music.Play(_clip, 1);
        Pull(Fade);
        // The new clip is already one fade in, so it started at once and did not wait for the old
        // one to die away.
        AssertHeard(Pull(1000), i => At(Fade + i));

        _music.Node.Destroy();
        Step();
        Pull(Fade);
        AssertHeard(Pull(1000), _ => 0);
    }

    [Theory]
    [InlineData(true, Mixer.MaxEffectsOfOneClip)]
    [InlineData(false, Mixer.MaxEffects)]
    public void Only_the_newest_effects_of_a_flood_go_on(bool oneClip, int kept)
    {
        const int gap = 200;
        for (var i = 0; i < 40; i++)
        {
            // Loading anew gives each start a clip of its own, which brings the limit for all
            // effects into play instead of the one for a single clip. At 0.02 even 40 starts add
            // up to no more than 0.8, too little for the mix to be turned down.
            _effects.Play(oneClip ? _clip : SoundClip.Load(_clip.Path)!, 0.02f);
            Pull(gap);
        }
        Pull(Fade);

        // An effect of age 1 was started one gap before the loop ended, and the fade has passed
        // since; the effects that were dropped have faded out by then.
        AssertHeard(Pull(1000), i => Enumerable.Range(1, kept).Sum(age => At(age * gap + Fade + i)) * 0.02f);
    }

    [Fact]
    public void A_mix_far_too_loud_is_turned_down_and_not_squared_off()
    {
        _effects.Play(_clip, 10);
        var heard = Pull(Second / 2);

        Assert.InRange(heard.Max(MathF.Abs), 0.8f, 0.99f);
        // Cutting the peaks off flat would leave many samples at the ceiling, so at most one in a
        // hundred may come near it.
        Assert.InRange(heard.Count(sample => MathF.Abs(sample) > 0.97f), 0, heard.Length / 100);
    }

    [Fact]
    public async Task The_host_can_pull_while_the_game_starts_and_stops_sounds()
    {
        var host = Task.Run(() => Enumerable.Range(0, 400).Max(_ => Pull(512).Max(MathF.Abs)));
        while (!host.IsCompleted)
        {
            _effects.Play(_clip, 1);
            _music.Play(_clip, 1);
            _music.Pause();
        }
        // Awaiting the task also throws here whatever fault the pulling thread met.
        Assert.InRange(await host, 0, 1);
    }

    [Fact]
    public void A_damaged_file_is_reported_once_for_each_start_and_the_rest_plays_on()
    {
        List<string> logged = [];
        // Takes the place of the listener in EngineTest, which would count the expected faults and
        // fail the test at its end.
        Runtime.Service<Log>().Listener = line => logged.Add(line.Text);
        var path = Path.Combine(Engine.Surroundings.DataFolder, "damaged");
        File.WriteAllText(path + ".ogg", "not a sound");

        Pull(2);
        _music.Play(SoundClip.Load(path)!, 1);
        _effects.Play(SoundClip.Load(path)!, 1);
        _effects.Play(_clip, 1);
        AssertHeard(Pull(Second), At);
        Step(2);

        // Two starts must give exactly two lines, both naming the file; any further line fails
        // this too.
        Assert.Equal([true, true], logged.Select(line => line.Contains("damaged")));
    }

    /// <summary>
    /// The largest difference at any one sample decides, so a single click is enough to fail.
    /// </summary>
    private static void AssertHeard(float[] heard, Func<int, float> expected) =>
        Assert.InRange(heard.Select((sample, i) => MathF.Abs(sample - expected(i))).Max(), 0, 1e-4f);

    private float At(int index) => index >= 0 && index < _clip.Samples.Length ? _clip.Samples[index] : 0;

    private float[] Pull(int count)
    {
        var samples = new float[count];
        _mixer.Pull(samples);
        return samples;
    }
}

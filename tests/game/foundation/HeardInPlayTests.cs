/*
 * Checks the sound of the game by taking samples from the mixer while the game is played. Listen
 * pulls one frame of samples for each game step, so sound and play advance together. Peak then
 * gives the loudest sample, and AssertPlays compares what was heard with the music clip itself.
 */
namespace Hearthline.Game.Tests;

/// <summary>What comes out of the mixer while the game is played by tapping.</summary>
public sealed class HeardInPlayTests
{
    /// <summary>
    /// The channels share one run of samples, so a second holds the sample rate times their number.
    /// </summary>
    private const int SamplesPerSecond = Mixer.SampleRate * Mixer.Channels;

    [Fact]
    public void The_town_the_mine_and_the_battle_each_play_their_own_music_and_nothing_of_the_last()
    {
        using var game = Harness.InTown(profile => profile.MidGame());
        // Without sound effects the mix should hold nothing but music, which the comparison with
        // the clip needs.
        game.Rules.IsGameSoundOpen = false;

        AssertPlays("music_main", game);
        AssertPlays("music_migong", game.EnterMaze());
        AssertPlays("music_main", game.Tap("FormMaze/Back"));
        AssertPlays("music_battle", game.Fight(game.Rules.GetCurSubMissionID()));
    }

    [Fact]
    public void A_tap_is_heard_until_the_switches_are_off_and_then_even_a_battle_is_silent()
    {
        using var game = Harness.InTown(profile => profile.MidGame());
        // Two seconds let the sound of the tap and the end of the music pass before silence is
        // measured.
        Listen(game.Tap("SideButtons/Settings").Wait(0.5).Tap("FormSetting/Music"), 2);
        Assert.Equal(0, Peak(Listen(game, 0.5)));
        // The music is off by now, so what is heard is the tap.
        Assert.InRange(Peak(Listen(game.Tap("FormSetting/Next"), 0.5)), 0.1f, 0.8f);

        Listen(game.Tap("FormSetting/Sound"), 2);
        game.Tap("FormSetting/Close").Fight(game.Rules.GetCurSubMissionID());
        Assert.Equal(0, Peak(Listen(game, 8)));
    }

    [Fact]
    public void Five_heroes_firing_and_casting_all_at_once_do_not_clip()
    {
        int[] team = [40061, 40062, 40031, 40071, 40081];
        using var game = Harness.InTown(profile => profile.ReadyFor(1801, 1, team));
        game.Fight(1801);

        var heard = Listen(game, 10);
        foreach (var hero in team)
            heard.AddRange(Listen(game.CastSkill(hero), 1.5));

        // The peak must stay under full scale, with at most one sample in a thousand above 0.8.
        Assert.InRange(Peak(heard), 0.4f, 0.97f);
        Assert.InRange(heard.Count(sample => MathF.Abs(sample) > 0.8f), 0, heard.Count / 1000);
    }

    private static void AssertPlays(string music, Harness game)
    {
        // The first half second may hold the fade of the music before.
        const int from = SamplesPerSecond / 2;
        var heard = Listen(game, 1)[from..];
        var volume = GameSoundMgr.Instance.getAudioVolume(music);
        // The clip is cut at the same offset as the recording, so this holds only if the music
        // starts from its beginning when listening starts.
        var clip = GameSoundMgr.Instance.getAudioClip(music)!.Samples.Slice(from, heard.Count).ToArray();

        Assert.InRange(Peak(heard), 0.02f, 0.8f);
        // Taking the clip at its volume away from the recording leaves next to nothing, unless
        // another sound or the last music is still in the mix.
        Assert.InRange(Peak(heard.Zip(clip, (sample, source) => sample - source * volume)), 0, 1e-4f);
    }

    private static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);

    /// <summary>Plays on, taking each frame's samples as a sound device would.</summary>
    private static List<float> Listen(Harness game, double seconds)
    {
        List<float> heard = [];
        // Whole frames are taken, so the result can be slightly longer than asked.
        while (heard.Count < seconds * SamplesPerSecond)
        {
            var frame = new float[Mixer.SampleRate / Clock.TargetFrameRate * Mixer.Channels];
            Runtime.Service<Mixer>().Pull(frame);
            heard.AddRange(frame);
            game.Step();
        }
        return heard;
    }
}

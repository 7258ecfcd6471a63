namespace Hearthline.Tools;

/// <summary>A seat in the band: how loud it plays in decibels, and where it sits from left (-1) to right (1).</summary>
internal sealed record Performer(Instrument Instrument, double Level, double Pan = 0);

/// <summary>A stereo loop being arranged. Whatever rings past the end is heard at the start, so it has no seam.</summary>
internal sealed class Song(int tempo, int beatsPerBar, int bars)
{
    public const int LowRegister = 38;
    public const int MiddleRegister = 55;

    private readonly float[] left = new float[Wave.Count(bars * beatsPerBar * 60.0 / tempo)];
    private readonly float[] right = new float[Wave.Count(bars * beatsPerBar * 60.0 / tempo)];
    private readonly Dictionary<(Performer, int Pitch, double Beats), Wave> takes = [];
    private readonly Random hands = new(tempo);

    private double SecondsPerBeat => 60.0 / tempo;

    public void Melody(int bar, Performer player, string tune, int octave = 0) =>
        Play(
            bar,
            player,
            Notation.Tune(tune, beatsPerBar).Select(note => note with { Pitch = note.Pitch + 12 * octave })
        );

    public void Accompany(int bar, Performer player, string chart, string figure, int register = MiddleRegister) =>
        Play(bar, player, Notation.Accompaniment(chart, figure, register, beatsPerBar));

    /// <summary>Beats a pattern, spread evenly over each of a run of bars: X is a stroke, x a light one, . none.</summary>
    public void Drum(int bar, int barCount, Wave drum, double level, double pan, string pattern)
    {
        var stroke = drum.AtLoudness(level);
        for (int step = 0; step < barCount * pattern.Length; step++)
            if (pattern[step % pattern.Length] is var mark and not '.')
                Place(stroke, (bar + (double)step / pattern.Length) * beatsPerBar, mark == 'X' ? 1 : 0.45, pan);
    }

    /// <summary>The left and right channels, in a room and at the level that all the music shares.</summary>
    public Wave[] Mix(double room, double roomSeconds)
    {
        Wave[] channels = [WithRoom(left, 1), WithRoom(right, 1.043)];
        double level = Math.Sqrt(
            channels.Average(channel => channel.Samples.Average(sample => (double)sample * sample))
        );
        double gain = Math.Min(Wave.Decibels(-19) / level, Wave.Decibels(-2) / channels.Max(channel => channel.Peak));
        return [.. channels.Select(channel => channel * gain)];

        Wave WithRoom(float[] dry, double size)
        {
            // The room first hears the end of the loop, so that it still rings with it at the start.
            int lead = Wave.Count(roomSeconds * 2);
            var echo = new Wave([.. dry[^lead..], .. dry]).Reverberation(roomSeconds, size);
            return new Wave(dry) + new Wave(echo.Samples[lead..]) * room;
        }
    }

    private void Play(int bar, Performer player, IEnumerable<Note> notes)
    {
        foreach (var note in notes)
        {
            var key = (player, note.Pitch, note.Beats);
            if (!takes.TryGetValue(key, out var take))
                takes[key] = take = player.Instrument(note.Hertz, note.Beats * SecondsPerBeat).AtLoudness(player.Level);
            Place(take, bar * beatsPerBar + note.Start, note.Start % beatsPerBar == 0 ? 1 : 0.86, player.Pan);
        }
    }

    private void Place(Wave sound, double beat, double gain, double pan)
    {
        // No two strokes are quite alike in time or weight; without that the band sounds like a clock.
        int start = Wave.Count(beat * SecondsPerBeat + hands.NextDouble() * 0.008);
        gain *= 0.92 + hands.NextDouble() * 0.16;
        var (toRight, toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (int i = 0; i < sound.Samples.Length; i++)
        {
            int at = (start + i) % left.Length;
            left[at] += (float)(sound.Samples[i] * gain * toLeft);
            right[at] += (float)(sound.Samples[i] * gain * toRight);
        }
    }
}

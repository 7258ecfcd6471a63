using System.Globalization;

namespace Hearthline.Tools;

/// <summary>A pitch in semitones (60 is middle C), with its start and length in beats.</summary>
internal readonly record struct Note(int Pitch, double Start, double Beats)
{
    public double Hertz => 440 * Math.Pow(2, (Pitch - 69) / 12.0);
}

/// <summary>Reads tunes and chord charts written as text.</summary>
internal static class Notation
{
    private static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
    };

    /// <summary>
    /// Reads "C5 F#5:1.5 r:.5 | ...": a note lasts one beat unless a length follows, and r rests.
    /// A bar line that does not fall on the end of a bar is an error.
    /// </summary>
    public static List<Note> Tune(string text, int beatsPerBar = 4)
    {
        List<Note> notes = [];
        double beat = 0;
        foreach (string word in Words(text))
        {
            if (word == "|")
            {
                if (beat % beatsPerBar != 0)
                    throw new FormatException($"A bar line falls on beat {beat} of \"{text}\"");
                continue;
            }
            var (name, beats) = Timed(word, 1);
            if (name != "r")
                notes.Add(
                    new Note(
                        PitchClass(name, out string octave)
                            + 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1),
                        beat,
                        beats
                    )
                );
            beat += beats;
        }
        return notes;
    }

    /// <summary>
    /// Accompanies a chart such as "F Gm:2 C7:2" (a chord lasts a bar unless a length follows) with a one-bar figure
    /// such as "1 r 5:.5 all:.5": the chord's root, third or fifth, or all of it. Every note lies in the octave above
    /// <paramref name="lowest"/>, which keeps the voices close from one chord to the next.
    /// </summary>
    public static List<Note> Accompaniment(string chart, string figure, int lowest, int beatsPerBar)
    {
        var chordOnBeat = Words(chart)
            .Select(word => Timed(word, beatsPerBar))
            .SelectMany(chord => Enumerable.Repeat(Chord(chord.Name), (int)chord.Beats))
            .ToList();
        List<Note> notes = [];
        for (double beat = 0; beat < chordOnBeat.Count; )
            foreach (var (name, beats) in Words(figure).Select(word => Timed(word, 1)))
            {
                int[] chord = chordOnBeat[(int)beat];
                int[] played = name switch
                {
                    "r" => [],
                    "all" => chord[^3..],
                    _ => [chord[int.Parse(name, CultureInfo.InvariantCulture) / 2]],
                };
                foreach (int pitch in played)
                    notes.Add(new Note(lowest + (pitch - lowest + 120) % 12, beat, beats));
                beat += beats;
            }
        return notes;
    }

    /// <summary>A short tune as one sound.</summary>
    public static Wave Jingle(Instrument instrument, double secondsPerBeat, string tune) =>
        Wave.Sum(
            Tune(tune)
                .Select(note => instrument(note.Hertz, note.Beats * secondsPerBeat).At(note.Start * secondsPerBeat))
        );

    private static int[] Chord(string name)
    {
        int root = PitchClass(name, out string kind);
        return [.. ChordKinds[kind].Select(interval => root + interval)];
    }

    private static int PitchClass(string name, out string rest)
    {
        int accidental =
            name is [_, '#', ..] ? 1
            : name is [_, 'b', ..] ? -1
            : 0;
        rest = name[(1 + Math.Abs(accidental))..];
        return "C D EF G A B".IndexOf(name[0]) + accidental;
    }

    private static (string Name, double Beats) Timed(string word, double usual) =>
        word.Split(':') is [var name, var beats]
            ? (name, double.Parse(beats, CultureInfo.InvariantCulture))
            : (word, usual);

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}

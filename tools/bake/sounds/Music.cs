/*
 * Builds the town, battle and mine loops as stereo sample data. Each method writes its tunes and
 * chord charts as text, lays them on a Song whose length is fixed by tempo, beats and bars, and
 * ends with Mix, which returns the left and right channels. Bar numbers count from zero, and
 * whatever runs past the last bar wraps to the start. Song draws its small variations in timing
 * and weight from one seeded sequence, so adding or moving a call changes those of the calls after
 * it.
 */
using static Hearthline.Tools.Instruments;

namespace Hearthline.Tools;

/// <summary>The three loops: their tunes, their chords and who plays what.</summary>
internal static class Music
{
    /// <summary>"Lamplighter's Waltz", in F. The tune climbs a chord like a ladder and leans off the top.</summary>
    public static Wave[] Town()
    {
        // Each bar adds up to three beats, as in 1.5 + 0.5 + 1. Halves and quarters add exactly in
        // a double, which the bar-line test in Notation.Tune needs, as it compares a remainder
        // with zero.
        const string verse = """
            A4 C5 F5 | E5:1.5 F5:.5 C5 | Bb4 D5 G5 | E5:1.5 F5:.5 G5 |
            A5:1.5 G5:.5 F5 | D5 F5 A5 | G5:1.5 F5:.5 D5 | C5:2 r |
            A4 C5 F5 | Eb5:1.5 F5:.5 C5 | D5 F5 Bb5 | Bb5:1.5 F5:.5 Db5 |
            C5 F5 A5 | G5:1.5 F5:.5 E5 | F5:3 | r:3 |
            """;
        // Sixteen chords of one bar each, to match the verse. Dropping one would bring every later
        // chord in a bar early.
        const string verseChords = "F Am Gm C7 F Dm G7 C F F7 Bb Bbm F C7 F F";
        const string underVerse = """
            F4:3 | E4:3 | D4:3 | C4:2 E4 | F4:3 | A4:2 F4 | D4:2 F4 | E4 G4 Bb4 |
            A4:3 | A4:3 | F4:3 | Db4:2 F4 | A4:3 | Bb4:3 | A4:2 G4 | F4:2 r |
            """;
        const string bridge = """
            A5:2 G5:.5 F5:.5 | E5:2 C5 | F5:2 E5:.5 D5:.5 | C5:2 A4 |
            Bb4 D5 G5 | F5:1.5 E5:.5 D5 | B4 D5 G#5 | A5:2 r |
            A5:2 G5:.5 F5:.5 | E5:2 A5 | Bb5:2 A5:.5 G5:.5 | A5:2 F5 |
            G5:1.5 F5:.5 D5 | B4 D5 F5 | E5:2 G5 | E5 C5 Bb4 |
            """;
        const string bridgeChords = "Dm Am Bb F Gm Dm E7 A7 Dm Am Bb F Gm G7 C C7";

        var song = new Song(tempo: 132, beatsPerBar: 3, bars: 48);
        // Levels matter only against each other, since Mix scales the finished song as a whole.
        Performer box = new(MusicBox, 1, 0.15);
        Performer harp = new(Harp, -10, -0.35);
        Performer strings = new(Strings, -19, 0.35);

        song.Melody(0, box, verse);
        // Fills bar 15, which the verse leaves as a three-beat rest.
        song.Melody(15, box with { Level = -6 }, "A5:.5 C6:.5 F6 C6 |");
        song.Melody(16, new(Reed, -4, -0.1), bridge, octave: -1);
        song.Melody(24, box with { Level = -7 }, "D6:3 | C6:3 | D6:3 | C6:3 | Bb5:3 | B5:3 | C6:3 | G5:3 |");
        song.Melody(32, new(Flute, -3, 0.1), verse);
        song.Melody(32, box with { Level = -12, Pan = 0.5 }, verse, octave: 1);
        song.Melody(32, new(Reed, -12, -0.3), underVerse);

        // Three sixteen-bar charts cover the 48 bars. Roots are folded into the octave from 38 up:
        // F is 5, and 38 + (5 - 38 + 120) % 12 gives 41.
        song.Accompany(0, new(Bass, -4), $"{verseChords} {bridgeChords} {verseChords}", "1:3", Song.LowRegister);
        // In a seventh chord "all" takes the top three notes, so C7 is E, G and B flat here while
        // the bass supplies the C.
        song.Accompany(0, harp, verseChords, "r all:.5 r:.5 all:.5 r:.5");
        song.Accompany(16, harp with { Level = -8 }, bridgeChords, "1:.5 5:.5 3:.5 5:.5 1:.5 5:.5", register: 64);
        song.Accompany(32, harp, verseChords, "r all:.5 r:.5 all:.5 r:.5");
        song.Accompany(16, strings, $"{bridgeChords} {verseChords}", "all:3");
        song.Drum(8, 40, Shaker(), -26, 0.5, "..X.Xx");
        // Fifteen bars from bar 32 end with bar 46, so the woodblock is silent in the last bar
        // before the loop comes round.
        song.Drum(32, 15, Woodblock(880), -24, -0.5, "..x.X.");
        return song.Mix(room: 0.4, roomSeconds: 1.5);
    }

    /// <summary>"Hold the Line", a toy-soldier march in D minor that breaks into a hopeful F major.</summary>
    public static Wave[] Battle()
    {
        const string call = """
            D5:.75 D5:.25 A4:.5 D5:.5 F5 D5 | E5:.75 F5:.25 E5:.5 D5:.5 A4:1.5 r:.5 |
            Bb4:.75 Bb4:.25 D5:.5 F5:.5 Bb5 F5 | E5:.75 F5:.25 E5:.5 C#5:.5 A4:1.5 r:.5 |
            D5:.75 D5:.25 A4:.5 D5:.5 F5 A5 | A5:.75 G5:.25 F5:.5 G5:.5 A5:1.5 r:.5 |
            G5:.5 Bb5:.5 G5 E5:.5 A5:.5 C#5 | D5:2.5 r:1.5 |
            """;
        const string callChords = "Dm Dm Bb A Dm F Gm:2 A:2 Dm";
        const string answer = """
            C5:1.5 F5:.5 A5:2 | G5:1.5 E5:.5 C5:2 | D5:1.5 F5:.5 A5 G5:.5 F5:.5 | E5:3 C5 |
            D5:1.5 F5:.5 Bb5:2 | A5:1.5 G5:.5 F5 C5 | Bb4 D5 G5 F5 | E5:2 C#5 A4 |
            """;
        const string answerChords = "F C Dm Am Bb F Gm A7";
        // Five blocks of eight bars, in the same order as the tunes that start at bars 0, 8, 16,
        // 24 and 32. Reordering one means reordering the other.
        const string chords = $"{callChords} {callChords} {answerChords} {callChords} {answerChords}";

        var song = new Song(tempo: 126, beatsPerBar: 4, bars: 40);
        Performer horn = new(Horn, -2, -0.1);
        Performer fife = new(Flute, -4, 0.25);
        Performer marimba = new(Marimba, 0, 0.15);

        song.Melody(0, horn, call, octave: -1);
        // "with" sets the level outright rather than adding to it: the horn goes from -2 to -6
        // while the fife plays the same call an octave higher.
        song.Melody(8, horn with { Level = -6 }, call, octave: -1);
        song.Melody(8, fife, call);
        song.Melody(16, horn, answer, octave: -1);
        song.Melody(24, marimba, call);
        song.Melody(32, horn with { Level = -5 }, answer, octave: -1);
        song.Melody(32, fife, answer);
        song.Melody(32, new(MusicBox, -11, 0.5), answer, octave: 1);

        // The chord is looked up at the start of each note, so the bar shared by Gm and A comes
        // out as G, D, A, E.
        song.Accompany(0, new(Bass, -3), chords, "1 5 1 5", Song.LowRegister);
        song.Accompany(0, new(Harp, -12, -0.45), chords, "r:.5 all:.25 r:.25");
        foreach (int bar in new[] { 16, 32 })
        {
            song.Accompany(bar, new(Strings, -16, 0.35), answerChords, "all:4");
            song.Accompany(
                bar,
                marimba with
                {
                    Level = -12,
                    Pan = 0.5,
                },
                answerChords,
                "1:.5 3:.5 5:.5 3:.5",
                register: 67
            );
        }

        song.Drum(0, 40, Kick(), -8, 0, "X...X...");
        song.Drum(24, 7, Woodblock(740), -16, -0.3, "..X..xX.");
        // Bar 24 is left out, so the marimba's turn at the call has no cymbal and no snare until
        // the roll in bar 31.
        foreach (int bar in new[] { 0, 8, 16, 32 })
        {
            song.Drum(bar, 1, Cymbal(), -19, 0.4, "X");
            song.Drum(bar, 7, Snare(), -14, -0.2, "....X..x..xxX.x.");
        }
        // Rolls fall in bars 7, 15, 23, 31 and 39, just after each seven-bar snare run; the last
        // leads back into the start of the loop.
        for (int bar = 7; bar < 40; bar += 8)
            song.Drum(bar, 1, Snare(), -13, -0.2, "X..xX.x.xxxxXxXX");
        return song.Mix(room: 0.28, roomSeconds: 1.1);
    }

    /// <summary>"Under Cinderbrook", in E minor: the town's climbing figure, slowed down and heard from far below.</summary>
    public static Wave[] Mine()
    {
        const string descent = """
            B4 E5 G5:2 | r F#5:.5 G5:.5 E5:2 | B4 E5 B5:2 | r A5:.5 G5:.5 F#5:2 |
            C5 E5 A5:2 | G5:1.5 F#5:.5 E5:2 | r G5 E5 C5 | D#5:2 B4:2 |
            """;
        const string glimmer = """
            D6:2 B5 G5 | A5:3 F#5 | C6:2 A5 E5 | G5:3 r |
            E5 G5 C6:2 | B5:1.5 A5:.5 G5:2 | E5:2 C5:2 | F#5:2 D#5:2 |
            """;
        const string glimmerChords = "G D Am Em C G Am B";
        const string chords = $"Em C Em Bm Am Em C B {glimmerChords}";

        var song = new Song(tempo: 63, beatsPerBar: 4, bars: 16);
        song.Melody(0, new(Bell, 0, 0.15), $"{descent} {glimmer}");
        song.Melody(8, new(Flute, -14, -0.3), glimmer, octave: -1);
        song.Accompany(0, new(Bass, -5), chords, "1:4", Song.LowRegister);
        song.Accompany(0, new(Strings, -17, -0.2), chords, "all:4", register: 52);
        // The notes start 0.5, 1.5 and 2.5 beats into the bar, so none gets the full weight that
        // Play gives to a bar's first beat.
        song.Accompany(8, new(Harp, -12, 0.45), glimmerChords, "r:.5 1 5 3:1.5");
        for (int bar = 0; bar < 16; bar += 4)
        {
            song.Drum(bar, 1, Drip(900), -17, -0.7, ".....X.x");
            song.Drum(bar + 1, 1, Woodblock(1320), -22, 0.3, "X..x..x.........");
            song.Drum(bar + 2, 1, Drip(1200), -19, 0.7, "...x...X");
            song.Drum(bar + 3, 1, Kick(), -15, 0, "......Xx");
        }
        // Mix first feeds the room the last 6.4 seconds of the loop, twice roomSeconds, so a loop
        // must last at least that long. This one lasts about 61 seconds.
        return song.Mix(room: 0.55, roomSeconds: 3.2);
    }
}

/*
 * Recipes that build each sound from tones and filtered noise. Those taking a pitch and a length
 * match the Instrument delegate, so Song and Notation.Jingle can call them note by note, while
 * drums are handed to Song.Drum as finished sounds. Struck sounds decay over their whole length;
 * blown and bowed ones are shaped by Held and run a little past the written note, so that their
 * release overlaps what follows.
 */
using static Hearthline.Tools.Wave;

namespace Hearthline.Tools;

/// <summary>Plays one note. Struck instruments ring for their own time, whatever the note's length.</summary>
internal delegate Wave Instrument(double hertz, double seconds);

/// <summary>The toy band that plays the music and the jingles.</summary>
internal static class Instruments
{
    public static Wave MusicBox(double hertz, double _) =>
        Ringing(hertz, 1.3, (1, 1, 1), (2, 0.22, 0.6), (4, 0.1, 0.3), (6.27, 0.05, 0.1));

    /// <summary>
    /// The overtone at 1.003 beats against the first: at 660 Hz the two lie about 2 Hz apart, so
    /// the bell swells twice a second.
    /// </summary>
    public static Wave Bell(double hertz, double _) =>
        Ringing(hertz, 3.6, (1, 1, 1), (1.003, 0.3, 0.9), (2, 0.35, 0.6), (3.01, 0.14, 0.35), (5.4, 0.06, 0.12));

    public static Wave Marimba(double hertz, double _) =>
        Ringing(hertz, 0.5, (1, 1, 1), (4, 0.25, 0.3), (9.9, 0.04, 0.08));

    /// <summary>
    /// The written length counts here: a half-second note rings for 0.9 seconds, and its seventh
    /// harmonic for 0.15 of that, 0.135 seconds.
    /// </summary>
    public static Wave Harp(double hertz, double seconds) =>
        Ringing(
            hertz,
            0.4 + seconds,
            (1, 1, 1),
            (2, 0.5, 0.7),
            (3, 0.28, 0.5),
            (4, 0.14, 0.35),
            (5, 0.08, 0.25),
            (7, 0.04, 0.15)
        );

    public static Wave Bass(double hertz, double seconds) =>
        Tone(seconds + 0.4, hertz, 1, 0.6, 0.35, 0.18, 0.1, 0.05).LowPass(900, 250).Struck(0.008);

    /// <summary>
    /// Breath noise joins the tone before Held, so both rise and fade together.
    /// </summary>
    public static Wave Flute(double hertz, double seconds) =>
        (
            Tone(seconds + 0.05, Vibrato(hertz, 0.005), 1, 0.24, 0.12, 0.03)
            + Noise(seconds + 0.05).BandPass(hertz * 2, hertz * 2, 3) * 0.03
        ).Held(0.04, 0.11);

    /// <summary>Two reeds a hair apart, like a squeezebox.</summary>
    public static Wave Reed(double hertz, double seconds)
    {
        Wave One(double detune) => Tone(seconds + 0.04, hertz * detune, 1, 0.3, 0.5, 0.15, 0.25, 0.08, 0.1);
        return (One(0.999) + One(1.004) * 0.4).LowPass(2600).Held(0.035, 0.09);
    }

    /// <summary>
    /// The cut-off is a multiple of the pitch, so high and low notes keep a like colour, and it
    /// halves as the note goes on.
    /// </summary>
    public static Wave Horn(double hertz, double seconds) =>
        Tone(seconds + 0.02, Vibrato(hertz, 0.003), 1, 0.75, 0.55, 0.38, 0.25, 0.16, 0.1, 0.06)
            .LowPass(hertz * 5, hertz * 2.5)
            .Held(0.022, 0.07);

    public static Wave Strings(double hertz, double seconds)
    {
        // With the 0.6-second release below, the extra half second makes the fade begin 0.1
        // seconds before the written end and overlap the next chord's slow rise.
        Wave One(double detune) => Tone(seconds + 0.5, hertz * detune, 1, 0.45, 0.28, 0.16, 0.1, 0.05);
        return (One(1) + One(0.996) * 0.4 + One(1.005) * 0.4).LowPass(1500).Held(0.45, 0.6);
    }

    /// <summary>
    /// The last two numbers are harmonic strengths; only the first is a time.
    /// </summary>
    public static Wave Kick() => Glide(0.22, 150, 42, 1, 0.2).Struck();

    public static Wave Snare() => Noise(0.15).BandPass(3200, 2000, 0.8).Struck() + Glide(0.08, 240, 170).Struck() * 0.4;

    public static Wave Shaker() => Noise(0.09).BandPass(6500, 7500, 2).Struck(0.012);

    public static Wave Cymbal() => Noise(1.5).BandPass(7000, 4500, 1).Struck(0.006);

    public static Wave Woodblock(double hertz) =>
        Ringing(hertz, 0.08, (1, 1, 1), (2.6, 0.3, 0.5)) + Noise(0.012).BandPass(2400, 1800).Struck(0.001) * 0.3;

    public static Wave Drip(double hertz) => Glide(0.09, hertz, hertz * 2.2).Struck(0.004);

    public static Wave Coin(double hertz) => Ringing(hertz, 0.25, (1, 1, 1), (1.5, 0.4, 0.7), (2.76, 0.2, 0.4));

    // Something struck: each overtone has a ratio to the pitch, a strength, and its share of the ringing time.
    private static Wave Ringing(
        double hertz,
        double seconds,
        params (double Ratio, double Gain, double Life)[] overtones
    ) => Sum(overtones.Select(tone => Tone(seconds * tone.Life, hertz * tone.Ratio).Struck() * tone.Gain));

    // Grows in as the note is held, as a player's does.
    private static Func<double, double> Vibrato(double hertz, double depth) =>
        t => hertz * (1 + depth * Math.Min(1, t / 0.45) * Math.Sin(Math.Tau * 5.2 * t));
}

namespace Hearthline.Tools;

internal sealed partial class Wave
{
    public Wave LowPass(double hertz) => LowPass(hertz, hertz);

    /// <summary>Keeps what lies below a cut-off that slides over the length of the sound.</summary>
    public Wave LowPass(double from, double to) => Filter(from, to, 0.7, (low, _, _) => low);

    public Wave HighPass(double hertz) => Filter(hertz, hertz, 0.7, (_, _, high) => high);

    /// <summary>Keeps a sliding band; the sharper it is, the more noise turns into a whistle.</summary>
    public Wave BandPass(double from, double to, double sharpness = 1.5) =>
        Filter(from, to, sharpness, (_, band, _) => band);

    /// <summary>The sound with the echo of a small room after it.</summary>
    public Wave InRoom(double amount, double seconds = 0.6) =>
        this
        + new Wave([.. Samples, .. new float[Count(seconds)]]).Reverberation(seconds).Held(0.001, seconds) * amount;

    /// <summary>The echo alone. Another <paramref name="size"/> gives an unrelated echo, for the other ear.</summary>
    public Wave Reverberation(double seconds, double size = 1)
    {
        double[] walls = [0.0253, 0.0297, 0.0331, 0.0371, 0.0411, 0.0437, 0.0491, 0.0533];
        double[] scatterers = [0.0126, 0.0100, 0.0077, 0.0051];
        var source = HighPass(200);
        var echo = Sum(walls.Select(wall => source.Bounce(wall * size, seconds))) * 0.2;
        return scatterers.Aggregate(echo, (sound, delay) => sound.Scatter(delay * size));
    }

    // A state-variable filter, in the form that stays stable while its cut-off moves.
    private Wave Filter(double from, double to, double resonance, Func<double, double, double, double> output)
    {
        double first = 0;
        double second = 0;
        return Map(
            (sample, t) =>
            {
                double g = Math.Tan(Math.PI * Slide(from, to, t / Seconds) / Rate);
                double band = (first + g * (sample - second)) / (1 + g * (g + 1 / resonance));
                double low = second + g * band;
                (first, second) = (2 * band - first, 2 * low - second);
                return output(low, band, sample - band / resonance - low);
            }
        );
    }

    // Echoes between two walls, duller each time, and 60 dB down after the given time.
    private Wave Bounce(double delay, double seconds)
    {
        int gap = Count(delay);
        float feedback = (float)Decibels(-60 * delay / seconds);
        var echo = new float[Samples.Length];
        float dulled = 0;
        for (int i = gap; i < echo.Length; i++)
        {
            dulled += 0.55f * (Samples[i - gap] + feedback * echo[i - gap] - dulled);
            echo[i] = dulled;
        }
        return new Wave(echo);
    }

    // An all-pass filter: smears separate echoes into a wash without colouring them.
    private Wave Scatter(double delay)
    {
        int gap = Count(delay);
        var smeared = new float[Samples.Length];
        for (int i = 0; i < smeared.Length; i++)
            smeared[i] = -0.6f * Samples[i] + (i < gap ? 0 : Samples[i - gap] + 0.6f * smeared[i - gap]);
        return new Wave(smeared);
    }
}

namespace Hearthline.Tools;

/// <summary>A mono sound. Every operation gives a new one, so a recipe reads as a sum of shaped layers.</summary>
internal sealed partial class Wave(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    public float[] Samples { get; } = samples;
    public double Seconds => (double)Samples.Length / Rate;
    public float Peak => Samples.Max(MathF.Abs);

    /// <summary>The level of the loudest tenth of a second, without the deep bass that the ear hardly counts.</summary>
    public double Loudness
    {
        get
        {
            var heard = HighPass(90).Samples;
            int window = Count(0.1);
            double energy = 0;
            double most = 0;
            for (int i = 0; i < heard.Length; i++)
            {
                energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
                most = Math.Max(most, energy);
            }
            return Math.Sqrt(most / window);
        }
    }

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Decibels(double level) => Math.Pow(10, level / 20);

    /// <summary>A steady pitch, given the strength of each harmonic; a plain sine when none is given.</summary>
    public static Wave Tone(double seconds, double hertz, params double[] harmonics) =>
        Tone(seconds, _ => hertz, harmonics);

    /// <summary>A pitch that slides evenly from one frequency to another.</summary>
    public static Wave Glide(double seconds, double from, double to, params double[] harmonics) =>
        Tone(seconds, t => Slide(from, to, t / seconds), harmonics);

    /// <summary>A pitch that follows any curve. Built from sines, so it never aliases.</summary>
    public static Wave Tone(double seconds, Func<double, double> hertzAt, params double[] harmonics)
    {
        double[] strengths = harmonics.Length > 0 ? harmonics : [1];
        double phase = 0;
        return Of(
            seconds,
            t =>
            {
                double hertz = hertzAt(t);
                double sum = 0;
                for (int n = 1; n <= strengths.Length && n * hertz < Rate * 0.45; n++)
                    sum += strengths[n - 1] * Math.Sin(n * phase);
                phase += Math.Tau * hertz / Rate;
                return sum;
            }
        );
    }

    /// <summary>White noise, seeded by its length so that every bake gives the same files.</summary>
    public static Wave Noise(double seconds)
    {
        var random = new Random(Count(seconds));
        return Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    public static Wave Sum(IEnumerable<Wave> layers) => layers.Aggregate((a, b) => a + b);

    public static Wave operator +(Wave a, Wave b)
    {
        var sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.Samples.CopyTo(sum, 0);
        for (int i = 0; i < b.Samples.Length; i++)
            sum[i] += b.Samples[i];
        return new Wave(sum);
    }

    public static Wave operator *(Wave wave, double gain) => wave.Shape(_ => gain);

    /// <summary>The same sound, starting later.</summary>
    public Wave At(double seconds) => new([.. new float[Count(seconds)], .. Samples]);

    public Wave Repeat(int times, double gap) => Sum(Enumerable.Range(0, times).Select(i => At(i * gap)));

    /// <summary>Struck: a quick rise, then a fall that reaches silence exactly at the end.</summary>
    public Wave Struck(double attack = 0.002) => Shape(t => Math.Exp(-5 * t / Seconds)).Held(attack, Seconds * 0.25);

    /// <summary>Blown or bowed: rises, holds and fades.</summary>
    public Wave Held(double attack, double release) => Shape(t => Ramp(t / attack) * Ramp((Seconds - t) / release));

    public Wave Tremolo(double hertz, double depth) =>
        Shape(t => 1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * hertz * t)));

    public Wave AtLoudness(double decibels) => this * (Decibels(decibels) / Loudness);

    private Wave Shape(Func<double, double> gainAt) => Map((sample, t) => sample * gainAt(t));

    private Wave Map(Func<float, double, double> change)
    {
        var changed = new float[Samples.Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = (float)change(Samples[i], (double)i / Rate);
        return new Wave(changed);
    }

    private static Wave Of(double seconds, Func<double, double> valueAt) =>
        new Wave(new float[Count(seconds)]).Map((_, t) => valueAt(t));

    private static double Slide(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    private static double Ramp(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));
}

namespace Hearthline.Engine;

/// <summary>The random generator of the rules. What only decorates rolls its own <see cref="Dice"/>.</summary>
public static class Chance
{
    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int from, int below) => Runtime.Current.Dice.Range(from, below);

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float from, float to) => Runtime.Current.Dice.Range(from, to);
}

/// <summary>A random generator that gives the same rolls for the same seed on every machine (SplitMix64).</summary>
public sealed class Dice(int seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong _state = (ulong)seed;

    /// <summary>A whole number short of <paramref name="below"/>; an empty range gives <paramref name="from"/>.</summary>
    public int Range(int from, int below) =>
        below <= from ? from : (int)(from + (long)(Next() % (ulong)((long)below - from)));

    /// <summary>A number between the two bounds, both included.</summary>
    public float Range(float from, float to) => (float)double.Lerp(from, to, (double)(Next() >> 40) / FloatSteps);

    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}

namespace Hearthline.Engine;

/// <summary>Leaves an ordinary mix untouched, and turns a pile-up down smoothly instead of letting it clip.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Ceiling = 0.98f;
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Release = 1 / (0.2f * Mixer.SampleRate);

    private float _level = Knee;

    public void Apply(Span<float> mix)
    {
        for (var i = 0; i < mix.Length; i += Mixer.Channels)
        {
            var peak = MathF.Max(Knee, MathF.Max(MathF.Abs(mix[i]), MathF.Abs(mix[i + 1])));
            _level += (peak - _level) * (peak > _level ? Attack : Release);
            mix[i] = RoundOff(mix[i] * (Knee / _level));
            mix[i + 1] = RoundOff(mix[i + 1] * (Knee / _level));
        }
    }

    // Catches what gets through in the millisecond that the gain needs to come down.
    private static float RoundOff(float sample)
    {
        const float room = Ceiling - Knee;
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(over / room), sample);
    }
}

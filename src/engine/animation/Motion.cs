namespace Hearthline.Engine;

/// <summary>
/// One movement of a figure. Its tracks name child nodes and are layered on their rest pose: offsets and angles add up,
/// scales multiply. A track whose node the figure lacks is skipped, so figures can share clips.
/// </summary>
public sealed class Motion(float seconds, bool loop = false)
{
    public float Seconds => seconds;
    public bool Loops => loop;

    internal List<Track> Tracks { get; } = [];
    internal List<MotionEvent> Events { get; } = [];

    /// <summary>Keys for the offset from the rest position.</summary>
    public Motion Move(string node, params Key[] keys) => Add(node, Channel.Move, time => Key.Sample(keys, time));

    /// <summary>Keys for pitch, yaw and roll in degrees, about the node's rest axes.</summary>
    public Motion Turn(string node, params Key[] keys) => Add(node, Channel.Turn, time => Key.Sample(keys, time));

    /// <summary>Keys for the factor on the rest scale.</summary>
    public Motion Scale(string node, params Key[] keys) => Add(node, Channel.Scale, time => Key.Sample(keys, time));

    /// <summary>Swings to either side by these degrees; <paramref name="phase"/> is a fraction of one swing.</summary>
    public Motion Sway(string node, Vector3 degrees, float cycles = 1, float phase = 0) =>
        Add(node, Channel.Turn, time => degrees * Wave(time, cycles, phase));

    /// <summary>Floats to either side of the rest position.</summary>
    public Motion Drift(string node, Vector3 offset, float cycles = 1, float phase = 0) =>
        Add(node, Channel.Move, time => offset * Wave(time, cycles, phase));

    /// <summary>Hops from the rest position to the offset and back.</summary>
    public Motion Bounce(string node, Vector3 offset, float cycles = 1, float phase = 0) =>
        Add(node, Channel.Move, time => offset * MathF.Abs(Wave(time, cycles / 2, phase / 2)));

    /// <summary>Swells and shrinks by this fraction of the rest scale.</summary>
    public Motion Breathe(string node, Vector3 amount, float cycles = 1, float phase = 0) =>
        Add(node, Channel.Scale, time => Vector3.One + amount * Wave(time, cycles, phase));

    /// <summary>Turns evenly by these degrees over the whole motion.</summary>
    public Motion Spin(string node, Vector3 degrees) => Add(node, Channel.Turn, time => degrees * (time / seconds));

    /// <summary>Calls the named method, without parameters or with one int, on a component of the figure's root.</summary>
    public Motion Event(float time, string method, int argument = 0)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, seconds);
        Events.Insert(Events.FindLastIndex(e => e.Time <= time) + 1, new(time, method, argument));
        return this;
    }

    /// <summary>The same event several times, evenly spread from one time to another.</summary>
    public Motion Volley(float from, float to, int count, string method, int argument = 0)
    {
        for (var i = 0; i < count; i++)
            Event(float.Lerp(from, to, i / MathF.Max(1, count - 1)), method, argument);
        return this;
    }

    /// <summary>Layers another motion's tracks on this one; a looping one repeats. Its events stay behind.</summary>
    public Motion With(Motion other)
    {
        foreach (var track in other.Tracks)
            Add(track.Node, track.Channel, time => track.Sample(other.Wrap(time)));
        return this;
    }

    /// <summary>Where in the motion a playhead stands after this much time.</summary>
    internal float Wrap(double time) => (float)(loop ? time % seconds : Math.Min(time, seconds));

    private float Wave(float time, float cycles, float phase) =>
        MathF.Sin((time / seconds * cycles + phase) * MathF.Tau);

    private Motion Add(string node, Channel channel, Func<float, Vector3> sample)
    {
        Tracks.Add(new(node, channel, sample));
        return this;
    }
}

internal enum Channel
{
    Move,
    Turn,
    Scale,
}

internal sealed record Track(string Node, Channel Channel, Func<float, Vector3> Sample);

internal readonly record struct MotionEvent(float Time, string Method, int Argument);

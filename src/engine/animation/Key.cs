namespace Hearthline.Engine;

/// <summary>
/// A value at a time, written as a tuple: (time, x, y, z) or (time, uniform), with an optional ease for the way there.
/// </summary>
public readonly record struct Key(float Time, Vector3 Value, Ease Ease = Ease.InOutQuad)
{
    public static implicit operator Key((float Time, float X, float Y, float Z) k) => new(k.Time, new(k.X, k.Y, k.Z));

    public static implicit operator Key((float Time, float X, float Y, float Z, Ease Ease) k) =>
        new(k.Time, new(k.X, k.Y, k.Z), k.Ease);

    public static implicit operator Key((float Time, float All) k) => new(k.Time, new(k.All));

    public static implicit operator Key((float Time, float All, Ease Ease) k) => new(k.Time, new(k.All), k.Ease);

    /// <summary>The value between keys in time order; the first and the last key hold outside them.</summary>
    internal static Vector3 Sample(Key[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            return Vector3.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}

namespace Hearthline.Engine;

/// <summary>A collider's volume in world space: a box about the nearest point of a segment, grown by a radius.</summary>
internal readonly struct Solid(Vector3 from, Vector3 to, float radius, Vector3 halfBox = default)
{
    // The least that a sweep advances by, which keeps a grazing one from crawling.
    private const float Stride = 0.02f;

    public readonly Vector3 From = from;
    public readonly Vector3 To = to;
    public readonly float Radius = radius;

    private readonly Vector3 _min = Vector3.Min(from, to) - halfBox - new Vector3(radius);
    private readonly Vector3 _max = Vector3.Max(from, to) + halfBox + new Vector3(radius);

    /// <summary>Rolls the sphere of <paramref name="path"/> from its one end to the other, until it touches this.</summary>
    public bool IsTouchedBy(in Solid path, out float distance, out Vector3 point)
    {
        (distance, point) = (0, default);
        if (Vector3.GreaterThanAny(_min, path._max) || Vector3.GreaterThanAny(path._min, _max))
            return false;
        var length = Vector3.Distance(path.From, path.To);
        var lastGap = float.MaxValue;
        while (true)
        {
            var centre = length > 0 ? Vector3.Lerp(path.From, path.To, distance / length) : path.From;
            point = NearestTo(centre);
            var gap = Vector3.Distance(point, centre) - path.Radius;
            if (gap <= 1e-4f)
                return true;
            // The volume is convex: once the gap has stopped shrinking it never shrinks again.
            if (distance >= length || !(gap < lastGap))
                return false;
            (lastGap, distance) = (gap, MathF.Min(length, distance + MathF.Max(gap, Stride)));
        }
    }

    private Vector3 NearestTo(Vector3 point)
    {
        var axis = To - From;
        var along = axis == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(point - From, axis) / axis.LengthSquared(), 0, 1);
        var spine = From + axis * along;
        var core = Vector3.Clamp(point, spine - halfBox, spine + halfBox);
        var away = Vector3.Distance(point, core);
        return away <= Radius ? point : Vector3.Lerp(core, point, Radius / away);
    }
}

/*
 * Keeps the node's recent positions in a ring of timed marks and draws them as one ribbon.
 * OnActivate starts the ring afresh, OnAfterFrame adds a mark once the newest is old enough, and
 * Draw walks back through the marks from the node's present place.
 */
namespace Hearthline.Engine;

/// <summary>A ribbon that tapers and fades along the way that its node has lately come.</summary>
public sealed class Trail : Drawable
{
    private const int Capacity = 12;

    [NotCopied]
    private readonly (Vector3 Place, double Time)[] _marks = new (Vector3, double)[Capacity];

    /// <summary>
    /// Counts the marks made since activation, not those held; modulo Capacity it gives the slot,
    /// so the thirteenth mark overwrites the first.
    /// </summary>
    private int _count;

    public float Width { get; set; } = 0.2f;

    public float Seconds { get; set; } = 0.2f;

    public Colour Colour { get; set; } = Colour.White;

    public bool Additive { get; set; } = true;

    public override void Draw(DrawList list)
    {
        Span<RibbonPoint> points = stackalloc RibbonPoint[Capacity + 1];
        var (place, age, used) = (Transform.Position, 0f, 0);
        points[used++] = PointAt(place, age);
        for (var i = _count - 1; i >= Math.Max(0, _count - Capacity) && age < Seconds; i--)
        {
            var mark = _marks[i % Capacity];
            var markAge = (float)(Clock.Time - mark.Time);
            if (mark.Place == place)
                continue;
            // The oldest stretch is cut where the trail runs out, so that its tail glides instead of jumping.
            place = markAge > Seconds ? Vector3.Lerp(place, mark.Place, (Seconds - age) / (markAge - age)) : mark.Place;
            // Reaching Seconds ends the loop. With Seconds at 0.2, a point aged 0.15 and a mark
            // aged 0.25, the cut falls halfway.
            age = MathF.Min(markAge, Seconds);
            points[used++] = PointAt(place, age);
        }
        list.Quads.Ribbon(points[..used], QuadShape.Beam, Additive);
    }

    protected override void OnActivate()
    {
        _count = 0;
        Mark();
    }

    protected override void OnAfterFrame()
    {
        // Eleven such gaps span Seconds. The index relies on the mark that OnActivate makes, as a
        // count of 0 would turn it negative.
        if (Clock.Time - _marks[(_count - 1) % Capacity].Time >= Seconds / (Capacity - 1))
            Mark();
    }

    private void Mark() => _marks[_count++ % Capacity] = (Transform.Position, Clock.Time);

    private RibbonPoint PointAt(Vector3 place, float age) =>
        new(place, Width * (1 - 0.8f * age / Seconds), Colour.WithAlpha(Colour.A * (1 - age / Seconds)));
}

/*
 * Draws a beam as three ribbons laid over one another, with a spinning star at its source.
 * Activation stamps the time, and Draw works out swell, thinning and pulses from the age since
 * then.
 */
namespace Hearthline.Game;

/// <summary>A throbbing beam along +z, which swells when it is shown and sends pulses down its length.</summary>
internal sealed class RayBeam : Drawable
{
    public const float Length = 26;

    private const int Points = 27;
    private const float SwellSeconds = .12f;

    public Colour Colour;
    public float Width;

    /// <summary>It thins away over this long; left out, it lasts.</summary>
    public float Seconds = float.PositiveInfinity;

    private double _shownAt;

    public override void Draw(DrawList list)
    {
        var age = (float)(Clock.Time - _shownAt);
        // Swells from .3 of the full width to all of it in .084 seconds, since .3 + .084 / .12 is
        // 1. While Seconds is infinite the last factor stays 1; otherwise it falls evenly to 0.
        var width = Width * MathF.Min(1, .3f + age / SwellSeconds) * (1 - age / Seconds);
        // A width of zero must not reach Band, which divides by it.
        if (width <= 0)
            return;
        Band(list, age, width * 1.6f, Colour * Colour * Colour with { A = .7f });
        Band(list, age, width * 1.1f, Colour);
        Band(list, age + .05f, width * .55f, Colour.White);
        list.Quads.Billboard(
            list.Placement.Translation,
            .9f + width * .7f,
            Colour.White,
            QuadShape.Star,
            angle: age * 500
        );
    }

    protected override void OnActivate() => _shownAt = Clock.Time;

    private static void Band(DrawList list, float age, float width, Colour colour)
    {
        Span<RibbonPoint> points = stackalloc RibbonPoint[Points];
        for (var i = 0; i < Points; i++)
        {
            var z = Length * i / (Points - 1);
            var flare = 1 - .85f * MathF.Exp(-z / (.5f * width));
            // Crests travel at 34 / 1.3, about 26 units a second, so one runs the whole length in
            // roughly a second.
            var pulse = 1 + .1f * MathF.Sin(z * 1.3f - age * 34);
            var fade = MathF.Min(1, (Length - z) / 4);
            points[i] = new(
                Vector3.Transform(new Vector3(0, 0, z), list.Placement),
                width * flare * pulse,
                colour.WithAlpha(colour.A * fade)
            );
        }
        list.Quads.Ribbon(points);
    }
}

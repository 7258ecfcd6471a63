namespace Hearthline.Game;

/// <summary>A shadow or a pool of light that lies flat at its node's own height, such as on top of a stone.</summary>
internal sealed class FloorMark : Drawable
{
    public float Radius;
    public Colour Colour;
    public QuadShape Shape;
    public bool Additive;

    /// <summary>Seconds in which it spreads and fades, over and over; with 0 it keeps still.</summary>
    public float RippleSeconds;

    public static Node Shadow(float radius) =>
        new Node("Shadow")
            .Placed(0, .04f, 0)
            .With(
                new FloorMark
                {
                    Radius = radius,
                    Colour = new(.35f, .14f, .1f, .36f),
                    Shape = QuadShape.Shadow,
                }
            );

    public override void Draw(DrawList list)
    {
        var spread = RippleSeconds > 0 ? (float)(Clock.Time / RippleSeconds % 1) : 0;
        var radius = Radius * (1 + .45f * spread);
        var colour = Colour.WithAlpha(Colour.A * (1 - spread));
        list.Quads.Quad(
            list.Placement.Translation,
            Vector3.UnitX * radius,
            Vector3.UnitZ * radius,
            colour,
            Shape,
            Additive
        );
    }
}

namespace Hearthline.Game;

/// <summary>A drop of molten gold in flight along +z: a white-hot core in a coloured skin.</summary>
internal sealed class Tracer : Drawable
{
    private static readonly Colour Rim = new(.8f, .38f, .5f);

    public Colour Colour;
    public float Width;
    public float Length;

    public override void Draw(DrawList list)
    {
        var at = list.Placement.Translation;
        var half = Vector3.TransformNormal(Vector3.UnitZ, list.Placement) * Length / 2;
        // The dark rim keeps gold in sight over a sandy road.
        list.Quads.Streak(at + half * 1.12f, at - half * 1.2f, Width * 2.2f, Colour * Rim, QuadShape.Flame);
        list.Quads.Streak(at + half, at - half, Width * 1.7f, Colour, QuadShape.Flame);
        list.Quads.Streak(at + half * .84f, at - half * .3f, Width, Fx.Hot, QuadShape.Flame);
    }
}

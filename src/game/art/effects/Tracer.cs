namespace Hearthline.Game;

/// <summary>A drop of molten gold in flight along +z: a white-hot core in a coloured skin.</summary>
internal sealed class Tracer : Drawable
{
    public Colour Colour;
    public float Width;
    public float Length;

    public override void Draw(DrawList list)
    {
        var at = list.Placement.Translation;
        var half = Vector3.TransformNormal(Vector3.UnitZ, list.Placement) * Length / 2;
        list.Quads.Billboard(at, Width * 2.6f, Colour.WithAlpha(.45f), QuadShape.Glow, additive: true);
        list.Quads.Streak(at + half, at - half, Width * 1.6f, Colour, QuadShape.Flame);
        list.Quads.Streak(at + half * .84f, at - half * .4f, Width, Fx.Hot, QuadShape.Flame);
    }
}

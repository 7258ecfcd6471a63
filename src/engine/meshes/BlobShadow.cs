namespace Hearthline.Engine;

/// <summary>A soft round shadow on the ground below its node, which fades as the node rises.</summary>
public sealed class BlobShadow : Drawable
{
    private const float Lift = 0.02f;

    public float Radius = 0.5f;
    public float Strength = 0.42f;

    public override void Draw(DrawList list)
    {
        var at = list.Placement.Translation;
        var radius = Radius * Vector3.TransformNormal(Vector3.UnitX, list.Placement).Length();
        var alpha = Strength * list.Tint.W / (1 + 0.4f * MathF.Max(at.Y, 0));
        list.Shadows.Quad(
            at with
            {
                Y = Lift,
            },
            Vector3.UnitX * radius * 1.3f,
            Vector3.UnitZ * radius * 1.3f,
            new Colour(0.1f, 0.07f, 0.24f, alpha),
            QuadShape.Shadow
        );
    }
}

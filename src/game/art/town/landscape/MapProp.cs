using SkiaSharp;

namespace Hearthline.Game;

/// <summary>A tree or other thing that stands about on the map, pictured once from its model.</summary>
internal sealed class MapProp
{
    private const float Footing = .24f;

    /// <param name="span">The side of a square that holds it, in metres.</param>
    /// <param name="shadow">The radius of its shadow, in metres.</param>
    public MapProp(float span, float shadow, Func<Clay, ClayPart> model)
    {
        (Side, Shadow) = (span * TownModels.UnitsPerMetre, shadow * TownModels.UnitsPerMetre);
        Picture = Sprite
            .OfModel(
                Side,
                Side,
                () => new Node("Prop").With(new MeshView { Mesh = Clay.Mould(clay => model(clay), detail: .7) }),
                TownModels.Framing(span, Footing)
            )
            .Drawing;
    }

    public Drawing Picture { get; }

    public float Side { get; }

    public float Shadow { get; }

    /// <summary>How far it reaches above its foot.</summary>
    public float Height => Side * (1 - Footing);

    public void Paint(SKCanvas canvas, SKPoint foot, float scale) =>
        Picture.Paint(
            canvas,
            SKRect.Create(foot.X - Side * scale / 2, foot.Y - Height * scale, Side * scale, Side * scale)
        );
}

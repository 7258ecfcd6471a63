namespace Hearthline.Engine;

/// <summary>The light, fog and sky of a place. The defaults are the neutral light that portraits are taken in.</summary>
public sealed record Lighting
{
    public static readonly Lighting Neutral = new();

    /// <summary>Points towards the sun.</summary>
    public Vector3 SunDirection { get; init; } = new(-0.45f, 0.62f, -0.72f);

    /// <summary>Multiplies the colours that face the sun.</summary>
    public Colour Sun { get; init; } = new(1.06f, 1.02f, 0.95f);

    /// <summary>Multiplies the colours that face away from it.</summary>
    public Colour Shade { get; init; } = new(0.72f, 0.67f, 0.85f);

    /// <summary>Added along the edges of figures, so that they stand out from dark ground.</summary>
    public Colour Rim { get; init; } = new(0.09f, 0.075f, 0.06f);

    /// <summary>Fills the picture where nothing is drawn.</summary>
    public Colour Sky { get; init; } = new(0.55f, 0.66f, 0.78f);

    /// <summary>Its alpha is how much the thickest fog hides.</summary>
    public Colour Fog { get; init; } = new(0, 0, 0, 0);

    /// <summary>The fog is a bank up the road: it begins at this world z and is thickest at <see cref="FogEnd"/>.</summary>
    public float FogStart { get; init; }
    public float FogEnd { get; init; } = 1;
}

/// <summary>Lights the 3D picture for as long as its node is active.</summary>
public sealed class Atmosphere : Drawable
{
    public Lighting Lighting = Lighting.Neutral;

    public override void Draw(DrawList list) => list.Lighting = Lighting;
}

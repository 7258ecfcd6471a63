namespace Hearthline.Engine;

/// <summary>A light that warms the scenery around it, out to its reach. The colour's alpha is its strength.</summary>
public readonly record struct Lamp(Vector3 Position, Colour Colour, float Reach, bool HasHalo = true);

/// <summary>
/// The part of a place that never moves, in world space. It is drawn once, with real shadows and lamplight, and that
/// picture then stands behind every frame, so it may be as rich as it likes.
/// </summary>
/// <param name="Ground">Flat at y = 0; its triangles are painted over one another in order.</param>
/// <param name="Props">Whatever of them lies below the ground is cut off.</param>
/// <param name="Swaying">The few plants that the wind moves: drawn anew in every frame, whenever the picture is shown.</param>
public sealed record Scenery(
    Mesh Ground,
    IReadOnlyList<MeshDraw> Props,
    IReadOnlyList<Lamp> Lamps,
    Lighting Lighting,
    IReadOnlyList<MeshDraw>? Swaying = null
)
{
    public const int MostLamps = 32;
}

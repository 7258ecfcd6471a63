namespace Hearthline.Engine;

public enum Shading
{
    Toon,
    Unlit,
    Additive,
}

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshView : Drawable
{
    public Mesh? Mesh;

    /// <summary>Multiplies the mesh's colours; an alpha below 1 makes it see-through and drops the outline.</summary>
    public Colour Tint = Colour.White;

    /// <summary>1 turns the mesh plain white.</summary>
    public float Flash;
    public Shading Shading;
    public bool Outline = true;

    public override void Draw(DrawList list)
    {
        if (Mesh is { TriangleCount: > 0 })
            list.Add(this);
    }
}

namespace Hearthline.Engine;

/// <summary>One corner of a mesh.</summary>
/// <param name="Glow">0 is lit by the scene, 1 shines by itself, also through fog.</param>
/// <param name="Ink">Weight of the outline; 0 for eyes and other details that lie on a surface.</param>
/// <param name="Sway">How far the wind moves it, in world units.</param>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Colour Colour,
    float Glow = 0,
    float Ink = 1,
    float Sway = 0
);

/// <summary>
/// Coloured triangles that never change. A triangle faces the way its normals point, whatever the order of its
/// corners. Views that share one mesh are drawn in one go.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        if (vertices.Length == 0)
            return;
        Min = Max = vertices[0].Position;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>A finer mesh that stands in for this one in a picture of its model alone.</summary>
    public Lazy<Mesh>? CloseUp { get; init; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public int TriangleCount => Indices.Length / 3;
}

using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>A vertex as the toon shader reads it. On the hull, the normal is the way the vertex is pushed out.</summary>
/// <param name="Traits">Glow, 1 on the hull, and sway.</param>
internal readonly record struct ToonVertex(Vector3 Position, Vector3 Normal, Vector4 Colour, Vector3 Traits);

/// <summary>
/// A mesh followed by its hull: the same surface inside out, which the shader swells so that it shows as an outline.
/// </summary>
internal sealed class InkedMesh
{
    public static readonly Vector3 Ink = new(0x2B / 255f, 0x21 / 255f, 0x40 / 255f);

    public InkedMesh(Mesh mesh)
    {
        var copies = Array.Exists(mesh.Vertices, vertex => vertex.Ink > 0) ? 2 : 1;
        (Vertices, Indices) = (new(copies * mesh.Vertices.Length), new(copies * mesh.Indices.Length));
        foreach (var vertex in mesh.Vertices)
        {
            var colour = new Vector4(vertex.Colour.R, vertex.Colour.G, vertex.Colour.B, vertex.Colour.A);
            Vertices.Add(new(vertex.Position, vertex.Normal, colour, new(vertex.Glow, 0, vertex.Sway)));
        }

        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
            AddFacingItsNormals(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        BodyIndexCount = Indices.Count;
        AddHull(mesh);
    }

    public List<ToonVertex> Vertices { get; }
    public List<int> Indices { get; }

    /// <summary>The indices after these are the hull's.</summary>
    public int BodyIndexCount { get; }

    private void AddFacingItsNormals(int a, int b, int c)
    {
        var face = Vector3.Cross(
            Vertices[b].Position - Vertices[a].Position,
            Vertices[c].Position - Vertices[a].Position
        );
        if (face == Vector3.Zero)
            return;
        var agrees = Vector3.Dot(face, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) >= 0;
        Indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    // Vertices at one place become one, or the hull would tear open along every hard edge.
    private void AddHull(Mesh mesh)
    {
        var welded = new Dictionary<Vector3, (int Index, Vector3 Sum, int Source)>();
        for (var i = 0; i < BodyIndexCount; i += 3)
        {
            if (mesh.Vertices[Indices[i]].Ink <= 0)
                continue;
            for (var corner = 2; corner >= 0; corner--)
            {
                var source = Indices[i + corner];
                var at = mesh.Vertices[source].Position;
                var one = Vector3.Normalize(mesh.Vertices[Indices[i + (corner + 1) % 3]].Position - at);
                var other = Vector3.Normalize(mesh.Vertices[Indices[i + (corner + 2) % 3]].Position - at);
                var angle = MathF.Acos(Math.Clamp(Vector3.Dot(one, other), -1, 1));
                ref var weld = ref CollectionsMarshal.GetValueRefOrAddDefault(
                    welded,
                    Vector3.Round(at * 2000) + Vector3.Zero,
                    out var known
                );
                if (!known)
                    weld = (Vertices.Count + welded.Count - 1, Vector3.Zero, source);
                weld.Sum += mesh.Vertices[source].Normal * angle;
                Indices.Add(weld.Index);
            }
        }

        foreach (var (_, sum, source) in welded.Values.OrderBy(weld => weld.Index))
        {
            var vertex = mesh.Vertices[source];
            var outward = sum.LengthSquared() > 1e-8f ? Vector3.Normalize(sum) : Vector3.Zero;
            // A corner must move further than a flat face for the line to keep its width.
            var push = outward * vertex.Ink / MathF.Max(Vector3.Dot(outward, vertex.Normal), 0.7f);
            var own = Vertices[source].Colour;
            var ink = new Vector4(Ink * 0.72f + own.AsVector3() * 0.12f, own.W);
            Vertices.Add(new(vertex.Position, push, ink, new(0, 1, vertex.Sway)));
        }
    }
}
